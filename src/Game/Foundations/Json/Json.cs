namespace Zarvok2;

/// <summary>An immutable JSON value. Asked for a kind that it does not hold, it answers with that kind's empty value.</summary>
public sealed partial class Json
{
    public static readonly Json Null = new(JsonKind.Null);

    private Json(JsonKind kind) => Kind = kind;

    public JsonKind Kind { get; }
    public string? Text { get; private init; }
    public bool Flag { get; private init; }
    public float Number { get; private init; }

    /// <summary>The exact value of a number that was written as a whole number.</summary>
    public long? Integer { get; private init; }

    /// <summary>An array's elements, or an object's member values.</summary>
    public IReadOnlyList<Json> Items { get; private init; } = [];

    /// <summary>An object's members in their order. A name may repeat.</summary>
    public IReadOnlyList<(string Name, Json Value)> Members { get; private init; } = [];

    public bool IsNull => Kind == JsonKind.Null;
    public bool IsArray => Kind == JsonKind.Array;
    public bool IsObject => Kind == JsonKind.Object;

    /// <summary>The number cut toward zero.</summary>
    public long Long => Integer ?? (long)Number;

    /// <summary>The number rounded, halves to the even neighbour.</summary>
    public int Int => Integer is { } exact ? (int)exact : (int)Math.Round(Number);

    /// <summary>The first member of that name, if there is one.</summary>
    public Json? this[string? name]
    {
        get
        {
            foreach (var member in Members)
            {
                if (member.Name == name)
                    return member.Value;
            }
            return null;
        }
    }

    public static implicit operator Json(string? text) => new(JsonKind.Text) { Text = text ?? "" };

    public static implicit operator Json(bool flag) => new(JsonKind.Flag) { Flag = flag };

    public static implicit operator Json(long number) => new(JsonKind.Number) { Integer = number, Number = number };

    public static implicit operator Json(float number) => new(JsonKind.Number) { Number = number };

    /// <summary>A date is its ISO 8601 text, which keeps whether it is local time, UTC or neither.</summary>
    public static implicit operator Json(DateTime date) => date.ToString("o");

    public static Json Array(params IEnumerable<Json> items) => new(JsonKind.Array) { Items = [.. items] };

    public static Json Object(params IEnumerable<(string Name, Json Value)> members)
    {
        var all = members.ToArray();
        return new Json(JsonKind.Object) { Members = all, Items = [.. all.Select(member => member.Value)] };
    }

    public override string ToString() => Print();
}

/*
 * Converts between JSON text and the Json tree. Parse lets the platform's reader check the text,
 * and From then copies its elements into Json values recursively. Print goes the other way, with
 * WriteTo walking the tree into a writer over a byte buffer. Whole numbers that fit a long travel
 * as long in both directions and other numbers as float, which decides how much precision survives
 * a round trip.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zarvok2;

public sealed partial class Json
{
    /// <summary>
    /// Applies to reading only; Print writes neither comments nor trailing commas.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The value of a text, or <see cref="Null"/> when the text is not JSON.</summary>
    public static Json Parse(string? text)
    {
        try
        {
            // A null text becomes the empty text, which is not JSON and so ends as Null like other
            // malformed input.
            using var document = JsonDocument.Parse(text ?? "", Lenient);
            return From(document.RootElement);
        }
        // The second is how the reader reports an escape that is not valid UTF-16.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return Null;
        }
    }

    /// <summary>The value's text. Whole numbers are exact; others keep seven significant digits.</summary>
    public string Print(bool indented = false)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // The writer holds back output until it is flushed; disposing it here does that before the
        // buffer is read.
        using (var writer = new Utf8JsonWriter(bytes, options))
            WriteTo(writer);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <summary>
    /// The long is tried first because a float would round large whole numbers, 16777217 to
    /// 16777216. A number written as 5.0 or beyond the range of long becomes a float.
    /// </summary>
    private static Json From(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => Object(
                element.EnumerateObject().Select(member => (member.Name, From(member.Value)))
            ),
            JsonValueKind.Array => Array(element.EnumerateArray().Select(From)),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt64(out long whole) => whole,
            JsonValueKind.Number => element.GetSingle(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => Null,
        };

    private void WriteTo(Utf8JsonWriter writer)
    {
        switch (Kind)
        {
            case JsonKind.Object:
                writer.WriteStartObject();
                foreach (var (name, value) in Members)
                {
                    writer.WritePropertyName(name);
                    value.WriteTo(writer);
                }
                writer.WriteEndObject();
                break;
            case JsonKind.Array:
                writer.WriteStartArray();
                foreach (var item in Items)
                    item.WriteTo(writer);
                writer.WriteEndArray();
                break;
            case JsonKind.Text:
                writer.WriteStringValue(Text);
                break;
            case JsonKind.Flag:
                writer.WriteBooleanValue(Flag);
                break;
            // Must stay ahead of the float case, which would print 123456789 as 1.234568E+08.
            case JsonKind.Number when Integer is { } whole:
                writer.WriteNumberValue(whole);
                break;
            case JsonKind.Number when float.IsFinite(Number):
                // The invariant culture guarantees a decimal point; a comma would not be valid
                // JSON. Seven digits turn 1234567.89 into 1234568.
                writer.WriteRawValue(Number.ToString("G7", CultureInfo.InvariantCulture));
                break;
            default:
                // JSON cannot spell NaN or infinity either; as null they cost one value and not the whole text.
                writer.WriteNullValue();
                break;
        }
    }
}

/*
 * Checks how JSON is printed and parsed, and how the typed getters treat values that are missing,
 * of the wrong type or out of shape. Broken text gives a null value and no exception. The getters
 * differ in their rounding and in when they use the default, so the expected values are not
 * interchangeable.
 */
namespace Zarvok2.Tests;

public class JsonTests
{
    [Fact]
    public void PrintsCompactlyWithExactIntegersAndSevenDigitFloats()
    {
        // long.MaxValue would lose its last digits as a double. NaN has no JSON form and prints as
        // null, whereas a null string prints as an empty one.
        var json = Json.Object(
            ("whole", long.MaxValue),
            ("floats", Json.Array(12f, 0.15f, 1e-5f, 6.3778123e17f, float.NaN)),
            ("text", "a \"b\" \\ +02:00"),
            ("none", (string?)null)
        );

        Assert.Equal(
            """{"whole":9223372036854775807,"floats":[12,0.15,1E-05,6.377812E+17,null],"text":"a \"b\" \\ +02:00","none":""}""",
            json.Print()
        );
        Assert.Equal(json.Print(), Json.Parse(json.Print()).Print());
        // Empty text, a cut-off object, half a surrogate pair and nesting 100,000 deep; the last
        // would exhaust the stack of a parser that recursed without a limit.
        Assert.All(
            ["", "{\"a\":", "\"\\ud800\"", new string('[', 100_000)],
            text => Assert.True(Json.Parse(text).IsNull)
        );
    }

    [Fact]
    public void AMissingMemberGivesTheDefaultAndAMistypedOneGivesNothing()
    {
        var json = Json.Parse(
            """{"low":2.5,"high":3.5,"gold":16777217,"text":"x","twice":1,"twice":2,"at":"2019-05-01T13:45:30.0000000Z"}"""
        );
        string[] names = ["low", "high", "gold", "text", "twice", "missing"];

        // Halves go to the even number, so 2.5 gives 2 and 3.5 gives 4. 16777217 is one more than
        // a float can hold exactly. Text gives 0 and not the default 7, and of two members with
        // the same name the first counts.
        Assert.Equal([2, 4, 16777217, 0, 1, 7], names.Select(name => JSONWrapper.GetInt(json, name, 7)));
        // GetLong cuts the fraction off, where GetInt made 4 of the same 3.5.
        Assert.Equal(3, JSONWrapper.GetLong(json, "high"));
        Assert.Null(JSONWrapper.GetString(json, "low", "default"));
        Assert.Null(JSONWrapper.GetArray(json, "low", []));
        Assert.False(JSONWrapper.GetBool(json, "low", true));
        Assert.Equal("2019-05-01T13:45:30.0000000Z", JSONWrapper.GetDateTime(json, "at").ToString("o"));
        // Dates are the exception: text that can't be read as one does give the default.
        Assert.Equal(DateTime.MaxValue, JSONWrapper.GetDateTime(json, "text", DateTime.MaxValue));
    }

    [Fact]
    public void TypedArraysPackWhatFitsAtTheFront()
    {
        Assert.True(JSONWrapper.GetArray(Json.Parse("""[1,2,"x",3]"""), out int[]? numbers));
        // The "x" is skipped and the 3 moves up, but the array keeps the length of the source, so
        // a 0 is left at the end.
        Assert.Equal([1, 2, 3, 0], numbers);
        Assert.True(
            JSONWrapper.GetList(Json.Parse("""["soon",null,"2020-02-03T00:00:00"]"""), out List<DateTime>? dates)
        );
        Assert.Equal([new DateTime(2020, 2, 3), default, default], dates);
        Assert.False(JSONWrapper.GetArray(Json.Parse("{}"), out numbers));
    }
}

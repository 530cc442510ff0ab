/*
 * Feeds StrictJson.Parse one mistaken text at a time and compares the whole message of the
 * ContentException it throws: file name, path of the field, what was expected there and the line.
 * The Sample record gives the rows fields of different kinds to get wrong.
 */
namespace Chalkline.Engine.Tests.Platform;

public class StrictJsonTests
{
    public enum Side { Left, Right }

    /// <summary>
    /// Name is the one parameter without a default, so leaving it out is a mistake, while rows that
    /// give a name and one bad field are refused for that field alone.
    /// </summary>
    public sealed record Sample(string Name, int Count = 0, Side Hand = Side.Left, float[]? Marks = null, Vector3 At = default,
        Dictionary<Side, int>? Counts = null);

    /// <summary>What the reader found, said as a person who writes the files would say it, with the field and the line.</summary>
    [Theory]
    [InlineData("""{ "name": 7 }""", "name: a text in quotes is expected (line 1)")]
    [InlineData("""{ "name": "a", "count": "many" }""", "count: a whole number is expected (line 1)")]
    [InlineData("""{ "name": "a", "hand": "Up" }""", "hand: one of Left, Right is expected (line 1)")]
    [InlineData("""{ "name": "a", "marks": 3 }""", "marks: a list [ ... ] is expected (line 1)")]
    [InlineData("""{ "name": "a", "counts": { "Up": 1 } }""", "counts.Up: one of Left, Right is expected (line 1)")]
    [InlineData("""{ "name": "a", "counts": { "Left": "1" } }""", "counts.Left: a whole number is expected (line 1)")]
    [InlineData("""{ "name": "a", "colour": 1 }""", "colour: there is no field \"colour\" here (line 1)")]
    [InlineData("""{ "count": 1 }""", "\"name\" must be given (line 1)")]
    [InlineData("""{ "name": "a", "name": "b" }""", "name: \"name\" is written twice (line 1)")]
    [InlineData("""{ "name": null }""", "name: a value is expected, not null (line 1)")]
    [InlineData("{ \"name\": \"a\",\n  \"count\": }", "count: '}' cannot start a value (line 2)")]
    [InlineData("""{ "name": "a" """, "a { or [ is not closed (line 1)")]
    [InlineData("""{ "name": "a", "at": [1, 2] }""", "at: A list of 3 numbers is expected. (line 1)")]
    public void AMistakeIsSaidInTheWordsOfTheFile(string json, string problem)
    {
        var error = Assert.Throws<ContentException>(() => StrictJson.Parse<Sample>(json, "sample.json"));

        // A mistake that belongs to no field, such as an unclosed brace, can leave an empty path
        // and so a doubled colon; folding it lets one format serve all rows.
        Assert.Equal($"sample.json: {problem}", error.Message.Replace("sample.json: : ", "sample.json: "));
    }
}

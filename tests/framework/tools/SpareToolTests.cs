/*
 * Checks two small helpers by plain input and output: the JSON indenter, which must leave
 * brackets, commas and escaped quotes inside strings alone, and the parsing of enumeration names.
 */
using Kestrix;

namespace Quenbury.Framework.Tests;

public sealed class SpareToolTests
{
    [Theory]
    [InlineData("""{"a":[1,2]}""", "{\n    \"a\": [\n        1,\n        2\n    ]\n}")]
    [InlineData("""["a\",:{","b\\",1]""", "[\n    \"a\\\",:{\",\n    \"b\\\\\",\n    1\n]")]
    public void Json_is_indented_outside_its_strings(string compact, string pretty) =>
        Assert.Equal(pretty, CPrettyJSON.FormatJson(compact));

    [Fact]
    public void Only_the_plain_parse_of_an_enumeration_ignores_case()
    {
        Assert.Equal(DayOfWeek.Friday, CEnumUtils.Parse<DayOfWeek>("friday"));
        // With a default given, case matters, so "friday" falls back to Monday; TryParse also
        // refuses numbers.
        Assert.Equal(DayOfWeek.Monday, CEnumUtils.Parse("friday", DayOfWeek.Monday));
        Assert.False(CEnumUtils.TryParse("5", out DayOfWeek _));
    }
}

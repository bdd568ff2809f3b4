/*
 * Checks that a binder reuses its rows, by recording each callback in order, and that colour texts
 * turn into the right RGBA value.
 */
using Modules.Utilities;

namespace Quenbury.Framework.Tests;

public sealed class ViewTests
{
    [Fact]
    public void A_binder_makes_rows_only_beyond_its_largest_size_and_hides_the_surplus()
    {
        List<string> calls = [];
        int rows = 0;
        var binder = ViewUtils.Bind<char, int>(
            [],
            datum =>
            {
                calls.Add($"new {datum}");
                return rows++;
            },
            (datum, row) => calls.Add($"{row}={datum}"),
            row => calls.Add($"hide {row}")
        );

        // Two rows are made here. "c" refills row 0 and hides row 1, and "def" refills both and
        // makes only a third. A new row gets no separate update call.
        binder.UpdateData([.. "ab"]);
        binder.UpdateData([.. "c"]);
        binder.UpdateData([.. "def"]);
        binder.UpdateDatumAt('g', 1);
        Assert.Equal(["new a", "new b", "hide 1", "0=c", "0=d", "1=e", "new f", "1=g"], calls);
    }

    /// <summary>
    /// Six digits get full opacity; three are read as a plain number, not doubled digit by digit.
    /// </summary>
    [Theory]
    [InlineData("#102B79", 0x102B79FFu)]
    [InlineData("00ffff80", 0x00FFFF80u)]
    [InlineData("abc", 0xABCu)]
    public void Colours_are_read_from_hexadecimal(string text, uint rgba) =>
        Assert.Equal(Color.Rgba(rgba), text.ToColor());
}

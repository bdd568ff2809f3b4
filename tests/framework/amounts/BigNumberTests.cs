/*
 * Checks BigNumber, an amount kept as a number and a count of thousands, which is shown with a
 * suffix such as K or M. Most tests parse short texts, calculate and compare the text that comes
 * out, so they cover reading, normal form and display together. Value and form are kept apart:
 * amounts can compare as equal in order and still differ in their zeros.
 */
using Modules.Patterns;
using static Modules.Patterns.BigNumber;

namespace Quenbury.Framework.Tests;

public sealed class BigNumberTests
{
    [Theory]
    [InlineData(1500, 0, "1.5K")]
    [InlineData(1000, 0, "1K")]
    [InlineData(999.5, 0, "999.5")]
    [InlineData(0.0625, 0, "0.062")]
    [InlineData(-1e-9, 0, "-0.00")]
    [InlineData(-12345, 0, "-12.3K")]
    [InlineData(1234567, 0, "1.234M")]
    [InlineData(0.5, 2, "500.0K")]
    [InlineData(1.2, 1, "1.199K")]
    [InlineData(5, -1, "0.005")]
    public void An_amount_shows_five_characters_and_a_suffix(double mantissa, int digits, string text) =>
        Assert.Equal(text, new BigNumber(mantissa, digits).ToString());

    [Theory]
    [InlineData("999", '+', "1", "1K")]
    [InlineData("999.9", '+', "0.1", "1K")]
    [InlineData("0", '+', "5K", "5.000K")]
    [InlineData("5K", '+', "300", "5.300K")]
    [InlineData("123.456K", '+', "1", "123.4K")]
    [InlineData("1K", '-', "1", "999.0")]
    [InlineData("500", '-', "1K", "-500.")]
    [InlineData("5K", '-', "5K", "0K")]
    [InlineData("2K", '*', "3K", "6M")]
    [InlineData("1", '/', "1K", "0.001")]
    [InlineData("1K", '/', "3", "333.3")]
    [InlineData("0", '/', "5K", "0")]
    [InlineData("-2.5K", '%', "1K", "-500")]
    [InlineData("20K", '^', "3", "8T")]
    [InlineData("2K", '^', "-1", "0.000")]
    public void Arithmetic_normalises_its_result(string left, char operation, string right, string text)
    {
        var (a, b) = (Parse(left), Parse(right));
        var result = operation switch
        {
            '+' => a + b,
            '-' => a - b,
            '*' => a * b,
            '/' => a / b,
            '%' => a % b,
            _ => a ^ (int)b.ToDecimal(),
        };
        Assert.Equal(text, result.ToString());
    }

    [Fact]
    public void Doubles_enter_with_their_binary_value_and_missing_operands_are_tolerated()
    {
        Assert.Equal("4.00000000000000022204460492503130808472633361816406250", (Parse("10K") * 0.4).Number.ToString());
        // The double 999.9 is a little too small, so the sum stays just under 1000. The same sum
        // of parsed texts gives 1K.
        Assert.Equal("999.9", (new BigNumber(999.9) + 0.1).ToString());
        // A missing operand counts as zero in a difference and a division, but leaves the other
        // factor of a product as it is.
        Assert.Equal(MinusOne, null - One);
        Assert.Equal(One, One * null);
        Assert.Throws<DivideByZeroException>(() => One / null);
        Assert.Throws<DivideByZeroException>(() => One / 0);
    }

    [Theory]
    [InlineData("1000K", "1M")]
    [InlineData("0.5K", "500.0")]
    [InlineData("1,5K", "1.5K")]
    [InlineData("-123.K", "-123K")]
    [InlineData("1000T", "1a")]
    [InlineData("1000z", "1aa")]
    [InlineData("5KK", "0.005")]
    [InlineData("5ab", "0.005")]
    [InlineData("1.5 ", "1.5")]
    public void Text_is_read_into_normal_form(string text, string normal) =>
        Assert.Equal(normal, Parse(text).ToString());

    [Fact]
    public void Text_that_is_no_amount_is_refused() =>
        Assert.All(
            ["", "K", ".", "1.2.3", "1e5", ".-5", "1 000"],
            text => Assert.Throws<FormatException>(() => Parse(text))
        );

    [Fact]
    public void Every_size_can_be_saved_and_read_back_even_past_the_last_suffix()
    {
        Assert.Equal((57, "k", "zz"), (NOTATIONS.Count, NOTATIONS[15], NOTATIONS[56]));
        // The last suffix has index 56, so the sizes up to 119 also try the saved form beyond it.
        foreach (var amount in Enumerable.Range(0, 120).Select(digits => new BigNumber(2.5, digits)))
            Assert.Equal(amount, Parse(amount.ToSaveText()));
    }

    [Fact]
    public void Order_goes_by_value_and_equality_by_form()
    {
        var rising = "-5K -6 -5 -0.5 0.000K 0.5 1 999.9 1K 1a".Split(' ').Select(Parse).ToArray();
        for (int i = 0; i < rising.Length; i++)
            Assert.Equal(rising.Select((_, j) => i.CompareTo(j)), rising.Select(rising[i].CompareTo));

        Assert.Equal(0, Parse("0.000K").CompareTo(Zero));
        Assert.Equal(0, Parse("5.3K").CompareTo(Parse("5.300K")));
        // The two have the same value but not the same decimals, so a hash set keeps both although
        // sorting sees them as equal.
        Assert.True(Parse("5.3K") != Parse("5.300K"));
        Assert.Single(new HashSet<BigNumber> { Parse("5.3K"), Parse("5.3K") });
    }

    [Theory]
    [InlineData("123.456789K", "123.45K")]
    [InlineData("-9.999999", "-9.9999")]
    [InlineData("0.00123456", "0.0012345")]
    [InlineData("5.300K", "5.300K")]
    [InlineData("0.000000000K", "0.00000K")]
    public void Cutting_keeps_the_leading_digits(string amount, string fiveDigits) =>
        Assert.Equal(fiveDigits, Parse(amount).CutToSignificantDigits(5).ToString(99));

    [Fact]
    public void The_devices_separator_is_shown_but_never_saved()
    {
        using var sim = new Simulation();
        // The separator is bound in the world's services, and ToString picks it up without being
        // given a world. Saved text keeps the point, so it does not depend on the device.
        sim.World.Services.Bind<IDeviceLocale>(new DeviceLocale(DecimalSeparator: ","));

        var amount = Parse("1.5K");
        Assert.Equal(("1,5K", "1.5K", 1.5f), (amount.ToString(), amount.ToSaveText(), amount.Number.ToFloat()));
    }
}

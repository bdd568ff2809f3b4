/*
 * Checks the arithmetic, conversions and failures of BigDecimal, mostly by comparing its text,
 * which also shows the trailing zeros. Quotients are checked against LongDivision, a plain
 * digit-by-digit division that serves as the reference for the faster ways.
 */
using Modules.Patterns;
using static Modules.Patterns.BigDecimal;

namespace Quenbury.Framework.Tests;

public sealed class BigDecimalTests
{
    [Theory]
    [InlineData("5", '+', "0.300", "5.300")]
    [InlineData("5.300", '-', "5.300", "0.000")]
    [InlineData("0", '-', "0.005", "-0.005")]
    [InlineData("1.5", '*', "2", "3.0")]
    [InlineData("1", '/', "1000", "0.001")]
    [InlineData("1.50", '/', "0.5", "3")]
    [InlineData("0.00", '/', "7", "0")]
    [InlineData("7.50", '%', "2", "1.5")]
    [InlineData("-7", '%', "2", "-1")]
    [InlineData("1000", '^', "-2", "0.000001")]
    [InlineData("1.0", '^', "3", "1.000")]
    [InlineData("0", '^', "0", "1")]
    public void Arithmetic_is_exact_and_keeps_trailing_zeros(string left, char operation, string right, string result)
    {
        var (a, b) = (Parse(left), Parse(right));
        var actual = operation switch
        {
            '+' => a + b,
            '-' => a - b,
            '*' => a * b,
            '/' => a / b,
            '%' => a % b,
            _ => Pow(a, (BigInteger)b),
        };
        Assert.Equal(result, actual.ToString());
    }

    [Fact]
    public void An_endless_quotient_is_cut_toward_zero_after_100_decimals() =>
        Assert.Equal("-0." + new string('6', 100), (Parse("-2") / 3).ToString());

    [Fact]
    public void The_short_cuts_give_the_digits_of_long_division()
    {
        // A fixed seed repeats the same numbers in each run. Factors of 2, 5 and 10 give quotients
        // that end, and a 3 mostly gives endless ones.
        var random = new SeededRandom(7);
        BigInteger Digits() => random.Range(1, 5000) * BigInteger.Pow(random.Pick(2, 5, 10, 3), random.Range(0, 70));

        for (int i = 0; i < 2000; i++)
        {
            var (a, b) = (Digits() * random.Pick(1, -1), Digits());
            var (aDecimals, bDecimals) = (random.Range(0, 130), random.Range(0, 130));
            Assert.Equal(
                LongDivision(a * BigInteger.Pow(10, bDecimals), b * BigInteger.Pow(10, aDecimals)),
                new BigDecimal(a, aDecimals) / new BigDecimal(b, bDecimals)
            );

            // A double holds the whole mantissa exactly, so scaling it by a power of two loses
            // nothing. Beyond 100 halvings the decimals may have to be cut.
            var (mantissa, halvings) = (random.Range(int.MinValue, int.MaxValue), random.Range(0, 200));
            Assert.Equal(
                LongDivision(mantissa, BigInteger.One << halvings),
                new BigDecimal(Math.ScaleB(mantissa, -halvings))
            );
        }
    }

    [Fact]
    public void Numbers_convert_in_exactly_and_out_as_far_as_they_fit()
    {
        Assert.Equal("0.1000000000000000055511151231257827021181583404541015625", new BigDecimal(0.1).ToString());
        Assert.Equal(new BigInteger(1e300), (BigInteger)new BigDecimal(1e300));
        // The smallest double is about 5e-324, far below the hundredth decimal, so it becomes
        // zero.
        Assert.Equal(0, new BigDecimal(double.Epsilon).Sign);
        Assert.Equal("-1.50", new BigDecimal(-1.50m).ToString());

        Assert.Equal(-2, (int)Parse("-2.9"));
        Assert.Equal(0.1, (double)new BigDecimal(0.1));
        Assert.Equal(1 / 3f, (One / 3).ToFloat());
        // The digits that do not fit are cut and not rounded, or the last one would be 7.
        Assert.Equal(66.666666666666666666666666666m, (decimal)(Parse("200") / 3));
        Assert.Throws<OverflowException>(() => (byte)Parse("256"));
        Assert.Throws<OverflowException>(() => (decimal)new BigDecimal(1e30));
    }

    [Fact]
    public void Impossible_operations_fail()
    {
        Assert.Throws<DivideByZeroException>(() => One / Parse("0.00"));
        Assert.Throws<ArgumentException>("baseValue", () => Pow(Zero, -1));
        Assert.Throws<ArgumentException>("value", () => new BigDecimal(double.NaN));
        Assert.Throws<ArgumentException>("obj", () => One.CompareTo("1"));
    }

    /// <summary>
    /// Multiplies the dividend by ten until the divisor goes into it or 100 decimals are reached,
    /// and so finds the fewest decimals. For 1 / 8 it stops at 1000 / 8 = 125 with 3 decimals,
    /// which is 0.125. BigInteger division cuts toward zero, and the divisor must not be zero.
    /// </summary>
    private static BigDecimal LongDivision(BigInteger dividend, BigInteger divisor)
    {
        int decimals = 0;
        for (; decimals < 100 && dividend % divisor != 0; decimals++)
            dividend *= 10;
        return new BigDecimal(dividend / divisor, decimals);
    }
}

/*
 * Tests the balances of coins, gems, keys and the piggy bank through CurrencyDataManager. Each
 * change takes an amount, a direction and a flag for sending a message, and returns whether it
 * went through. The tests cover rounding, refusals and caps.
 */
namespace Quenbury.Data.Tests;

public sealed class CurrencyTests : FarmTest
{
    [Fact]
    public void Small_payments_add_up_across_saves_and_only_a_relaunch_cuts_the_balance()
    {
        Coins = Amount("123.4K");
        Times(
            1001,
            () =>
            {
                Wallet.CoinsChange(Amount("99"), isDeduction: false, sendMsg: true);
                Sim.Step();
            }
        );

        // 1001 payments of 99 add 99099 to 123400. A payment is smaller than the last digit of
        // 123.4K, so cutting the balance at each save would lose it.
        Assert.Equal(0, Coins.CompareTo(Amount("222499")));
        QuitAndRelaunch();
        Assert.Equal(Amount("222.4K"), Coins);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(-1, false)]
    public void A_deduction_is_refused_without_a_trace_unless_it_is_covered_and_not_negative(int price, bool isPaid)
    {
        (Coins, Gems, Keys) = (Amount("10"), 10, 10);
        var changes = Listen<CurrencyChange>();

        Assert.Equal(isPaid, Wallet.CoinsChange(new BigNumber(price), isDeduction: true, sendMsg: true));
        Assert.Equal(isPaid, Wallet.GemsChange(price, isDeduction: true, sendMsg: true));
        Assert.Equal(isPaid, Wallet.KeysChange(price, isDeduction: true, sendMsg: false));

        // Only coins and gems send a message, as the keys are changed with sendMsg off.
        Assert.Equal(isPaid ? (0, 0, 0, 2) : (10, 10, 10, 0), ((int)Value(Coins), Gems, Keys, changes.Count));
        Assert.Equal(0, PiggyGems);
    }

    [Fact]
    public void Keys_and_the_piggy_bank_have_caps_and_the_bank_does_not_feed_itself()
    {
        Keys = 95;
        Wallet.KeysChange(10, isDeduction: false, sendMsg: false);
        Wallet.GemsChange(99, isDeduction: false, sendMsg: false);
        // Keys stop at 100, and each gem earned puts 5 into the bank: 99 give 495.
        Assert.Equal((100, 495), (Keys, PiggyGems));

        Wallet.GemsChange(2, isDeduction: false, sendMsg: false);
        Wallet.ClaimPiggyGems();
        // Two more gems would bring 505, but the bank stops at 500. Claiming gives 99 + 2 + 500
        // and leaves the bank empty, so the claimed gems are not counted as earned.
        Assert.Equal((601, 0), (Gems, PiggyGems));
        // A gem price loses its fraction, so 601 covers 601.9; a coin price keeps it.
        Assert.True(Wallet.IsCurrencyEnough(CurrencyIds.Gems, 601.9f));
        Assert.False(Wallet.IsCurrencyEnough(CurrencyIds.Coins, 0.5f));
    }
}

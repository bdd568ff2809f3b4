using static Data.DBCollection.CommonDataCollection;

namespace Data.Manager;

/// <summary>
/// The one place where coins, gems and keys change. A deduction that is negative or not covered returns false and
/// changes nothing.
/// </summary>
public sealed class CurrencyDataManager : Singleton<CurrencyDataManager>
{
    public const int MostKeys = 100;
    public const int MostPiggyGems = 500;

    private const int PiggyGemsPerGem = 5;

    /// <param name="currencyId">See <see cref="CurrencyIds"/>.</param>
    /// <param name="value">A <see cref="BigNumber"/> for coins, an int for gems and keys.</param>
    public bool IsCurrencyEnough(int currencyId, object value) =>
        currencyId switch
        {
            CurrencyIds.Coins => (BigNumber)value <= Coins,
            CurrencyIds.Gems => (int)value <= Gems,
            CurrencyIds.Keys => (int)value <= Keys,
            _ => false,
        };

    public bool IsCurrencyEnough(int currencyId, float value) =>
        IsCurrencyEnough(currencyId, currencyId == CurrencyIds.Coins ? BigNumber.One * value : (object)(int)value);

    public bool CoinsChange(BigNumber delta, bool isDeduction, bool sendMsg)
    {
        if (isDeduction && (delta.IsNegative || delta > Coins))
            return false;
        Coins = isDeduction ? Coins - delta : Coins + delta;
        return Done(sendMsg);
    }

    /// <summary>Gems that are earned this way also fill the piggy bank.</summary>
    public bool GemsChange(int delta, bool isDeduction, bool sendMsg)
    {
        if (!isDeduction)
            HookPiggyGems(delta);
        return GemsChangeInternal(delta, isDeduction, sendMsg);
    }

    /// <summary>Changes the gems and leaves the piggy bank alone.</summary>
    public bool GemsChangeInternal(int delta, bool isDeduction, bool sendMsg)
    {
        if (isDeduction && (delta < 0 || delta > Gems))
            return false;
        Gems += isDeduction ? -delta : delta;
        return Done(sendMsg);
    }

    public bool KeysChange(int delta, bool isDeduction, bool sendMsg)
    {
        if (isDeduction && (delta < 0 || delta > Keys))
            return false;
        Keys = isDeduction ? Keys - delta : Math.Min(Keys + delta, MostKeys);
        return Done(sendMsg);
    }

    public void HookPiggyGems(int delta) => PiggyGems = Math.Min(PiggyGems + PiggyGemsPerGem * delta, MostPiggyGems);

    public void ClaimPiggyGems()
    {
        int saved = PiggyGems;
        PiggyGems = 0;
        GemsChangeInternal(saved, isDeduction: false, sendMsg: true);
    }

    private static bool Done(bool sendMsg)
    {
        if (sendMsg)
            Bus.Publish<CurrencyChange>();
        return true;
    }
}

namespace Data.DBCollection;

// What the player owns.
public sealed partial class CommonDataCollection
{
    private const int CoinDigits = 30;

    /// <summary>Exact while the game runs; a relaunch keeps the five characters that are shown.</summary>
    public static BigNumber Coins
    {
        get => Record.GetValue(CommonDataKey.Coins, BigNumber.Zero);
        set => SetAndSave(CommonDataKey.Coins, value.CutToSignificantDigits(CoinDigits));
    }

    public static int Gems
    {
        get => Record.GetValue(CommonDataKey.Gems, 0);
        set => SetAndSave(CommonDataKey.Gems, value);
    }

    public static int PiggyGems
    {
        get => Record.GetValue(CommonDataKey.PiggyGems, 0);
        set => SetAndSave(CommonDataKey.PiggyGems, value);
    }

    /// <summary>The player knows them as batteries.</summary>
    public static int Keys
    {
        get => Record.GetValue(CommonDataKey.Keys, 0);
        set => SetAndSave(CommonDataKey.Keys, value);
    }

    /// <summary>True for good once granted, and until <see cref="NoAdsTimestamp"/> in any case.</summary>
    public static bool NoAds
    {
        get => Now < NoAdsTimestamp || Record.GetValue(CommonDataKey.NoAds, false);
        set => SetAndSave(CommonDataKey.NoAds, value);
    }

    public static long NoAdsTimestamp
    {
        get => Record.GetValue(CommonDataKey.NoAdsTimestamp, 0L);
        set => SetAndSave(CommonDataKey.NoAdsTimestamp, value);
    }

    public static bool NoInterAds
    {
        get => Record.GetValue(CommonDataKey.NoInterAds, false);
        set => SetAndSave(CommonDataKey.NoInterAds, value);
    }

    /// <summary>Whether the farm pass runs.</summary>
    public static bool Subscription
    {
        get => Now < SubscriptionTimestamp || Record.GetValue(CommonDataKey.Subscription, false);
        set => SetAndSave(CommonDataKey.Subscription, value);
    }

    /// <summary>When the farm pass ends.</summary>
    public static long SubscriptionTimestamp
    {
        get => Record.GetValue(CommonDataKey.SubscriptionTimestamp, 0L);
        set => SetAndSave(CommonDataKey.SubscriptionTimestamp, value);
    }
}

namespace Data.Manager;

/// <summary>Paces the advertising: the more a player has watched or bought per day, the less is shown unasked.</summary>
public sealed class UserValueManager : Singleton<UserValueManager>
{
    private const int InterstitialKind = 1;
    private const int BannerKind = 2;

    // An earlier install time means that none was ever set.
    private const long EarliestInstall = 100;

    private InterstitialConfig interConfig = new();
    private BannerConfig bannerConfig = new();

    public static InterstitialConfig InterConfig => Instance.interConfig;
    public static BannerConfig BannerConfig => Instance.bannerConfig;

    private static double Minutes => TimeUtils.GetMinutesBetween(CommonDataCollection.InstallTimestamp, Now);
    private static double ValuePerDay => CommonDataCollection.UserValue / (Minutes / TimeSpan.MinutesPerDay);

    public static void UpdateInterConfig(InterstitialConfig? config) => Instance.interConfig = config ?? InterConfig;

    public static void UpdateBannerConfig(BannerConfig? config) => Instance.bannerConfig = config ?? BannerConfig;

    public static int GetUserDay() => TimeUtils.GetDaysBetween(CommonDataCollection.InstallTimestamp, Now);

    public static long GetUserSeconds() => Now - CommonDataCollection.InstallTimestamp;

    public void AddValue(int delta) => CommonDataCollection.UserValue += delta;

    public void SubtractValue(int delta) =>
        CommonDataCollection.UserValue = Math.Max(CommonDataCollection.UserValue - delta, 0);

    /// <summary>Whether interstitials are shown at all, and if so on every N-th request of a placement.</summary>
    public (int Kind, bool Show, int N) CheckInterDisplay()
    {
        if (!Allows(interConfig, interConfig.UV_Inter_Skip))
            return (InterstitialKind, false, 0);
        double value = ValuePerDay;
        int every =
            value > interConfig.UV_Inter_5_1 ? 5
            : value > interConfig.UV_Inter_4_1 ? 4
            : value > interConfig.UV_Inter_3_1 ? 3
            : value > interConfig.UV_Inter_2_1 ? 2
            : 1;
        return (InterstitialKind, true, every);
    }

    /// <summary>Counts one request of a placement, and tells whether its turn has come.</summary>
    public bool ShouldDisplayInter(string adUnit) =>
        CheckInterDisplay() is (_, true, var every) && AdsDataCollection.Instance.CheckPoint(adUnit, every);

    public (int Kind, bool Show, int N) CheckBannerDisplay() =>
        (BannerKind, Allows(bannerConfig, bannerConfig.UV_Banner_Skip), 0);

    private static bool Allows(BaseAdsConfig config, int skipAbove)
    {
        bool isExempt = Minutes < config.Exemption_Mins || CommonDataCollection.InstallTimestamp < EarliestInstall;
        return config.Should_Display && !isExempt && !(ValuePerDay > skipAbove);
    }
}

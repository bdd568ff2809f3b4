/*
 * Names the entries under which CommonDataCollection reads and writes its values. Each text is the
 * constant's own name through nameof, so renaming a constant also changes the key in the save. The
 * old value would then no longer be found, and the getter would return its default. To rename one
 * safely, keep the old text as a literal; the order of the constants has no effect.
 */
namespace Data.DBCollection;

/// <summary>The keys of the common record. Saves depend on these texts.</summary>
public static class CommonDataKey
{
    public const string InstallVersion = nameof(InstallVersion);
    public const string SessionToken = nameof(SessionToken);
    /// <summary>
    /// Losing this key would make a returning player read as new, since its default is true.
    /// </summary>
    public const string IsNewUser = nameof(IsNewUser);
    /// <summary>
    /// The one time here that is kept in milliseconds.
    /// </summary>
    public const string LastServerTimestampMS = nameof(LastServerTimestampMS);
    public const string OfflineTimestamp = nameof(OfflineTimestamp);
    public const string DailyBoosterTimestamp = nameof(DailyBoosterTimestamp);
    public const string InstallTimestamp = nameof(InstallTimestamp);
    public const string GuideStep = nameof(GuideStep);
    public const string GameLv = nameof(GameLv);
    public const string GameUnlockLv = nameof(GameUnlockLv);
    public const string GameChapter = nameof(GameChapter);
    public const string PlayerLv = nameof(PlayerLv);
    public const string PlayerExp = nameof(PlayerExp);
    /// <summary>
    /// If this text changed, a player with 900 coins would read 0.
    /// </summary>
    public const string Coins = nameof(Coins);
    public const string Gems = nameof(Gems);
    public const string PiggyGems = nameof(PiggyGems);
    public const string Keys = nameof(Keys);
    /// <summary>
    /// Without their keys, the two task lines read as 10001 and 20001.
    /// </summary>
    public const string TaskLine1 = nameof(TaskLine1);
    public const string TaskLine2 = nameof(TaskLine2);
    public const string MysteryBoxProgress = nameof(MysteryBoxProgress);
    public const string FreeCoinsCount = nameof(FreeCoinsCount);
    public const string FreeCoinsTimestamp = nameof(FreeCoinsTimestamp);
    public const string FreeGemsCount = nameof(FreeGemsCount);
    public const string FreeGemsTimestamp = nameof(FreeGemsTimestamp);
    /// <summary>
    /// Works together with NoAdsTimestamp: the getter is true when either the stored flag is set or
    /// that time is still ahead.
    /// </summary>
    public const string NoAds = nameof(NoAds);
    public const string NoInterAds = nameof(NoInterAds);
    public const string NoAdsTimestamp = nameof(NoAdsTimestamp);
    /// <summary>
    /// Paired with SubscriptionTimestamp in the same way.
    /// </summary>
    public const string Subscription = nameof(Subscription);
    public const string SubscriptionTimestamp = nameof(SubscriptionTimestamp);
    public const string DailyBooster = nameof(DailyBooster);
    public const string DailyCheckCount = nameof(DailyCheckCount);
    public const string DailyCheckTimestamp = nameof(DailyCheckTimestamp);
    public const string EnergyCheckCount = nameof(EnergyCheckCount);
    public const string EnergyCheckFirstTimestamp = nameof(EnergyCheckFirstTimestamp);
    public const string MusicOn = nameof(MusicOn);
    public const string SoundOn = nameof(SoundOn);
    public const string VibrationOn = nameof(VibrationOn);
    public const string MusicClip = nameof(MusicClip);
    public const string WatchVideoCount = nameof(WatchVideoCount);
    public const string WatchInterCount = nameof(WatchInterCount);
    public const string GAID = nameof(GAID);
    public const string UserId = nameof(UserId);
    public const string UserRId = nameof(UserRId);
    public const string UserValue = nameof(UserValue);
    public const string NetworkCountry = nameof(NetworkCountry);
    /// <summary>
    /// Its absence carries meaning, as the getter then falls back to OfflineTimestamp.
    /// </summary>
    public const string LatestSeenTimestamp = nameof(LatestSeenTimestamp);
}

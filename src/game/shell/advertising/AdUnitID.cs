/*
 * Supplies the placement strings that callers pass to Ads. A video's name goes to the analytics;
 * an interstitial's goes first to the pacing check and then, if one is shown, to the analytics.
 * The names that end in an underscore are prefixes, to be completed by the caller.
 */
namespace Quenbury.Game.Shell;

/// <summary>The names of the placements, for the analytics and the pacing.</summary>
public static class AdUnitID
{
    /// <summary>
    /// With nameof, the string is the constant's own identifier, so renaming the constant also
    /// changes the name that is reported.
    /// </summary>
    public const string Video_LevelComplete = nameof(Video_LevelComplete);
    public const string Video_SessionCoins = nameof(Video_SessionCoins);
    public const string Video_Offline = nameof(Video_Offline);
    public const string Video_Airdrop = nameof(Video_Airdrop);
    public const string Video_BadgeBox = nameof(Video_BadgeBox);
    public const string Video_VIP = nameof(Video_VIP);
    public const string Video_AuxBuildingActivate = nameof(Video_AuxBuildingActivate);
    public const string Video_BonusCash = nameof(Video_BonusCash);
    public const string Video_Marketing = nameof(Video_Marketing);
    public const string Video_Energy = nameof(Video_Energy);
    public const string Video_Shop = nameof(Video_Shop);

    /// <summary>Followed by the mini-game's number (<see cref="Quenbury.Data.MiniGameID"/>).</summary>
    public const string Video_MiniGameDouble_ = nameof(Video_MiniGameDouble_);
    public const string Video_MiniGameRevive_ = nameof(Video_MiniGameRevive_);
    /// <summary>
    /// The weeding window appends the same mini-game to this for its step and eraser props, so both
    /// report one placement.
    /// </summary>
    public const string Video_MiniGameProps_ = nameof(Video_MiniGameProps_);

    /// <summary>
    /// The names from here on are for interstitials, which may be withheld by the pacing; the
    /// videos above are not paced.
    /// </summary>
    public const string Inter_NoAds = nameof(Inter_NoAds);
    public const string Inter_FreeCoins = nameof(Inter_FreeCoins);
    public const string Inter_GlobalStatic = nameof(Inter_GlobalStatic);
    public const string Inter_Offline = nameof(Inter_Offline);
    public const string Inter_MainUpgrade = nameof(Inter_MainUpgrade);
    public const string Inter_Marketing = nameof(Inter_Marketing);
    public const string Inter_BuildingClose = nameof(Inter_BuildingClose);
    public const string Inter_ManagerClose = nameof(Inter_ManagerClose);
    public const string Inter_BadgeClose = nameof(Inter_BadgeClose);
    public const string Inter_TaskInfoClose = nameof(Inter_TaskInfoClose);
    public const string Inter_EnergyClaim = nameof(Inter_EnergyClaim);
    public const string Inter_DailyCheck = nameof(Inter_DailyCheck);
    /// <summary>
    /// The text differs from the identifier, so it is written out. Switching to nameof would change
    /// the name that the pacing and the analytics receive.
    /// </summary>
    public const string Inter_MiniGameClose = "Inter_MiniGameLoseClose";
    public const string Inter_MiniGameWinClaim = nameof(Inter_MiniGameWinClaim);
    public const string Inter_BuildingMainUpgrade = nameof(Inter_BuildingMainUpgrade);
    public const string Inter_BuildingSpeedUpgrade = nameof(Inter_BuildingSpeedUpgrade);
    public const string Inter_TaskClaim = nameof(Inter_TaskClaim);
    public const string Inter_Airdrop = nameof(Inter_Airdrop);
    public const string Inter_BonusCash = nameof(Inter_BonusCash);
    public const string Inter_VIP = nameof(Inter_VIP);
    public const string Inter_PassPromotion = nameof(Inter_PassPromotion);
    public const string Inter_NoAdsPromotion = nameof(Inter_NoAdsPromotion);
}

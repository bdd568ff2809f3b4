/*
 * Gives the ids by which UIManager opens and records windows and scene objects. Each value is the
 * constant's own name, so renaming a constant changes the id too. GameView uses its class name as
 * its id, so a window class derived from it must bear the same name as its constant, or its IsOpen
 * and CloseWindow would ask for a different window.
 */
namespace Quenbury.Game.Shell;

/// <summary>The names of the windows and scene objects, which are also the names of their templates.</summary>
public static class WindowID
{
    public const string LoadingView = nameof(LoadingView);
    public const string SettingView = nameof(SettingView);
    public const string CommonLoadingView = nameof(CommonLoadingView);
    public const string RateUsView = nameof(RateUsView);
    public const string OfflineView = nameof(OfflineView);
    public const string GMView = nameof(GMView);
    /// <summary>
    /// Opened as a scene object, not as a window: ShowToast reuses one instance, which is hidden
    /// when the toast clears.
    /// </summary>
    public const string Toast = nameof(Toast);
    /// <summary>
    /// If this id has no template, LaterWindows.HasTutorialReached answers true for every step.
    /// </summary>
    public const string GuideView = nameof(GuideView);
    /// <summary>
    /// Each of the two transitions drops a second call only while it is itself active; the other
    /// one does not hold it back.
    /// </summary>
    public const string CloudTransition = nameof(CloudTransition);
    public const string LeavesTransition = nameof(LeavesTransition);
    /// <summary>
    /// UIManager treats this id apart: it goes to the back when opened, its BlocksTaps is not set,
    /// and closing it raises no tap shield.
    /// </summary>
    public const string HomeView = nameof(HomeView);
    public const string OrderView = nameof(OrderView);
    public const string ManagerView = nameof(ManagerView);
    public const string RetrainingView = nameof(RetrainingView);
    public const string ManagerInfoView = nameof(ManagerInfoView);
    public const string ManagerSelectView = nameof(ManagerSelectView);
    public const string BuildingView = nameof(BuildingView);
    public const string OfficeView = nameof(OfficeView);
    public const string FarmlandView = nameof(FarmlandView);
    /// <summary>
    /// Opens on OVERLAY_UPPER, in front of the other building windows, which use OVERLAY.
    /// </summary>
    public const string AuxBuildingView = nameof(AuxBuildingView);
    public const string TreasureBoxView = nameof(TreasureBoxView);
    public const string VIPView = nameof(VIPView);
    public const string DailyBoosterView = nameof(DailyBoosterView);
    public const string LevelCompleteView = nameof(LevelCompleteView);
    public const string ShopView = nameof(ShopView);
    public const string ClaimRewardView = nameof(ClaimRewardView);
    public const string DailyCheckView = nameof(DailyCheckView);
    public const string TaskInfoView = nameof(TaskInfoView);
    public const string AirdropView = nameof(AirdropView);
    public const string BonusCashView = nameof(BonusCashView);
    public const string NewCropView = nameof(NewCropView);
    public const string StoryView = nameof(StoryView);
    public const string BuffInfoView = nameof(BuffInfoView);
    public const string BoosterPackView = nameof(BoosterPackView);
    public const string MapView = nameof(MapView);
    public const string BuildingListView = nameof(BuildingListView);
    public const string WeedingView = nameof(WeedingView);
    public const string SingleRewardView = nameof(SingleRewardView);
    public const string EnergyView = nameof(EnergyView);
    public const string BadgeView = nameof(BadgeView);
    public const string NoAdsPromotionView = nameof(NoAdsPromotionView);
    public const string FarmPassPromotionView = nameof(FarmPassPromotionView);
    public const string PiggyBankView = nameof(PiggyBankView);
    public const string StockMarketView = nameof(StockMarketView);
    public const string WeedingField = nameof(WeedingField);
    public const string TilesView = nameof(TilesView);
    public const string MiniGameRewardView = nameof(MiniGameRewardView);
    public const string FixPipeView = nameof(FixPipeView);
}

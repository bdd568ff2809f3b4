/*
 * Decides which buttons stand round the edge of the home window and connects them to what they
 * open. BindButtons attaches the handlers and settles the two buttons that depend on a link and on
 * developer mode. UpdateBtns works out others from tutorial steps, unlocked buildings, purchases
 * and pending rewards, and sets their notice marks. The button for sleeping workers is separate:
 * UpdateSnoozeHint shows or hides it, and a click moves the camera to a sleeper.
 */
using Data.DBCollection;
using Data.Manager;
using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Game.Island;

namespace Quenbury.Game.Windows;

// The buttons round the edge: when each is there, and where it leads.
public sealed partial class HomeView
{
    /// <summary>
    /// The steps let the buttons in by stages: at step 14 the offers are there but not yet the
    /// shop, and at step 16 both are.
    /// </summary>
    private const int FirstGuideStepWithOffers = 13;
    private const int FirstGuideStepWithShop = 16;
    /// <summary>
    /// SecondsBetweenHints uses this step as well, so changing it also moves the point at which the
    /// finger's hints become rarer.
    /// </summary>
    private const int FirstGuideStepWithGames = 21;

    /// <summary>
    /// One available item of these is enough to mark the shop button.
    /// </summary>
    private static readonly int[] VideoShopItems = [101, 102];

    /// <summary>
    /// Works from the current state alone and keeps nothing between calls, so it can be repeated
    /// freely. A change in any of the conditions shows up here only at the next call.
    /// </summary>
    public void UpdateBtns()
    {
        bool showsOffers = Guidance.HasReached(FirstGuideStepWithOffers);
        // Read once, so that the button and its mark agree: it is shown until all rewards are
        // claimed and marked while one is ready.
        var energy = Player.IsEnergyRewardActive();

        _BtnShop.Object.Active = Guidance.HasReached(FirstGuideStepWithShop);
        _BtnBuilding.Object.Active = Buildings.IsUnlocked(BuildingIds.Farmland);
        _BtnMap.Object.Active = showsOffers;
        _BtnOrder.Object.Active = Buildings.IsUnlocked(BuildingIds.Office);
        _BtnMiniGame.Object.Active = Guidance.HasReached(FirstGuideStepWithGames);
        // The pass, the booster pack and the removal of ads each go once the player has them; the
        // piggy bank below has no such condition.
        _BtnFarmPass.Object.Active = showsOffers && !CommonDataCollection.Subscription;
        _BtnBoosterPack.Object.Active = showsOffers && !Player.IsBoosterPackActive();
        _BtnNoAD.Object.Active = showsOffers && !CommonDataCollection.NoAds;
        _BtnPiggyBank.Object.Active = showsOffers;
        _BtnDailyCheck.Object.Active = DailyCheckView.IsPending;
        _BtnEnergy.Object.Active = !energy.AllClaimed;

        Mark(_BtnShop, VideoShopItems.Any(Player.IsShopCountAdAvailable));
        // While the office is locked the button is hidden, so its mark is left as it was and the
        // orders are not looked at.
        if (_BtnOrder.Object.Active)
            Mark(_BtnOrder, OrderDataManager.Instance.OrderOffers.Count > 0);
        Mark(_BtnEnergy, energy.IsReady);

        // The button must carry a NoticeableItem, which HomeButtons.Noticeable adds together with
        // the dot.
        static void Mark(Button button, bool hasNews) => button.Object.Get<NoticeableItem>().IsActive = hasNews;
    }

    public void UpdateSnoozeHint()
    {
        _BtnSnooze.Object.Active = IslandFBXManager.Instance.HasSnoozingWorker();
        // Runs whether or not a sleeper was found.
        IslandFBXManager.Instance.UpdateSuperVisior();
    }

    private void BindButtons()
    {
        UI.BindBtnEvent(_BtnOrder, OnOrderClick);
        UI.BindBtnEvent(_BtnManager, OnManagerClick);
        UI.BindBtnEvent(_BtnShop, OnShopClick);
        UI.BindBtnEvent(_BtnSetting, OnSettingClick);
        UI.BindBtnEvent(_BtnDiscord, OnDiscordBtnClick);
        UI.BindBtnEvent(_BtnBuilding, OnBuildingClick);
        UI.BindBtnEvent(_BtnMap, OnMapBtnClick);
        UI.BindBtnEvent(_BtnNoAD, OnNoADClick);
        UI.BindBtnEvent(_BtnBoosterPack, OnBoosterPackClick);
        UI.BindBtnEvent(_BtnFarmPass, OnFarmPassBtnClick);
        UI.BindBtnEvent(_BtnPiggyBank, OnPiggyBankBtnClick);
        UI.BindBtnEvent(_ChapterProgress.Object.Get<Button>(), OnNextChapterClick);
        // Each of the two displays may hold several buttons or none; the ones found share a
        // handler, which leads to the shop.
        foreach (var button in _CashNum.Object.FindAll<Button>().Concat(_GemsNum.Object.FindAll<Button>()))
            UI.BindBtnEvent(button, OnTopCurrencyBtnClick);
        UI.BindBtnEvent(_BtnSnooze, OnSnoozeBtnClick);
        UI.BindBtnEvent(_BtnDailyCheck, OnDailyCheckBtnClick);
        UI.BindBtnEvent(_BtnEnergy, OnEnergyBtnClick);
        UI.BindBtnEvent(_BtnBadge, OnBadgeBtnClick);
        UI.BindBtnEvent(_BtnMiniGame, OnMiniGameBtnClick);
        UI.BindBtnEvent(_BtnGM, OnGMClick);

        // These two are settled while binding and left alone by UpdateBtns, so a later change of
        // the link or the option does not show by itself.
        _BtnDiscord.Object.Active = Links.CanOpen(Links.DiscordURL);
        _BtnGM.Object.Active = World.Options.Dev;
    }

    private static void OnOrderClick() => UI.OpenWindow(WindowID.OrderView, UILayer.OVERLAY_UPPER);

    private static void OnManagerClick() => UI.OpenWindow(WindowID.ManagerView, UILayer.OVERLAY);

    private static void OnShopClick() => UI.OpenWindow(WindowID.ShopView, UILayer.OVERLAY);

    private static void OnSettingClick() => UI.OpenWindow(WindowID.SettingView, UILayer.OVERLAY_UPPER);

    private static void OnDiscordBtnClick() => Links.Open(Links.DiscordURL);

    private static void OnBuildingClick() => UI.OpenWindow(WindowID.BuildingListView, UILayer.OVERLAY_UPPER);

    private static void OnMapBtnClick() => UI.OpenWindow(WindowID.MapView, UILayer.OVERLAY_UPPER);

    private static void OnNoADClick() => UI.OpenWindow(WindowID.NoAdsPromotionView, UILayer.OVERLAY_UPPER);

    private static void OnBoosterPackClick() => UI.OpenWindow(WindowID.BoosterPackView, UILayer.OVERLAY_UPPER);

    private static void OnFarmPassBtnClick() => UI.OpenWindow(WindowID.FarmPassPromotionView, UILayer.OVERLAY_UPPER);

    private static void OnPiggyBankBtnClick() => UI.OpenWindow(WindowID.PiggyBankView, UILayer.OVERLAY);

    /// <summary>
    /// Goes through the map button's handler, so a change to that one applies to the progress bar
    /// too.
    /// </summary>
    private static void OnNextChapterClick() => OnMapBtnClick();

    private static void OnTopCurrencyBtnClick() => OnShopClick();

    private static void OnDailyCheckBtnClick() => UI.OpenWindow(WindowID.DailyCheckView, UILayer.OVERLAY);

    private static void OnEnergyBtnClick() => UI.OpenWindow(WindowID.EnergyView, UILayer.OVERLAY_UPPER);

    private static void OnBadgeBtnClick() => UI.OpenWindow(WindowID.BadgeView, UILayer.OVERLAY);

    /// <summary>
    /// Opens no window: it moves the camera to the training room on the island.
    /// </summary>
    private static void OnMiniGameBtnClick() => UI.SceneCameraMoveTo(IslandFBXManager.Instance.GetTrainingRoomSight());

    private static void OnGMClick() => UI.OpenWindow(WindowID.GMView, UILayer.OVERLAY_UPPER);

    private static void OnSnoozeBtnClick()
    {
        var island = IslandFBXManager.Instance;
        // The button changes only with UpdateSnoozeHint and may outlast the last sleeper, while
        // the random choice below needs at least one.
        if (!island.HasSnoozingWorker())
            return;
        UI.SceneCameraMoveTo(island.GetBuildingWorkerCenter(island.GetRandomSnoozingWorker().BuildingId));
        // Waits for as long as the camera travels, so that the worker is pointed out when the view
        // has arrived.
        island.PointOutSnoozingWorker(delay: UIManager.CameraMoveSeconds);
    }
}

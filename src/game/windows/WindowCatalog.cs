/*
 * Fills the content store with the layout methods from which windows, their rows and
 * render-texture rigs are built by id. Registration only stores a template; its layout runs when
 * something is built from it. The render-texture pictures differ, as they are made during
 * registration.
 */
using Modules.ResourcePool;

namespace Quenbury.Game.Windows;

/// <summary>The templates of the game's windows and of their items.</summary>
public static class WindowCatalog
{
    /// <summary>
    /// Has to run before the first window opens: UIManager throws InvalidOperationException for an
    /// id without a template, while LaterWindows skips it.
    /// </summary>
    public static void RegisterAll(ContentStore content)
    {
        Window(WindowID.HomeView, HomeView.Layout);
        Window(WindowID.TaskInfoView, TaskInfoView.Layout);
        Window(WindowID.BuffInfoView, BuffInfoView.Layout);

        Window(WindowID.BuildingView, BuildingView.Layout);
        Window(WindowID.FarmlandView, FarmlandView.Layout);
        Window(WindowID.OfficeView, OfficeView.Layout);
        Window(WindowID.BuildingListView, BuildingListView.Layout);
        Window(WindowID.AuxBuildingView, AuxBuildingView.Layout);
        // ItemRows.Bind looks a row up by the name of its class, hence nameof.
        Item(nameof(BuildingListItem), BuildingListItem.Layout);
        Item(UIManager.BuildingRT, BuildingCamera.Layout);
        // Registers a finished picture, not a template, under the same name as the rig but in
        // another directory.
        content.Register(ResourcePool.RENDER_TEXTURE_DIR + UIManager.BuildingRT, BuildingCamera.NewPicture());

        Window(WindowID.StoryView, StoryView.Layout);
        Window(WindowID.GuideView, GuideView.Layout);
        Window(WindowID.MapView, MapView.Layout);
        Window(WindowID.NewCropView, NewCropView.Layout);
        Window(WindowID.SettingView, SettingView.Layout);
        Window(WindowID.RateUsView, RateUsView.Layout);
        Window(WindowID.OrderView, OrderView.Layout);
        Item(nameof(SingleOffer), SingleOffer.Layout);

        Window(WindowID.ManagerSelectView, ManagerSelectView.Layout);
        Window(WindowID.ManagerView, ManagerView.Layout);
        Window(WindowID.ManagerInfoView, ManagerInfoView.Layout);
        Window(WindowID.RetrainingView, RetrainingView.Layout);
        Item(nameof(ManagerSelectItem), ManagerSelectItem.Layout);
        // A template must give a SceneObject, so the lambda passes on the Object of what this
        // Layout returns.
        Item(ManagerCardItem.TemplateName, () => ManagerCardItem.Layout().Object);

        Window(WindowID.ShopView, ShopView.Layout);
        Window(WindowID.NoAdsPromotionView, NoAdsPromotionView.Layout);
        Window(WindowID.BoosterPackView, BoosterPackView.Layout);
        Window(WindowID.PiggyBankView, PiggyBankView.Layout);
        Window(WindowID.FarmPassPromotionView, FarmPassPromotionView.Layout);
        Window(WindowID.AirdropView, AirdropView.Layout);
        Window(WindowID.BonusCashView, BonusCashView.Layout);
        Window(WindowID.VIPView, VIPView.Layout);
        Window(WindowID.BadgeView, BadgeView.Layout);

        Window(WindowID.TreasureBoxView, TreasureBoxView.Layout);
        Window(WindowID.SingleRewardView, SingleRewardView.Layout);
        Window(WindowID.DailyCheckView, DailyCheckView.Layout);
        Window(WindowID.EnergyView, EnergyView.Layout);
        Window(WindowID.OfflineView, OfflineView.Layout);
        Window(WindowID.DailyBoosterView, DailyBoosterView.Layout);
        Item(TreasureBoxView.RT_BOX, TreasureBoxMats.Layout);
        Item(TreasureBoxView.RT_CASE, TreasureCaseMats.Layout);
        content.Register(ResourcePool.RENDER_TEXTURE_DIR + TreasureRig.PictureName, TreasureRig.NewPicture());

        MiniGames.MiniGameCatalog.RegisterAll(content);

        // The id must be the one callers open: LaterWindows.Exists joins the same directory and id
        // to find the template.
        void Window(string id, Template template) =>
            content.RegisterTemplate(ResourcePool.WINDOW_PREFAB_DIR + id, template);

        // For what is fetched with GetWindowItemItem: rows by ItemRows.Bind, and rigs by
        // UIManager.OpenRenderTexture, which throws if the id has no template.
        void Item(string id, Template template) =>
            content.RegisterTemplate(ResourcePool.WINDOW_ITEMS_PREFAB_DIR + id, template);
    }
}

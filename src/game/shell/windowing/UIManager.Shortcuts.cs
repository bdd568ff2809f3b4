/*
 * Opens particular windows on fixed layers and prepares them, so that callers need not know the
 * layer. Show opens a window and fetches one of its components, and ShowFor also passes it a
 * building id. For a window already open, OpenWindow does nothing, but the setup still runs, so a
 * second call can hand it another building.
 */
using Modules.UIExt;
using Quenbury.Data;
using Quenbury.Game.Windows;

namespace Quenbury.Game.Shell;

// Each opens a window on its usual layer, and then sets it up or hands it to the caller.
public sealed partial class UIManager
{
    public SceneObject ShowBuilding(int buildingId)
    {
        // The window comes in over the island as it stands; the building's picture shows the camera's glide.
        GetCamera(UILayer.DEFAULT).Hold();
        SceneCameraMoveTo(World.Services.Get<IBuildingSites>().GetBuildingSight(buildingId));
        ShowBuildingRT();
        return ShowFor(buildingId, BuildingWindowOf(buildingId), UILayer.OVERLAY);
    }

    /// <summary>
    /// An id without a case of its own gets the common window. A window added here also belongs in
    /// CloseAllBuildings.
    /// </summary>
    public static string BuildingWindowOf(int buildingId) =>
        buildingId switch
        {
            BuildingIds.Office => WindowID.OfficeView,
            BuildingIds.Farmland => WindowID.FarmlandView,
            _ => WindowID.BuildingView,
        };

    public SceneObject ShowBuildingAndSwitchTab(int buildingId, int tabId)
    {
        var window = ShowBuilding(buildingId);
        // InitView has run by now, so it cannot undo this choice of tab.
        window.Get<ITabbedWindow>().SwitchTab(tabId);
        return window;
    }

    public SceneObject ShowSideBuilding(int id) => ShowFor(id, WindowID.AuxBuildingView, UILayer.OVERLAY_UPPER);

    /// <summary>
    /// The window is kept between openings, so it is cleared before the caller fills it.
    /// </summary>
    public TreasureBoxView ShowTreasureBox() =>
        Show<TreasureBoxView>(WindowID.TreasureBoxView, UILayer.OVERLAY_UPPER).Clear();

    public IGuideWindow ShowGuideView() => Show<IGuideWindow>(WindowID.GuideView, UILayer.UI_TOP);

    public IVipWindow ShowVIPView() => Show<IVipWindow>(WindowID.VIPView, UILayer.OVERLAY_UPPER);

    public SingleRewardView ShowSingleReward() =>
        Show<SingleRewardView>(WindowID.SingleRewardView, UILayer.OVERLAY_UPPER);

    public MiniGameRewardView ShowMiniGameReward() =>
        Show<MiniGameRewardView>(WindowID.MiniGameRewardView, UILayer.OVERLAY_UPPER);

    public void ShowStoreAndSwitchTab(int tabId) =>
        Show<IStoreWindow>(WindowID.ShopView, UILayer.OVERLAY).ScrollTo(tabId);

    public void CloseAllBuildings()
    {
        // CloseWindow ignores a window that is not open, so none of these needs a check.
        CloseWindow(WindowID.BuildingView);
        CloseWindow(WindowID.FarmlandView);
        CloseWindow(WindowID.OfficeView);
        CloseWindow(WindowID.AuxBuildingView);
    }

    /// <summary>Opens a window, and gives its component of a kind.</summary>
    public T Show<T>(string windowId, int layer)
        where T : class
    {
        OpenWindow(windowId, layer);
        // Throws KeyNotFoundException if the window closed itself while it was opening.
        return GetOpenedWindow(windowId).Get<T>();
    }

    private SceneObject ShowFor(int buildingId, string windowId, int layer)
    {
        Show<IBuildingWindow>(windowId, layer).InitView(buildingId);
        return GetOpenedWindow(windowId);
    }
}

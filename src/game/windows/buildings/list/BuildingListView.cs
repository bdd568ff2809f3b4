/*
 * Lists the buildings and passes a tap on to the chosen building's window. Layout keeps the list's
 * content node as _Container, and OnCreate binds it to Fill; that has to happen before UpdateView,
 * which uses the binder. Opening the window and filling it ahead both run UpdateView, so the
 * figures are worked out anew each time.
 */
using Data.AutoCSV;
using Modules.Utilities;

namespace Quenbury.Game.Windows;

/// <summary>Lists every building; a row leads to the building's window, even while it is locked.</summary>
public sealed class BuildingListView : GameView
{
    public Button _BtnClose = null!;
    public UiNode _Container = null!;

    private ItemListBinder<BuildingCSVAutoModel, BuildingListItem> itemListBinder = null!;

    public static SceneObject Layout()
    {
        var view = new BuildingListView();
        var dialog = Kit.ListDialog(Kit.Ribbon("Buildings"), out view._BtnClose, out var list);
        view._Container = list.Content;
        return Kit.Popup(view, dialog);
    }

    public override void OnWindowOpen() => UpdateView();

    public override void FillAhead() => UpdateView();

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        itemListBinder = ItemRows.Bind<BuildingCSVAutoModel, BuildingListItem>(_Container, Fill);
    }

    private void UpdateView() => itemListBinder.UpdateData([.. Tables.BuildingCSVAutoModelList]);

    private void Fill(BuildingCSVAutoModel config, BuildingListItem row)
    {
        // Slots tell whether a building is unlocked: 0 gives "Locked", 1 or more "Enter".
        var building = Buildings.GetBuildingData(config.building_id);
        (row.Name, row.Preview) = (config.name, Sprites.Get(config.snapshot));
        (row.Earnings, row.Capacity) = (OutputFigure.Earnings(building), OutputFigure.Capacity(building));
        (row.State, row.StateText) =
            building.Slots > 0 ? (BuildingListItem.Unlocked, "Enter") : (BuildingListItem.Locked, "Locked");
        // Fill runs again for a row on later updates, so the handler is replaced; adding one each
        // time would leave earlier handlers on the button.
        UI.RebindBtnEvent(row.Button, OnBuildingListItemClick(config.building_id));
    }

    private Action OnBuildingListItemClick(int buildingId) =>
        () =>
        {
            CloseWindow();
            UI.ShowBuilding(buildingId);
        };
}

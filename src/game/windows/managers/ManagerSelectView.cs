/*
 * Shows the unassigned managers as rows and sends the chosen one to the building that the window
 * was opened for. OpenFor is the way in: it shows the window, stores the building's id and then
 * calls UpdateInfo, which filters the records and hands them to the binder made in OnCreate. The
 * binder calls Fill for the rows, and a click assigns the manager and closes the window.
 */
using Data.DBCollection;
using Modules.Utilities;

namespace Quenbury.Game.Windows;

/// <summary>Lists the managers who work nowhere, and assigns one to a building.</summary>
public sealed class ManagerSelectView : GameView
{
    public Button _BtnClose = null!;
    public UiNode _Container = null!;
    public UiNode _Empty = null!;

    private ScrollView _List = null!;
    private ItemListBinder<ManagerData, ManagerSelectItem> itemListBinder = null!;

    /// <summary>Set by the opener, who then calls <see cref="UpdateInfo"/>.</summary>
    public int TargetBuildingId { get; set; }

    public static SceneObject Layout()
    {
        var view = new ManagerSelectView();
        var dialog = Kit.ListDialog(Kit.Ribbon("Assign Manager", 620), out view._BtnClose, out view._List);
        view._Container = view._List.Content;
        view._List.Holding(
            Kit.EmptyNote(
                    Sprites.Menu("icon_managers"),
                    "No manager is free",
                    "Find more in treasure boxes, or remove one from another building."
                )
                .Node.Into(out view._Empty)
        );
        return Kit.Popup(view, dialog);
    }

    public static void OpenFor(int buildingId)
    {
        var view = UI.Show<ManagerSelectView>(WindowID.ManagerSelectView, UILayer.OVERLAY_UPPER);
        view.TargetBuildingId = buildingId;
        // Has to follow the assignment of TargetBuildingId, since Fill compares each manager's
        // StrengthBuilding with it to show the best-fit pennant.
        view.UpdateInfo();
    }

    public void UpdateInfo()
    {
        // An AssignedBuildingId of 0 or less counts as working nowhere.
        List<ManagerData> free = [.. ManagerDataCollection.Instance.GetAll().Where(it => it.AssignedBuildingId <= 0)];
        _Empty.Active = free.Count == 0;
        _Container.Active = free.Count > 0;
        itemListBinder.UpdateData(free);
        // Resets the scroll position on each refresh, so the one from an earlier opening is not
        // kept.
        _List.NormalizedPosition = 1;
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        itemListBinder = ItemRows.Bind<ManagerData, ManagerSelectItem>(_Container, Fill);
    }

    private void Fill(ManagerData manager, ManagerSelectItem row)
    {
        row.UpdateCard(manager.ManagerId);
        row.IsBestFit = manager.StrengthBuilding == TargetBuildingId;
        // Rebinds rather than binds, so that a row filled again assigns its present manager and
        // not the previous one.
        UI.RebindBtnEvent(row.BtnAssign, OnAssignBtnClick(manager.ManagerId));
    }

    /// <summary>
    /// The manager's id is fixed when the row is filled, but TargetBuildingId is read at the click.
    /// </summary>
    private Action OnAssignBtnClick(int managerId) =>
        () =>
        {
            Staff.AssignManager(managerId, TargetBuildingId);
            CloseWindow();
        };
}

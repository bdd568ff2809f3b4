/*
 * Handles the buttons that assign or revoke managers, open the expansions, close the window or
 * step to a neighbour, where a step closes this window before it opens the next.
 */
using Data.AutoCSV;

namespace Quenbury.Game.Windows;

// The buttons that lead elsewhere, and those of the manager slots.
public partial class BuildingView
{
    private void OnAddSlotBtnClick()
    {
        if (IsUnlocked)
            ManagerSelectView.OpenFor(BuildingId);
        else
            UI.ShowToast("Please unlock the building before assigning managers!");
    }

    /// <summary>
    /// The manager is looked up at the click, so a handler bound once stays right as managers come
    /// and go.
    /// </summary>
    private Action OnRevokeBtnClick(int slot) => () => Staff.RevokeManager(Building.Managers[slot], BuildingId);

    private void OnAuxBuildingBtnClick() => UI.ShowSideBuilding(BuildingId);

    private void OnNxtBtnClick() => MoveTo(BuildingId + 1, wrapsTo: Tables.BuildingCSVAutoModelList[0]);

    private void OnPrevBtnClick() => MoveTo(BuildingId - 1, wrapsTo: Tables.BuildingCSVAutoModelList[^1]);

    private void OnCloseBtnClick() => Ads.CloseBehindInterstitial(Id, AdUnitID.Inter_BuildingClose);

    private void MoveTo(int neighbourId, BuildingCSVAutoModel wrapsTo)
    {
        // An id with no row goes to wrapsTo: after the last building comes the first, and before
        // the first the last.
        int targetId = Tables.BuildingCSVAutoModelDic.GetValueOrDefault(neighbourId, wrapsTo).building_id;
        if (Buildings.GetBuildingData(targetId).Slots <= 0)
        {
            UI.ShowToast("Please unlock before moving to next building!");
            return;
        }
        CloseWindow();
        UI.ShowBuilding(targetId);
    }
}

/*
 * Turns the stored state of the building, its config row and the current chapter into the window's
 * texts, bars and buttons. UpdateContent redraws everything and hands parts of the work to the
 * smaller Update methods; UpdateBtnStates can also run alone when only the coins have changed. The
 * offers are properties, so each read works out level, cap and price again, and a click is judged
 * by the state at that moment.
 */
using Data.DBCollection;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

// What the window shows.
public partial class BuildingView
{
    private bool IsUnlocked => Building.Slots > 0;
    /// <summary>
    /// Zero means that the current chapter allows this building no workplaces yet.
    /// </summary>
    private int SlotCap => buildingConfig.MaxSlot(CommonDataCollection.GameChapter);

    private UpgradeOffer MainLvOffer =>
        OnceUnlocked(Building.MainLv, buildingConfig.max_lv, Buildings.GetBuildingMainLvUpgradeCost);
    private UpgradeOffer SpeedOffer =>
        OnceUnlocked(Building.SpeedLv, buildingConfig.max_speed_lv, Buildings.GetBuildingSpeedLvUpgradeCost);
    private UpgradeOffer HireOffer => OnceUnlocked(Building.StaffNum, Building.Slots, Buildings.GetBuildingHireCost);

    /// <summary>
    /// It skips OnceUnlocked because buying the first workplace is what unlocks the building: at 0
    /// slots with a cap of 3, the step from 0 is on offer.
    /// </summary>
    private UpgradeOffer SlotOffer =>
        SlotCap == 0
            ? UpgradeOffer.Locked
            : UpgradeOffer.For(
                Building.Slots,
                SlotCap,
                Buildings.GetBuildingSlotsLvUpgradeCost(BuildingId, Building.Slots)
            );

    protected virtual void UpdateContent()
    {
        var building = Building;
        // Filling the window while it is closed must not turn the shared camera to this building.
        if (IsOpen)
            UI.GetSceneObject(UIManager.BuildingRT).Get<BuildingCamera>().Frame(building);
        _Name.Text = buildingConfig.name;
        _Snapshot.Sprite = Sprites.Get(buildingConfig.snapshot);
        _Expertise?.Text = $"Expertise: {Buildings.GetExpertiseName(buildingConfig.expertise)}";
        _CoinsNum.SetNumber(CommonDataCollection.Coins);
        _Earnings.Text = OutputFigure.Earnings(building);
        _Capacity.Text = OutputFigure.Capacity(building);
        UpdateLevels(building);
        UpdateWorkplaces(building);
        foreach (var (i, slot) in _ManagerSlots.Index())
            slot.Show(i < building.Managers.Count ? Staff.GetManagerData(building.Managers[i]) : null);
        UpdateExpansions();
        UpdateBtnStates();
        UpdateNotices();
    }

    protected virtual void UpdateNotices() => _StaffNotice.Active = Building.StaffNum < Building.Slots;

    private UpgradeOffer OnceUnlocked(int level, int cap, Func<int, int, BigNumber> priceAt) =>
        IsUnlocked ? UpgradeOffer.For(level, cap, priceAt(BuildingId, level)) : UpgradeOffer.Locked;

    private void UpdateLevels(BuildingData building)
    {
        int reached = Buildings.GetCurrSteppingLv(BuildingId, building.MainLv).Level;
        var next = Buildings.GetNxtSteppingLv(BuildingId, building.MainLv);
        _MainLv.Text = $"Lv.{building.MainLv}";
        // The factor and the level shown are those of the next milestone, not of the one reached.
        _ProfitMul.Text = $"x{next.ProfitMulti:F1}";
        _ProfitMulLv.Text = $"{next.Level}";
        _ReachedLv.Text = $"Lv.{reached}";
        // The bar runs from the last milestone to the next: at level 30 between 25 and 50, it gets
        // 5 of 25.
        _PBMainLv.FillTo(building.MainLv - reached, next.Level - reached);

        _SpeedNum.Text = $"{Buildings.GetBuildingSpeed(BuildingId, building.SpeedLv):F1}s";
        _PBSpeedLv.FillTo(building.SpeedLv, buildingConfig.max_speed_lv);
        _PBSpeedLv.Label!.Text = $"{building.SpeedLv}/{buildingConfig.max_speed_lv}";
    }

    private void UpdateWorkplaces(BuildingData building)
    {
        _WorkplaceNum.Text = $"{(BuildingId == BuildingIds.Farmland ? "Fields" : "Workplaces")}: {building.Slots}";
        _PBSlots.Progress = building.Slots;
        // At least one cell shows, even at cap 0 with no slots, and slots above the cap keep their
        // cells.
        _PBSlots._Grids.ShowFirst(Math.Max(Math.Max(SlotCap, building.Slots), 1));

        _WorkersNum?.Text = $"Workforce: {building.StaffNum}";
        // The cast avoids whole-number division, and the floor of 1 avoids dividing by zero while
        // the building is locked.
        _PBWorkers?.FillAmount = (float)building.StaffNum / Math.Max(building.Slots, 1);
        _WorkersAndWorkplaceNum?.Text = $"{building.StaffNum}/{building.Slots}";
    }

    private void UpdateExpansions()
    {
        var aux = Buildings.GetAuxBuildingData(BuildingId);
        _AuxPreviewItems[0].Sprite = aux.ProfitLevel > 0 ? Sprites.Get(buildingConfig.aux_sprite_1) : PlusSprite;
        _AuxPreviewItems[1].Sprite = aux.CapacityLevel > 0 ? Sprites.Get(buildingConfig.aux_sprite_2) : PlusSprite;
    }

    private void UpdateBtnStates()
    {
        _BtnMainLv.Show(MainLvOffer);
        _BtnSpeed.Show(SpeedOffer);
        _BtnHire?.Show(HireOffer);
        _BtnSlots.Show(SlotOffer);
        // A closed building names the first chapter with a cap above zero, counted from 1: caps of
        // 0, 0, 4 give index 2 and so Chapter 3.
        _BtnSlots.Info =
            IsUnlocked ? "Upgrade"
            : SlotCap > 0 ? "Unlock"
            : $"Chapter {buildingConfig.max_slots.FindIndex(cap => cap > 0) + 1}";
    }
}

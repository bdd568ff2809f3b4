using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Modules.Utilities;
using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>The figures of the saved farm that the island works with, read afresh at every call.</summary>
internal static class Farm
{
    public static bool IsFocused => PlayerDataManager.Instance.IsBuffActive(BuffTypes.Focus);

    private static BuildingDataManager Buildings => BuildingDataManager.Instance;

    public static BuildingData Record(int buildingId) => Buildings.GetBuildingData(buildingId);

    /// <summary>Seconds of one cycle.</summary>
    public static float Speed(int buildingId) => Buildings.GetBuildingSpeed(buildingId, Record(buildingId).SpeedLv);

    public static BigNumber Capacity(int buildingId) => Buildings.GetBuildingCapacity(buildingId);

    public static BigNumber Profit(int buildingId) =>
        Buildings.GetBuildingProfit(buildingId, Record(buildingId).MainLv);

    public static CargoFactory Stage(int number) => CargoDataManager.Instance.AllFactoryList[number];

    public static int BuildingOf(int stage) => CargoDataManager.Instance.FactoryNumberBuildingIdDic[stage];

    /// <summary>Each field comes with its harvester; everywhere else only hired workers count.</summary>
    public static int Workforce(int buildingId) =>
        buildingId == BuildingIds.Farmland ? Record(buildingId).Slots : Record(buildingId).StaffNum;

    /// <summary>Whether one more of a stage's workers may doze off.</summary>
    public static bool MayDoze(CargoFactory stage, int buildingId) =>
        stage.LazeNumber < Record(buildingId).StaffNum - Buildings.GetBuildingManagementStaff(buildingId) && !IsFocused;

    public static bool TossCoin() => RandomUtils.TestRange(0.5f, 0, 1);

    /// <summary>One of the crops chosen for the fields, if there is any.</summary>
    public static int? DrawPlantedCrop() =>
        Record(BuildingIds.Farmland).Crops.Where(CropIds.IsCrop).ToList() is [_, ..] crops
            ? crops[RandomUtils.Range(0, crops.Count)]
            : null;

    public static int CropIndex(int cropId) => cropId - CropIds.Tomato;

    public static BigNumber Earn(BigNumber coins)
    {
        CurrencyDataManager.Instance.CoinsChange(coins, isDeduction: false, sendMsg: true);
        return coins;
    }

    /// <summary>Pops coins at a place on the island, and asks for the floating amount over it or at a given spot.</summary>
    public static void ShowEarnings(BigNumber coins, Vector3 position, Vector3? screenPosition = null)
    {
        IslandFBXManager.Instance.CargoCashPool.EmitCash(position);
        screenPosition ??= UIManager.Instance.GetCamera(UILayer.DEFAULT).WorldToScreen(position);
        MessageBus.Instance.Publish(new CollectCash { Number = coins, ScreenPos = screenPosition.Value });
    }
}

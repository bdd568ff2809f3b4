/*
 * Walks the save by calling the getters that the game itself uses and discarding their results, so
 * an unreadable value throws here and not in the middle of play. Static records are read by
 * reflection, the others through their managers or instances. A newly added record or id range has
 * to be added to ReadAll to be covered.
 */
using System.Reflection;
using Modules.Database;

namespace Quenbury.Data;

public static class SavedRecords
{
    /// <summary>Reads all that the game will need of the save, so that damage shows at the start. Writes nothing.</summary>
    /// <exception cref="DamagedSaveException">An entry or one of its values cannot be read.</exception>
    public static void ReadAll()
    {
        ReadStaticProperties(typeof(CommonDataCollection));
        ReadStaticProperties(typeof(PlayerDataCollection));
        ReadStaticProperties(typeof(MiniGameDataCollection));
        _ = (BadgeDataCollection.Instance, ManagerDataCollection.Instance, TasksDataCollection.Instance);
        _ = (ShopCountDataCollection.Instance, AdjustDataCollection.Instance, AdsDataCollection.Instance);
        _ = DuplicateEventDataCollection.Instance;

        var buildings = BuildingDataManager.Instance;
        for (int id = BuildingIds.Farmland; id <= BuildingIds.Recycle; id++)
            _ = (buildings.GetBuildingData(id), buildings.GetAuxBuildingData(id));

        // Building this array reads each delivery slot, so one read covers them all.
        _ = OrderDataManager.Instance.InDeliveryOrders;
        for (int id = CropIds.Tomato; id <= CropIds.Mushroom; id++)
            OrderDataManager.Instance.GetStoredUnitsByCropId(id);
        // Goes by the keys that the collection itself lists, not by a range of ids.
        foreach (string key in CargoDataCollection.Instance.GetAllKeys())
            CargoDataCollection.Instance.ReadUnits(key);

        var player = PlayerDataManager.Instance;
        for (int type = BuffTypes.TouristVisiting; type <= BuffTypes.Focus; type++)
            player.GetBuffCountdown(type);
        _ = (player.GetMarketingBuff(), player.GetMarketingCountdown());
        _ = (player.IsBoosterPackOpened(), player.IsBoosterPackActive(), player.IsBoosterPackClaimed());
        _ = (player.GetSubscriptionId(), player.GetSubscriptionTS(), player.GetOwedBoosterRewards());
    }

    /// <summary>
    /// Takes only properties with a setter, since one without is not a stored value of its own.
    /// </summary>
    private static void ReadStaticProperties(Type record)
    {
        // DoNotWrapExceptions lets a getter's exception through as it is. Otherwise reflection
        // would wrap it in a TargetInvocationException, and a catch for DamagedSaveException would
        // miss it.
        foreach (var stored in record.GetProperties(BindingFlags.Public | BindingFlags.Static).Where(it => it.CanWrite))
            stored.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}

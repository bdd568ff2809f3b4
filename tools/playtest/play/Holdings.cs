using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Playtest;

/// <summary>
/// What a player sees change when something is bought, claimed or delivered: the gems and keys, each building's levels,
/// workplaces, workers, crops, managers and expansions, the managers and badges owned, the tasks, the counters of what
/// was hired, merged, delivered and won, the orders in delivery, the calendars, the shop's free uses and the boosts.
/// Coins rise at every moment by what the farm earns, so a rise counts only where it is more than a minute of those
/// earnings, as a claim is; a fall always counts, as only a purchase takes coins.
/// </summary>
internal sealed class Holdings
{
    private readonly Dictionary<string, string> parts = [];
    private readonly BigNumber coins = CommonDataCollection.Coins;
    private readonly BigNumber perMinute = BuildingDataManager.Instance.TotalProfitPerMin;
    private readonly bool[] boosts = [.. BoostTypes.Select(PlayerDataManager.Instance.IsBuffActive)];

    private static readonly int[] BoostTypes =
    [
        BuffTypes.TouristVisiting,
        BuffTypes.HarvestSeason,
        BuffTypes.HotSale,
        BuffTypes.Focus,
    ];

    private Holdings()
    {
        parts["chapter"] = $"{CommonDataCollection.GameChapter}";
        parts["gems"] = $"{CommonDataCollection.Gems}";
        parts["keys"] = $"{CommonDataCollection.Keys}";
        parts["tasks"] = $"{CommonDataCollection.TaskLine1} {CommonDataCollection.TaskLine2}";
        parts["calendars"] =
            $"{CommonDataCollection.DailyCheckCount} {CommonDataCollection.EnergyCheckCount} "
            + $"{CommonDataCollection.FreeCoinsCount} {CommonDataCollection.FreeGemsCount}";
        parts["mini-game levels"] =
            $"{MiniGameDataCollection.WeedingGameLevel} {MiniGameDataCollection.TilesGameLevel} "
            + $"{MiniGameDataCollection.PipeGameLevel} {MiniGameDataCollection.StockGameLevel}";
        var buildings = BuildingDataManager.Instance;
        foreach (var row in AutoCsvReaderManager.Instance.BuildingCSVAutoModelList)
        {
            var b = buildings.GetBuildingData(row.building_id);
            var aux = buildings.GetAuxBuildingData(row.building_id);
            parts[$"building {row.building_id}"] =
                $"lv {b.MainLv} speed {b.SpeedLv} places {b.Slots} staff {b.StaffNum} "
                + $"crops {string.Join(',', b.Crops)} managers {string.Join(',', b.Managers)}";
            parts[$"expansion {row.building_id}"] =
                $"{aux.ProfitLevel} {aux.CapacityLevel} {aux.LastTimestamp} {aux.Combo}";
        }
        parts["managers"] = Listed(
            ManagerDataCollection.Instance.GetAll(),
            m => m.ManagerId,
            m => $"{m.Level}:{m.AssignedBuildingId}"
        );
        parts["badges"] = Listed(BadgeDataCollection.Instance.GetAll(), b => b.BadgeId, b => $"{b.Level}:{b.LevelExp}");
        var counters = TasksDataCollection.Instance;
        parts["counters"] = Listed(counters.GetAllKeys(), key => key, key => $"{counters.Get(key)}");
        var shop = ShopCountDataCollection.Instance;
        parts["shop"] = Listed(
            shop.GetAllKeys(),
            key => key,
            key => $"{shop.Get(key).AdCount}/{shop.Get(key).FreeCount}"
        );
        parts["deliveries"] = string.Join(
            ' ',
            OrderDataManager.Instance.InDeliveryOrders.Select(o => o is null ? "-" : $"{o.CropId}:{o.Units}:{o.Quote}")
        );
    }

    public static Holdings Look() => new();

    /// <summary>What changed since an earlier look, by name; nothing when nothing was bought, claimed or delivered.</summary>
    public List<string> ChangesSince(Holdings earlier)
    {
        var changes = parts.Keys.Where(name => earlier.parts.GetValueOrDefault(name) != parts[name]).ToList();
        if (coins < earlier.coins)
            changes.Add("coins spent");
        else if (coins - earlier.coins > BigNumber.Max(perMinute, earlier.perMinute))
            changes.Add("coins received");
        for (int i = 0; i < boosts.Length; i++)
            if (boosts[i] && !earlier.boosts[i])
                changes.Add($"boost {BoostTypes[i]}");
        return changes;
    }

    private static string Listed<T, TKey>(IEnumerable<T> items, Func<T, TKey> key, Func<T, string> value) =>
        string.Join(' ', items.OrderBy(key).Select(item => $"{key(item)}={value(item)}"));
}

/*
 * Runs a data test against a simulation with a hand-moved clock and a store in memory. The test
 * framework makes a new instance for each test case, so the constructor launches a fresh farm and
 * Dispose ends it. Store and Clock belong to the test and not to the simulation, so a relaunch
 * finds the saved data and the time where they were. The static shortcuts go through Instance at
 * each use and hold no manager from an earlier launch.
 */
using Modules.Database;
using Modules.MessageBus;
using Modules.Utilities;

namespace Quenbury.Data.Tests;

/// <summary>A new farm on the shipped tables, with nothing bound but a store that outlives the world.</summary>
public abstract class FarmTest : IDisposable
{
    protected FarmTest() => Launch();

    protected static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;
    protected static BuildingDataManager Buildings => BuildingDataManager.Instance;
    protected static CargoDataManager Cargo => CargoDataManager.Instance;
    protected static OrderDataManager Orders => OrderDataManager.Instance;
    protected static CurrencyDataManager Wallet => CurrencyDataManager.Instance;
    protected static PlayerDataManager Player => PlayerDataManager.Instance;
    protected static StaffDataManager Staff => StaffDataManager.Instance;
    protected static TaskDataManager Tasks => TaskDataManager.Instance;
    protected static BadgeDataManager Badges => BadgeDataManager.Instance;
    protected static long Now => TimeUtils.GetCurrentUTCSeconds();

    protected Simulation Sim { get; private set; } = null!;
    /// <summary>
    /// Initializers run before the constructor's body, so Launch finds both the store and the clock
    /// ready.
    /// </summary>
    protected MemoryStore Store { get; } = new();
    private ManualClock Clock { get; } = new();

    public void Dispose() => Sim.Dispose();

    protected static BigNumber Amount(string text) => BigNumber.Parse(text);

    /// <summary>
    /// Goes through single precision, which is why AssertNear allows a relative error of 1e-5.
    /// </summary>
    protected static double Value(BigNumber amount) => amount.ToDecimal().ToFloat();

    /// <summary>Equal as far as single precision can tell.</summary>
    protected static void AssertNear(double expected, BigNumber actual) =>
        Assert.Equal(expected, Value(actual), Math.Abs(expected) * 1e-5);

    protected static void Times(int count, Action action)
    {
        for (int i = 0; i < count; i++)
            action();
    }

    /// <summary>Adds workplaces with their workers; fields get tomatoes instead.</summary>
    protected static void Build(int buildingId, int slots = 1) =>
        Times(
            slots,
            () =>
            {
                // Slots is still the count before the upgrade, so it is the index of the field
                // about to be added: with 2 fields, index 2 gets the tomatoes.
                if (buildingId == Farmland)
                    Buildings.SetCrop(Farmland, Buildings.GetBuildingData(Farmland).Slots, CropIds.Tomato);
                Buildings.UpgradeSlotsLv(buildingId);
                if (buildingId != Farmland)
                    Buildings.UpgradeStaffNum(buildingId);
            }
        );

    /// <summary>
    /// Returns the live list, which goes on growing as messages arrive; subscribe before the action
    /// under test.
    /// </summary>
    protected static List<T> Listen<T>()
    {
        List<T> heard = [];
        MessageBus.Instance.Subscribe<T>(heard, (message, _) => heard.Add(message));
        return heard;
    }

    /// <summary>Stands in for a table, so that a test of a formula outlives the tuning of the shipped numbers.</summary>
    protected static void UseTable(string name, string header, params IEnumerable<string> rows) =>
        World.Current.Content.Register($"CSV/{name}", string.Join('\n', [header, "types", .. rows]));

    /// <summary>
    /// Gives the badges 1001 to 1016 the same coefficients, so a test need not care which of them
    /// it upgrades.
    /// </summary>
    protected static void UseBadges(string coefficients) =>
        UseTable("badge", "badge_id,coefficients", Enumerable.Range(1001, 16).Select(id => $"{id},{coefficients}"));

    /// <summary>
    /// Moves the clock alone; nothing is stepped or updated.
    /// </summary>
    protected void Pass(double seconds) => Clock.Now += TimeSpan.FromSeconds(seconds);

    protected void KillAndRelaunch()
    {
        // Skips the commit that QuitAndRelaunch makes first.
        Sim.Dispose();
        Launch();
    }

    protected void QuitAndRelaunch()
    {
        // Has to come before the dispose, while the old world still holds the data to be saved.
        PersistenceManager.Instance.Commit();
        KillAndRelaunch();
    }

    private void Launch()
    {
        Sim = new Simulation(new WorldOptions { Clock = Clock });
        // Binds the same store again, since each simulation brings a new world with its own
        // services.
        Sim.World.Services.Bind<IKeyValueStore>(Store);
    }
}

using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.Database;
using Modules.MessageBus;
using Modules.Patterns;
using Modules.ResourcePool;
using Modules.UIExt;
using Quenbury.Data;
using Quenbury.Engine.Rendering;
using Quenbury.Engine.Ui;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using Quenbury.StandIns;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

/// <summary>The whole game without a display, on a store and a clock that outlive a relaunch.</summary>
public abstract class IslandTest : IDisposable
{
    private readonly MemoryStore store = new();
    private readonly ManualClock clock = new();
    private readonly WorldOptions options;

    /// <param name="options">What the host decides; the clock is always the test's.</param>
    protected IslandTest(WorldOptions? options = null)
    {
        this.options = options ?? new WorldOptions();
        NewWorld();
    }

    protected static IslandFBXManager Island => IslandFBXManager.Instance;
    protected static ProductionLineManager Line => ProductionLineManager.Instance;
    protected static BuildingDataManager Buildings => BuildingDataManager.Instance;
    protected static PlayerDataManager Player => PlayerDataManager.Instance;
    protected static IReadOnlyList<CargoFactory> Stages => CargoDataManager.Instance.AllFactoryList;
    protected static MessageBus Bus => MessageBus.Instance;
    protected static UIManager Ui => UIManager.Instance;
    protected static Camera Camera => Ui.GetCamera(UILayer.DEFAULT);
    protected static double Coins => Value(CommonDataCollection.Coins);
    protected static string ToastText => Ui.GetSceneObject(WindowID.Toast).Get<Toast>()._Content.Text;

    protected Simulation Sim { get; private set; } = null!;
    protected LocalServices Local { get; private set; } = null!;

    public void Dispose()
    {
        Sim.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static double Value(BigNumber amount) => amount.ToDecimal().ToFloat();

    protected static int Slots(int buildingId) => Buildings.GetBuildingData(buildingId).Slots;

    protected static void Stock(int stage, int units, int crop = CropIds.Tomato) =>
        Stages[stage].AddInvisibleCargo(crop, new BigNumber(units));

    /// <summary>Gives every building but the farmland managers enough for two workers never to doze.</summary>
    protected static void KeepAwake()
    {
        foreach (var (index, id) in AutoCsvReaderManager.Instance.ManagersCSVAutoModelDic.Keys.Take(18).Index())
        {
            StaffDataManager.Instance.GrantLevels(id, ManagerData.MaxLevel);
            StaffDataManager.Instance.AssignManager(id, Barn + index % 9);
        }
    }

    protected static T Opened<T>()
        where T : GameView => Ui.GetOpenedWindow(typeof(T).Name).Get<T>();

    /// <summary>The texts that are shown in a window or a part of it.</summary>
    protected static string[] TextsOf(ISceneMember member) =>
        [.. member.Object.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    protected static List<T> Listen<T>()
    {
        List<T> heard = [];
        MessageBus.Instance.Subscribe<T>(heard, (message, _) => heard.Add(message));
        return heard;
    }

    /// <summary>The buildings from the farmland on, each with as many workers as workplaces.</summary>
    protected static void BuildUpTo(int last, int workers, int chapter = 4, int speed = 1)
    {
        Farms.Empty(chapter);
        for (int id = Farmland; id <= last; id++)
            Farms.Raise(id, workers, workers, speed: speed);
        Farms.Sow(workers);
    }

    protected List<T> Running<T>()
        where T : Component => [.. Sim.World.Root.FindAll<T>().Where(component => component.IsRunning)];

    /// <summary>Brings a place into view, and taps it.</summary>
    protected void TapAt(Vector3 place, float wheel = 0)
    {
        Sim.LookAt(place);
        Sim.TurnWheel(Screen.Area.Center, wheel);
        Sim.Run(1);
        TapNow(place);
    }

    protected void TapNow(Vector3 place) => Sim.Tap(Camera.WorldToScreen(place).AsVector2());

    /// <summary>Puts a bare window in the place of one of the game's, or where there is none.</summary>
    protected T StandIn<T>(string windowId, T window)
        where T : LeanGUIWindow
    {
        Sim.World.Content.RegisterTemplate(ResourcePool.WINDOW_PREFAB_DIR + windowId, () => Kit.Popup(window));
        return window;
    }

    /// <summary>Drops the world as a kill would, and makes a new one on the same save some seconds later.</summary>
    protected void Kill(double secondsAway = 0)
    {
        PersistenceManager.Instance.Commit();
        Sim.Dispose();
        clock.Now += TimeSpan.FromSeconds(secondsAway);
        NewWorld();
    }

    private void NewWorld()
    {
        Sim = new Simulation(options with { Clock = clock });
        Sim.World.Services.Bind<IKeyValueStore>(store);
        Local = LocalServices.Bind(Sim.World);
    }
}

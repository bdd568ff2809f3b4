/*
 * Gives window tests a loaded chapter 1 farm without coins, and the helpers to work on it. The
 * constructor prepares the farm and the journal before it loads the game, so derived constructors
 * can open windows straight away. Tests usually set up state through Unlock and GiveCoins, then
 * act through Open and Tap, which also run the simulation while things move.
 */
using Data.DBCollection;
using Data.Manager;
using Modules.Patterns;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

/// <summary>A new farm whose windows are worked through taps on the screen.</summary>
public abstract class WindowTest : IslandTest
{
    protected WindowTest(WorldOptions? options = null)
        : base(options)
    {
        Farms.Empty(chapter: 1);
        CommonDataCollection.Coins = BigNumber.Zero;
        // Hooked before the load, so lines written during it are recorded too.
        Local.Journal.Written += Events.Add;
        Sim.Load();
    }

    /// <summary>The lines of the event journal.</summary>
    protected List<string> Events { get; } = [];

    protected static StaffDataManager Staff => StaffDataManager.Instance;

    protected static BuildingData Record(int buildingId) => Buildings.GetBuildingData(buildingId);

    protected static void GiveCoins(string amount) =>
        CurrencyDataManager.Instance.CoinsChange(BigNumber.Parse(amount), isDeduction: false, sendMsg: true);

    protected static void AssertCoins(string amount) =>
        Assert.True(
            BigNumber.Parse(amount).CompareTo(CommonDataCollection.Coins) == 0,
            $"The coins are {CommonDataCollection.Coins}."
        );

    /// <summary>
    /// Each mention of an id raises its slots by one, so Unlock(Farmland, Farmland) gives two
    /// fields.
    /// </summary>
    protected static void Unlock(params int[] buildingIds) => Array.ForEach(buildingIds, Buildings.UpgradeSlotsLv);

    protected BuildingView Open(int buildingId, int tab = 0) => Open<BuildingView>(buildingId, tab);

    protected T Open<T>(int buildingId, int tab = 0)
        where T : BuildingView
    {
        var view = Ui.ShowBuilding(buildingId).Get<T>();
        Sim.Run(0.3);
        // Tapped for tab 0 as well, after 0.3 seconds in which the sheet comes in.
        Tap(view._TabMenu.Object.Children[tab]);
        return view;
    }

    protected T OpenPopup<T>()
        where T : GameView
    {
        // The type's name serves as the window id, so the two must match.
        var view = Ui.Show<T>(typeof(T).Name, UILayer.OVERLAY_UPPER);
        Sim.Run(0.3);
        return view;
    }

    /// <summary>Taps, and waits for whatever slides or springs in answer.</summary>
    protected void Tap(ISceneMember control, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Sim.Tap(control);
            Sim.Run(0.6);
        }
    }

    protected void ScrollToEnd(ISceneMember over)
    {
        Sim.TurnWheel(Simulation.CentreOf(over), -50);
        Sim.Run(1);
    }
}

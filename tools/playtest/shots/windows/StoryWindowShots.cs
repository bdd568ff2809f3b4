/*
 * Builds two kinds of shot. Story loads the game with no farm staged, finds the story window the
 * game has opened itself, and taps through it. Popup stages a farm, applies its set-up, shows a
 * window and fills it before time runs. The helpers below put names and orders in place for the
 * states that need them.
 */
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

/// <summary>The story, the map, the orders and the small pop-ups.</summary>
internal sealed class StoryWindowShots : IShotSet
{
    /// <summary>
    /// Taps from the first story page to the choice of role.
    /// </summary>
    private const int RoleChoice = 4;

    /// <summary>
    /// Taps 1 to 3 give "-2" to "-4", since the picture with no taps is the first.
    /// </summary>
    public IEnumerable<Shot> All =>
        [
            Story("", taps: 0),
            .. Enumerable.Range(1, RoleChoice - 1).Select(taps => Story($"-{taps + 1}", taps)),
            Story("-roles", RoleChoice),
            Story("-longest", RoleChoice, (sim, view) => Name(sim, view, new string('W', 20))),
            Story("-empty", RoleChoice, (sim, view) => Name(sim, view, "")),
            Popup<MapView>("", New, () => Farms.FinishTasks(3)),
            Popup<MapView>("-ready", Growing, () => Farms.FinishTasks()),
            Popup<MapView>("-last", Full, () => Farms.FinishTasks()),
            Popup<NewCropView>("", Growing, then: view => view.UpdateView(CropIds.Pumpkin)),
            Popup<NewCropView>("-last", Full, then: view => view.UpdateView(CropIds.Mushroom)),
            Popup<OrderView>("", Growing, () => Order(accepted: 2, offered: 3)),
            Popup<OrderView>("-empty", New),
            Popup<OrderView>("-waiting", Growing, () => Order(accepted: 3, offered: 0)),
            Popup<OrderView>("-largest", Full, OrderLargest),
            Popup<SettingView>("", Growing),
            Popup<SettingView>("-off", Growing, () => CommonDataCollection.SoundOn = false),
            Popup<RateUsView>("", Growing),
        ];

    private static UIManager Ui => UIManager.Instance;
    private static OrderDataManager Orders => OrderDataManager.Instance;

    private static Shot Story(string state, int taps, Action<Simulation, StoryView>? then = null) =>
        new(
            WindowID.StoryView + state,
            sim =>
            {
                sim.Load();
                var view = Ui.GetOpenedWindow(WindowID.StoryView).Get<StoryView>();
                for (int i = 0; i < taps; i++)
                {
                    sim.Tap(view);
                    sim.Run(1.5);
                }
                // Nothing runs after this, so a callback has to let its own changes settle, as
                // Name does.
                then?.Invoke(sim, view);
            }
        );

    private static Shot Popup<T>(string state, Action<Simulation> farm, Action? before = null, Action<T>? then = null)
        where T : GameView =>
        new(
            typeof(T).Name + state,
            sim =>
            {
                farm(sim);
                before?.Invoke();
                var view = Ui.Show<T>(typeof(T).Name, UILayer.OVERLAY_UPPER);
                // Called before any time has run, so the window has its content from the start of
                // the 0.8 seconds.
                then?.Invoke(view);
                sim.Run(0.8);
            }
        );

    private static void Name(Simulation sim, StoryView view, string name)
    {
        sim.Tap(view._Roles[1]);
        view._PlayerName.Text = name;
        // Only the empty name is confirmed; the long one is left in the box.
        if (name == "")
            sim.Tap(view._BtnRoleConfirm);
        sim.Run(1);
    }

    private static void OrderLargest()
    {
        // Raised first, so that the orders are drawn with the badge in place.
        BadgeDataManager.Instance.UpgradeBadge(BadgeDataManager.BADGE_ORDER_REVENUE, 100_000);
        Order(accepted: 3, offered: 7);
    }

    private static void Order(int accepted, int offered)
    {
        var production = BuildingDataManager.Instance.TotalProductionPerMin;
        // A negative amount adds to the store instead of taking from it. Crops get 0.3, 0.57, 0.84
        // or 1.11 minutes of production by their id modulo 4, so the stocks differ.
        foreach (int crop in BuildingDataManager.Instance.GetBuildingData(BuildingIds.Farmland).Crops)
            Orders.ConsumeStoredUnitByCropId(crop, production * -(0.3 + 0.27 * (crop % 4)));
        for (int i = 0; i < accepted; i++)
            Orders.AcceptOrder(Orders.RandomGetVIPOrder()!);
        for (int i = 0; i < offered; i++)
            Orders.AddOrder(Orders.RandomGetVIPOrder()!);
    }
}

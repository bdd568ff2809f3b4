/*
 * Photographs the building windows, and the windows reached from them, on farms of different
 * sizes. Sheet stages a farm, opens one building at a chosen tab and runs an optional follow-up
 * step, which may tap, scroll or open a further window. List does the same for the building list
 * with a turn of the wheel, and ShowCards lays out manager cards in a dialog of its own.
 */
using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Game.Windows;
using static Quenbury.Data.BuildingIds;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

internal sealed class BuildingWindowShots : IShotSet
{
    private const int Staff = BuildingView.StaffTab;

    /// <summary>
    /// A shot is named after the window it ends on, not the one it opens: the AuxBuildingView and
    /// ManagerSelectView shots start from a building's window and get there through their follow-up
    /// step.
    /// </summary>
    public IEnumerable<Shot> All =>
        [
            Sheet("BuildingView", Growing, Barn),
            Sheet("BuildingView-finger", Growing, Washer, then: (_, view) => view.ShowFinger(TaskCategory.SpeedLevel)),
            Sheet("BuildingView-staff", Growing, Barn, Staff),
            Sheet("BuildingView-staff-end", Growing, Barn, Staff, (sim, _) => sim.TurnWheel(new(540, 400), -9)),
            Sheet("BuildingView-locked", New, Barn),
            Sheet("BuildingView-locked-staff", New, Barn, Staff),
            Sheet("BuildingView-later-chapter", New, Research),
            Sheet("BuildingView-largest", Full, Recycle),
            Sheet("BuildingView-largest-staff", Full, Recycle, Staff),
            Sheet("FarmlandView", New, Farmland),
            Sheet("FarmlandView-fields", Growing, Farmland, Staff),
            Sheet("FarmlandView-fields-full", Full, Farmland, Staff),
            Sheet(
                "FarmlandView-crops",
                Growing,
                Farmland,
                Staff,
                (sim, view) => sim.Tap(((FarmlandView)view)._CropItems[1])
            ),
            Sheet("OfficeView", Growing, Office),
            Sheet("OfficeView-marketing", Growing, Office, OfficeView.MarketingTab),
            Sheet("OfficeView-campaign", Growing, Office, OfficeView.MarketingTab, LaunchCampaign),
            Sheet("AuxBuildingView", Growing, Barn, then: OpenExpansions),
            Sheet("AuxBuildingView-new", New, Farmland, then: OpenExpansions),
            Sheet("AuxBuildingView-largest", Full, Recycle, then: OpenExpansions),
            Sheet("ManagerSelectView", Growing, Barn, then: OpenManagers),
            Sheet("ManagerSelectView-empty", New, Barn, then: OpenManagers),
            Sheet("ManagerSelectView-largest", Full, Warehouse, then: OpenManagers),
            List("BuildingListView", Growing, notches: 0),
            List("BuildingListView-locked", New, notches: 0),
            List("BuildingListView-largest", Full, notches: -20),
            new("ManagerCard", ShowCards),
        ];

    private static UIManager Ui => UIManager.Instance;

    private static Shot Sheet(
        string name,
        Action<Simulation> farm,
        int buildingId,
        int tab = 0,
        Action<Simulation, BuildingView>? then = null
    ) =>
        new(
            name,
            sim =>
            {
                farm(sim);
                // The farmland and office windows are fetched as BuildingView too, so a follow-up
                // step that needs their own members has to cast, and works only with a matching
                // buildingId.
                var view = Ui.ShowBuildingAndSwitchTab(buildingId, tab).Get<BuildingView>();
                sim.Run(3);
                // The follow-up comes after 3 seconds with the window open, and the 1.5 seconds
                // after it give its result time to show.
                then?.Invoke(sim, view);
                sim.Run(1.5);
            }
        );

    /// <summary>
    /// Scrolling waits a second after the window opens, and another second passes before the
    /// picture. With 0 notches the timing is the same, so the unscrolled lists are taken at the
    /// same moment as the scrolled one.
    /// </summary>
    private static Shot List(string name, Action<Simulation> farm, float notches) =>
        new(
            name,
            sim =>
            {
                farm(sim);
                Ui.OpenWindow(WindowID.BuildingListView, UILayer.OVERLAY_UPPER);
                sim.Run(1);
                sim.TurnWheel(Screen.Area.Center, notches);
                sim.Run(1);
            }
        );

    private static void OpenExpansions(Simulation sim, BuildingView view) => sim.Tap(view._BtnAuxBuildings);

    /// <summary>
    /// Opens the window by a direct call instead of a tap, taking the building from the view it was
    /// given.
    /// </summary>
    private static void OpenManagers(Simulation sim, BuildingView view) => ManagerSelectView.OpenFor(view.BuildingId);

    /// <summary>
    /// The cast makes this step usable only on a sheet opened for the Office.
    /// </summary>
    private static void LaunchCampaign(Simulation sim, BuildingView view)
    {
        var office = (OfficeView)view;
        // The gems are set before any tap, so that amount is in hand when the campaign buttons are
        // used.
        CommonDataCollection.Gems = 400;
        // Index ^1 picks the last campaign in the group; the action button is then tapped four
        // times in a row.
        sim.Tap(office._CampaignBtnGroup[^1]);
        for (int i = 0; i < 4; i++)
            sim.Tap(office._BtnMarketingAction);
    }

    /// <summary>
    /// The eleven managers and one blank layout make twelve cards, which fill three rows of four.
    /// The managers at level 0 come last, just before the blank one.
    /// </summary>
    private static void ShowCards(Simulation sim)
    {
        (int Id, int Level)[] managers =
        [
            (1001, 16),
            (1002, 30),
            (1007, 12),
            (1008, 7),
            (1009, 25),
            (1015, 8),
            (1016, 4),
            (1017, 1),
            (1003, 0),
            (1010, 0),
            (1018, 0),
        ];
        // The farm is staged first because the finished dialog is hung on a canvas of the running
        // game.
        New(sim);
        var dialog = Kit.ListDialog(Kit.Ribbon("Cards"), out _, out var list);
        list.Content.Holding(
            Kit.Grid(4, ManagerCardItem.Width, 364, spacing: 18)
                .Holding([.. managers.Select(Card), ManagerCardItem.Layout()])
        );
        Ui.GetCanvas(UILayer.OVERLAY).Holding(Kit.Dim(), dialog);
        sim.Run(2);

        static ManagerCardItem Card((int Id, int Level) manager)
        {
            var card = ManagerCardItem.Layout();
            // The data is made on the spot, so a card can show any id and level without that
            // manager being hired on the staged farm.
            card.Show(new ManagerData { ManagerId = manager.Id, Level = manager.Level }, starsPerLevel: 0.5f);
            return card;
        }
    }
}

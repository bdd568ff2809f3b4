/*
 * Assembles one building's site from its plan and art. Of makes the stages, expansions, workers
 * and managers up front and hidden, so that growth only has to show them, while Worker and
 * HeightOf pick what differs by building id. What belongs to a bought building hangs under Bought,
 * the rest directly under the site's root. The farmland differs from the others: it has one area
 * for each field, no managers and no hiring button.
 */
using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>Puts a building's art, people, lock and tap areas together.</summary>
internal static class SiteLayout
{
    /// <summary>
    /// Men are laid out with indexes 0 and 1, women with 2 and 3, so the two groups never share
    /// one.
    /// </summary>
    private const int ManagersOfASex = 2;
    private const int WorkersTab = 1;
    private const float HiringHeight = 3;
    private const float FieldHeight = 1.2f;

    // Up and to the right of where the camera looks when it is sent to the building, and so well within the screen.
    private static readonly Vector2 HiringOffset = new(2.5f, -3);

    public static GetSlotPrefabObject Of(BuildingPlan plan)
    {
        var art = Sites.ArtOf(plan.Id);
        bool isFarmland = plan.Id == BuildingIds.Farmland;
        var workplaces = Enumerable.Range(0, BuildingPlan.MaxWorkplaces);
        // Both the tap areas and the level-up effects are made from these.
        Rect[] areas = isFarmland ? [.. workplaces.Select(FarmlandPlan.Field)] : [plan.Footprint];
        // Only art that is LateBuildingArt has a wilderness; for the rest an empty object takes
        // its place, so that the later states keep their positions. Workplace art counts from 1,
        // so slot model 0 comes from Workplaces(1).
        var site = new GetSlotPrefabObject
        {
            Plan = plan,
            States =
            [
                ((art as LateBuildingArt)?.Wilderness() ?? new SceneObject()).Hidden(),
                art.EmptyPlot().Hidden(),
                new SceneObject("Bought").Hidden(),
            ],
            Levels = Series(BuildingPlan.Stages, art.Stage),
            SlotModels = Series(plan.WorkplaceModels, index => art.Workplaces(index + 1)),
            ProfitAuxBuildings = Series(BuildingPlan.ExpansionsOfAKind, art.ProfitExpansion),
            CapaAuxBuildings = Series(BuildingPlan.ExpansionsOfAKind, art.CapacityExpansion),
            Lock = BuildingLock.Layout(plan.Id, plan.LockPoint),
            Workers = Series(BuildingPlan.MaxWorkplaces, index => Worker(plan.Id, index)),
            Men = Series(isFarmland ? 0 : ManagersOfASex, index => SuperVisior.Layout(plan, index, isWoman: false)),
            Women = Series(
                isFarmland ? 0 : ManagersOfASex,
                index => SuperVisior.Layout(plan, ManagersOfASex + index, isWoman: true)
            ),
            GoHiringUI = isFarmland ? null : HiringButton(plan),
            LevelUpEffects = [.. areas.Select(area => IslandEffects.LevelUp(area.Size).At(area.Center.AtHeight(0)))],
        };

        // Children of Bought stay unseen while it is hidden, whatever their own state. A field
        // hands its index to its tap area; any other building hands over null.
        site.Bought.Holding([.. site.Levels, .. site.SlotModels, .. site.ProfitAuxBuildings, .. site.CapaAuxBuildings])
            .Holding(
                areas.Select(
                    (area, index) => BuildingSpace.Layout(plan.Id, area, HeightOf(plan.Id), isFarmland ? index : null)
                )
            );
        // Workers and managers hang beside Bought, not under it, so they have to be shown and
        // hidden on their own.
        var root = plan.NewRoot()
            .With(site)
            .Holding([site.Lock, .. site.States, .. site.Workers, .. site.Men, .. site.Women, .. site.LevelUpEffects]);
        // Attached apart from the list above, because the farmland has no button.
        site.GoHiringUI?.Object.SetParent(root);
        return site;
    }

    /// <summary>Hidden things, by their index.</summary>
    public static T[] Series<T>(int count, Func<int, T> make)
        where T : ISceneMember => [.. Enumerable.Range(0, count).Select(index => make(index).Hidden())];

    /// <summary>
    /// The four desk buildings must get a DeskWorker here, since their crews are made by casting
    /// Workers. An id without a case is also given a desk.
    /// </summary>
    private static ISceneMember Worker(int buildingId, int index) =>
        buildingId switch
        {
            BuildingIds.Farmland => Fleet.Harvester(index),
            BuildingIds.Barn => Fleet.Forklift(index),
            BuildingIds.Washer => CommonWorker.Layout(buildingId, CargoType.SKINNED_CROP, index),
            BuildingIds.Crusher => CommonWorker.Layout(buildingId, CargoType.CRUSHED_CROP, index),
            BuildingIds.Packager => CommonWorker.Layout(buildingId, CargoType.PACKED_CROP, index),
            BuildingIds.Warehouse => Fleet.Truck(index),
            BuildingIds.Recycle => DeskWorker.InCart(index),
            _ => DeskWorker.AtDesk(buildingId, index),
        };

    private static float HeightOf(int buildingId) =>
        buildingId switch
        {
            BuildingIds.Farmland => FieldHeight,
            BuildingIds.Barn => 6,
            BuildingIds.Warehouse => 4,
            _ => 3,
        };

    /// <summary>
    /// The plan's own HiringSpot wins. Without one, a centre at (10, 10) puts the button at (12.5,
    /// 7), 3 up.
    /// </summary>
    private static UIAnchor HiringButton(BuildingPlan plan) =>
        Floating
            .Anchor(ButtonBadge.Hiring, 0)
            .At((plan.HiringSpot ?? plan.Centre + HiringOffset).AtHeight(HiringHeight))
            .OnClick<ButtonBadge>(
                badge => badge.Button,
                () => UIManager.Instance.ShowBuildingAndSwitchTab(plan.Id, WorkersTab)
            );
}

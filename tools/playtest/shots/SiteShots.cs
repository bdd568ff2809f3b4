using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>The farm at three ages, and every site close up.</summary>
internal sealed class SiteShots : IShotSet
{
    private const float FullyOut = -12;
    private static readonly Vector2 MiddleOfChain = new(13, 4);

    public IEnumerable<Shot> All =>
        [
            new("island-new", sim => Show(sim, IslandPlan.FirstSight, _ => -1)),
            new("island-new-far", sim => Show(sim, MiddleOfChain, _ => -1, FullyOut)),
            new("island-middle", sim => Show(sim, new Vector2(8, -24), _ => 1, -3)),
            new("island-full", sim => Show(sim, MiddleOfChain, _ => 3, FullyOut)),
            new("island-full-town", sim => Show(sim, new Vector2(-17, 0), _ => 3, FullyOut)),
            .. Sites.Buildings.SelectMany(CloseUps),
            .. Sites
                .All.Except(Sites.Buildings)
                .Select(site => new Shot(NameOf(site), sim => Show(sim, site.Origin, _ => 3))),
            new($"{NameOf(TrainingPlan.Site)}-empty", sim => Show(sim, TrainingPlan.Site.Origin, _ => -1)),
        ];

    private static string NameOf(SitePlan site) => $"island-{site.Name.ToLowerInvariant()}";

    private static IEnumerable<Shot> CloseUps(BuildingPlan site)
    {
        var centre = site.Origin + site.Centre;
        if (Sites.ArtOf(site.Id) is LateBuildingArt)
            yield return new($"{NameOf(site)}-wild", sim => Show(sim, centre, _ => -2));
        yield return new($"{NameOf(site)}-empty", sim => Show(sim, centre, _ => -1));
        foreach (int stage in Enumerable.Range(0, BuildingPlan.Stages))
            yield return new($"{NameOf(site)}-{stage + 1}", sim => Show(sim, centre, _ => stage));
    }

    public static void Show(Simulation sim, Vector2 centre, Func<int, int> stageOf, float wheel = 0)
    {
        IslandShots.Show(sim, centre, wheel);
        var island = UIManager.Instance.GetCanvas(UILayer.DEFAULT);
        island.Holding(Sites.Buildings.Select(site => Building(site, stageOf(site.Id))));
        var entrances = Enumerable.Range(0, TrainingPlan.Entrances);
        island.Holding(
            GroundsArt.Roadside(),
            GroundsArt.Walls(),
            GroundsPlan.CarPark.NewRoot().Holding(GroundsArt.CarPark()),
            DocksPlan.Site.NewRoot().Holding(DocksArt.Harbour()),
            WindmillPlan
                .Site.NewRoot()
                .Holding(
                    WindmillArt.Tower(),
                    MeshRenderer.Loose(WindmillArt.Lamps),
                    WindmillArt.Sails().At(WindmillArt.Hub)
                ),
            PlazaPlan
                .Site.NewRoot()
                .Holding(
                    PlazaArt.Square(),
                    PlazaArt.Canteen().At(PlazaPlan.Canteen.Center.AtHeight(0)),
                    PlazaArt.VendingMachine().At(PlazaPlan.VendingMachine.Center.AtHeight(0))
                ),
            TrainingPlan
                .Site.NewRoot()
                .Holding(
                    stageOf(0) < 0
                        ? [TrainingArt.EmptyPlot()]
                        :
                        [
                            TrainingArt.Room(),
                            .. entrances.Select(TrainingArt.Entrance),
                            .. entrances.Skip(2).Select(TrainingArt.EntranceLock),
                        ]
                )
        );
        sim.Run(2);
    }

    private static SceneObject Building(BuildingPlan site, int stage)
    {
        var art = Sites.ArtOf(site.Id);
        var root = site.NewRoot().Holding(art.Ground());
        if (stage < -1 && art is LateBuildingArt late)
            return root.Holding(late.Wilderness());
        if (stage < 0)
            return root.Holding(art.EmptyPlot());

        if (art is WasherArt)
            root.Holding(
                WasherArt.Basket().At(new Vector3(WasherPlan.BasketX, WasherPlan.BasketHeight, HallPlan.LineZ(0)))
            );
        if (art is OfficeArt)
            root.Holding(OfficeArt.Reception(hasGuest: stage % 2 == 1));
        if (art is FarmlandArt)
            root.Holding(FarmlandArt.Trimming(true, stage), FarmlandArt.Trimming(false, stage));
        if (art is FarmlandArt && stage < 3)
            root.Holding(FarmlandArt.NextChapterSign().At(FarmlandPlan.Field(stage * 2 + 2).Center.AtHeight(0)));
        var expansions = Enumerable.Range(0, stage + 1);
        return root.Holding(art.Stage(stage), art.Workplaces(site.WorkplaceModelFor(stage * 2 + 2)))
            .Holding(expansions.Select(art.ProfitExpansion))
            .Holding(expansions.Select(art.CapacityExpansion));
    }
}

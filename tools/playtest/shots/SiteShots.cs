/*
 * Builds the shots of the island itself, pairing each name with a routine that stages a farm and
 * points the camera. Nearly all of them go through Show, which writes the farm's data, loads it,
 * lets the game warm up and then frames the view. Building shots are generated from the site plans
 * by CloseUps, while ShowLoading and ShowVisitors keep their own timing.
 */
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Staging;

namespace Quenbury.Playtest;

/// <summary>The running game: the farm at three ages, every site close up, and the island's visitors.</summary>
internal sealed class SiteShots : IShotSet
{
    public const float FullyOut = -12;
    public static readonly Vector2 MiddleOfChain = new(13, 4);

    // Long enough for both stalls to turn up.
    private const int WarmUpSeconds = 62;

    public IEnumerable<Shot> All =>
        [
            new(WindowID.LoadingView, ShowLoading),
            new("island-new", sim => Show(sim, () => Farms.Empty(chapter: 1), IslandPlan.FirstSight)),
            new("island-new-far", sim => Show(sim, () => Farms.Empty(chapter: 1), MiddleOfChain, FullyOut)),
            new("island-first-field", sim => Show(sim, Farms.New, IslandPlan.FirstSight)),
            new("island-middle", sim => Show(sim, Farms.Middle, new Vector2(4, -26), wheel: -3)),
            new("island-full", sim => Show(sim, () => Farms.Full(), MiddleOfChain, FullyOut)),
            new("island-full-town", sim => Show(sim, () => Farms.Full(), new Vector2(-17, 0), FullyOut)),
            new("island-visitors", ShowVisitors),
            .. Sites.Buildings.SelectMany(CloseUps),
            .. Sites
                .All.Except(Sites.Buildings)
                .Select(site => new Shot(NameOf(site), sim => Show(sim, () => Farms.AtStage(3), site.Origin))),
            new($"{NameOf(TrainingPlan.Site)}-empty", sim => Show(sim, Farms.New, TrainingPlan.Site.Origin)),
        ];

    public static void Show(Simulation sim, Action farm, Vector2 centre, float wheel = 0)
    {
        // The farm action receives no simulation, so it can only prepare data; Load has to follow
        // it for the game to start from that data.
        farm();
        sim.Load();
        sim.RunAttended(WarmUpSeconds);
        IslandShots.Frame(sim, centre, wheel);
    }

    private static string NameOf(SitePlan site) => $"island-{site.Name.ToLowerInvariant()}";

    /// <summary>
    /// Stages count from 0 but names count from 1, so stage 0 is saved under the suffix "-1". Sites
    /// drawn with LateBuildingArt get one more shot, on the new farm.
    /// </summary>
    private static IEnumerable<Shot> CloseUps(BuildingPlan site)
    {
        var centre = site.Origin + site.Centre;
        if (Sites.ArtOf(site.Id) is LateBuildingArt)
            yield return new($"{NameOf(site)}-wild", sim => Show(sim, Farms.New, centre));
        yield return new($"{NameOf(site)}-empty", sim => Show(sim, () => BuiltUpTo(site.Id), centre));
        foreach (int stage in Enumerable.Range(0, BuildingPlan.Stages))
            yield return new($"{NameOf(site)}-{stage + 1}", sim => Show(sim, () => Farms.AtStage(stage), centre));
    }

    /// <summary>
    /// The bound is exclusive: buildings with lower ids stand, while the plot of nextBuilding stays
    /// empty. For Farmland itself the loop does not run at all.
    /// </summary>
    private static void BuiltUpTo(int nextBuilding)
    {
        Farms.Empty(chapter: 4);
        for (int id = BuildingIds.Farmland; id < nextBuilding; id++)
            Farms.Raise(id, slots: 1, workers: 1);
    }

    private static void ShowLoading(Simulation sim)
    {
        Launch.Game(sim.World);
        sim.Run(1.4);
    }

    private static void ShowVisitors(Simulation sim)
    {
        Show(sim, Farms.Middle, PlazaPlan.Site.Origin + new Vector2(2, -3), wheel: -2);
        // Show has already spent the warm-up, so this run stops 20 seconds short of CASH_INT_3,
        // leaving aside any time Frame takes. The 30 seconds after VisitFactory then carry the
        // clock 10 seconds past it.
        sim.Run(ExtraMoneyPopper.CASH_INT_3 - WarmUpSeconds - 20);
        IslandFBXManager.Instance.VisitFactory(20);
        sim.Run(30);
    }
}

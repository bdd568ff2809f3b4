/*
 * Lines up people, harvesters, forklifts and traffic on Gallery's meadow. Each shot gives Show a
 * magnification, a number of columns, a pitch and its exhibits; Show lays them out and lets a
 * second pass before the picture. The methods that list exhibits make new objects on each call, so
 * the last shot can mix all four groups. Ranks, Flagged and Landed put a vehicle or a figure into
 * the state to be shown.
 */
using Quenbury.Data;
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>The people and the vehicles, away from the island.</summary>
internal sealed class FigureShots : IShotSet
{
    private const int PlantsPerField = 16;

    /// <summary>
    /// The last shot takes 6 harvesters, 6 forklifts, 4 vehicles and 12 people: 28 exhibits, which
    /// fill seven rows of four.
    /// </summary>
    public IEnumerable<Shot> All =>
        [
            new("figures-people", sim => Show(sim, 2.2f, 5, new(1.55f, 2.5f), People())),
            new("figures-harvesters", sim => Show(sim, 1.7f, 2, new(5, 5.6f), Harvesters())),
            new("figures-forklifts", sim => Show(sim, 2.4f, 2, new(3.4f, 3.9f), Forklifts())),
            new("figures-traffic", sim => Show(sim, 1.7f, 2, new(5, 5.6f), Traffic())),
            new(
                "figures-resting-zoom",
                sim =>
                    Show(
                        sim,
                        1,
                        4,
                        new(4.2f, 5.4f),
                        [.. Harvesters(), .. Forklifts(), .. Traffic().Take(4), .. People().Take(12)]
                    )
            ),
        ];

    private static void Show(
        Simulation sim,
        float magnification,
        int columns,
        Vector2 pitch,
        IEnumerable<ISceneMember> exhibits
    )
    {
        Gallery.Show(sim, magnification, Gallery.InRows(columns, pitch, exhibits));
        sim.Run(1);
    }

    /// <summary>
    /// Gives 30 figures, six full rows of five, with the turned tourists as the last row. The first
    /// 12 are the workers, and the mixed shot takes just those, so a change of order or number here
    /// alters both pictures.
    /// </summary>
    private static IEnumerable<ISceneMember> People() =>
        [
            .. Enumerable.Range(0, 6).Select(i => Figures.BeltWorker(Outfits.Worker(BuildingIds.Farmland + i, 0))),
            .. Enumerable.Range(0, 3).Select(i => Figures.DeskWorker(Outfits.Worker(BuildingIds.Office + i, 0))),
            Flagged(Figures.Carrier(Outfits.Recycler, out _), Figures.Up),
            Flagged(Figures.BeltWorker(Outfits.Crusher), Figures.Doze),
            Flagged(Figures.DeskWorker(Outfits.Clerk), Figures.Doze),
            .. Enumerable.Range(0, 3).Select(Figures.Tourist),
            .. Enumerable.Range(0, 4).Select(i => Flagged(Figures.Manager(isWoman: i >= 2, i), Figures.Stay)),
            Figures.Manager(isWoman: false, 4).Turned(y: 100),
            .. new[] { Figures.Walk, Figures.Question, Figures.Waving }.Select(Landed),
            Hens.Hen(),
            Hens.Hen(isBrown: true),
            .. Enumerable.Range(0, 5).Select(i => Figures.Tourist(i % 3).Turned(y: 60 * i + 60)),
        ];

    private static IEnumerable<ISceneMember> Harvesters() =>
        Ranks(rank =>
        {
            var harvester = new HarvesterRig(rank);
            // Fills the pile that belongs to this rank with one field's worth of plants.
            harvester.Piles[rank].Children.ShowFirst(PlantsPerField);
            return harvester;
        });

    private static IEnumerable<ISceneMember> Forklifts() =>
        Ranks(rank =>
        {
            var forklift = new ForkliftRig(rank);
            // Ranks 1 and 3 carry the box, so the pictures show forklifts both with and without
            // it.
            forklift.Box.Active = rank % 2 == 1;
            forklift.ShowCrop(rank);
            return forklift;
        });

    /// <summary>
    /// The mixed shot takes the first four, so the trucks and the cart have to stay ahead of the
    /// drone and the guest.
    /// </summary>
    private static IEnumerable<ISceneMember> Traffic() =>
        [
            new TruckRig(0).Turned(y: 90),
            new TruckRig(1),
            new TruckRig(2).Turned(y: 180),
            new RecycleCartRig(0),
            new SceneObject().Holding(
                DroneRig.Drone().At(new Vector3(0, 1.5f, 0)),
                DroneRig.TreasureBox().At(Vector3.UnitY)
            ),
            new VipFigure(),
        ];

    // Each model from the front, and the two middle ones from behind as well.
    private static IEnumerable<ISceneMember> Ranks(Func<int, VehicleRig> make) =>
        ((int[])[0, 1, 2, 3, 1, 2]).Select(
            (rank, place) =>
            {
                // Every rig holds the models of all ranks, so the others are hidden. Places 0 to 3
                // are not turned; place 4 turns by 90 degrees and place 5 by 180.
                var rig = make(rank);
                rig.Models.ShowOnly(rank);
                return rig.Turned(y: place < 4 ? 0 : 90 * (place - 3));
            }
        );

    private static Figure Flagged(Figure figure, string flag)
    {
        figure.Animator.SetBool(flag, true);
        return figure;
    }

    /// <summary>
    /// Select passes the place in the list as the guest: Walk gets 0, Question 1 and Waving 2.
    /// </summary>
    private static VipFigure Landed(string flag, int guest)
    {
        var vip = new VipFigure();
        vip.Become(guest);
        (vip.Flying.Active, vip.OnLand.Active) = (false, true);
        vip.Animator.SetBool(flag, true);
        return vip;
    }
}

/*
 * Stages pictures of barns, workshop halls and farmyard props on the bare meadow of Gallery.
 * ShotsCommand finds the set by reflection, reads All and runs each chosen shot's delegate on the
 * simulation made for it. The workshop stages and the props are held in static fields, made by
 * handing the two building methods at the end of the class to Architecture. Show and Seated wrap
 * those shared models in new renderers for each picture.
 */
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Playtest;

internal sealed class ArchitectureShots : IShotSet
{
    /// <summary>
    /// Must stay above Workshops: static fields are set in the order of the text, and Workshop
    /// reads this size, which would still be zero if it ran earlier.
    /// </summary>
    private static readonly Vector3 HallSize = new(10, 3.1f, 7.6f);
    private static readonly IReadOnlyList<Model> Workshops = Architecture.Stages("Workshop", Workshop);
    private static readonly Model Props = Architecture.Model("Props", ScatterProps);

    public IEnumerable<Shot> All =>
        [
            new("model-barn-rustic", sim => Show(sim, BarnHouse.Stages.Take(2))),
            new("model-barn-modern", sim => Show(sim, BarnHouse.Stages.Skip(2))),
            new("model-hall-rustic", sim => Show(sim, Workshops.Take(2))),
            new("model-hall-modern", sim => Show(sim, Workshops.Skip(2))),
            new(
                "model-props",
                sim =>
                    Gallery.Show(
                        sim,
                        1,
                        Seated(Props),
                        MeshRenderer.Loose(Farmyard.WindWheel).At(new Vector3(-8, 0, -6) + Farmyard.WindPumpHub)
                    )
            ),
        ];

    /// <summary>
    /// A single column, so only the pitch of 17 counts: two models stand at 8.5 to either side of
    /// the middle.
    /// </summary>
    private static void Show(Simulation sim, IEnumerable<Model> models) =>
        Gallery.Show(sim, 1, Gallery.InRows(1, new Vector2(0, 17), models.Select(Seated)));

    /// <summary>
    /// The shade is held by the model's renderer, so it moves along when InRows places the model.
    /// </summary>
    private static ISceneMember Seated(Model model) =>
        MeshRenderer.Standing(model).Holding(MeshRenderer.Loose(GroundShade.Under(model)));

    private static void Workshop(ModelKit kit, StageStyle style)
    {
        const float Belt = Halls.BeltHeight;
        kit.Hall(
            HallSize,
            style,
            Opening.Belt(HallSide.Left, 1.2f),
            Opening.Belt(HallSide.Right, 1.2f),
            new(HallSide.Front, -1)
        );
        kit.Emblem(Halls.EmblemPlace(HallSize, -2.8f), Red.Base, White, () => kit.Gear(Vector3.Zero, 0.52f, White));
        // Runs along z 1.2, the same figure that both belt openings of the hall are given, so
        // change them together. Past the corner at x 6.4 it turns back and climbs to 2.6.
        kit.Belt([new(-4.8f, Belt, 1.2f), new(6.4f, Belt, 1.2f), new(6.4f, Belt, 0), new(6.4f, 2.6f, -3)]);
        kit.Chimney(new(-6, 0, 0), 5, style);
        // Sets nine cartons, from x -3.9 to 5.3; the next would be at 6.45, beyond the belt's
        // corner at 6.4.
        for (float x = -3.9f; x < 6; x += 1.15f)
            kit.Carton(new(x, Belt, 1.2f));

        // Holds until the method ends: from here on, y 0 means the hall's floor, while the calls
        // above measure from the ground.
        using var _ = kit.At(new(0, Halls.FloorHeight, 0));
        kit.Housing(new(0, 0, -1.9f), new(2.4f, 2, 2), Red.Base);
        kit.Hopper(new(0, 2, -1.9f), 1.3f, Steel.Light.Shiny(), Gold.Base.Shiny());
        kit.Gear(new(-0.55f, 1.2f, -0.78f), 0.85f, Gold.Base);
        kit.Gear(new(0.75f, 1.55f, -0.78f), 0.6f, Steel.Light, roll: 15);
        kit.Tank(new(3.6f, 0, -2.3f), 0.95f, 3, Orange.Base, Red.Base);
        // The last two points share the tank's x 3.6 and z -2.3, and the end at y 3 repeats the
        // tank's own 3, so the pipe has to move with the tank.
        kit.Pipeline(
            0.16f,
            Steel.Light.Shiny(),
            new(1, 1.5f, -2.3f),
            new(2, 1.5f, -2.3f),
            new(2, 3.7f, -2.3f),
            new(3.6f, 3.7f, -2.3f),
            new(3.6f, 3, -2.3f)
        );
        kit.Vat(new(-3.2f, 0, -1.6f), 1.25f, 1, style.Metal, Blue.Base.Shiny(), Sea.Base);
        kit.Gantry(new(1.9f, 0, 1.2f), 2.3f, Blue.Base);
        kit.HazardStripe(new(-3, 0, 2.3f), new(4.6f, 0, 2.3f));
        kit.ControlDesk(new(3.4f, 0, 3), Red.Base, yaw: 20);
        kit.Drum(new(4.3f, 0, -0.4f), Teal.Base);
        kit.GrainCrate(new(-4.2f, 0, 3.1f));
        kit.Sack(new(-3.3f, 0, 3.1f));
    }

    private static void ScatterProps(ModelKit kit)
    {
        // The shot adds the wheel separately, at this same place plus WindPumpHub, so moving the
        // pump alone would part them.
        kit.WindPump(new(-8, 0, -6));
        kit.WaterTower(new(-6, 0, -11));
        kit.Coop(new(-5, 0, -5));
        kit.Scarecrow(new(-7, 0, -1));
        kit.Hive(new(-5, 0, -1));
        kit.Signpost(new(-3, 0, -1));
        kit.Bench(new(-0.5f, 0, -1), Wood.Light);
        kit.Desk(new(2, 0, -1), Wood.Light);
        kit.PottedPlant(new(3.5f, 0, -1));
        kit.Rack(new(3, 0, -4.5f), 2.7f, 3, Blue.Dark, place => kit.Carton(place));
        kit.Storey(new(-1, 0, -9), new(3.5f, 2.2f, 3), StageStyle.Steelwork);
        // Starts at 2.2, the height of the storey below it, and shares its place and its ground
        // size.
        kit.GableRoof(new(-1, 2.2f, -9), new(3.5f, 1.2f, 3), StageStyle.Steelwork with { Roofing = Roofing.Glass });
        kit.Door(new(-1, 0, -7.5f), StageStyle.Steelwork);
        kit.EmptyPlot(new Rect(-3, 2, 6, 8));
        kit.EmptyPlot(new Rect(3, 10, 6, 13));
    }
}

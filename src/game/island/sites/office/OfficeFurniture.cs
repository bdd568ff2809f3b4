/*
 * Furnishes the office with the desks of its workers and the things along the lobby's walls. Desks
 * hands two recipes to CentreModels.Workplaces, and both vary what they draw by the worker's
 * number. Lobby is called while a stage of the building is modelled, and takes its colours from
 * that stage's style.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static class OfficeFurniture
{
    public static readonly IReadOnlyList<Model> Desks = CentreModels.Workplaces(
        "OfficeDesks",
        CentrePlan.Desk,
        Workstation,
        Unpacked
    );

    /// <summary>What stands along the walls. Each stage adds to it.</summary>
    public static void Lobby(ModelKit kit, StageStyle style)
    {
        // Lifts everything below to the floor of the room, so the positions can all use a y of 0.
        using var _ = kit.At(Vector3.UnitY * CentreRoom.FloorHeight);
        CentreModels.Mat(kit, new(0, 0, 3.8f), new(1.9f, 1), style.Accent, White);
        kit.PottedPlant(new(-4.9f, 0, 3.8f));
        FilingCabinet(kit, new(-2.6f, 0, -2.2f), style.IsRustic ? Wood.Light : style.Accent);
        if (style.Stage > 0)
            WaterCooler(kit, new(4.95f, 0, 0.7f));
        if (style.Stage > 1)
            Sofa(kit, new(-3.3f, 0, 3.65f), style.Accent);
        if (style.Stage > 2)
            kit.PottedPlant(new(4.8f, 0, 3.7f));
    }

    private static void Workstation(ModelKit kit, int worker)
    {
        // Adding worker / 4 shifts the pattern by one after every four workers: 0 is blue and 1
        // teal, but 4 is teal and 5 blue. Workers four apart therefore always differ.
        var tone = (worker + worker / 4) % 2 == 0 ? Blue.Base : Teal.Base;
        CentreModels.Mat(kit, new(0, 0, -0.4f), new(2.1f, 2.1f), tone.Mix(White, 0.3f), tone);
        kit.Desk(Vector3.Zero, Wood.Light);
        kit.Block(new(0, 0.16f, 0.26f), new(0.8f, 0.34f, 0.06f), tone);
        using var top = kit.At(new(-0.5f, Furniture.DeskHeight, -0.18f));
        // Gives one to three files, each lying on the one before and turned a little at random.
        // Worker 5 gets three, worker 6 one.
        for (int file = 0; file <= worker % 3; file++)
            using (kit.At(new(0, file * 0.08f, 0), yaw: kit.Random.Jitter(20)))
                kit.Block(Vector3.Zero, new(0.4f, 0.08f, 0.3f), file % 2 == 0 ? Gold.Base : White);
    }

    private static void Unpacked(ModelKit kit, int worker)
    {
        kit.Carton(new(-0.3f, 0, 0), yaw: worker * 17);
        if (worker % 2 == 0)
            kit.Bench(new(0.55f, 0, 0), Blue.Base, yaw: 20, width: 0.55f);
        else
            kit.PottedPlant(new(0.55f, 0, -0.1f));
    }

    private static void FilingCabinet(ModelKit kit, Vector3 foot, Paint paint)
    {
        kit.Box(foot, new(0.65f, 0.95f, 0.5f), paint);
        for (int drawer = 0; drawer < 3; drawer++)
        {
            // Drawers come every 0.27 and are 0.22 high, which leaves gaps of 0.05. The fronts lie
            // 0.01 before the cabinet's face, and the handles a little further out.
            kit.Plate(foot + new Vector3(0, 0.1f + drawer * 0.27f, 0.26f), new(0.48f, 0.22f), paint * 0.82f);
            kit.Plate(foot + new Vector3(0, 0.19f + drawer * 0.27f, 0.275f), new(0.2f, 0.06f), White);
        }
    }

    private static void WaterCooler(ModelKit kit, Vector3 foot)
    {
        kit.Box(foot, new(0.46f, 0.7f, 0.46f), White);
        kit.Plate(foot + new Vector3(0, 0.36f, 0.24f), new(0.24f, 0.2f), Blue.Dark);
        // The bottle starts at 0.7, on top of the box, and its profile closes at radius 0.
        kit.Lathe(foot, Blue.Light.Shiny(), 8, (0.08f, 0.7f), (0.22f, 0.84f), (0.22f, 1.18f), (0, 1.26f));
    }

    private static void Sofa(ModelKit kit, Vector3 foot, Paint paint)
    {
        using var _ = kit.At(foot);
        kit.Box(new(0, 0, -0.25f), new(1.7f, 0.7f, 0.2f), paint);
        kit.Box(Vector3.Zero, new(1.5f, 0.36f, 0.6f), paint.Mix(White, 0.25f));
        // The arms reach 0.06 into the seat on both sides, so no gap shows between them.
        foreach (int side in ModelKit.Sides)
            kit.Box(new(side * 0.8f, 0, 0), new(0.22f, 0.52f, 0.66f), paint);
    }
}

/*
 * Furnishes the barn's surroundings, with one method for each stage that Furnish picks by number.
 * Positions are fixed and count from the model's origin, while the barn grows with its stage, so a
 * change to the barn's size must be checked against them. The two later stages share Annex and add
 * a pipe from the silo to the barn's roof.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What stands beside the barn: more of it at every stage.</summary>
internal static class BarnYard
{
    public static void Furnish(ModelKit kit, StageStyle style)
    {
        // The order is the stage number, 0 to 3, and a stage outside it would throw.
        Action<ModelKit, StageStyle>[] stages = [Homestead, Granary, Depot, Showpiece];
        stages[style.Stage](kit, style);
    }

    private static void Homestead(ModelKit kit, StageStyle style)
    {
        kit.Silo(new(1.7f, 0, -1.6f), 0.9f, 3.2f, Sand.Base, Red.Base, Wood.Base);
        kit.HayStack(new(3.6f, 0, -0.4f), yaw: 10);
        kit.Fence(Wood.Light, new(2.9f, -2.6f), new(5.2f, -2.6f), new(5.2f, 0.9f));
        kit.Barrel(new(0.9f, 0, 1.2f));
        kit.GrainCrate(new(1.9f, 0, 1.3f), yaw: 12);
        kit.Sack(new(0.8f, 0, 2.1f));
        // Stands them at z -1.4, -0.5 and 0.4, just outside the fence's side at x 5.2.
        for (int i = 0; i < 3; i++)
            kit.Sunflower(new(5.6f, 0, -1.4f + i * 0.9f));
    }

    private static void Granary(ModelKit kit, StageStyle style)
    {
        kit.Silo(new(2.2f, 0, -1.7f), 1.2f, 4.8f, style.Metal, Red.Base, Steel.Base);
        kit.HayStack(new(4.5f, 0, -0.9f), yaw: 90);
        kit.Fence(White, new(3.5f, -3), new(5.7f, -3), new(5.7f, 1.4f));
        kit.CrateStack(new(2.4f, 0, 1.5f), 2, 2, 1, 1);
        kit.Barrel(new(4.1f, 0, 1.3f));
        kit.Sack(new(4.2f, 0, 2.1f));
        kit.Barrel(new(-5.4f, 0, 2.5f));
        kit.Lamp(new(0.9f, 0, 2.9f));
    }

    private static void Depot(ModelKit kit, StageStyle style)
    {
        kit.Silo(new(2.3f, 0, -2.4f), 1.2f, 5.8f, style.Metal, Blue.Base, Steel.Dark);
        Annex(kit, new(3.3f, 1.9f, 2.3f), style);
        // Rises above the silo, crosses over and comes down into the barn. At x -1.3 the stage 2
        // roof is about 5.6 high, so the end at 5.4 is hidden beneath it. A lower roof would leave
        // the pipe hanging in the air.
        kit.Pipeline(
            0.17f,
            Gold.Base.Shiny(),
            new(2.3f, 6.8f, -2.4f),
            new(2.3f, 7.8f, -2.4f),
            new(-1.3f, 7.8f, -2.4f),
            new(-1.3f, 5.4f, -2.4f)
        );
        // Raises only what follows, so that it stands on the apron. The silo and annex above start
        // from the ground.
        using var _ = kit.At(new(0, Paving.ApronHeight, 0));
        kit.HayStack(new(4.5f, 0, 2.8f));
        kit.Drum(new(1.7f, 0, 2.3f), Blue.Base);
        kit.HazardStripe(new(-3.7f, 0, 3.4f), new(-0.7f, 0, 3.4f));
        kit.Cone(new(-5.2f, 0, 3.2f));
        kit.Lamp(new(0.7f, 0, 3.4f));
    }

    private static void Showpiece(ModelKit kit, StageStyle style)
    {
        kit.Silo(new(2.6f, 0, -2.5f), 1.25f, 7, style.Metal, style.Trim, Gold.Base);
        Annex(kit, new(3.8f, 2.3f, 2.5f), style);
        // The same route for the taller barn: at x -1.9 its roof is about 6.5 high, which covers
        // the end at 6.2.
        kit.Pipeline(
            0.2f,
            style.Trim,
            new(2.6f, 8, -2.5f),
            new(2.6f, 9, -2.5f),
            new(-1.9f, 9, -2.5f),
            new(-1.9f, 6.2f, -2.5f)
        );
        using var _ = kit.At(new(0, Paving.ApronHeight, 0));
        kit.PottedPlant(new(1.6f, 0, 2.2f));
        kit.PottedPlant(new(5.3f, 0, 2.2f));
        kit.Flag(new(-5.5f, 0, 3.5f), Red.Base, 3.2f);
        kit.Lamp(new(0.7f, 0, 3.5f));
    }

    /// <summary>A low store in front of the silo.</summary>
    private static void Annex(ModelKit kit, Vector3 size, StageStyle style)
    {
        // Fits between silo and yard: a depth of 2.5 reaches back to z -0.95, while the stage 3
        // silo comes forward to -1.25.
        using var _ = kit.At(new(3.4f, 0, 0.3f));
        kit.Storey(Vector3.Zero, size, style);
        // The roof starts at the top of the walls, and Y is replaced because here it is the roof's
        // own height.
        kit.GableRoof(Vector3.UnitY * size.Y, size with { Y = 1 }, style);
        kit.Gate(new(0, 0, size.Z / 2), new(size.X / 2, size.Y * 0.8f), style);
        using (kit.At(new(size.X / 2, 0, 0), yaw: 90))
            kit.Window(new(0, 0.7f, 0), new(1.2f, 0.8f), style.Trim);
    }
}

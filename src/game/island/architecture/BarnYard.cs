using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What stands beside the barn: more of it at every stage.</summary>
internal static class BarnYard
{
    public static void Furnish(ModelKit kit, StageStyle style)
    {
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
        kit.Silo(new(4.5f, 0, -0.9f), 1, 3.9f, style.Metal, Blue.Base, Steel.Dark);
        kit.Pipeline(
            0.17f,
            Gold.Base.Shiny(),
            new(2.3f, 6.8f, -2.4f),
            new(2.3f, 7.8f, -2.4f),
            new(-1.3f, 7.8f, -2.4f),
            new(-1.3f, 5.4f, -2.4f)
        );
        using var _ = kit.At(new(0, Paving.ApronHeight, 0));
        kit.CrateStack(new(2.2f, 0, 1.7f), 2, 3, 1, 2);
        kit.HayStack(new(4.5f, 0, 2));
        kit.HazardStripe(new(-3.7f, 0, 3.4f), new(-0.7f, 0, 3.4f));
        kit.Cone(new(-5.2f, 0, 3.2f));
        kit.Lamp(new(0.7f, 0, 3.4f));
    }

    private static void Showpiece(ModelKit kit, StageStyle style)
    {
        kit.Silo(new(2.6f, 0, -2.5f), 1.25f, 7, style.Metal, style.Trim, Gold.Base);
        kit.Silo(new(4.8f, 0, -1.3f), 0.9f, 5, style.Metal, style.Trim, Gold.Base);
        kit.Silo(new(2.9f, 0, 0.2f), 1, 3.8f, Sea.Base.Shiny(1), style.Trim, White);
        kit.Pipeline(
            0.2f,
            style.Trim,
            new(2.6f, 8, -2.5f),
            new(2.6f, 9, -2.5f),
            new(-1.9f, 9, -2.5f),
            new(-1.9f, 6.2f, -2.5f)
        );
        using var _ = kit.At(new(0, Paving.ApronHeight, 0));
        kit.CrateStack(new(2.4f, 0, 2.7f), 2, 2, 1, 1);
        kit.CartonStack(new(4.6f, 0, 2.3f), 7);
        kit.Flag(new(-5.5f, 0, 3.5f), Red.Base, 3.2f);
        kit.Lamp(new(0.7f, 0, 3.5f));
    }
}

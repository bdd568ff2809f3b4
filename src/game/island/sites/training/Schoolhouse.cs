/*
 * Builds the two states of the training room's site: Plot while it is empty and Build once the
 * school stands. TrainingArt wraps each in a model. Build joins a tall middle to two wings whose
 * inner walls meet it, all set back from the common Front line, and both states end with the same
 * Garden, so hedges and flags stay put when the school appears.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The training room: a village school with a tall middle and two wings.</summary>
internal static class Schoolhouse
{
    /// <summary>
    /// The z of the middle's front wall. The wings' fronts come out at -0.6, so the middle stands
    /// 0.7 forward of them.
    /// </summary>
    private const float Front = 0.1f;

    private static readonly StageStyle Style = StageStyle.Timber with
    {
        Wall = Gold.Light.Mix(White, 0.25f),
        Roof = Purple.Base.Mix(Slate.Light, 0.35f),
        Trim = White,
        Accent = Teal.Base,
    };

    public static void Build(ModelKit kit)
    {
        foreach (int side in ModelKit.Sides)
            Wing(kit, side);
        Middle(kit);
        Garden(kit);
    }

    public static void Plot(ModelKit kit)
    {
        kit.EmptyPlot(TrainingPlan.Room);
        Garden(kit);
        // The beds mark where the stands will be: each entrance is 3.2 square, and the inset
        // leaves a bed of 2.1.
        for (int game = 0; game < TrainingPlan.Entrances; game++)
            kit.BloomBed(TrainingPlan.Entrance(game).Inset(0.55f), game % 2 == 0 ? Pink.Base : Gold.Base);
    }

    private static void Middle(ModelKit kit)
    {
        var size = new Vector3(4.2f, 3.1f, 4.6f);
        // Storey is placed by the middle of its floor, so half the depth is taken off to bring the
        // front wall to Front.
        using (kit.At(new(0, 0, Front - size.Z / 2)))
        {
            kit.Storey(Vector3.Zero, size, Style);
            kit.GableRoof(Vector3.UnitY * size.Y, size with { Y = 1.7f }, Style);
            kit.Cupola(new(0, size.Y + 1.8f, -0.3f), Teal.Base);
        }
        // From here z = 0 is the front wall, which is why the step, door and windows need no depth
        // of their own.
        using var _ = kit.At(new(0, 0, Front));
        kit.Box(new(0, 0, 0.4f), new(2, 0.14f, 0.8f), Steel.Light);
        kit.Door(new(0, 0.14f, 0), Style);
        kit.Awning(new(0, 2.15f, 0), 1.7f, Teal.Base, White, reach: 0.6f);
        foreach (int side in ModelKit.Sides)
            kit.Window(new(side * 1.42f, 0.9f, 0), new(0.6f, 1.1f), White);
        kit.Emblem(new(0, 3.2f, 0.5f), Teal.Light, Gold.Base.Shiny(), () => Mortarboard(kit), scale: 1.15f);
    }

    private static void Wing(ModelKit kit, int side)
    {
        var size = new Vector3(4.4f, 2.2f, 3.6f);
        // Half the middle is 2.1 wide and half a wing 2.2, so 4.3 makes the walls meet. Change one
        // width and this must follow.
        using var _ = kit.At(new(side * 4.3f, 0, Front - 2.5f));
        kit.Block(Vector3.Zero, new(size.X + 0.16f, 0.35f, size.Z + 0.16f), Brick.Base);
        kit.Storey(Vector3.Zero, size, Style);
        foreach (var (x, _, _) in Spacing.Bays(size.X - 0.4f, 2))
            kit.Window(new(x, 0.75f, size.Z / 2), new(1.2f, 0.95f), White, hasFlowers: true);
        // Turns the ridge to run along x, so width and depth swap places in the roof's size.
        using var turned = kit.At(Vector3.Zero, yaw: 90);
        kit.GableRoof(Vector3.UnitY * size.Y, new(size.Z, 1.3f, size.X), Style);
        // In the turned frame this end faces +x. On the left wing that is the wall against the
        // middle, so only the right wing gets the window.
        if (side > 0)
            kit.Window(new(0, 0.75f, size.X / 2), new(1.6f, 0.95f), White, hasFlowers: true);
    }

    private static void Mortarboard(ModelKit kit)
    {
        kit.Plate(new(0, -0.34f, 0), new(0.6f, 0.4f), Slate.Dark);
        kit.Face(new(0, 0.14f, 0.02f), Outline.Radial(2, 0.27f, 0.6f), Rubber);
        kit.Plate(new(0.42f, -0.26f, 0.04f), new(0.09f, 0.42f), Gold.Base);
    }

    private static void Garden(ModelKit kit)
    {
        foreach (int side in ModelKit.Sides)
        {
            kit.Flag(new(side * 7.5f, 0, 4.4f), side < 0 ? Purple.Base : Teal.Base);
            kit.Hedgerow(new(side * 7.6f, -4.6f), new(side * 7.6f, 3.4f));
        }
    }
}

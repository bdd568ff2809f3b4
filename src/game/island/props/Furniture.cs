/*
 * Builds desks, benches, racks and potted plants by adding primitive shapes to a ModelKit, through
 * extension methods that keep no state of their own. Desk, Bench and Rack first open a placement
 * with kit.At; the shapes after it are measured from the foot of the piece until the placement is
 * disposed at the end of the method. Rack leaves its contents to a callback that runs inside that
 * placement.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Furniture faces +z unless it is turned.</summary>
public static class Furniture
{
    public const float DeskHeight = 0.62f;

    /// <summary>A desk with a screen, papers and a mug. Its user sits at -z and looks over it.</summary>
    public static void Desk(this ModelKit kit, Vector3 foot, Paint top, float yaw = 0)
    {
        using var place = kit.At(foot, yaw);
        kit.Box(new(0, DeskHeight - 0.14f, 0), new(1.6f, 0.14f, 0.8f), top);
        // The pedestals are 0.52 tall and the underside of the top is at 0.48, so they end 0.04
        // inside it and leave no gap.
        foreach (int side in ModelKit.Sides)
            kit.Block(new(side * 0.56f, 0, 0), new(0.38f, DeskHeight - 0.1f, 0.66f), White);
        kit.Patch(new(-0.1f, DeskHeight + 0.012f, 0.05f), new(0.3f, 0.38f), White);
        kit.Cylinder(new(-0.55f, DeskHeight, 0.1f), 0.08f, 0.11f, Red.Base, 6);
        // Opened inside the desk's placement, so the screen turns with the desk and its 15 degrees
        // add to the desk's yaw.
        using var screen = kit.At(new(0.42f, DeskHeight, 0), yaw: -15, pitch: -12);
        kit.Block(Vector3.Zero, new(0.16f, 0.12f, 0.1f), Steel.Dark);
        kit.Block(new(0, 0.1f, 0), new(0.62f, 0.44f, 0.07f), Rubber);
        kit.Pane(new(0, 0.15f, 0.045f), new(0.52f, 0.34f));
    }

    /// <summary>A seat 0.38 high: a chair, or a bench when it is wide.</summary>
    public static void Bench(this ModelKit kit, Vector3 foot, Paint paint, float yaw = 0, float width = 1.5f)
    {
        using var _ = kit.At(foot, yaw);
        foreach (int side in ModelKit.Sides)
        {
            kit.Block(new(side * width * 0.38f, 0, 0), new(0.09f, 0.31f, 0.44f), Rubber);
            kit.Block(new(side * width * 0.38f, 0, -0.27f), new(0.09f, 0.8f, 0.07f), Rubber);
            kit.Block(new(0, 0.31f, side * 0.125f), new(width, 0.07f, 0.22f), kit.Vary(paint));
            // With side at -1 and 1 the two back boards start at 0.5 and 0.7; each is 0.16 high,
            // which leaves a gap of 0.04.
            kit.Block(new(0, 0.6f + side * 0.1f, -0.22f), new(width, 0.16f, 0.06f), kit.Vary(paint));
        }
    }

    /// <summary>Shelves 0.8 apart. <paramref name="stock"/> is called with the foot of every place on them.</summary>
    public static void Rack(
        this ModelKit kit,
        Vector3 foot,
        float width,
        int shelves,
        Paint frame,
        Action<Vector3> stock,
        float yaw = 0
    )
    {
        const float Pitch = 0.8f;
        const float Depth = 0.85f;
        using var place = kit.At(foot, yaw);
        // The posts end 0.28 above the top shelf's surface for any count: with 3 shelves, 2.08
        // against 1.8.
        foreach (var corner in Spacing.Corners(new(width, Depth)))
            kit.Block(corner, new(0.12f, (shelves - 0.4f) * Pitch, 0.12f), frame);
        for (int shelf = 0; shelf < shelves; shelf++)
        {
            kit.Block(new(0, 0.1f + shelf * Pitch, 0), new(width, 0.1f, Depth), Orange.Base);
            // The callback gets points in the rack's own space, so it must draw at once and with
            // this kit to land on the shelf.
            foreach (var (x, _, _) in Spacing.Bays(width - 0.1f, 0.85f))
                stock(new(x, 0.2f + shelf * Pitch, 0));
        }
    }

    public static void PottedPlant(this ModelKit kit, Vector3 foot)
    {
        kit.Lathe(foot, Brick.Base, 8, (0.18f, 0), (0.28f, 0.4f), (0, 0.38f));
        kit.Ball(foot + new Vector3(0, 0.68f, 0), 0.36f, Green.Dark, 8, Green.Base, lumps: 0.07f);
    }
}

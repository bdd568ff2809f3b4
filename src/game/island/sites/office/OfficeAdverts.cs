/*
 * Models the four pieces that advertise the office, each drawn around its own origin by the method
 * that All lists with its name and its rectangle on the plot. The two large ones share Hoarding,
 * which puts up the legs and a leaning board; they then enter the same leaning place again to
 * paint on its front. Tomato is the flat picture that two of the pieces carry. Flat layers are
 * kept apart by small steps in z, so a new layer needs a depth of its own.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The office's profit expansions.</summary>
internal static class OfficeAdverts
{
    /// <summary>
    /// Degrees that a hoarding's board leans back. Hoarding and the pieces that paint on it must
    /// use the same angle, or the picture would cut through the board.
    /// </summary>
    private const float Lean = 14;

    /// <summary>
    /// The rectangles, given by middle and size, do not overlap: the chalk sign ends at x = -0.3
    /// and the poster starts at 0.5, for example. The names come from the methods, so renaming a
    /// method renames its piece.
    /// </summary>
    public static readonly PlotPiece[] All =
    [
        new(nameof(ChalkSign), Rect.Around(new(-1.2f, 1.9f), new(1.8f, 1.4f)), ChalkSign),
        new(nameof(PaintedPoster), Rect.Around(new(1.3f, 1.8f), new(1.6f, 1.5f)), PaintedPoster),
        new(nameof(Billboard), Rect.Around(new(-0.5f, 0.2f), new(3.2f, 1.2f)), Billboard),
        new(nameof(NameInLights), Rect.Around(new(0, -1.9f), new(4.2f, 1.3f)), NameInLights),
    ];

    private static void ChalkSign(ModelKit kit)
    {
        foreach (int yaw in (int[])[200, 20])
        {
            using var turned = kit.At(Vector3.Zero, yaw);
            // Each board starts 0.4 out from the middle and leans back over it. At 19 degrees its
            // 1.25 of height comes in by about 0.41, so the two tops meet.
            using var leaning = kit.At(new(0, 0, 0.4f), pitch: -19);
            kit.Block(Vector3.Zero, new(1, 1.25f, 0.08f), Wood.Light);
            kit.Plate(new(0, 0.22f, 0.05f), new(0.8f, 0.93f), Teal.Deep);
            SignWriting.Write(kit, new(0, 0.85f, 0.065f), "25", 0.32f, White);
            SignWriting.Line(
                kit,
                new(0, 0.44f, 0.065f),
                0.06f,
                Pink.Base,
                new(-0.28f, 0),
                new(-0.1f, 0.06f),
                new(0.08f, -0.03f),
                new(0.28f, 0.04f)
            );
        }
    }

    private static void PaintedPoster(ModelKit kit)
    {
        using var place = kit.At(Vector3.Zero, yaw: 20, pitch: -12);
        foreach (int side in ModelKit.Sides)
            kit.Block(new(side * 0.55f, 0, -0.05f), new(0.13f, 1.8f, 0.13f), Wood.Base);
        kit.Block(new(0, 0.35f, 0), new(1.2f, 1.35f, 0.1f), White);
        kit.Box(new(0, 1.7f, 0), new(1.45f, 0.14f, 0.32f), Red.Base);
        using var airy = kit.Airy();
        // The board's front is at z = 0.05, and the layers go up from there: background 0.06, star
        // and strip 0.075, tomato 0.09.
        kit.Plate(new(0, 0.43f, 0.06f), new(1.02f, 1.2f), Gold.Light, Orange.Light);
        kit.Face(new(0, 1.12f, 0.075f), Outline.Star(10, 0.5f, 0.7f), White);
        Tomato(kit, new(0, 1.1f, 0.09f), 0.3f);
        kit.Plate(new(0, 0.52f, 0.075f), new(0.75f, 0.1f), Red.Dark);
    }

    private static void Billboard(ModelKit kit)
    {
        Hoarding(kit, new(2.8f, 1.4f), 0.9f, White, Steel.Dark);
        // This is the place where Hoarding put the board, so the 0.9 must match the clearance
        // passed above. The board is 0.18 thick, which puts its front at 0.09, just behind the
        // first plate.
        using var place = kit.At(new(0, 0.9f, 0.1f), pitch: -Lean);
        using var airy = kit.Airy();
        kit.Plate(new(0, 0.1f, 0.1f), new(2.6f, 1.2f), Sea.Light, Blue.Base);
        kit.Face(new(-0.85f, 0.95f, 0.11f), Outline.Star(9, 0.32f, 0.7f), Gold.Light);
        kit.Face(
            new(0, 0.1f, 0.12f),
            [new(-1.3f, 0), new(1.3f, 0), new(1.3f, 0.3f), new(0.4f, 0.38f), new(-0.5f, 0.55f), new(-1.3f, 0.4f)],
            Green.Base
        );
        // Both tomatoes can share one depth, because their middles are about 0.83 apart and their
        // radii add up to only 0.75.
        Tomato(kit, new(0.65f, 0.68f, 0.135f), 0.48f);
        Tomato(kit, new(-0.15f, 0.45f, 0.135f), 0.27f);
    }

    private static void NameInLights(ModelKit kit)
    {
        var size = new Vector2(4.2f, 1.25f);
        Hoarding(kit, size, 1.75f, Red.Base, Gold.Base.Shiny());
        using var place = kit.At(new(0, 1.75f, 0.1f), pitch: -Lean);
        kit.Extrude(new(0, size.Y + 0.3f, 0), Outline.Star(5, 0.5f), 0.16f, Gold.Base.Shiny(), 0.04f);
        using var airy = kit.Airy();
        // The panel leaves a band of 0.24 free above and below it, and the bulbs sit in the middle
        // of those bands, 0.12 from the edges.
        kit.Plate(new(0, 0.24f, 0.1f), size - new Vector2(0.2f, 0.48f), Purple.Deep);
        SignWriting.Write(kit, new(0, size.Y / 2, 0.12f), "QUENBURY", 0.56f, Gold.Light * 1.3f);
        foreach (var (x, _, _) in Spacing.Bays(size.X - 0.1f, 0.3f))
        foreach (float y in (float[])[0.12f, size.Y - 0.12f])
            kit.Face(new(x, y, 0.11f), Outline.Radial(6, 0.08f), White * 1.3f);
    }

    private static void Hoarding(ModelKit kit, Vector2 size, float clearance, Paint board, Paint legs)
    {
        foreach (int side in ModelKit.Sides)
        {
            float x = side * size.X * 0.36f;
            kit.Box(new(x, 0, 0), new(0.4f, 0.25f, 0.4f), Steel.Light);
            kit.Block(new(x, 0, 0), new(0.18f, clearance + 0.1f, 0.18f), legs);
            // Each strut runs from the foot of one leg to the top of the other, so the two sides
            // together make a cross.
            kit.Strut(new(x, 0.25f, 0), new(-x, clearance, 0), 0.07f, legs);
        }
        using (kit.At(new(0, clearance, 0.1f), pitch: -Lean))
            kit.Box(Vector3.Zero, new(size, 0.18f), board);
    }

    /// <summary>
    /// Draws on the plane z = 0 of the current place, with the shine and the leaves 0.012 in front
    /// of the red.
    /// </summary>
    private static void Tomato(ModelKit kit, Vector3 centre, float radius)
    {
        using var _ = kit.At(centre);
        kit.Face(Vector3.Zero, Outline.Radial(14, radius), Red.Base);
        kit.Face(new(-radius * 0.45f, radius * 0.15f, 0.012f), Outline.Radial(6, radius * 0.18f), Pink.Light);
        kit.Face(new(0, radius * 0.8f, 0.012f), Outline.Star(5, radius * 0.5f, 0.4f), Green.Dark);
    }
}

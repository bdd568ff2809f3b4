/*
 * Builds one packing line about the folder at its origin, with the magazine at the belt's start
 * and the tape arch at the plan's sealing point. Build makes the still parts, while Motion gives
 * the moving stamp and tape roll, placed by the same constants so that they meet the model.
 * Supplies draws a separate pile of stock, and Arch is also used for the larger arch at the back
 * wall.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A line of the packager: a magazine of blanks, a folder like an open box between arches, and the tape arch.</summary>
internal static class PackagerLine
{
    /// <summary>
    /// Sets both the height of the arches and that of the tape roll, whose axle is 0.2 above.
    /// </summary>
    private const float ArchHeight = 1.62f;
    private static readonly Vector3 Folder = new(1.4f, 1.35f, 1.3f);
    private static readonly Color[] Arches = [Purple.Base, Orange.Base];

    /// <summary>The outline of a gateway with cut corners, standing on the origin.</summary>
    public static Vector2[] Arch(Vector2 size, float thickness)
    {
        var (outer, inner, soffit) = (size.X / 2, size.X / 2 - thickness, size.Y - thickness);
        // The right half runs from the top down the outer side and back up the inner one. For a
        // size of 1.66 by 1.62 and a thickness of 0.24, outer is 0.83, inner 0.59 and soffit 1.38.
        Vector2[] half =
        [
            new(outer - thickness, size.Y),
            new(outer, soffit),
            new(outer, 0),
            new(inner, 0),
            new(inner, soffit - thickness / 2),
            new(inner - thickness / 2, soffit),
        ];
        // The mirrored half must be reversed: it then goes on from the soffit down the left leg
        // and ends at the top, so the outline closes without crossing itself.
        return [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
    }

    public static void Build(ModelKit kit, int line)
    {
        // Lines take turns: even ones are purple, odd ones orange. A negative line would fail
        // here.
        Color color = Arches[line % Arches.Length];
        kit.Box(new(HallPlan.BeltStart, 0, 0), new(1, 1.3f, 1.35f), color);
        HallLines.Mouth(kit, HallPlan.BeltStart + 0.5f);
        Parcels.Blanks(kit, new(HallPlan.BeltStart, 1.3f, 0), 4);

        kit.Box(Vector3.Zero, Folder, Parcels.Cardboard, 0.05f);
        Parcels.Flaps(kit, Vector3.UnitY * Folder.Y, Folder.OnGround(), 0.3f);
        HallLines.Mouth(kit, Folder.X / 2);
        using (kit.Airy())
        {
            // The folder's front is at z 0.65, so the label at 0.66 and the marks at 0.675 each
            // clear what is behind them.
            kit.Plate(new(0, 0.3f, 0.66f), new(0.9f, 0.62f), White);
            foreach (int side in ModelKit.Sides)
                kit.Face(new(side * 0.2f, 0.55f, 0.675f), Outline.Radial(3, 0.19f), color);
        }
        foreach (int side in ModelKit.Sides)
            Span(kit, side * 1.08f, 0.24f, color);
        Span(kit, PackagerPlan.SealingX, 0.45f, Teal.Base);
    }

    public static IEnumerable<ISceneMember> Motion(int line) =>
        [
            HallMotion.Pounding(Parcels.Stamp, new(0, Folder.Y + 0.2f, 0), 0.3f, 0.4f + line * 0.04f, scale: 0.95f),
            HallMotion.Turning(Parcels.TapeRoll, new(PackagerPlan.SealingX, ArchHeight + 0.2f, 0), -160, 0.85f),
        ];

    public static void Supplies(ModelKit kit, int variant)
    {
        using (kit.At(new(-0.7f, 0, 0), scale: 0.85f))
            kit.CartonStack(Vector3.Zero, 4 + variant);
        Parcels.Blanks(kit, new(0.75f, 0, 0), 5);
        Parcels.Reel(kit, new(1.6f, 0.32f, 0.2f), 0.32f, Red.Base);
    }

    private static void Span(ModelKit kit, float x, float depth, Color color)
    {
        // The arch is drawn facing z; the turn makes its opening face along the belt, and depth
        // then runs along x.
        using var _ = kit.At(new(x, 0, 0), yaw: 90);
        kit.Extrude(Vector3.Zero, Arch(new(1.66f, ArchHeight), 0.24f), depth, color.Shiny(0.4f), bevel: 0.04f);
    }
}

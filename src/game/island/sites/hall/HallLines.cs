/*
 * Builds what stands on the floor for one line of a hall, in coordinates that start at the middle
 * of that line and at floor level. A running line gets its belt and a patch of floor for each
 * worker, and then design.Line adds the machine. An unbought line gets its place marked out,
 * supplies to one side and either belt parts or a wrapped machine to the other. The line number
 * decides which side is which, so callers pass the same number that they place the line by.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>One line of a hall, about the floor under its machine.</summary>
internal static class HallLines
{
    /// <summary>From the floor to the top of the belt.</summary>
    public const float BeltTop = HallPlan.BeltHeight - HallPlan.FloorHeight;

    private const float PaintHeight = 0.015f;

    public static void Working(ModelKit kit, HallDesign design, int line)
    {
        kit.Belt([new(HallPlan.BeltStart, BeltTop, 0), new(HallPlan.BeltEnd, BeltTop, 0)], width: HallPlan.BeltWidth);
        foreach (int worker in (int[])[2 * line, 2 * line + 1])
        {
            // Taking off LineZ(line) makes the spot relative to this line; the extra 0.1 moves the
            // patch a little towards -z.
            Vector2 spot = HallPlan.WorkerSpot(worker) - new Vector2(0, HallPlan.LineZ(line) + 0.1f);
            kit.Patch(spot.AtHeight(PaintHeight), new(1.3f, 0.85f), design.Tone.Light.Mix(White, 0.4f));
        }
        design.Line(kit, line);
    }

    /// <summary>A line that is not bought yet: its place is marked out, and used for storage meanwhile.</summary>
    public static void Spare(ModelKit kit, HallDesign design, int line)
    {
        using (kit.Airy())
            foreach (var (x, length, _) in Spacing.Bays(10, 0.8f))
            foreach (int side in ModelKit.Sides)
                kit.Patch(new(x, PaintHeight, side * 0.55f), new(length * 0.55f, 0.09f), Gold.Base);

        int hand = line % 2 == 0 ? -1 : 1;
        using (kit.At(new(hand * 2.9f, 0, 0)))
            design.Supplies(kit, line);
        using (kit.At(new(-hand * (0.6f + line * 0.6f), 0, 0), yaw: hand * 6))
            if (line == 2)
                BeltParts(kit);
            else
                WrappedMachine(kit, design.Tone);
    }

    /// <summary>The dark way out of a machine, in a side of it that faces +x.</summary>
    public static void Mouth(ModelKit kit, float x)
    {
        using var place = kit.At(new(x, BeltTop, 0), yaw: 90);
        using var airy = kit.Airy();
        kit.Plate(new(0, 0, 0.015f), new(0.9f, 0.62f), Ink * 0.7f);
        // Each slat is 0.04 narrower than its bay and lies in front of the dark plate, which shows
        // through the gaps.
        foreach (var (middle, width, _) in Spacing.Bays(0.9f, 0.22f))
            kit.Plate(new(middle, 0.3f, 0.03f), new(width - 0.04f, 0.32f), Steel.Base);
    }

    public static void WrappedMachine(ModelKit kit, Tone tone)
    {
        kit.Pallet(Vector3.Zero, 1.5f);
        kit.Box(new(0, Freight.PalletHeight, 0), new(1.25f, 0.8f, 1.15f), Slate.Light, 0.12f);
        // The bands are 0.02 higher than the wrapped box and stand out 0.02 at front and back, or
        // they would vanish inside it.
        foreach (int side in ModelKit.Sides)
            kit.Box(new(side * 0.3f, Freight.PalletHeight, 0), new(0.12f, 0.82f, 1.19f), Paper.Base);
        kit.Face(new(0, 0.58f, 0.59f), Outline.Radial(8, 0.17f), tone.Base);
        kit.Cone(new(1.3f, 0, 0.3f));
    }

    private static void BeltParts(ModelKit kit)
    {
        for (int rail = 0; rail < 3; rail++)
            kit.Box(new(rail * 0.12f, 0, rail * 0.26f - 0.26f), new(2, 0.2f, 0.2f), Gold.Base);
        kit.Disc(new(1.8f, 0.38f, -0.4f), 0.38f, 0.8f, Rubber.Mix(Steel.Dark, 0.4f));
        // The core is longer than the roll around it, so that it shows at both ends.
        kit.Disc(new(1.8f, 0.38f, -0.45f), 0.14f, 0.92f, Gold.Base, 8);
    }
}

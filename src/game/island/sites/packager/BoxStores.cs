/*
 * Models four stores of boxes, from a few spare ones to a snow-capped peak, and lists them as
 * fixtures of a hall. Each entry joins a build method to its own name, so renaming a method also
 * changes the fixture's name. The methods share no state but the tape colours, and draw about
 * their own origin with the boxes from Parcels.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The packager's capacity expansions.</summary>
internal static class BoxStores
{
    private static readonly Color[] Tapes = [Red.Base, Paper.Base, Blue.Base, Green.Base];

    public static readonly IReadOnlyList<HallFixture> All =
    [
        new(nameof(SpareBoxes), SpareBoxes),
        new(nameof(BoxShed), BoxShed),
        new(nameof(BoxTower), BoxTower),
        new(nameof(MountCardboard), MountCardboard),
    ];

    private static void SpareBoxes(ModelKit kit)
    {
        Parcels.Taped(kit, new(-0.34f, 0, 0), new(0.62f, 0.5f, 0.7f), Red.Base, yaw: 6);
        // The foot is at 0.5, the height of the box below, so the two must change together.
        Parcels.Taped(kit, new(-0.32f, 0.5f, 0), new(0.45f), Blue.Base, yaw: -14);
        kit.Block(new(0.38f, 0, 0.1f), new(0.55f, 0.42f, 0.55f), Parcels.Cardboard);
        Parcels.Flaps(kit, new(0.38f, 0.42f, 0.1f), new(0.55f), 0.24f);
    }

    private static void BoxShed(ModelKit kit)
    {
        var style = StageStyle.Timber with { Wall = Teal.Base, Roof = Orange.Base, Trim = White };
        using (kit.At(new(0, 0, -0.25f), scale: 0.7f))
        {
            kit.CladBlock(Vector3.Zero, new(2.2f, 1.9f, 1.6f), style);
            kit.GableRoof(new(0, 1.9f, 0), new(2.2f, 0.8f, 1.6f), style);
            kit.Doorway(new(0, 0, 0.8f), new(1.4f, 1.5f), White);
        }
        // The scaled frame has closed by now, so the boxes outside the shed keep their full size.
        kit.Carton(new(-0.3f, 0, 0.62f), yaw: -6);
        Parcels.Taped(kit, new(0.45f, 0, 0.72f), new(0.45f), Red.Base, yaw: 15);
    }

    private static void BoxTower(ModelKit kit)
    {
        kit.Pallet(Vector3.Zero, 1.7f);
        float height = Freight.PalletHeight;
        for (int level = 0; level < 5; level++)
        {
            // Each level is smaller than the one below: 1.35 wide and 0.72 high at level 0, 0.59
            // and 0.48 at level 4. Adding up the heights keeps the boxes touching.
            var size = new Vector3(1.35f - level * 0.19f, 0.72f - level * 0.06f, 1.35f - level * 0.19f);
            Parcels.Taped(
                kit,
                new(kit.Random.Jitter(0.08f), height, 0),
                size,
                Tapes[level % Tapes.Length],
                level % 2 * 24 - 8
            );
            height += size.Y;
        }
        kit.Ladder(new(0.45f, 0, 0.88f), 1.7f, Red.Base);
    }

    /// <summary>A peak of boxes, white above the snow line, with a flag on its summit.</summary>
    private static void MountCardboard(ModelKit kit)
    {
        const int Levels = 5;
        const int SnowLine = 3;
        // The peak narrows on both axes. Level by level its rows span 5, 4, 3, 2 and 1 pitches
        // along x, and through the integer division 3, 2, 2, 1 and 1 along z.
        var box = new Vector3(0.7f, 0.66f, 0.66f);
        for (int level = 0; level < Levels; level++)
            foreach (var (x, _, _) in Spacing.Bays((Levels - level) * 0.75f, 0.75f))
            foreach (var (z, _, _) in Spacing.Bays((3 - (level + 1) / 2) * 0.68f, 0.68f))
            {
                using var _ = kit.At(new(x, level * box.Y, z), yaw: kit.Random.Jitter(7));
                Parcels.Taped(kit, Vector3.Zero, box, Tapes[kit.Random.Range(0, Tapes.Length)]);
                // Levels 3 and 4 get a cap that is wider than the box and starts 0.2 below its
                // top, so snow hangs over the edges.
                if (level >= SnowLine)
                    kit.Box(new(0, box.Y - 0.2f, 0), new(0.78f, 0.26f, 0.74f), Color.White, 0.1f);
            }
        kit.Flag(Vector3.UnitY * Levels * box.Y, Red.Base, height: 1.2f);
    }
}

/*
 * Shapes the fold, the lavender field and the sunflower patch that Landmarks places in its
 * clearings. Each builder lays its ground or fence first and then fills it in rows or by hand,
 * with Lavender and Sheep as the repeated pieces. Coordinates are relative to the middle of the
 * plot.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Small holdings of the open country, each about its own middle.</summary>
internal static class Pastures
{
    public static void SheepFold(ModelKit kit)
    {
        // The run begins and ends on the same side, at x = 0.6 and x = -0.8, which leaves a
        // gateway 1.4 wide.
        kit.Fence(
            Wood.Light,
            new(0.6f, 3.3f),
            new(3.8f, 3.3f),
            new(3.8f, -3.3f),
            new(-3.8f, -3.3f),
            new(-3.8f, 3.3f),
            new(-0.8f, 3.3f)
        );
        kit.HayStack(new(-2.3f, 0, -2.2f));
        kit.Vat(new(2.6f, 0, -2.2f), 0.6f, 0.45f, Wood.Base, Wood.Light, Sea.Light);
        Sheep(kit, new(-2.2f, 0, 0.6f), yaw: 60, scale: 1);
        Sheep(kit, new(-1.1f, 0, 1.8f), yaw: 10, scale: 0.65f);
        Sheep(kit, new(0.3f, 0, -1.3f), yaw: -20, scale: 1);
        Sheep(kit, new(2.1f, 0, 1), yaw: 35, scale: 1.05f);
    }

    public static void LavenderRows(ModelKit kit)
    {
        kit.EarthYard(Rect.Around(Vector2.Zero, new(6.6f, 5.4f)));
        // Whole rows take one colour, by turns. Only z is jittered, so the plants keep their
        // spacing along the row.
        foreach (var (z, _, row) in Spacing.Bays(4.6f, 1.15f))
        foreach (var (x, _, _) in Spacing.Bays(5.4f, 0.68f))
            Lavender(kit, new(x, 0, z + kit.Random.Jitter(0.05f)), row % 2 == 0 ? Purple.Base : Purple.Light);
    }

    public static void SunflowerPatch(ModelKit kit)
    {
        kit.EarthYard(Rect.Around(Vector2.Zero, new(5.6f, 4.6f)));
        // The rows are moved back by 0.7, to lie between about -1.9 and 0.5, which leaves the
        // strip at z = 1.4 for the hives.
        foreach (var (z, _, _) in Spacing.Bays(2.4f, 1.1f))
        foreach (var (x, _, _) in Spacing.Bays(4.6f, 0.75f))
            kit.Sunflower(new(x, 0, z - 0.7f + kit.Random.Jitter(0.15f)));
        foreach (var (x, _, _) in Spacing.Bays(3.9f, 1.3f))
            kit.Hive(new(x, 0, 1.4f));
    }

    private static void Lavender(ModelKit kit, Vector3 foot, Color bloom)
    {
        kit.Blob(foot + Vector3.UnitY * 0.1f, new(0.42f, 0.3f, 0.36f), Plants.Shade, 6, Plants.Sunlit);
        using var _ = kit.Airy();
        // A stalk leans outwards in proportion to its distance from the middle, so the bunch opens
        // like a fan: 0.24 along z gives a pitch of 26.4 degrees.
        foreach (var way in Outline.Radial(4, 0.24f, 0.12f))
            using (kit.At(foot + way.AtHeight(0.26f), pitch: way.Y * 110, roll: way.X * -110))
                kit.Lathe(
                    Vector3.Zero,
                    kit.Vary(bloom, 0.12f),
                    4,
                    (0.03f, 0),
                    (0.1f, 0.18f),
                    (0, kit.Random.Range(0.45f, 0.6f))
                );
    }

    private static void Sheep(ModelKit kit, Vector3 foot, float yaw, float scale)
    {
        // The body is modelled at full size in its own frame, which lasts to the end of the
        // method. The lamb at scale 0.65 therefore shrinks as a whole and still stands on its
        // feet.
        using var _ = kit.At(foot, yaw, scale: scale);
        foreach (var leg in Spacing.Corners(new(0.4f, 0.6f)))
            kit.Block(leg, new(0.12f, 0.35f, 0.12f), Rubber);
        kit.Blob(new(0, 0.62f, 0), new(0.46f, 0.42f, 0.6f), Paper.Base, 11, Color.White, lumps: 0.08f);
        kit.Blob(new(0, 0.78f, 0.62f), new(0.22f, 0.23f, 0.27f), Rubber, 7);
        kit.Ball(new(0, 0.99f, 0.52f), 0.17f, White, 6);
        foreach (int side in ModelKit.Sides)
        {
            kit.Blob(new(side * 0.28f, 0.85f, 0.55f), new(0.14f, 0.05f, 0.07f), Rubber, 4);
            kit.Ball(new(side * 0.1f, 0.88f, 0.8f), 0.05f, White, 4);
        }
    }
}

/*
 * Draws panes, framed windows, door frames and flower boxes as thin layers in front of a wall.
 * Window moves the origin just off the wall, then adds glass, frame, sill, bars and perhaps
 * flowers, each relative to that origin. Pane and Frame also stand alone, so neither relies on
 * Window's offset.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Glass for a wall that faces +z, placed by the middle of its lower edge on the wall's face.</summary>
public static class Glazing
{
    /// <summary>Bare glass that mirrors the sky, with a glint across it.</summary>
    public static void Pane(this ModelKit kit, Vector3 foot, Vector2 size)
    {
        var sky = Color.Rgb(0x7FDCFF);
        using var _ = kit.Airy();
        kit.Plate(foot, size, Blue.Dark.Mix(sky, 0.35f), sky);
        // Corners are fractions of the pane, x from its middle and y from its foot, so the
        // slanting glint stretches with any size.
        Vector2[] glint = [new(-0.34f, 0), new(-0.18f, 0), new(0.14f, 1), new(-0.02f, 1)];
        kit.Face(foot + new Vector3(0, 0, 0.012f), [.. glint.Select(point => point * size)], Color.Rgb(0xB8EAFF));
    }

    /// <summary>A framed window; a wide or tall one gets more bars.</summary>
    public static void Window(this ModelKit kit, Vector3 foot, Vector2 size, Paint trim, bool hasFlowers = false)
    {
        using var place = kit.At(foot + new Vector3(0, 0, 0.06f));
        using var relief = kit.Relief();
        kit.Pane(Vector3.Zero, size);
        kit.Frame(Vector3.Zero, size, trim, 0.11f);
        kit.Block(new(0, -0.11f, 0.04f), new(size.X + 0.34f, 0.12f, 0.26f), trim);
        // Each bay but the first puts a bar on its left edge. Capping the pitch at half the width
        // asks for two bays even in a narrow window: 1 wide gets one bar in the middle, 2.1 wide
        // gets bars at -0.35 and 0.35.
        foreach (var (x, width, _) in Spacing.Bays(size.X, Math.Min(size.X / 2, 0.7f)).Skip(1))
            kit.Plate(new(x - width / 2, 0, 0.03f), new(0.06f, size.Y), trim);
        // Bays count from the middle but a plate from the foot, so half the window's height is
        // added and half the bay's taken off.
        foreach (var (y, height, _) in Spacing.Bays(size.Y, Math.Min(size.Y / 2, 0.8f)).Skip(1))
            kit.Plate(new(0, y + (size.Y - height) / 2, 0.03f), new(size.X, 0.06f), trim);
        if (hasFlowers)
            kit.FlowerBox(new(0, -0.38f, 0.2f), size.X + 0.1f);
    }

    /// <summary>Two jambs and a lintel around an opening.</summary>
    public static void Frame(this ModelKit kit, Vector3 foot, Vector2 size, Paint paint, float width = 0.16f)
    {
        foreach (int side in ModelKit.Sides)
            kit.Block(foot + new Vector3(side * size.X / 2, 0, 0), new(width, size.Y, 0.16f), paint);
        // The lintel overlaps the jambs by 0.02 and is deeper than they are, so no faces coincide.
        kit.Block(foot + new Vector3(0, size.Y - 0.02f, 0.01f), new(size.X + 2 * width, width, 0.2f), paint);
    }

    public static void FlowerBox(this ModelKit kit, Vector3 foot, float length)
    {
        kit.Block(foot, new(length, 0.26f, 0.32f), Wood.Base);
        foreach (var (x, _, index) in Spacing.Bays(length, 0.3f))
        {
            kit.Ball(foot + new Vector3(x, 0.3f, 0.03f), 0.18f, Green.Dark, 5, Green.Base);
            // Floor shapes face up; the pitch tips each flower towards the viewer.
            using (kit.Airy())
            using (kit.At(foot + new Vector3(x, 0.47f, 0.1f), pitch: 25))
            {
                kit.Floor(0, Outline.Star(5, 0.14f, 0.65f), index % 2 == 0 ? Pink.Base : White);
                kit.Patch(new(0, 0.01f, 0), new(0.07f), Gold.Base);
            }
        }
    }
}

/*
 * Builds two models in the same coordinates: the mill through Build, and its glowing panes and
 * lanterns through Lights. Both place their windows with AtEachWindow, so the panes land inside
 * the frames. RadiusAt gives the one taper that the stone foot, the white wall and the windows
 * follow. WindmillArt hands both methods to its models, and Cap reads the hub's position back from
 * there.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A whitewashed tower on a stone foot, with a gallery, a blue cap and a miller's yard.</summary>
internal static class MillTower
{
    private const float Gallery = 1.9f;
    private const float Top = 5.4f;
    private const int Segments = 16;

    private static readonly (float Yaw, float Height)[] Windows = [(0, 3), (65, 2.9f), (45, 4.2f)];

    public static void Build(ModelKit kit)
    {
        StoneFoot(kit);
        foreach (var (middle, height, _) in Spacing.Bays(Top - Gallery, 0.5f))
        {
            // Bays counts middles from the centre of the wall, so this turns one into the band's
            // lower edge: middle 0 and height 0.5 give 3.65 - 0.25 = 3.4.
            float y = (Top + Gallery - height) / 2 + middle;
            // Each band starts 0.04 outside the taper and ends 0.02 inside it, which leaves a step
            // of 0.06 where the next one begins.
            kit.Lathe(
                Vector3.Zero,
                kit.Vary(White, 0.04f),
                Segments,
                (RadiusAt(y) + 0.04f, y),
                (RadiusAt(y + height) - 0.02f, y + height)
            );
        }
        Balcony(kit);
        Cap(kit);
        AtEachWindow(kit, () => kit.Frame(Vector3.Zero, new(0.46f, 0.62f), Blue.Base, width: 0.11f));
        kit.Block(new(0, 0, 1.85f), new(1.4f, 1.75f, 0.5f), Steel.Light);
        kit.Door(new(0, 0, 2.1f), StageStyle.Timber with { Trim = White });

        kit.Sack(new(1.4f, 0, 2.4f));
        kit.Sack(new(2, 0, 2.1f));
        kit.Sack(new(1.85f, 0, 2.8f));
        kit.Barrel(new(-1.7f, 0, 2.1f));
        kit.HayBale(new(2.7f, 0, 0.7f), yaw: 70);
        kit.Fence(White, new(-2, -3.1f), new(3.2f, -3.1f), new(3.2f, -0.4f));
        kit.BloomBed(new(1.3f, 3.5f, 3.3f, 4.8f), Red.Base);
    }

    public static void Lights(ModelKit kit)
    {
        using var _ = kit.Airy();
        AtEachWindow(kit, () => kit.Plate(new(0, 0, 0.03f), new(0.46f, 0.62f), Gold.Dark, Gold.Light));
        foreach (int side in ModelKit.Sides)
            kit.Ball(new(side * 0.95f, 1.2f, 2.15f), 0.17f, Gold.Light);
    }

    /// <summary>
    /// Straight taper from 2.05 at the ground to 1.2 at Top; at Gallery it gives about 1.75. Lerp
    /// does not clamp, so a height above Top goes on narrowing.
    /// </summary>
    private static float RadiusAt(float height) => float.Lerp(2.05f, 1.2f, height / Top);

    private static void AtEachWindow(ModelKit kit, Action draw)
    {
        // The outer frame turns about the tower's axis and the inner one then moves out to the
        // wall. The pitch follows the taper, atan(0.85 / 5.4) or about 9 degrees, so it must
        // change with RadiusAt.
        foreach (var (yaw, height) in Windows)
            using (kit.At(Vector3.Zero, yaw))
            using (kit.At(new(0, height, RadiusAt(height) + 0.04f), pitch: -9))
                draw();
    }

    private static void StoneFoot(ModelKit kit)
    {
        kit.Lathe(Vector3.Zero, Steel.Dark, Segments, (RadiusAt(0), 0), (RadiusAt(Gallery), Gallery));
        using var _ = kit.Relief();
        // Four courses 0.47 apart reach 1.88, just under Gallery. Each is turned half a stone,
        // 11.25 degrees, from the one below; the division must stay in floats, or courses would
        // share a turn in pairs.
        for (int course = 0; course < 4; course++)
        for (int stone = 0; stone < Segments; stone++)
            using (kit.At(Vector3.UnitY * course * 0.47f, yaw: (stone + course / 2f) * 360 / Segments))
                kit.Block(
                    new(0, 0, RadiusAt(course * 0.47f) - 0.08f),
                    new(0.7f, 0.42f, 0.22f),
                    kit.Vary(Steel.Light.Mix(Sand.Dark, 0.35f), 0.12f)
                );
    }

    private static void Balcony(ModelKit kit)
    {
        const float Radius = 2.15f;
        using var _ = kit.At(Vector3.UnitY * Gallery);
        // The floor runs in to 1.5, inside the wall's radius of about 1.75 here, so no gap shows
        // around the tower.
        kit.Lathe(Vector3.Zero, Wood.Light, Segments, (Radius, -0.1f), (Radius, 0.06f), (1.5f, 0.06f));
        kit.Ring(Vector3.UnitY * 0.5f, Radius - 0.2f, 0.06f, Red.Base, Segments);
        foreach (var post in Outline.Radial(Segments, Radius - 0.2f))
            kit.Block(post.AtHeight(0), new(0.08f, 0.5f, 0.08f), White);
    }

    private static void Cap(ModelKit kit)
    {
        float[] radii = [1.6f, 1.42f, 1.12f, 0.68f, 0];
        kit.Ring(Vector3.UnitY * Top, 1.5f, 0.12f, White, Segments);
        // Tiers rise by 0.45 but are 0.5 tall, so each sinks into the next. The loop stops one
        // short because a tier also reads the radius above it; the final 0 closes the cap in a
        // point at 7.25.
        for (int tier = 0; tier < radii.Length - 1; tier++)
            kit.Lathe(
                Vector3.UnitY * (Top + tier * 0.45f),
                Blue.Dark.Mix(Blue.Base, 0.45f + tier * 0.18f),
                Segments,
                (radii[tier], 0),
                (radii[tier], 0.08f),
                (radii[tier + 1] * 0.9f, 0.5f)
            );
        kit.Disc(WindmillArt.Hub with { Z = 0.8f }, 0.26f, WindmillArt.Hub.Z - 0.8f, Wood.Base, 8);
        // The foot of the pole, at 7.1, is sunk below the cap's point.
        kit.Flag(Vector3.UnitY * (Top + 1.7f), Gold.Base, height: 1.3f);
    }
}

/*
 * Builds the four worm houses of the profit plot, from a compost heap to a wormery of three tiers.
 * All gives each one a patch of ground, with no two overlapping, and the method that draws it
 * around its own origin. The methods share two helpers: Burrow draws a hole, and Worm the creature
 * that looks out of it or sits on top.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The recycling centre's profit expansions.</summary>
internal static class Wormeries
{
    public static readonly PlotPiece[] All =
    [
        new(nameof(CompostHeap), Rect.Around(new(-1.2f, 1.7f), new(1.8f, 1.8f)), CompostHeap),
        new(nameof(WormHostel), Rect.Around(new(1.25f, 1.75f), new(1.8f, 1.7f)), WormHostel),
        new(nameof(WormHotel), Rect.Around(new(-1.3f, -0.7f), new(1.7f, 1.9f)), WormHotel),
        new(nameof(FiveStarWormery), Rect.Around(new(1, -1.2f), new(2.3f, 2.6f)), FiveStarWormery),
    ];

    private static void CompostHeap(ModelKit kit)
    {
        // A side brings one post and two slats, and the quarter turns put a post at each corner.
        // The slats are 1.3 long because the posts stand 0.65 to either side.
        for (int side = 0; side < 4; side++)
            using (kit.At(Vector3.Zero, yaw: side * 90))
            {
                kit.Block(new(0.65f, 0, 0.65f), new(0.14f, 0.62f, 0.14f), Wood.Base);
                foreach (float y in (float[])[0.08f, 0.32f])
                    kit.Block(new(0, y, 0.68f), new(1.3f, 0.17f, 0.06f), kit.Vary(Wood.Light));
            }
        kit.Ball(new(0, 0.2f, 0), 0.66f, Wood.Dark, 9, Wood.Base, lumps: 0.06f);
        foreach (var (spot, yaw) in Greenery.Around(6, 0.42f, 0.68f))
            kit.Ball(spot, 0.12f, yaw % 120 == 0 ? Green.Base : Orange.Base, 5);
        Worm(kit, new(0, 0.75f, 0), 0.55f);
    }

    private static void WormHostel(ModelKit kit)
    {
        var style = StageStyle.Timber with { Roof = Red.Light, Trim = White };
        kit.CladBlock(Vector3.Zero, new(1.2f, 1.25f, 1), style);
        kit.GableRoof(new(0, 1.25f, 0), new(1.1f, 0.45f, 0.7f), style);
        Burrow(kit, new(0, 0.45f, 0.53f), hasGuest: true);
    }

    private static void WormHotel(ModelKit kit)
    {
        Color[] storeys = [Teal.Base, Gold.Base, Red.Light];
        foreach (var (storey, color) in storeys.Index())
        {
            // A storey is 0.72 high: the slab starts at 0.64 and is 0.08 thick, so the next box
            // stands right on it.
            float y = storey * 0.72f;
            kit.Box(new(0, y, 0), new(1.4f, 0.66f, 1.1f), color);
            kit.Block(new(0, y + 0.64f, 0), new(1.52f, 0.08f, 1.22f), White);
            // One of the two burrows has a guest, and the side changes by storey: +1 on storeys 0
            // and 2, -1 on storey 1.
            foreach (int side in ModelKit.Sides)
                Burrow(kit, new(side * 0.33f, y + 0.32f, 0.56f), hasGuest: side == (storey % 2 == 0 ? 1 : -1));
        }
        CentreRoom.Spire(kit, new(0, 2.26f, 0), 1.5f, 0.75f, Green.Base);
    }

    private static void FiveStarWormery(ModelKit kit)
    {
        const float Storey = 0.8f;
        for (int tier = 0; tier < 3; tier++)
        {
            // Gives 1.08, 0.88 and 0.68, which leaves a ledge 0.2 wide around the tier above.
            float radius = 1.08f - tier * 0.2f;
            using var _ = kit.At(Vector3.UnitY * tier * Storey);
            kit.Lathe(Vector3.Zero, White, 14, (radius, 0), (radius, Storey));
            kit.Cylinder(new(0, Storey - 0.1f, 0), radius + 0.08f, 0.1f, Gold.Base.Shiny(), 14);
            kit.Floor(Storey + 0.01f, Outline.Radial(14, radius - 0.02f), tier < 2 ? Grass.Base : Wood.Dark);
            foreach (int yaw in (int[])[-20, 30, 80])
                using (kit.At(Vector3.Zero, yaw))
                    Burrow(kit, new(0, 0.36f, radius + 0.01f), hasGuest: false);
        }
        using var top = kit.At(Vector3.UnitY * 3 * Storey, yaw: 30);
        Worm(kit, Vector3.Zero, 0.95f);
        // The hat is placed outside the worm's own scale. The head is 0.15 forward in a worm
        // scaled by 0.95, which comes to about 0.14 here.
        kit.Lathe(new(0, 1.08f, 0.14f), Rubber, 8, (0.3f, 0), (0.17f, 0.04f), (0.19f, 0.32f), (0, 0.32f));
        // Headings of 20, 55, 90, 125 and 160 degrees lie evenly about the upright. The middle
        // point is the highest, at 1.05 + 0.6 = 1.65.
        Vector3[] arch =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => new Vector3(Maths.Heading(20 + i * 35) * 1.05f + new Vector2(0, 0.6f), -0.27f)),
        ];
        kit.Pipe(0.035f, White, [new(0.55f, 0, -0.27f), .. arch, new(-0.55f, 0, -0.27f)]);
        foreach (var star in arch)
            kit.Extrude(star + Vector3.UnitZ * 0.07f, Outline.Star(5, 0.29f), 0.08f, Gold.Base.Shiny());
    }

    private static void Burrow(ModelKit kit, Vector3 centre, bool hasGuest)
    {
        using var _ = kit.Airy();
        kit.Face(centre, Outline.Radial(8, 0.25f), Wood.Light);
        // Lies 0.012 in front of the rim, since two discs in the same plane would flicker.
        kit.Face(centre + Vector3.UnitZ * 0.012f, Outline.Radial(8, 0.19f), Ink);
        if (hasGuest)
            using (kit.At(centre - Vector3.UnitY * 0.1f, pitch: 35))
                Worm(kit, Vector3.Zero, 0.45f);
    }

    /// <summary>
    /// Drawn about one unit tall and scaled by height. The head reaches 0.92 + 0.26 = 1.18, so
    /// leave some room above the given height.
    /// </summary>
    private static void Worm(ModelKit kit, Vector3 foot, float height)
    {
        using var place = kit.At(foot, scale: height);
        using var clean = kit.Airy();
        kit.Pipe(0.125f, Pink.Base, Vector3.Zero, new(0.18f, 0.35f, 0), new(-0.1f, 0.62f, 0.05f), new(0, 0.9f, 0.15f));
        kit.Ball(new(0, 0.92f, 0.15f), 0.26f, Pink.Base, 7);
        // The eyes stand at yaws of 39 and -9, so the worm looks a little to one side. At 0.27
        // they lie just outside the head's radius of 0.26.
        foreach (int side in ModelKit.Sides)
            using (kit.At(new(0, 0.92f, 0.15f), yaw: 15 + side * 24, pitch: -35))
                kit.Face(new(0, 0, 0.27f), Outline.Radial(6, 0.06f), Ink);
    }
}

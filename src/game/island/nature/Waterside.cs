/*
 * Builds three waterside scenes into a kit that the caller supplies: a duck pond, a lighthouse and
 * a picnic. Each scene is modelled around the origin, and nested frames from the kit place its
 * parts, so a part's numbers count from the innermost open frame. The pond draws on the private
 * Reeds and Duck helpers and on the kit's random numbers, so reordering its steps changes its
 * look.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Places to spend an afternoon by the water, each about its own middle.</summary>
internal static class Waterside
{
    public static void DuckPond(ModelKit kit)
    {
        // An ellipse whose radius is varied by noise. The noise depends on the direction alone, so
        // the shore is the same at each build and meets itself without a step.
        Vector2[] bank =
        [
            .. Outline
                .Radial(32, 1)
                .Select(way => way * new Vector2(3.9f, 3.1f) * (0.8f + 0.3f * Noise.At(way * 1.4f + new Vector2(7)))),
        ];
        (float Scale, Color Color)[] rings =
        [
            (1.14f, Sand.Dark),
            (1.02f, Sand.Base),
            (1, White),
            (0.95f, White),
            (0.94f, Sea.Light),
            (0.55f, Sea.Base),
            (0, Sea.Base.Mix(Sea.Dark, 0.5f)),
        ];
        // Colours blend from ring to ring, so the close pairs 1.02 and 1, or 0.95 and 0.94, give
        // sharp edges, and the wide gaps give soft ones. The extra column repeats the first bank
        // point to close the surface.
        using (kit.Airy())
        {
            kit.Surface(
                bank.Length + 1,
                rings.Length,
                (i, ring) =>
                    kit.Vertex(
                        (bank[i % bank.Length] * rings[ring].Scale).AtHeight(0.03f),
                        Vector3.UnitY,
                        rings[ring].Color
                    )
            );
            for (int i = 1; i < bank.Length; i += 5)
                using (kit.At((bank[i] * kit.Random.Range(0.55f, 0.8f)).AtHeight(0.05f)))
                {
                    // The centre serves as one more corner, which cuts a notch of 40 degrees
                    // between the last and the first rim point.
                    kit.Floor(0, [Vector2.Zero, .. Outline.Radial(9, 0.34f)], Green.Base);
                    // The loop visits 1, 6, 11, 16, 21, 26 and 31, so three of the seven pads bear
                    // a flower.
                    if (i % 2 == 0)
                        kit.Floor(0.08f, Outline.Star(6, 0.2f, 0.6f), Pink.Light);
                }
        }
        // The step is drawn anew each round for uneven gaps; it must stay above zero, or the loop
        // would not end.
        for (int i = 0; i < bank.Length; i += kit.Random.Range(1, 4))
            if (kit.Random.Value() < 0.5f)
                Reeds(kit, bank[i].AtHeight(0));
            else
                kit.Blob(
                    (bank[i] * 1.08f).AtHeight(0.08f),
                    new Vector3(0.42f, 0.28f, 0.36f) * kit.Random.Range(0.6f, 1.2f),
                    Steel.Base,
                    6,
                    Steel.Light,
                    lumps: 0.12f
                );
        Duck(kit, new(0.6f, 0, 0.3f), White, scale: 1.2f);
        Duck(kit, new(-0.2f, 0, 0.1f), Gold.Light, scale: 0.7f);
        Duck(kit, new(-0.8f, 0, -0.25f), Gold.Light, scale: 0.7f);
    }

    public static void Lighthouse(ModelKit kit)
    {
        const int Bands = 5;
        const float Band = 0.95f;
        kit.Cylinder(Vector3.Zero, 1.9f, 0.35f, Steel.Light.Mix(Sand.Dark, 0.3f), 14);
        // A band's top radius is the next one's bottom radius, 1.24 after the first, so the wall
        // runs on without a ledge. The odd count makes both ends white.
        for (int band = 0; band < Bands; band++)
            kit.Lathe(
                Vector3.UnitY * (0.3f + band * Band),
                band % 2 == 0 ? White : Red.Base,
                16,
                (1.35f - band * 0.11f, 0),
                (1.24f - band * 0.11f, Band)
            );
        using (kit.At(Vector3.Zero, yaw: 25))
        {
            kit.Door(new(0, 0.35f, 1.33f), StageStyle.Timber with { Accent = Blue.Base, Trim = White });
            // At height 2.45 the wall has narrowed to about 1.1, hence this depth; changing the
            // taper means moving the window.
            kit.Window(new(0, 2.45f, 1.1f), new(0.35f, 0.5f), Blue.Base);
        }
        // This frame stays open to the end of the method, so all that follows is measured from the
        // tower's top at 5.05.
        using var _ = kit.At(Vector3.UnitY * (0.3f + Bands * Band));
        kit.Cylinder(Vector3.Zero, 1.25f, 0.16f, Slate.Dark, 14);
        kit.Ring(Vector3.UnitY * 0.55f, 1.15f, 0.05f, White, 14);
        foreach (var post in Outline.Radial(10, 1.15f))
            kit.Block(post.AtHeight(0.1f), new(0.06f, 0.45f, 0.06f), White);
        using (kit.Unshaded())
            kit.Lathe(Vector3.Zero, Gold.Light * 1.2f, 8, (0.6f, 0.15f), (0.6f, 1.3f));
        kit.Lathe(Vector3.Zero, Red.Base.Shiny(0.4f), 12, (0.8f, 1.3f), (0.5f, 1.7f), (0.1f, 1.95f), (0, 2.4f));
    }

    public static void Picnic(ModelKit kit)
    {
        kit.Parasol(new(1.3f, 0, -0.9f), Blue.Base);
        // The parasol stands outside this frame; the rug and all that lies on it turn together.
        using var _ = kit.At(new(-0.9f, 0, 0.5f), yaw: 12);
        kit.Tiles(
            Rect.Around(Vector2.Zero, new(2.4f, 2)),
            0.03f,
            StageStyle.Timber with
            {
                Floor = (White, Red.Base),
            },
            pitch: 0.4f
        );
        kit.Box(new(-0.5f, 0, -0.4f), new(0.7f, 0.4f, 0.5f), Wood.Light);
        kit.Pipe(0.04f, Wood.Base, new(-0.8f, 0.4f, -0.4f), new(-0.5f, 0.85f, -0.4f), new(-0.2f, 0.4f, -0.4f));
        kit.Blob(new(0.5f, 0.24f, 0.2f), new(0.34f, 0.26f, 0.26f), Green.Dark, 10, Green.Base, grooves: 0.06f);
    }

    private static void Reeds(ModelKit kit, Vector3 foot)
    {
        for (int blade = 0; blade < 5; blade++)
            kit.Leaf(foot, blade * 72, 68, kit.Random.Range(0.7f, 1), 0.16f, Green.Dark, Grass.Light);
        kit.Pipe(0.025f, Green.Dark, foot, foot + Vector3.UnitY);
        kit.Blob(foot + Vector3.UnitY, new(0.07f, 0.2f, 0.07f), Wood.Dark, 5);
    }

    private static void Duck(ModelKit kit, Vector3 place, Color feathers, float scale)
    {
        using var _ = kit.At(place, yaw: 75, scale: scale);
        // The body reaches 0.04 below its origin while the water lies at 0.03, so a duck sits in
        // the water and not on it.
        kit.Blob(new(0, 0.14f, 0), new(0.22f, 0.18f, 0.33f), feathers, 7);
        kit.Ball(new(0, 0.4f, 0.2f), 0.15f, feathers, 7);
        kit.Blob(new(0, 0.38f, 0.38f), new(0.08f, 0.035f, 0.1f), Orange.Base, 4);
    }
}

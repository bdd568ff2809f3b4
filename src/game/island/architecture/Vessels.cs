/*
 * Models round containers, mostly by turning profiles of radius and height around the upright
 * axis. Each container opens a place at its foot and works in heights above it until that scope is
 * disposed. The silo, tank and vat share Hoop for their bands, the silo borrows Ladder, and the
 * water tower sets a Vat on a Trestle. Many offsets are fixed lengths that don't scale with the
 * size, so very small vessels would fold in on themselves.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Round things that hold grain, water or fruit.</summary>
public static class Vessels
{
    /// <summary>
    /// Bodies and their hoops must share this count. With 18 sides the middle of a flat side lies
    /// about 1.5% inside the radius, while a hoop's upper edge stands out by only 0.01, so
    /// differing corners would cut through each other.
    /// </summary>
    private const int Segments = 18;

    /// <summary>A hooped tower with a ladder. Its ribbed dome adds its radius to the height.</summary>
    public static void Silo(
        this ModelKit kit,
        Vector3 foot,
        float radius,
        float height,
        Paint wall,
        Paint cap,
        Paint hoops
    )
    {
        using var place = kit.At(foot);
        kit.Lathe(Vector3.Zero, Steel.Base, Segments, (radius + 0.18f, 0), (radius + 0.15f, 0.3f), (radius, 0.32f));
        // Kept as a list because the count is needed inside the loop to find the second course
        // from the top.
        var courses = Spacing.Bays(height, 0.85f).ToList();
        foreach (var (middle, tall, index) in courses)
        {
            // Turns a middle centred on 0 into a top edge above the foot. Height 3.4 gives four
            // courses of 0.85, with tops at 0.85, 1.7, 2.55 and 3.4; the third takes the cap's
            // paint. A single course gets no such band, as the index sought is then -1.
            float top = middle + (height + tall) / 2;
            var paint = index == courses.Count - 2 ? cap : wall * (index % 2 == 0 ? 1 : 0.95f);
            kit.Lathe(Vector3.Zero, paint, Segments, (radius, top - tall), (radius, top));
            kit.Hoop(new(0, top, 0), radius, hoops);
        }

        (float Radius, float Height)[] dome =
        [
            .. Enumerable.Range(0, 5).Select(i => Maths.Heading(i * 22.5f) * radius).Select(it => (it.X, it.Y + 0.08f)),
        ];
        // Heights in this scope count from the top of the wall. The ladder below must stay outside
        // it, as it counts from the foot.
        using (kit.At(new(0, height, 0)))
        {
            kit.Lathe(
                Vector3.Zero,
                cap with
                {
                    Gloss = Math.Max(cap.Gloss, 0.6f),
                },
                Segments,
                [(radius + 0.13f, -0.1f), (radius + 0.13f, 0.04f), .. dome]
            );
            kit.Lathe(new(0, radius, 0), White, 8, (0.2f, 0), (0.2f, 0.2f), (0.32f, 0.2f), (0, 0.42f));
            using var relief = kit.Relief();
            // Eight strips follow the dome's own points, raised 0.02 so that they don't coincide
            // with its surface. A change to the dome's points carries over to them.
            for (int rib = 0; rib < 8; rib++)
                using (kit.At(Vector3.Zero, yaw: rib * 45 + 8))
                    kit.Surface(
                        2,
                        dome.Length,
                        (side, i) =>
                            kit.Vertex(
                                new(side * 0.06f, dome[i].Height + 0.02f, dome[i].Radius + 0.02f),
                                new(0, dome[i].Height, dome[i].Radius),
                                cap.Mix(White, 0.45f)
                            )
                    );
        }
        // Stands on the plinth, which is 0.3 high, and ends 0.1 below the wall's top. At 0.14 out,
        // the rails clear the hoops, which reach 0.05.
        using (kit.At(Vector3.Zero, yaw: 62))
            kit.Ladder(new(0, 0.3f, radius + 0.14f), height - 0.4f, hoops);
    }

    /// <summary>A pressure tank on legs, with a gauge and a sight glass that shows what it holds.</summary>
    public static void Tank(this ModelKit kit, Vector3 foot, float radius, float height, Color color, Color content)
    {
        // The height must be over 1.8, or the sight glass below gets no positive length.
        using var place = kit.At(foot);
        // The legs stand about 0.81 of the radius from the axis, where the sloping underside is at
        // roughly 0.48, so their tops at 0.6 end inside the body.
        foreach (var leg in Spacing.Corners(new(radius * 1.15f)))
            kit.Block(leg, new(0.18f, 0.6f, 0.18f), Steel.Dark);
        kit.Lathe(
            Vector3.Zero,
            color.Shiny(),
            Segments,
            (radius * 0.7f, 0.38f),
            (radius, 0.65f),
            (radius, height / 2),
            (radius, height - 0.55f),
            (radius * 0.9f, height - 0.27f),
            (radius * 0.6f, height - 0.08f),
            (0, height)
        );
        kit.Hoop(new(0, 0.72f, 0), radius, White, 0.07f);
        kit.Hoop(new(0, height - 0.58f, 0), radius, White, 0.07f);
        kit.Cylinder(new(0, height - 0.07f, 0), radius * 0.36f, 0.18f, Steel.Light.Shiny());
        kit.Block(new(0, 0.92f, radius), new(0.34f, height - 1.7f, 0.12f), White);
        // The level is fixed, not measured: the strip is 0.7 of the frame's length less a margin.
        // At height 3 the frame is 1.3 long and the strip 0.84.
        using (kit.Airy())
            kit.Plate(new(0, 0.98f, radius + 0.075f), new(0.2f, (height - 1.8f) * 0.7f), content);
        using (kit.At(Vector3.Zero, yaw: 50))
            kit.Gauge(new(0, height * 0.55f, radius - 0.02f));
    }

    /// <summary>A funnel as tall as its radius. What is heaped in it lies at 0.7 of that height.</summary>
    public static void Hopper(this ModelKit kit, Vector3 foot, float radius, Paint paint, Paint rim)
    {
        // The scale makes the figures below fractions of the radius, rim included. At radius 2 the
        // foot is 0.84 in radius and the top is 2 high.
        using var _ = kit.At(foot, scale: radius);
        kit.Lathe(Vector3.Zero, paint, Segments, (0.42f, 0), (0.46f, 0.18f), (0.97f, 0.84f), (1, 1));
        // The inside runs from the rim down, continuing the direction of the outer profile; keep
        // that order. The floor at 0.56 is slightly wider than the funnel there and closes it.
        kit.Lathe(
            Vector3.Zero,
            paint.Color.Mix(Slate.Base, 0.4f),
            Segments,
            (0.92f, 1),
            (0.66f, 0.68f),
            (0.25f, 0.55f)
        );
        kit.Floor(0.56f, Outline.Radial(Segments, 0.3f), Rubber);
        kit.Ring(Vector3.UnitY, 0.96f, 0.09f, rim, Segments);
    }

    /// <summary>An open tub, filled to 0.15 below its rim.</summary>
    public static void Vat(
        this ModelKit kit,
        Vector3 foot,
        float radius,
        float height,
        Paint wall,
        Paint rim,
        Color liquid
    )
    {
        using var place = kit.At(foot);
        // The inner wall stops 0.2 below the rim, just under the liquid at 0.15, so its open end
        // stays covered. The liquid's edge in turn reaches into the wall.
        kit.Lathe(
            Vector3.Zero,
            wall,
            Segments,
            (radius * 0.88f, 0),
            (radius, height * 0.35f),
            (radius, height),
            (radius - 0.14f, height),
            (radius - 0.16f, height - 0.2f)
        );
        kit.Ring(new(0, height, 0), radius - 0.05f, 0.11f, rim, Segments);
        kit.Hoop(new(0, height * 0.38f, 0), radius, rim);
        // Lasts to the end of the method, so only the liquid and the pale ring on it are drawn in
        // this mode. Solid parts belong above this line.
        using var airy = kit.Airy();
        kit.Floor(height - 0.15f, Outline.Radial(Segments, radius - 0.1f), liquid.Shiny(0.3f));
        kit.Lathe(
            new(0, height - 0.135f, 0),
            liquid.Mix(White, 0.45f),
            Segments,
            (radius * 0.5f, 0),
            (radius * 0.45f, 0)
        );
    }

    /// <summary>A band around something round: half the cost of a ring.</summary>
    public static void Hoop(this ModelKit kit, Vector3 centre, float radius, Paint paint, float thickness = 0.05f)
    {
        using var _ = kit.Relief();
        // One slanted strip, twice the thickness high and centred on the given point. At 0.05 it
        // stands out 0.05 below and 0.01 above.
        kit.Lathe(centre, paint, Segments, (radius + thickness, -thickness), (radius + thickness * 0.2f, thickness));
    }

    /// <summary>A wooden tub on a trestle, 3 high.</summary>
    public static void WaterTower(this ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot);
        kit.Trestle(Vector3.Zero, 1.6f, 1.2f, 1.7f, Wood.Base);
        // The disc laps 0.05 over the trestle's top and ends at 1.79, where the vat begins. Its
        // radius of 1.15 covers the legs, whose tops are about 0.85 from the axis.
        kit.Cylinder(new(0, 1.65f, 0), 1.15f, 0.14f, Wood.Base, 14);
        kit.Vat(new(0, 1.79f, 0), 1, 1.2f, Wood.Light, Steel.Dark, Sea.Base);
    }
}

/*
 * Provides the wheels and fittings from which vehicle models are put together. The fittings extend
 * ModelKit and add their geometry to the model being built, at positions relative to whatever
 * space the caller has opened with At. The wheels are models of their own instead, because
 * VehicleRig mounts and turns them apart from the body. Mudguards and wheels both take their width
 * from TyreWidth and so stay matched.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Fittings that all vehicles share.</summary>
internal static class VehicleParts
{
    /// <summary>
    /// Half the tyre's width as a share of its radius: a wheel of radius 0.41 is 2 * 0.38 * 0.41,
    /// about 0.31, wide.
    /// </summary>
    private const float TyreWidth = 0.38f;

    public static readonly Paint Chrome = Steel.Light.Shiny();
    public static readonly Paint Glass = Blue.Light.Shiny();

    /// <summary>Wheels have a radius of 1, and their hub faces up.</summary>
    public static readonly Model RoadWheel = BodyParts.Part("RoadWheel", kit => ShapeWheel(kit, White, Steel.Dark));

    /// <inheritdoc cref="RoadWheel"/>
    public static readonly Model FieldWheel = BodyParts.Part(
        "FieldWheel",
        kit =>
        {
            const int Lugs = 9;
            // The tyre shrinks to 0.94 to let the lugs stand out: they reach 0.9 + 0.11 = 1.01, so
            // the whole wheel still has a radius of about 1.
            using (kit.At(Vector3.Zero, scale: 0.94f))
                ShapeWheel(kit, Gold.Base, Gold.Dark);
            for (int lug = 0; lug < Lugs; lug++)
                using (kit.At(Vector3.Zero, yaw: 360f * lug / Lugs))
                    kit.Box(new(0, -0.33f, 0.9f), new(0.3f, 0.66f, 0.22f), Rubber * 1.25f, bevel: 0);
        }
    );

    /// <summary>A seat and a steering wheel for a driver whose hips are at <paramref name="hips"/>.</summary>
    public static void Cockpit(this ModelKit kit, Vector3 hips, Paint seat)
    {
        using var _ = kit.At(hips);
        kit.Box(new(0, -0.18f, 0), new(0.62f, 0.13f, 0.55f), seat);
        kit.Box(new(0, -0.1f, -0.33f), new(0.66f, 0.52f, 0.15f), seat, bevel: 0.07f);
        kit.Pipe(0.04f, Rubber, new(0, -0.1f, 0.56f), new(0, 0.24f, 0.38f));
        using (kit.At(new(0, 0.25f, 0.37f), pitch: -35))
            kit.Ring(Vector3.Zero, 0.18f, 0.04f, Rubber, 8);
    }

    /// <summary>Two lamps that shine towards +z, one at <paramref name="left"/> and its mirror image.</summary>
    public static void Headlamps(this ModelKit kit, Vector3 left, float radius)
    {
        using var _ = kit.Airy();
        // A lathe turns its outline about the up axis; the pitch of 90 lays that axis along +z.
        foreach (int side in ModelKit.Sides)
            using (kit.At(left with { X = left.X * side }, pitch: 90))
            {
                kit.Lathe(Vector3.Zero, Chrome, 8, (radius, -0.06f), (radius * 1.2f, 0.06f), (radius * 0.9f, 0.06f));
                kit.Lathe(Vector3.Zero, Gold.Light * 1.2f, 8, (radius * 0.9f, 0.06f), (0, 0.12f));
            }
    }

    /// <summary>Bright bars on a dark plate that faces +z.</summary>
    public static void Grille(this ModelKit kit, Vector3 foot, float width, float height)
    {
        const int Bars = 3;
        kit.Box(foot, new(width, height, 0.05f), Rubber);
        // Each bar fills the middle half of its third. At a height of 0.4 the thirds are 0.133,
        // the bars 0.067 and the margins above and below each bar 0.033.
        for (int bar = 0; bar < Bars; bar++)
            kit.Box(
                foot + new Vector3(0, height * (bar + 0.25f) / Bars, 0.02f),
                new(width * 0.9f, height / Bars / 2, 0.05f),
                Chrome
            );
    }

    public static void Beacon(this ModelKit kit, Vector3 foot, Color color)
    {
        using var _ = kit.Airy();
        kit.Lathe(foot, color.Shiny(), 7, (0.11f, 0), (0.1f, 0.14f), (0, 0.21f));
    }

    /// <summary>
    /// Hangs down from the mouth, which is the point where a rig puts its exhaust object. The last
    /// point dips 0.05 inside to make the opening look hollow. The thick part runs from half the
    /// length up to 0.2 below the mouth, so the length has to exceed 0.4 to keep the outline in
    /// order.
    /// </summary>
    public static void ExhaustPipe(this ModelKit kit, Vector3 mouth, float length, Paint paint, float radius = 0.07f) =>
        kit.Lathe(
            mouth,
            paint,
            7,
            (radius, -length),
            (radius, -length * 0.55f),
            (radius * 1.6f, -length * 0.5f),
            (radius * 1.6f, -0.2f),
            (radius, -0.15f),
            (radius * 1.2f, 0),
            (0, -0.05f)
        );

    /// <summary>An arch over each wheel of an axle.</summary>
    public static void Mudguards(this ModelKit kit, Axle axle, Paint paint)
    {
        float[] angles = [20, 62, 118, 160];
        // Goes out along the outer edge and back along the inner one in reverse, so that the
        // outline closes without crossing itself. For a radius of 0.41 the edges lie at about 0.59
        // and 0.48, which leaves the tyre a gap of 0.07.
        Vector2[] arch =
        [
            .. angles.Select(angle => Maths.Heading(angle) * (axle.Radius * 1.18f + 0.11f)),
            .. angles.Reverse().Select(angle => Maths.Heading(angle) * axle.Radius * 1.18f),
        ];
        foreach (int side in ModelKit.Sides)
            kit.Profile(
                new(side * axle.HalfTrack, axle.Radius, axle.Z),
                axle.Radius * 2 * TyreWidth + 0.04f,
                paint,
                arch
            );
    }

    /// <summary>A shape as seen from the side, through points of z and y, given a width.</summary>
    public static void Profile(this ModelKit kit, Vector3 origin, float width, Paint paint, params Vector2[] outline)
    {
        // The yaw turns the outline's first coordinate to z and its depth to x. The bevel is 8% of
        // the width, so thin shapes keep their faces, and stops growing at 0.07.
        using (kit.At(origin, yaw: -90))
            kit.Extrude(Vector3.Zero, outline, width, paint, bevel: Math.Min(0.07f, width * 0.08f));
    }

    private static void ShapeWheel(ModelKit kit, Color hub, Color holes)
    {
        kit.Lathe(
            Vector3.Zero,
            Rubber,
            12,
            (0, -TyreWidth),
            (0.95f, -TyreWidth),
            (1, 0.2f),
            (0.86f, TyreWidth),
            (0.58f, TyreWidth)
        );
        // Starts at 0.6, just beyond the tyre's inner edge at 0.58, so that no gap shows between
        // them. The holes below lie on its flat ring, between 0.2 and 0.6.
        kit.Lathe(Vector3.Zero, hub.Shiny(0.4f), 12, (0.6f, TyreWidth), (0.2f, TyreWidth), (0, TyreWidth + 0.12f));
        for (int hole = 0; hole < 4; hole++)
            using (kit.At((Maths.Heading(90 * hole) * 0.38f).AtHeight(TyreWidth)))
                kit.Floor(0.02f, Outline.Radial(5, 0.12f), holes);
    }
}

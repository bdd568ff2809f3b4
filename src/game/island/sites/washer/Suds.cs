/*
 * Supplies the washer's water shapes: foam, a drop outline, a shower and a duck. Foam, Shower and
 * Duck draw into the caller's kit and end their own scopes on return, so the caller's frame is
 * unchanged. Cloud wraps Foam in one shared model for whoever needs lather or steam that moves.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Water and lather.</summary>
internal static class Suds
{
    /// <summary>
    /// Stands above Cloud because static fields are set in textual order and Cloud's build reads
    /// it.
    /// </summary>
    private static readonly Color Shade = Color.Rgb(0xD5EEFF);

    /// <summary>A head of lather or steam around the origin, about one unit across.</summary>
    public static readonly Model Cloud = Architecture.Model("Lather", kit => Foam(kit, Vector3.Zero, 0.5f));

    /// <summary>The outline of a drop whose round end has this radius.</summary>
    public static Vector2[] Drop(float radius) =>
        [
            new(0, radius * 1.55f),
            .. Enumerable.Range(0, 9).Select(i => (Maths.Heading(150 + i * 30) - new Vector2(0, 0.35f)) * radius),
        ];

    public static void Foam(ModelKit kit, Vector3 centre, float radius)
    {
        using var _ = kit.Airy();
        kit.Ball(centre + Vector3.UnitY * radius * 0.2f, radius * 0.62f, Shade, 8, Color.White);
        // Three puffs of random size stand round the middle ball and reach at most 1.12 radii out.
        foreach (var spot in Outline.Radial(3, radius * 0.62f))
            kit.Ball(centre + spot.AtHeight(0), radius * kit.Random.Range(0.36f, 0.5f), Shade, 7, Color.White);
    }

    /// <summary>A rose that points down, and its jets.</summary>
    public static void Shower(ModelKit kit, Vector3 rose, float fall, Paint paint)
    {
        kit.Lathe(rose, paint, 10, (0.36f, -0.08f), (0.36f, 0.02f), (0.1f, 0.28f));
        using var _ = kit.Airy();
        // The jets fan out from 0.22 to 0.48 and end the given fall below the rose.
        foreach (var way in Outline.Radial(7, 1))
            kit.Pipe(0.03f, Shade, rose + way.AtHeight(0) * 0.22f, rose + (way * 0.48f).AtHeight(-fall));
    }

    public static void Duck(ModelKit kit, Vector3 waterline, float scale)
    {
        using var place = kit.At(waterline, yaw: 70, scale: scale);
        using var airy = kit.Airy();
        kit.Blob(new(0, 0.1f, 0), new(0.24f, 0.2f, 0.32f), Gold.Base, 7, Gold.Light);
        kit.Ball(new(0, 0.38f, 0.14f), 0.17f, Gold.Base, 7, Gold.Light);
        kit.Block(new(0, 0.32f, 0.33f), new(0.15f, 0.06f, 0.16f), Orange.Dark);
        // Only this side has an eye, so the yaw above decides whether it shows.
        kit.Ball(new(-0.13f, 0.44f, 0.22f), 0.035f, Ink, 4);
    }
}

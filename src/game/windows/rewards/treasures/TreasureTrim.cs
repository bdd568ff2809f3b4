/*
 * Supplies the paints, the podium and the small ornaments from which box and case models are put
 * together. Part wraps a recipe so that the whole of it runs unshaded and free-floating, and the
 * ornaments are extension methods that a recipe calls among its own shapes. Larger ornaments build
 * on smaller ones: Medals on Medal, Medal on Star, and Crown on Jewel. Static fields initialise in
 * textual order, so the paints must stay above Podium, whose recipe uses them.
 */
using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Windows;

/// <summary>The metals and ornaments that boxes and cases share. Ornaments face +z.</summary>
internal static class TreasureTrim
{
    public static readonly Paint Gold = Palette.Gold.Base.Shiny();
    public static readonly Paint PaleGold = Palette.Gold.Light.Shiny();
    public static readonly Paint Silver = Palette.Steel.Light.Shiny();

    private static readonly Tone[] MedalTones = [Palette.Red, Palette.Green, Palette.Blue];

    /// <summary>Its top is at height 0.</summary>
    public static readonly Model Podium = Part(
        nameof(Podium),
        kit =>
        {
            using var _ = kit.Unshaded();
            kit.Cylinder(new(0, -0.26f, 0), 1.95f, 0.25f, Palette.Purple.Dark, segments: 48);
            kit.Cylinder(new(0, -0.02f, 0), 1.66f, 0.02f, Palette.Purple.Dark * 0.72f, segments: 48);
            kit.Ring(new(0, -0.03f, 0), 1.93f, 0.06f, Gold, segments: 48);
            // Studs stand 15 degrees apart, so 24 of them close the circle; change the count and
            // the angle together.
            for (int stud = 0; stud < 24; stud++)
                kit.Ball((Maths.Heading(stud * 15) * 1.96f).AtHeight(-0.17f), 0.05f, PaleGold);
        }
    );

    /// <summary>A model that keeps its underside, which shows when it swings open.</summary>
    public static Model Part(string name, Action<ModelKit> recipe) =>
        ModelKit.Model(
            name,
            kit =>
            {
                kit.IsFreeFloating = true;
                using var _ = kit.Unshaded();
                recipe(kit);
            }
        );

    /// <summary>
    /// Depth and bevel follow the radius, so a star keeps its proportions at any size: radius 0.5
    /// gives depth 0.2 and bevel 0.05.
    /// </summary>
    public static void Star(this ModelKit kit, Vector3 centre, float radius, Paint paint) =>
        kit.Extrude(centre, Outline.Star(5, radius), radius * 0.4f, paint, bevel: radius * 0.1f);

    public static void Jewel(this ModelKit kit, Vector3 centre, float radius, Tone tone)
    {
        kit.Disc(centre, radius * 1.3f, 0.04f, PaleGold, segments: 16);
        kit.Ball(centre + new Vector3(0, 0, 0.03f), radius, tone.Base.Shiny(1), segments: 12, top: tone.Light);
    }

    public static void Crown(this ModelKit kit, Vector3 foot, float scale)
    {
        // The outline and the balls below share these points, so a moved tip takes its ball along.
        Vector2[] tips = [new(0.55f, 0.62f), new(0, 0.8f), new(-0.55f, 0.62f)];
        using var _ = kit.At(foot, scale: scale);
        kit.Extrude(
            Vector3.Zero,
            [new(-0.42f, 0), new(0.42f, 0), tips[0], new(0.22f, 0.38f), tips[1], new(-0.22f, 0.38f), tips[2]],
            0.18f,
            Gold,
            bevel: 0.03f
        );
        foreach (var tip in tips)
            kit.Ball(new(tip, 0), 0.09f, PaleGold);
        kit.Jewel(new(0, 0.22f, 0.08f), 0.11f, Palette.Red);
    }

    public static void Medal(this ModelKit kit, Vector3 centre, float radius, Tone tone)
    {
        // Everything below is measured for a radius of 1 and scaled here.
        using var _ = kit.At(centre, scale: radius);
        foreach (int side in ModelKit.Sides)
            using (kit.At(new(0, 0, side * 0.02f), roll: side * 20))
                kit.Extrude(
                    Vector3.Zero,
                    [new(-0.36f, 0), new(-0.36f, -1.9f), new(0, -1.55f), new(0.36f, -1.9f), new(0.36f, 0)],
                    0.12f,
                    tone.Base
                );
        kit.Disc(Vector3.Zero, 1, 0.25f, Gold, segments: 18);
        // This disc is thicker than the gold one, 0.29 against 0.25, so its face stands clear and
        // leaves a gold rim.
        kit.Disc(Vector3.Zero, 0.78f, 0.29f, PaleGold, segments: 18);
        kit.Star(new(0, 0, 0.3f), 0.62f, tone.Base);
    }

    public static void Medals(this ModelKit kit, Vector3 centre, int count, float radius)
    {
        // The row is centred on the given point: three medals stand at -2.7, 0 and 2.7 radii, two
        // at -1.35 and 1.35. Dividing by 2f keeps the half step for even counts. Tones repeat from
        // the fourth medal on.
        for (int i = 0; i < count; i++)
            kit.Medal(
                centre + Vector3.UnitX * (i - (count - 1) / 2f) * radius * 2.7f,
                radius,
                MedalTones[i % MedalTones.Length]
            );
    }

    /// <summary>Four bars around a level rectangle.</summary>
    public static void Frame(this ModelKit kit, Vector3 foot, Vector3 size, float bar, Paint paint)
    {
        foreach (int side in ModelKit.Sides)
        {
            // Half of size less bar puts the outer face on the rectangle's edge: with size.Z 2 and
            // bar 0.2 the centre is at 0.9 and the face at 1.
            kit.Box(foot + Vector3.UnitZ * side * (size.Z - bar) / 2, size with { Z = bar }, paint);
            // Slightly lower and shorter than the other pair, so that no faces coincide where the
            // bars overlap at the corners.
            kit.Box(foot + Vector3.UnitX * side * (size.X - bar) / 2, new(bar, size.Y - 0.004f, size.Z - 0.01f), paint);
        }
    }
}

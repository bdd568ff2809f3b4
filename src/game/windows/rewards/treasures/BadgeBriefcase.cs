/*
 * Models a briefcase as two parts, measured in one space with the floor at y = 0, so that they fit
 * together when shut and the lid can turn about Hinge. Shell gives both parts their body, seam
 * band and corners, and each then adds its own trim. Boxes are placed by the middle of their
 * underside, which is why heights add up directly.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Windows.TreasureTrim;

namespace Quenbury.Game.Windows;

/// <summary>A ribbed steel case with golden clasps, lined in blue.</summary>
internal static class BadgeBriefcase
{
    private const float Width = 2.7f;
    private const float Height = 0.62f;
    private const float LidHeight = 0.4f;
    private const float Depth = 1.8f;

    /// <summary>
    /// The top back edge of the tub, at y = 0.62 and z = -0.9, where the lid rests on it.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, Height, -Depth / 2);

    public static readonly Model Tub = Part(
        "BadgeBriefcaseTub",
        kit =>
        {
            const float Front = Depth / 2;
            Shell(kit, 0, Height, seamAt: Height - 0.13f);
            // The tub is a solid block, so its inside is only suggested: this slab runs from 0.57
            // to 0.63 and shows 0.01 above the block's top at 0.62.
            kit.Box(new(0, Height - 0.05f, 0), new(Width - 0.3f, 0.06f, Depth - 0.3f), Palette.Blue.Dark);
            using (kit.At(new(0, Height + 0.03f, -0.15f), pitch: -90))
                kit.Medals(Vector3.Zero, 3, 0.28f);
            kit.Pipe(
                0.085f,
                Palette.Rubber,
                new(-0.42f, 0.34f, Front),
                new(-0.42f, 0.2f, Front + 0.42f),
                new(0.42f, 0.2f, Front + 0.42f),
                new(0.42f, 0.34f, Front)
            );
            foreach (int side in ModelKit.Sides)
            {
                // The clasps reach from 0.3 to 0.78, past the seam at 0.62. As parts of the tub
                // they stay where they are when the lid swings up.
                kit.Box(new(side * 0.82f, 0.3f, Front + 0.06f), new(0.3f, 0.48f, 0.14f), Gold);
                kit.Ball(new(side * 0.82f, 0.46f, Front + 0.12f), 0.06f, Palette.Gold.Dark);
            }
        }
    );

    public static readonly Model Lid = Part(
        "BadgeBriefcaseLid",
        kit =>
        {
            const float Top = Height + LidHeight;
            Shell(kit, Height, LidHeight, seamAt: Height);
            for (int rib = -2; rib <= 2; rib++)
                kit.Box(new(0, Top - 0.07f, rib * 0.28f), new(Width - 0.7f, 0.13f, 0.15f), Palette.Steel.Base.Shiny());
            kit.Cylinder(new(0, Top, 0), 0.55f, 0.12f, Palette.Blue.Base.Shiny(), segments: 24);
            using (kit.At(new(0, Top + 0.12f, 0), pitch: -90))
                kit.Star(Vector3.Zero, 0.44f, Gold);
            // Hangs 0.01 below the lid's underside. This lining and the medals, which are pitched
            // to face down, come into view as the lid opens.
            kit.Box(new(0, Height - 0.01f, 0), new(Width - 0.3f, 0.06f, Depth - 0.3f), Palette.Blue.Base);
            using (kit.At(new(0, Height - 0.03f, 0.15f), pitch: 90))
                kit.Medals(Vector3.Zero, 2, 0.34f);
        }
    );

    private static void Shell(ModelKit kit, float y, float height, float seamAt)
    {
        kit.Box(new(0, y, 0), new(Width, height, Depth), Silver, bevel: 0.1f);
        kit.Frame(new(0, seamAt, 0), new(Width + 0.06f, 0.13f, Depth + 0.06f), 0.16f, Palette.Steel.Base.Shiny());
        // The outer faces of the corners lie at 1.35 - 0.11 + 0.16 = 1.4, which is 0.05 outside
        // the wall. The seam band stands out by just 0.03, so it passes behind them.
        foreach (int x in ModelKit.Sides)
        foreach (int z in ModelKit.Sides)
            kit.Box(
                new(x * (Width / 2 - 0.11f), y, z * (Depth / 2 - 0.11f)),
                new(0.32f, height + 0.03f, 0.32f),
                Palette.Blue.Base.Shiny(),
                bevel: 0.1f
            );
    }
}

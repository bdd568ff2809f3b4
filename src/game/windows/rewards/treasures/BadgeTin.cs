/*
 * Models a round tin as a tub and a lid, stacked from cylinders and rings around the y axis with
 * the floor at y = 0. The lid is modelled in its shut place on top of the tub, and Hinge is the
 * point at the back of the rim about which it swings. Cylinders are placed by the middle of their
 * base.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Windows.TreasureTrim;

namespace Quenbury.Game.Windows;

/// <summary>A round green tin with a star on its lid.</summary>
internal static class BadgeTin
{
    private const float Radius = 1.15f;
    private const float Height = 0.9f;
    private const int Segments = 36;

    public static readonly Vector3 Hinge = new(0, Height, -Radius);

    public static readonly Model Tub = Part(
        "BadgeTinTub",
        kit =>
        {
            kit.Cylinder(Vector3.Zero, Radius, Height - 0.06f, Palette.Green.Base.Shiny(0.5f), Segments);
            kit.Cylinder(new(0, 0.3f, 0), Radius + 0.015f, 0.26f, Palette.White, Segments);
            // The tub is solid up to 0.84. This darker disc ends at 0.86 and is narrower, so it
            // reads as the inside of the tin, with the medals lying on it.
            kit.Cylinder(new(0, Height - 0.07f, 0), Radius - 0.08f, 0.03f, Palette.Green.Deep, Segments);
            kit.Ring(new(0, 0.08f, 0), Radius, 0.08f, Silver, Segments);
            kit.Ring(new(0, Height - 0.05f, 0), Radius - 0.03f, 0.08f, Silver, Segments);
            kit.Medal(new(0, 0.54f, Radius + 0.06f), 0.27f, Palette.Red);
            using (kit.At(new(0, Height - 0.02f, -0.15f), pitch: -90))
                kit.Medals(Vector3.Zero, 2, 0.36f);
        }
    );

    public static readonly Model Lid = Part(
        "BadgeTinLid",
        kit =>
        {
            kit.Cylinder(new(0, Height, 0), Radius + 0.08f, 0.24f, Silver, Segments);
            // Runs from 0.89 to 1.19, while the silver one runs from 0.9 to 1.14, so the green
            // shows on top of the lid and underneath it as well.
            kit.Cylinder(new(0, Height - 0.01f, 0), Radius - 0.14f, 0.3f, Palette.Green.Base.Shiny(0.5f), Segments);
            kit.Ring(new(0, Height + 0.26f, 0), Radius - 0.12f, 0.05f, Gold, Segments);
            using (kit.At(new(0, Height + 0.3f, 0), pitch: -90))
                kit.Star(Vector3.Zero, 0.66f, Gold);
            using (kit.At(new(0, Height + 0.06f, 0), pitch: 90))
                kit.Star(Vector3.Zero, 0.55f, PaleGold);
        }
    );
}

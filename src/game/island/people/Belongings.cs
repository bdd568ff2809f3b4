/*
 * Holds the models that figures carry or sit on, each built by BodyParts.Part around the point it
 * hangs from: the figure's own origin for the stool, the hand for the clipboard and the hips for
 * the travel gear. Their offsets therefore only fit that parent.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What people hold, wear and sit on.</summary>
internal static class Belongings
{
    /// <summary>How much higher the hips are on the stool than standing.</summary>
    public const float StoolLift = 0.12f;

    public static readonly Model Stool = BodyParts.Part(
        "Stool",
        kit =>
        {
            kit.Lathe(Vector3.Zero, Steel.Dark, 6, (0.24f, 0), (0.05f, 0.08f), (0.05f, 0.26f));
            kit.Lathe(Vector3.Zero, Orange.Base, 8, (0.27f, 0.24f), (0.28f, 0.32f), (0, 0.36f));
            // The backrest lies at negative z because a figure faces +z.
            kit.Blob(new(0, 0.53f, -0.29f), new(0.24f, 0.19f, 0.07f), Orange.Base, 6);
        }
    );

    public static readonly Model Clipboard = BodyParts.Part(
        "Clipboard",
        kit =>
        {
            using var _ = kit.At(new(0.03f, 0, 0.13f), pitch: -50, roll: -20);
            kit.Extrude(Vector3.Zero, Outline.Rectangle(new Rect(-0.14f, -0.17f, 0.14f, 0.19f)), 0.04f, Wood.Base);
            kit.Face(new(0, 0, 0.025f), Outline.Rectangle(new Rect(-0.11f, -0.14f, 0.11f, 0.14f)), White);
        }
    );

    public static readonly Model TravelGear = BodyParts.Part(
        "TravelGear",
        kit =>
        {
            kit.Blob(new(0, 0.16f, -0.3f), new(0.21f, 0.22f, 0.16f), Red.Base, 6, Red.Light);
            kit.Box(new(0, 0.08f, 0.26f), new(0.24f, 0.15f, 0.1f), Rubber);
            // The box ends at z 0.31, so the lens floats 0.005 in front of it and does not
            // flicker.
            kit.Face(new(0, 0.155f, 0.315f), Outline.Radial(6, 0.06f), Blue.Light);
        }
    );
}

/*
 * Models the parts from which Figure assembles a person, and supplies the tools to make more of
 * them. Each recipe goes through Part, which Belongings and Hats use too. ShapeHead and ShapeHair
 * share the Skull radii, so that face and hair keep to the same ellipsoid. Joints lie at the
 * origin of a part, and the offsets at which Figure hangs the parts must agree with the shapes
 * here.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>
/// The pieces that all people share, each around its joint. They are white where an outfit tints them, so a crowd
/// takes no more draws than one person.
/// </summary>
internal static class BodyParts
{
    /// <summary>
    /// Distance from shoulder to hand. It falls inside the thick end of the Arm model, which runs
    /// from -0.19 to -0.35, so a held thing sits in the fist.
    /// </summary>
    public const float ArmLength = 0.27f;

    /// <summary>
    /// Static fields are set in textual order, so these two stay above the models whose recipes
    /// read them. Multiplying the white, as in 0.85, darkens a part yet keeps its tint.
    /// </summary>
    private static readonly Color Tinted = Color.White;
    private static readonly Vector3 Skull = new(0.32f, 0.29f, 0.29f);

    public static readonly Model Head = Part("Head", kit => ShapeHead(kit, isAsleep: false));
    public static readonly Model SleepingHead = Part("SleepingHead", kit => ShapeHead(kit, isAsleep: true));
    public static readonly Model ShortHair = Part("ShortHair", ShapeHair);

    public static readonly Model Bunches = Part(
        "Bunches",
        kit =>
        {
            ShapeHair(kit);
            foreach (int side in ModelKit.Sides)
                kit.Blob(new(side * 0.36f, -0.14f, -0.04f), new(0.12f, 0.17f, 0.13f), Tinted * 0.85f, 5, Tinted);
        }
    );

    /// <summary>
    /// Hangs down from the hip joint at the origin, so that turning the part swings the leg. The
    /// sole lies at -0.3, which goes with Figure.HipHeight.
    /// </summary>
    public static readonly Model Leg = Part(
        "Leg",
        kit =>
        {
            kit.Lathe(Vector3.Zero, Tinted * 0.85f, 5, (0.075f, -0.22f), (0.095f, 0.03f));
            kit.Blob(new(0, -0.225f, 0.04f), new(0.1f, 0.075f, 0.15f), Wood.Base, 5);
        }
    );

    public static readonly Model Arm = Part(
        "Arm",
        kit => kit.Lathe(Vector3.Zero, Tinted, 5, (0, -0.35f), (0.085f, -0.29f), (0.06f, -0.19f), (0.055f, 0))
    );

    public static readonly Model Shirt = Part(
        "Shirt",
        kit =>
        {
            kit.Lathe(Vector3.Zero, Tinted, 8, (0.205f, 0.12f), (0.19f, 0.3f), (0.08f, 0.4f));
            // These shoulders sit where Figure hangs the arms, at 0.21 aside and 0.28 up; move
            // both together or a gap opens.
            foreach (int side in ModelKit.Sides)
                kit.Ball(new(side * 0.21f, 0.28f, 0), 0.11f, Tinted, 5);
        }
    );

    public static readonly Model Dungarees = Part(
        "Dungarees",
        kit =>
        {
            kit.Lathe(Vector3.Zero, Tinted, 8, (0.12f, -0.06f), (0.23f, 0.02f), (0.22f, 0.19f));
            // Here the two sides are front and back: 1 gives a yaw of 0 and -1 gives 180, for a
            // bib on the chest and one behind.
            foreach (int facing in ModelKit.Sides)
                using (kit.At(new(0, 0.17f, facing * 0.225f), yaw: 90 - facing * 90, pitch: -12))
                    kit.Face(Vector3.Zero, Outline.Rectangle(new Rect(-0.11f, 0, 0.11f, 0.17f)), Tinted);
        }
    );

    /// <summary>Open at the front, so that the shirt shows.</summary>
    public static readonly Model Coat = Part(
        "Coat",
        kit =>
        {
            (float Radius, float Height, float Gap)[] rows = [(0.27f, -0.08f, 4), (0.23f, 0.14f, 0), (0.2f, 0.35f, 36)];
            // Each row leaves out its gap on both sides of the front, at 90 degrees. At the neck
            // 36 leaves an opening of 72 degrees, while 0 at the waist brings the edges together.
            kit.Surface(
                9,
                rows.Length,
                (i, row) =>
                {
                    var (radius, height, gap) = rows[row];
                    Vector2 around = Maths.Heading(90 + float.Lerp(gap, 360 - gap, i / 8f));
                    return kit.Vertex((around * radius).AtHeight(height), around.AtHeight(0.3f), Tinted);
                }
            );
            using (kit.At(new(0, 0.14f, 0.225f), pitch: -8))
                kit.Face(Vector3.Zero, [new(0, -0.02f), new(0.045f, 0.05f), new(0, 0.2f), new(-0.045f, 0.05f)], Ink);
        }
    );

    /// <summary>
    /// Wider than the arm and closed above the joint, so it covers the shoulder but leaves the hand
    /// bare.
    /// </summary>
    public static readonly Model Sleeve = Part(
        "Sleeve",
        kit => kit.Lathe(Vector3.Zero, Tinted, 5, (0.085f, -0.22f), (0.125f, 0.04f), (0, 0.12f))
    );

    /// <summary>A model that turns over, and is too small to need baked shade.</summary>
    public static Model Part(string name, Action<ModelKit> recipe) =>
        ModelKit.Model(
            name,
            kit =>
            {
                kit.IsFreeFloating = true;
                using (kit.Airy())
                    recipe(kit);
            }
        );

    /// <summary>Lays a flat shape on the face, some degrees aside and up from the nose.</summary>
    public static void Feature(this ModelKit kit, float aside, float up, Vector2[] shape, Paint paint, float lift = 0)
    {
        // Scaling a unit direction by the three radii gives a point on the skull. With 25 degrees
        // down, the mouth comes to about y -0.12 and z 0.26. The small offset along the normal
        // keeps the shape from flickering against the skin.
        Vector3 outward = Vector3.Transform(Vector3.UnitZ, Maths.Euler(-up, aside, 0));
        using (kit.At(outward * Skull, aside, -up))
            kit.Face(new(0, 0, 0.004f + lift), shape, paint);
    }

    public static Vector2[] Oval(float halfWidth, float halfHeight, int corners = 6) =>
        [.. Outline.Radial(corners, 1).Select(point => point * new Vector2(halfWidth, halfHeight))];

    private static void ShapeHead(ModelKit kit, bool isAsleep)
    {
        // The skull must come first: the smoothing starts at vertex 0, and the features added
        // after it keep their own normals.
        kit.Blob(Vector3.Zero, Skull, Tinted, 11);
        // Normals that lean towards the sky keep a face bright whichever way it looks.
        kit.RoundOff(0, new Vector3(0, -3, 0), 0.55f);
        foreach (int side in ModelKit.Sides)
        {
            kit.Feature(side * 42, -20, Oval(0.055f, 0.04f), new Color(1, 0.66f, 0.66f));
            if (isAsleep)
                kit.Feature(side * 24, -3, Curve(0.08f, 0.05f, 0.01f), Ink * 0.7f);
            else
            {
                kit.Feature(side * 23, -2, Oval(0.047f, 0.07f, 8), Ink * 0.7f);
                // The shift of -2 is not mirrored, so both glints sit on the same side of their
                // eyes, as from one light. The lift puts them in front of the pupil.
                kit.Feature(side * 23 - 2, 3, Oval(0.017f, 0.02f, 4), Color.White, lift: 0.006f);
            }
        }
        kit.Feature(0, -25, isAsleep ? Oval(0.04f, 0.048f) : Curve(0.065f, 0.055f, 0.005f), Red.Dark);
    }

    // A smile, or a closed eye.
    private static Vector2[] Curve(float halfWidth, float lowerEdge, float upperEdge) =>
        [
            new(-halfWidth, 0.015f),
            new(-halfWidth / 2, -lowerEdge * 0.85f),
            new(halfWidth / 2, -lowerEdge * 0.85f),
            new(halfWidth, 0.015f),
            new(0, -upperEdge),
        ];

    // A shell from the crown down to a hairline that is high over the brow and low at the nape.
    private static void ShapeHair(ModelKit kit)
    {
        // Degrees from the crown for every 30 degrees around the head, starting at the brow; the
        // nape, at index 6, reaches 140.
        float[] hairline = [62, 52, 70, 108, 128, 138, 140, 138, 128, 108, 72, 56];
        const int Rows = 4;
        kit.Surface(
            hairline.Length + 1,
            Rows + 1,
            (i, row) =>
            {
                // The heading's first part serves as height and its second as distance from the
                // axis. Row 0 gathers at the crown, and row 4 lies on the hairline. At 140 degrees
                // the height is negative, so the hair passes below the middle of the head.
                Vector2 slope = Maths.Heading(hairline[i % hairline.Length] * row / Rows);
                Vector3 outward = (Maths.Heading(90 + 360f * i / hairline.Length) * slope.Y).AtHeight(slope.X);
                return kit.Vertex(outward * (Skull + new Vector3(0.035f)), outward, Tinted * (1 - 0.04f * row));
            }
        );
    }
}

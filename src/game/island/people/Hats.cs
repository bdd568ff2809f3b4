/*
 * Models the headgear that an outfit can choose, which Figure hangs from the head. Each recipe
 * passes through Hat, which sets the common seat on the head, and then through BodyParts.Part.
 * Heights in the recipes therefore count from that tilted seat and not from the middle of the
 * head. Cap and HardHat start from the same Dome, so a change there alters both.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What people wear on their heads, placed around the middle of the head. White takes the outfit's tint.</summary>
public static class Hats
{
    /// <summary>
    /// Declared above the models because static fields are set in textual order. Factors below 1
    /// give darker trim that still follows the tint.
    /// </summary>
    private static readonly Paint Tinted = Color.White.Shiny(0.45f);

    public static readonly Model Straw = Hat(
        "StrawHat",
        kit =>
        {
            kit.Lathe(Vector3.Zero, Gold.Light, 11, (0.46f, 0), (0.28f, 0.07f), (0.21f, 0.24f), (0, 0.29f));
            kit.Lathe(Vector3.Zero, Red.Base, 11, (0.3f, 0.06f), (0.26f, 0.15f));
        }
    );

    public static readonly Model Cap = Hat(
        "Cap",
        kit =>
        {
            Dome(kit);
            // The peak is a whole disc of radius 0.2, pushed forwards until its rear half vanishes
            // in the dome.
            using (kit.At(new(0, 0.03f, 0.34f), pitch: 24))
                kit.Lathe(Vector3.Zero, Tinted * 0.82f, 8, (0.2f, -0.01f), (0.18f, 0.025f), (0, 0.04f));
            kit.Lathe(Vector3.Zero, Tinted * 0.7f, 5, (0.06f, 0.26f), (0, 0.31f));
        }
    );

    public static readonly Model HardHat = Hat(
        "HardHat",
        kit =>
        {
            Dome(kit);
            // Shifted by 0.03, the brim reaches 0.42 in front but 0.36 behind, against 0.35 for
            // the dome.
            kit.Lathe(new(0, 0, 0.03f), Tinted * 0.88f, 11, (0.39f, -0.02f), (0.29f, 0.04f));
            // Its top at 0.34 rises above the dome's 0.28, which leaves a ridge from front to
            // back.
            kit.Blob(new(0, 0.14f, 0), new(0.07f, 0.2f, 0.34f), Tinted, 6);
        }
    );

    public static readonly Model Headset = Hat(
        "Headset",
        kit =>
        {
            kit.Pipe(
                0.05f,
                Tinted,
                new(-0.36f, -0.1f, 0),
                new(-0.25f, 0.2f, 0),
                new(0.25f, 0.2f, 0),
                new(0.36f, -0.1f, 0)
            );
            foreach (int side in ModelKit.Sides)
                kit.Blob(new(side * 0.36f, -0.15f, 0), new(0.09f, 0.15f, 0.15f), Tinted, 6);
        }
    );

    /// <summary>Pushed up on the forehead.</summary>
    public static readonly Model Goggles = Hat(
        "Goggles",
        kit =>
        {
            kit.Lathe(Vector3.Zero, Orange.Base, 11, (0.35f, -0.03f), (0.31f, 0.07f));
            // A lathe turns about the upright axis, so the pitch of 58 tips each eyepiece
            // forwards, and the yaw splays the pair.
            foreach (int side in ModelKit.Sides)
                using (kit.At(new(side * 0.13f, 0.05f, 0.25f), yaw: side * 18, pitch: 58))
                {
                    kit.Lathe(Vector3.Zero, Orange.Base, 7, (0.135f, 0), (0.13f, 0.09f), (0.09f, 0.09f));
                    // The glass starts at 0.095, a little wider than the opening of 0.09, so no
                    // gap shows at the rim.
                    kit.Lathe(Vector3.Zero, Sea.Light.Shiny(), 7, (0.095f, 0.09f), (0, 0.12f));
                }
        }
    );

    public static readonly Model Brimmed = Hat(
        "BrimmedHat",
        kit =>
        {
            // The last point lies 0.02 below the edge before it, which dents the top.
            kit.Lathe(Vector3.Zero, Tinted, 11, (0.43f, 0.03f), (0.28f, 0.04f), (0.24f, 0.27f), (0, 0.25f));
            // The band keeps about 0.01 outside the crown of the hat, or the two surfaces would
            // cut into each other.
            kit.Lathe(Vector3.Zero, Tinted * 0.45f, 11, (0.29f, 0.04f), (0.275f, 0.13f));
        }
    );

    public static readonly Model TopHat = Hat(
        "TopHat",
        kit =>
        {
            kit.Lathe(Vector3.Zero, Tinted, 11, (0.41f, 0.06f), (0.25f, 0.06f), (0.29f, 0.52f), (0, 0.52f));
            kit.Lathe(Vector3.Zero, Color.White * 0.5f, 11, (0.265f, 0.06f), (0.275f, 0.2f));
        }
    );

    public static readonly Model Crown = Hat(
        "Crown",
        kit =>
        {
            const int Points = 6;
            // One pass has normals pointing outwards and the other inwards, so the inside that
            // shows between the points gets its own light.
            foreach (int face in ModelKit.Sides)
                kit.Surface(
                    2 * Points + 1,
                    2,
                    (i, row) =>
                    {
                        Vector2 around = Maths.Heading(90 + 180f * i / Points);
                        // The lower row is level at 0.08. In the upper one even columns rise to
                        // 0.42 and odd ones to 0.25, giving six points; column 12 falls on column
                        // 0 and closes the ring.
                        float height = 0.08f + row * (i % 2 == 0 ? 0.34f : 0.17f);
                        return kit.Vertex(
                            (around * (0.23f + 0.07f * row)).AtHeight(height),
                            (around * face).AtHeight(0.5f),
                            Gold.Base.Shiny()
                        );
                    }
                );
            kit.Ball(new(0, 0.2f, 0.26f), 0.06f, Red.Base.Shiny(), 5);
        }
    );

    /// <summary>
    /// Lifts the hat by 0.13 and tips its front up by 14 degrees, which keeps the face clear.
    /// </summary>
    private static Model Hat(string name, Action<ModelKit> recipe) =>
        BodyParts.Part(
            name,
            kit =>
            {
                using (kit.At(new(0, 0.13f, -0.03f), pitch: -14))
                    recipe(kit);
            }
        );

    private static void Dome(ModelKit kit) =>
        kit.Lathe(Vector3.Zero, Tinted, 11, (0.35f, -0.01f), (0.32f, 0.12f), (0.21f, 0.23f), (0, 0.28f));
}

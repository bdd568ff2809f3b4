/*
 * Builds the shapes from which each chest makes its tub and lid, with colours, rise and bands as
 * the differences. Tub ends at Height and Vault begins there, so the two rims meet at the seam
 * when the lid is shut. The x axis runs along the width and z towards the front, with the floor at
 * y = 0. Every size hangs on the constants below, which TreasureBoxMats also uses for its hinge.
 */
using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Windows;

/// <summary>What the three boxes have in common. Their tubs are of one size, so that one hinge serves them all.</summary>
internal static class BoxShapes
{
    public const float Width = 2.4f;
    public const float Height = 1.15f;
    public const float Depth = 1.6f;
    public const float Front = Depth / 2;

    /// <summary>Walls of boards between corner posts, under a rim, filled with coins.</summary>
    public static void Tub(ModelKit kit, Tone boards, Paint frame, Paint rivets)
    {
        const int Courses = 3;
        const float Course = Height / Courses;
        for (int i = 0; i < Courses; i++)
            kit.Frame(new(0, i * Course, 0), new(Width, Course, Depth), 0.2f, kit.Vary(boards.Base, 0.09f));
        kit.Frame(Vector3.Zero, new(Width + 0.14f, 0.2f, Depth + 0.14f), 0.24f, frame);
        // The rim is 0.18 high, so starting at Height - 0.18 it ends exactly where the lid's rim
        // begins.
        Rim(kit, Height - 0.18f, frame);
        foreach (int x in ModelKit.Sides)
        foreach (int z in ModelKit.Sides)
        {
            // The posts' outer faces lie 0.1 outside the walls. The rivets sit 0.14 from the
            // post's middle, just under its outer faces at 0.15, so that they bulge out of the two
            // outward sides.
            var post = new Vector3(x * (Width / 2 - 0.05f), 0, z * (Front - 0.05f));
            kit.Box(post, new(0.3f, Height - 0.02f, 0.3f), frame);
            foreach (float y in (ReadOnlySpan<float>)[0.2f, 0.57f, 0.94f])
            {
                kit.Ball(post + new Vector3(0, y, z * 0.14f), 0.055f, rivets);
                kit.Ball(post + new Vector3(x * 0.14f, y, 0), 0.055f, rivets);
            }
        }
        Coins(kit);
    }

    public static void Rim(ModelKit kit, float y, Paint paint) =>
        kit.Frame(new(0, y, 0), new(Width + 0.16f, 0.18f, Depth + 0.16f), 0.26f, paint);

    /// <summary>A vaulted lid of boards, with bands across it at the given distances from its middle.</summary>
    public static void Vault(ModelKit kit, Tone boards, Paint bands, float rise, params float[] bandsAt)
    {
        const int Boards = 7;
        Rim(kit, Height, bands);
        kit.Box(new(0, Height + 0.1f, 0), new(Width - 0.1f, 0.05f, Depth - 0.1f), boards.Dark);
        // Fills the space under the boards with a dark, solid core, a little shorter and lower
        // than they are.
        Hoop(0, Width - 0.06f, -0.08f, boards.Dark);
        for (int i = 0; i < Boards; i++)
            kit.Beam(Arch(i, Boards, -0.06f), Arch(i + 1, Boards, -0.06f), Width, 0.14f, kit.Vary(boards.Base, 0.09f));
        foreach (float distance in bandsAt)
        foreach (int side in ModelKit.Sides)
        {
            // Each distance gives a band on both sides of the middle, so 0.55 and 1.13 make four
            // bands.
            Hoop(side * distance, 0.26f, 0.07f, bands);
            for (int i = 1; i < Boards; i++)
                kit.Ball(Arch(i, Boards, 0.06f) with { X = side * distance }, 0.055f, TreasureTrim.PaleGold);
        }
        foreach (int side in ModelKit.Sides)
            Hoop(side * (Width / 2 + 0.02f), 0.1f, -0.16f, boards.Base);

        // Gives a point of the arch, from the front at step 0 over the top to the back at the last
        // step. The swell pushes it outwards, or inwards if negative. With a rise of 0.8 and no
        // swell, the top is at 1.15 + 0.16 + 0.8 = 2.11.
        Vector3 Arch(int step, int steps, float swell)
        {
            Vector2 around = Maths.Heading(180f * step / steps);
            return new(0, Height + 0.16f + around.Y * (rise + swell), around.X * (Front + swell));
        }

        void Hoop(float x, float width, float swell, Paint paint)
        {
            // Twice the number of boards, so every second point of a hoop falls on a joint between
            // boards.
            const int Steps = 14;
            var arch = Enumerable.Range(0, Steps + 1).Select(i => Arch(i, Steps, swell));
            // Extrude works along its own z axis, and the yaw turns that along the width of the
            // box. The outline is therefore given as z and y; it is the same front and back, so
            // the turn does not mirror it visibly.
            using (kit.At(new(x, 0, 0), yaw: 90))
                kit.Extrude(Vector3.Zero, [.. arch.Select(it => new Vector2(it.Z, it.Y))], width, paint, bevel: 0.03f);
        }
    }

    public static void SideHandles(ModelKit kit, Paint paint)
    {
        // The roll stands the flat ring up against the side wall and turns its x axis upwards, so
        // the ball at 0.22 ends up at the top of the ring.
        foreach (int side in ModelKit.Sides)
            using (kit.At(new(side * (Width / 2 + 0.07f), 0.52f, 0), roll: 90))
            {
                kit.Ring(Vector3.Zero, 0.22f, 0.06f, paint);
                kit.Ball(new(0.22f, 0, 0), 0.11f, paint);
            }
    }

    private static void Coins(ModelKit kit)
    {
        const float Level = Height - 0.14f;
        // One solid block stands in for the depth of the hoard, so loose coins are needed just on
        // its surface, between 1.01 and 1.11 and below the edge at 1.15.
        kit.Box(new(0, 0.1f, 0), new(Width - 0.2f, Level - 0.1f, Depth - 0.2f), Palette.Gold.Base);
        for (int i = 0; i < 46; i++)
        {
            var spot = new Vector3(
                kit.Random.Jitter(0.86f),
                Level + kit.Random.Range(0f, 0.1f),
                kit.Random.Jitter(0.44f)
            );
            using (kit.At(spot, pitch: kit.Random.Jitter(22), roll: kit.Random.Jitter(22)))
                kit.Cylinder(Vector3.Zero, 0.16f, 0.05f, i % 2 == 0 ? TreasureTrim.PaleGold : TreasureTrim.Gold);
        }
    }
}

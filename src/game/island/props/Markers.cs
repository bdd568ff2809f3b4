/*
 * Builds signposts, cones, flags, bunting and staked plots in a ModelKit. The plots are made in
 * layers: EmptyPlot calls StakedGround and then adds a board, while StakedGround strings Bunting
 * from stake to stake and calls BuildingStock if the plot is large enough. These helpers draw
 * inside the caller's open placement, so the points they take are local to it and they must run
 * before it is disposed.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Things that show the way or mark a place.</summary>
public static class Markers
{
    /// <summary>A post with two arrows.</summary>
    public static void Signpost(this ModelKit kit, Vector3 foot, float yaw = 0)
    {
        kit.Box(foot, new(0.16f, 1.7f, 0.16f), Wood.Base);
        foreach (int side in ModelKit.Sides)
        {
            using var _ = kit.At(foot + new Vector3(0, 1.18f + side * 0.22f, 0), yaw + side * 12);
            Vector2[] arrow =
            [
                new(-0.4f, -0.16f),
                new(0.45f, -0.16f),
                new(0.68f, 0),
                new(0.45f, 0.16f),
                new(-0.4f, 0.16f),
            ];
            // Multiplying by -1 negates both coordinates, which is a half turn and not a
            // mirroring, so the second arrow points to -x while its outline keeps the same
            // winding.
            kit.Extrude(
                new(0, 0, 0.12f),
                [.. arrow.Select(point => point * side)],
                0.08f,
                side > 0 ? Red.Base : Wood.Light
            );
            kit.Plate(new(side * 0.05f, -0.035f, 0.17f), new(0.6f, 0.07f), White);
        }
    }

    public static void Cone(this ModelKit kit, Vector3 foot)
    {
        kit.Block(foot, new(0.46f, 0.06f, 0.46f), Orange.Dark);
        kit.Lathe(foot, Orange.Base, 8, (0.18f, 0.06f), (0.05f, 0.6f), (0, 0.6f));
        // The white band stays 0.01 outside the cone, which has a radius of about 0.132 at 0.26
        // and 0.098 at 0.4; with equal radii the two surfaces would coincide.
        kit.Lathe(foot, White, 8, (0.142f, 0.26f), (0.108f, 0.4f));
    }

    /// <summary>A pole with a pennant that flies towards +x.</summary>
    public static void Flag(this ModelKit kit, Vector3 foot, Paint paint, float height = 2.6f)
    {
        const int Folds = 6;
        kit.Lathe(foot, White, 6, (0.16f, 0), (0.055f, 0.2f), (0.045f, height));
        kit.Ball(foot + Vector3.UnitY * height, 0.1f, Gold.Base.Shiny(), 6);
        kit.Surface(
            Folds + 1,
            2,
            (fold, edge) =>
            {
                float share = (float)fold / Folds;
                Vector2 wave = Maths.Heading(share * 450);
                var point = new Vector3(
                    share * 1.15f,
                    height - 0.5f + (edge - 0.5f) * 0.75f * (1 - share * 0.85f),
                    wave.Y * 0.09f
                );
                // The normal's tilt follows the slope of the wave, taking X and Y as cosine and
                // sine: 450 degrees are 7.85 radians, and 7.85 * 0.09 / 1.15 is about 0.6.
                return kit.Vertex(foot + point, new(-wave.X * 0.6f, 0.3f, 1), paint);
            }
        );
    }

    /// <summary>A sagging string of little flags that face +z or +x, whichever they are nearer to.</summary>
    public static void Bunting(this ModelKit kit, Vector3 from, Vector3 to)
    {
        Color[] colors = [Red.Base, Gold.Base, Blue.Base, White];
        float length = Vector3.Distance(from, to);
        // Level and at right angles to the string. The ends must lie apart on the ground, since
        // the cross product of a vertical string with the up axis is zero and gives no direction.
        Vector3 normal = Vector3.Cross(Vector3.UnitY, to - from).Unit();
        // A string along +x first gives -z; the negative sum flips it to +z, so swapping the ends
        // does not turn the flags round. Adding the up axis then tilts the normal 45 degrees
        // upwards.
        normal = normal * (normal.X + normal.Z < 0 ? -1 : 1) + Vector3.UnitY;
        using var _ = kit.Airy();
        // At takes a share from -0.5 to 0.5 and sags by 0.16 in the middle, 0.12 at the quarters
        // and nothing at the ends. The flags use it too, and so hang from the same curve.
        kit.Pipe(0.022f, White, from, At(-0.25f), At(0), At(0.25f), to);
        // Bays divides a length of 1 here, so the flag width of 0.45 is turned into a share of the
        // string.
        foreach (var (middle, width, index) in Spacing.Bays(1, 0.45f / length))
        {
            // The normal has a Y of 1, so the tip is 0.14 forward and 0.44 - 0.14 = 0.3 below the
            // string.
            Vector3[] corners =
            [
                At(middle - width * 0.36f),
                At(middle + width * 0.36f),
                At(middle) + normal * 0.14f - Vector3.UnitY * 0.44f,
            ];
            int[] vertices = [.. corners.Select(corner => kit.Vertex(corner, normal, colors[index % colors.Length]))];
            kit.Triangle(vertices[0], vertices[1], vertices[2]);
        }

        Vector3 At(float fromMiddle) =>
            Vector3.Lerp(from, to, 0.5f + fromMiddle) - Vector3.UnitY * 0.16f * (1 - 4 * fromMiddle * fromMiddle);
    }

    /// <summary><see cref="StakedGround"/> with a board in its middle that shows a plus.</summary>
    public static void EmptyPlot(this ModelKit kit, Rect area)
    {
        kit.StakedGround(area);
        float room = Math.Min(area.Width, area.Height);
        // The board has its full size on a plot whose shorter side is 4.5, shrinks to 0.6 at 2.7
        // and stops growing at 5.4.
        using (kit.At(area.Center.AtHeight(0), yaw: 20, scale: Math.Clamp(room / 4.5f, 0.6f, 1.2f)))
        {
            kit.Block(Vector3.Zero, new(0.18f, 1.2f, 0.18f), Wood.Base);
            kit.Emblem(new(0, 1.45f, 0.05f), Green.Base, White, () => Plus(kit), lean: 25);
        }
    }

    /// <summary>Raked ground that waits for a building: stakes, bunting and, if there is room, timber.</summary>
    public static void StakedGround(this ModelKit kit, Rect area)
    {
        const float StakeHeight = 0.75f;
        using var place = kit.At(area.Center.AtHeight(0));
        kit.Block(Vector3.Zero, area.Size.AtHeight(0.04f), Sand.Dark);
        using (kit.Relief())
            foreach (var (z, depth, index) in Spacing.Bays(area.Height - 0.3f, 0.5f))
                kit.Patch(
                    new(0, 0.055f, z),
                    new(area.Width - 0.3f, depth),
                    Sand.Base.Mix(Wood.Light, index % 2 == 0 ? 0.2f : 0.36f)
                );

        // Appending the first corner closes the ring, so the last side is staked as well.
        var corners = Spacing.Corners(area.Size - new Vector2(0.3f));
        foreach (var (from, to) in corners.Zip(corners.Skip(1).Append(corners[0])))
        foreach (var (middle, share, _) in Spacing.Bays(1, 2.8f / Vector3.Distance(from, to)))
        {
            // Each stake stands at the start of its bay and its bunting runs to the end. On a side
            // of 8.4 the stakes are at 0, 1/3 and 2/3; the last string ends at the next side's
            // first stake, so corners are not staked twice.
            Vector3 stake = Vector3.Lerp(from, to, 0.5f + middle - share / 2);
            kit.Block(stake, new(0.16f, StakeHeight, 0.16f), Wood.Light);
            kit.Block(stake with { Y = StakeHeight }, new(0.19f, 0.12f, 0.19f), Red.Base);
            kit.Bunting(stake with { Y = StakeHeight }, (stake + (to - from) * share) with { Y = StakeHeight });
        }

        // Just above 4 the timber spans about -1.4 to 0.2 in x and the bricks 0.43 to 1.38, before
        // jitter and turning, so the stacks still clear each other.
        if (Math.Min(area.Width, area.Height) > 4)
            BuildingStock(kit, area.Size / 2);
    }

    private static void Plus(ModelKit kit)
    {
        // A plate's y is its lower edge, so each bar starts at minus half its height to centre the
        // plus.
        kit.Plate(new(0, -0.42f, 0), new(0.26f, 0.84f), White);
        kit.Plate(new(0, -0.13f, 0), new(0.84f, 0.26f), White);
    }

    private static void BuildingStock(ModelKit kit, Vector2 halfSize)
    {
        using (kit.At(new(1.4f - halfSize.X, 0.05f, 1.1f - halfSize.Y), yaw: 8))
            for (int plank = 0; plank < 8; plank++)
                kit.Block(
                    new(kit.Random.Jitter(0.12f), plank / 3 * 0.13f, (plank % 3 - 1) * 0.3f),
                    new(1.6f, 0.12f, 0.26f),
                    kit.Vary(Wood.Light, 0.12f)
                );
        kit.CladBlock(new(halfSize.X - 1.1f, 0.05f, 1.1f - halfSize.Y), new(0.95f, 0.6f, 0.65f), StageStyle.Brickwork);
        kit.Patch(new(halfSize.X - 1.1f, 0.66f, 1.1f - halfSize.Y), new(0.95f, 0.65f), Brick.Light);
        kit.Sack(new(0.9f - halfSize.X, 0.05f, halfSize.Y - 1.1f));
        kit.Cone(new(halfSize.X - 0.9f, 0.05f, halfSize.Y - 1));
    }
}

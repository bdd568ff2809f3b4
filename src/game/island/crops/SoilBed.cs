using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A field's ploughed earth inside a timber edge.</summary>
public static class SoilBed
{
    /// <summary>The height of the ridges, on which the plants stand.</summary>
    public const float Height = 0.2f;

    /// <summary>The width of the ground that one plant fills.</summary>
    public const float Cell = 1.3f;

    internal static readonly Color Crest = Color.Rgb(0x9C6238);
    internal static readonly Color Furrow = Color.Rgb(0x5A341C);

    private const float Timber = 0.24f;
    private const float FurrowHeight = 0.05f;
    private const float ClodSpacing = 0.65f;

    // Across one ridge: the share of its width, and of its height.
    private static readonly Vector2[] Profile =
    [
        new(0, 0),
        new(0.1f, 0.15f),
        new(0.27f, 0.85f),
        new(0.5f, 1),
        new(0.73f, 0.85f),
        new(0.9f, 0.15f),
    ];

    /// <summary>A new model, centred on its origin; keep it to share it between fields.</summary>
    /// <param name="size">Of the earth, in x and z. The timber lies outside it.</param>
    /// <param name="ridges">They run along x, one for each row of plants.</param>
    public static Model Of(Vector2 size, int ridges) => ModelKit.Model("SoilBed", kit => kit.Bed(size, ridges));

    /// <summary>The same, as a shape to put into a larger model.</summary>
    public static void Bed(this ModelKit kit, Vector2 size, int ridges)
    {
        Earth(kit, size, ridges);
        Vector2[] corners = Outline.Rectangle(Rect.Around(Vector2.Zero, size + new Vector2(Timber)));
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            int planks = Math.Max((int)(Vector2.Distance(from, to) / (Cell * 1.9f)), 1);
            for (int plank = 0; plank < planks; plank++)
                Plank(kit, PointAt(plank), PointAt(plank + 1));
            kit.Cylinder(from.AtHeight(0), Timber * 0.8f, 0.4f, Wood.Base.Mix(Wood.Light, 0.5f), 8);

            Vector3 PointAt(int joint) => Vector2.Lerp(from, to, (float)joint / planks).AtHeight(0);
        }
    }

    // A chamfered section costs a quarter of a bevelled box, and a full farm has 64 planks.
    private static void Plank(ModelKit kit, Vector3 from, Vector3 to)
    {
        Vector2[] half = [new(Timber / 2, 0), new(Timber / 2, 0.21f), new(Timber / 4, 0.27f)];
        using var _ = kit.Along((from + to) / 2, to);
        kit.Extrude(
            Vector3.Zero,
            [.. half, .. half.Reverse().Select(point => point with { X = -point.X })],
            Vector3.Distance(from, to) - 0.03f,
            kit.Vary(Wood.Light, 0.1f)
        );
    }

    private static void Earth(ModelKit kit, Vector2 size, int ridges)
    {
        using var _ = kit.Airy();
        int steps = (int)(size.X / ClodSpacing) + 1;
        kit.Surface(
            steps + 1,
            ridges * Profile.Length + 1,
            (step, row) =>
            {
                var (across, rise) = (Profile[row % Profile.Length].X, Profile[row % Profile.Length].Y);
                var spot = size * new Vector2((float)step / steps, (row / Profile.Length + across) / ridges) - size / 2;
                float shade = step == 0 || step == steps ? 0.5f : 1;
                return kit.Vertex(
                    (spot + Vector2.UnitY * kit.Random.Jitter(0.035f) * rise).AtHeight(
                        float.Lerp(FurrowHeight, Height, rise)
                    ),
                    new(0, 1, -MathF.Sin(across * MathF.Tau) * 0.55f),
                    kit.Vary(Furrow.Mix(Crest, rise * shade), 0.08f)
                );
            }
        );
        for (int clod = 0; clod < steps * ridges / 4; clod++)
        {
            var spot =
                new Vector2(kit.Random.Jitter(0.46f), (clod % ridges + kit.Random.Pick(0.2f, 0.8f)) / ridges - 0.5f)
                * size;
            kit.Ball(spot.AtHeight(Height * 0.7f), kit.Random.Range(0.05f, 0.09f), Crest, 4, Wood.Light * 0.85f);
        }
    }
}

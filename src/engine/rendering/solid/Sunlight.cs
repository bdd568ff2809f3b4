namespace Quenbury.Engine.Rendering;

/// <summary>The light of a render layer.</summary>
/// <param name="ToSun">The direction that the light comes from.</param>
public sealed record Sunlight(Vector3 ToSun)
{
    public static readonly Sunlight Default = new(Vector3.Normalize(new Vector3(-0.6f, 1.05f, 0.72f)));

    /// <summary>What the sun adds to the fill.</summary>
    public Color Sun { get; init; } = new(0.45f, 0.35f, 0.09f);
    public Color SkyFill { get; init; } = new(0.61f, 0.70f, 0.95f);
    public Color GroundBounce { get; init; } = new(0.80f, 0.73f, 0.70f);

    /// <summary>The part of the world in which shadows are cast and received; none for no shadows.</summary>
    public Bounds? ShadowArea { get; init; }

    /// <summary>From the world to the shadow map, which spans -1 to 1.</summary>
    public Matrix4x4 ShadowMatrix()
    {
        var view = SunView;
        var (min, max) = AsSeenBySun(view);
        return view * Matrix4x4.CreateOrthographicOffCenter(min.X, max.X, min.Y, max.Y, -max.Z, -min.Z);
    }

    /// <summary>How wide and how high the shadow map's area is, across the sunlight.</summary>
    public Vector2 ShadowSpan()
    {
        var (min, max) = AsSeenBySun(SunView);
        return new Vector2(max.X - min.X, max.Y - min.Y);
    }

    private Matrix4x4 SunView => ViewWithUp(TightestUp());

    private Bounds AsSeenBySun(in Matrix4x4 view) =>
        (ShadowArea ?? Bounds.Around(Vector3.Zero, Vector3.One)).Transformed(view);

    private Matrix4x4 ViewWithUp(Vector3 up) => Matrix4x4.CreateLookTo(Vector3.Zero, -ToSun, up);

    // The map is turned about the sunlight so that its rectangle holds the area with the least to spare, which it
    // does when one side lies along one of the area's edges as the sun sees them.
    private Vector3 TightestUp()
    {
        ReadOnlySpan<Vector3> edges = [Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ];
        var (tightest, least) = (Vector3.UnitY, float.MaxValue);
        foreach (var edge in edges)
        {
            Vector3 across = edge - ToSun * Vector3.Dot(edge, ToSun);
            if (across.LengthSquared() < 1e-6f)
                continue;
            var seen = AsSeenBySun(ViewWithUp(across));
            float area = (seen.Max.X - seen.Min.X) * (seen.Max.Y - seen.Min.Y);
            if (area < least - 1e-3f)
                (tightest, least) = (across, area);
        }
        return tightest;
    }
}

/// <summary>Lights the render layer of its object.</summary>
public sealed class Sun(Sunlight light) : Component
{
    protected override void OnActivate() => World.Stages.Of(Object.Layer).Light = light;
}

namespace Quenbury.Engine.Rendering;

/// <summary>
/// Everything that the still scenery's picture depends on: while it stays the same, so does that picture, and a host
/// may keep it and draw only what moves over it.
/// </summary>
public readonly record struct BackdropKey(
    Matrix4x4 ViewProjection,
    int Version,
    ShadowQuality Shadows,
    Color Background
);

/// <summary>What one camera sees in one picture.</summary>
public sealed class ScenePass
{
    // Covers the soft edge of a shadow, in the shadow map's span of -1 to 1.
    private const float ShadowMargin = 0.004f;

    public Camera Camera { get; private set; } = null!;
    public RenderTexture Target => Camera.Picture;
    public Sunlight Light { get; private set; } = Sunlight.Default;

    /// <summary>The static opaque scenery, drawn first.</summary>
    public DrawList Backdrop { get; } = new();
    public BackdropKey BackdropKey { get; private set; }

    /// <summary>What moves, what flows and what is see-through, drawn over the backdrop.</summary>
    public DrawList Draws { get; } = new();

    /// <summary>Whether the picture uses the shadow map that the host keeps for the camera's layer.</summary>
    public bool HasShadows { get; private set; }

    /// <summary>The shares of that map to clear and draw again first; in most frames, none.</summary>
    public Rect? ChangedShadows { get; private set; }
    public DrawList ShadowCasters { get; } = new();

    internal void Refill(Camera camera, QualitySettings quality)
    {
        var stage = camera.Stage;
        (Camera, Light) = (camera, stage.Light);
        camera.Picture.Source = camera;

        var viewProjection = camera.ViewProjection;
        var view = new Frustum(viewProjection);
        Draws.Clear();
        Backdrop.Clear();
        foreach (var batch in stage.Batches)
            (IsStill(batch.Material) ? Backdrop : Draws).Add(batch, view);
        foreach (var renderer in stage.Renderers)
            if (!renderer.IsStatic && view.Sees(renderer.Bounds))
                Add(renderer, Draws);
        foreach (var particles in stage.Particles)
            particles.CollectModels(view, Draws);
        Draws.Finish(forShadows: false);
        UnpackTextures(Backdrop);
        UnpackTextures(Draws);

        HasShadows = quality.Shadows != ShadowQuality.None && Light.ShadowArea is not null;
        ChangedShadows = null;
        if (HasShadows && stage.TakeChangedShadows() is { IsEmpty: false } changed)
            CollectCasters(stage, changed);
        BackdropKey = new BackdropKey(
            viewProjection,
            stage.Version,
            HasShadows ? quality.Shadows : ShadowQuality.None,
            camera.Background
        );
    }

    // While the host draws the passes before this one, every picture that it is the first to show is unpacked at once.
    private static void UnpackTextures(DrawList list)
    {
        foreach (var call in list.Calls)
            call.Material.Texture?.UnpackSoon();
    }

    // Water moves by itself, and what is see-through must be drawn after everything behind it.
    private static bool IsStill(Material material) => material.Shading is Shading.Lit or Shading.Painted;

    private static void Add(MeshRenderer renderer, DrawList list) =>
        list.Add(renderer.Model.Mesh, renderer.Material, Instance.Of(renderer.Object.WorldMatrix, renderer.Tint));

    private void CollectCasters(Stage stage, Bounds changed)
    {
        var toMap = Light.ShadowMatrix();
        var onMap = changed.Transformed(toMap).Grown(ShadowMargin);
        var window = new Rect(onMap.Min.AsVector2(), onMap.Max.AsVector2());
        ChangedShadows = new Rect((window.Min + Vector2.One) / 2, (window.Max + Vector2.One) / 2).Intersect(Rect.Unit);

        var view = new Frustum(toMap, window.Inset(-ShadowMargin));
        ShadowCasters.Clear();
        foreach (var renderer in stage.Renderers)
            if (renderer.CastsShadow && view.Sees(renderer.Bounds))
                Add(renderer, ShadowCasters);
        ShadowCasters.Finish(forShadows: true);
    }
}

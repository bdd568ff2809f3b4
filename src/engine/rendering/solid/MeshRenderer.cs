namespace Quenbury.Engine.Rendering;

/// <summary>Draws a model at its object. Renderers that share a model and a material are drawn together.</summary>
public sealed class MeshRenderer(Model model) : Component
{
    private Stage? stage;

    public Model Model
    {
        get;
        set => (field, IsStale) = (value, true);
    } = model;

    /// <summary>The model's own, unless set.</summary>
    public Material Material
    {
        get => field ?? Model.Material;
        set => (field, IsStale) = (value, true);
    }

    /// <summary>Multiplies the colours of a renderer that is not static.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Merged with its neighbours into one mesh. Showing and hiding it is cheap; moving it is not.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Shadows are drawn once and kept, so only what rarely moves should cast one.</summary>
    public bool CastsShadow { get; init; }

    /// <summary>Where it stood when it was last prepared for drawing; empty when it is not drawn.</summary>
    internal Bounds Bounds { get; set; } = Bounds.Empty;
    internal bool IsStale { get; set; } = true;
    internal StaticBatch? Batch { get; set; }

    /// <summary>A part of the scenery that stands still and casts a shadow.</summary>
    public static MeshRenderer Standing(Model model) =>
        new SceneObject(model.Name).Add(new MeshRenderer(model) { IsStatic = true, CastsShadow = true });

    /// <summary>Something that moves, or lies too flat to cast a shadow.</summary>
    public static MeshRenderer Loose(Model model) => new SceneObject(model.Name).Add(new MeshRenderer(model));

    protected override void OnCreate() => Object.Moved += () => IsStale = true;

    protected override void OnActivate() => (stage = World.Stages.Of(Object.Layer)).Add(this);

    protected override void OnDeactivate() => stage?.Remove(this);

    private protected override void OnRelocate()
    {
        if (stage == World.Stages.Of(Object.Layer))
            return;
        OnDeactivate();
        OnActivate();
    }
}

namespace Quenbury.Engine.Rendering;

/// <summary>How a surface is coloured, in the order in which the kinds are drawn.</summary>
public enum Shading
{
    /// <summary>Vertex colours under the sun and the sky.</summary>
    Lit,

    /// <summary>Lit, with a texture laid on from above.</summary>
    Painted,

    /// <summary>Moving water. Red is the distance from the shore over <see cref="Material.DeepWater"/>.</summary>
    Water,

    /// <summary>Unlit and see-through.</summary>
    Flat,
}

public sealed record Material(Shading Shading)
{
    /// <summary>The distance from the shore from which water looks the same.</summary>
    public const float DeepWater = 10;

    public static readonly Material Lit = new(Shading.Lit);
    public static readonly Material Water = new(Shading.Water);
    public static readonly Material Flat = new(Shading.Flat);

    public Texture? Texture { get; init; }

    /// <summary>Light of its own, added everywhere.</summary>
    public Color Glow { get; init; } = Color.Clear;

    /// <summary>Light added along the outline, for highlighting.</summary>
    public Color Rim { get; init; } = Color.Clear;
}

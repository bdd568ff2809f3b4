namespace Quenbury.Engine.Rendering;

/// <summary>Four corners in turn; for a rectangle, counter-clockwise from the lower left.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public static readonly Quad Whole = Of(Rect.Unit);

    public Rect Bounds => new Rect(A, A).Including(B).Including(C).Including(D);

    public static Quad Of(Rect rect) =>
        new(rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y));

    public Quad Transformed(in Matrix3x2 m) =>
        new(Vector2.Transform(A, m), Vector2.Transform(B, m), Vector2.Transform(C, m), Vector2.Transform(D, m));
}

public enum UiMaterial
{
    Default,
    Greyscale,

    /// <summary>Adds light in place of covering.</summary>
    Additive,
}

public enum StencilUse
{
    /// <summary>Draws where as many masks overlap as the level says.</summary>
    Inside,
    Outside,

    /// <summary>Draws nothing, and counts one mask more under the shape.</summary>
    Raise,
    Lower,
}

public readonly record struct Stencil(StencilUse Use, int Level);

/// <summary>One piece of the flat picture.</summary>
/// <param name="Picture">None for plain colour.</param>
/// <param name="Detail">The size in interface units at which the whole picture is seen.</param>
/// <param name="Corners">On the screen.</param>
/// <param name="Source">Shares of the picture, from its lower left.</param>
/// <param name="Clip">The part of the screen outside which nothing is drawn.</param>
public readonly record struct UiQuad(
    Picture? Picture,
    Vector2 Detail,
    Quad Corners,
    Quad Source,
    Color Color,
    UiMaterial Material,
    Rect Clip,
    Stencil Stencil
);

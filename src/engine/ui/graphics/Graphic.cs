using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Ui;

/// <summary>Something that an interface node draws, below its children.</summary>
public abstract class Graphic : UiComponent, IPaintable
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;
    public UiMaterial Material { get; set; }

    /// <summary>Below a <see cref="Mask"/>: draws everywhere but under the mask's shape, which leaves a hole.</summary>
    public bool IsCutout { get; set; }

    void IPaintable.Paint(Painter painter)
    {
        var stencil = painter.Stencil;
        if (IsCutout && stencil.Level > 0)
            painter.Stencil = stencil with { Use = StencilUse.Outside };
        painter.Material = Material;
        Paint(painter, Node.Rect);
        painter.Stencil = stencil;
    }

    protected abstract void Paint(Painter painter, Rect rect);
}

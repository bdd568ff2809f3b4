using Quenbury.Engine.Ui;

namespace Quenbury.Engine.Rendering;

internal interface IPaintable
{
    void Paint(Painter painter);
}

/// <summary>Walks the interface and lists its quads, from the back to the front.</summary>
public sealed class Painter(List<UiQuad> quads)
{
    private float opacity = 1;

    internal Matrix3x2 ToScreen { get; set; } = Matrix3x2.Identity;
    internal Rect Clip { get; set; } = Screen.Area;
    internal Stencil Stencil { get; set; }
    internal UiMaterial Material { get; set; }

    /// <returns>False when nothing of it shows.</returns>
    public bool Draw(Picture? picture, Rect rect, Color color) =>
        Draw(picture, rect.Size, Quad.Of(rect), Quad.Whole, color);

    /// <summary>Draws in the space of the node being painted; see <see cref="UiQuad"/> for the arguments.</summary>
    /// <returns>False when nothing of it shows.</returns>
    public bool Draw(Picture? picture, Vector2 detail, in Quad corners, in Quad source, Color color)
    {
        var onScreen = corners.Transformed(ToScreen);
        if (color.A <= 0 || onScreen.Bounds.Intersect(Clip).IsEmpty)
            return false;
        quads.Add(
            new UiQuad(
                picture,
                detail * Magnification(),
                onScreen,
                source,
                color.Faded(opacity),
                Material,
                Clip,
                Stencil
            )
        );
        return true;
    }

    internal void Paint(Canvas canvas)
    {
        var children = canvas.Object.Children;
        for (int i = 0; i < children.Count && canvas.IsVisible; i++)
            if (children[i] is UiNode { Active: true } node)
                Paint(node, canvas.ScreenMatrixOf(node));
        (ToScreen, Material) = (Matrix3x2.Identity, UiMaterial.Default);
    }

    /// <summary>Paints a node as if it were seen, whatever its own canvas group says; those below it still count.</summary>
    internal void PaintAhead(UiNode node)
    {
        var toScreen = node.ScreenMatrix;
        PaintGraphics(node, toScreen);
        PaintChildren(node, toScreen);
        (ToScreen, Material) = (Matrix3x2.Identity, UiMaterial.Default);
    }

    private void Paint(UiNode node, Matrix3x2 toScreen)
    {
        var outer = (opacity, Clip);
        opacity *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        var clip = node.Find<Clip>() is { IsRunning: true } running ? running : null;
        if (opacity > 0 && clip is Mask mask)
            PaintMasked(node, toScreen, mask);
        else if (opacity > 0)
        {
            PaintGraphics(node, toScreen);
            if (clip is not null)
                Clip = Clip.Intersect(node.Rect.Transformed(toScreen));
            PaintChildren(node, toScreen);
        }
        (opacity, Clip) = outer;
    }

    private void PaintMasked(UiNode node, Matrix3x2 toScreen, Mask mask)
    {
        if (mask.ShowsShape)
            PaintGraphics(node, toScreen);
        int level = Stencil.Level;
        Stencil = new Stencil(StencilUse.Raise, level);
        PaintGraphics(node, toScreen);
        Stencil = new Stencil(StencilUse.Inside, level + 1);
        PaintChildren(node, toScreen);
        Stencil = new Stencil(StencilUse.Lower, level + 1);
        PaintGraphics(node, toScreen);
        Stencil = new Stencil(StencilUse.Inside, level);
    }

    private void PaintGraphics(UiNode node, Matrix3x2 toScreen)
    {
        ToScreen = toScreen;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } and IPaintable graphic)
                Guarded.Run(static (it, painter) => it.Paint(painter), graphic, this);
    }

    private void PaintChildren(UiNode node, Matrix3x2 toScreen)
    {
        for (int i = 0; i < node.Children.Count && !Clip.IsEmpty; i++)
            if (node.Children[i] is UiNode { Active: true } child)
                Paint(child, child.FlatMatrix * toScreen);
    }

    // In coarse steps, so that a node that springs or pulses does not ask for new pixels in every frame.
    private float Magnification() =>
        MathF.Sqrt(Math.Abs(ToScreen.GetDeterminant())) switch
        {
            < 0.6f => 0.5f,
            < 1.45f => 1,
            _ => 2,
        };
}

using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Ui;

/// <summary>Shows what a camera draws into a render texture.</summary>
public class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    protected override void Paint(Painter painter, Rect rect) => Texture?.Paint(painter, rect, Color);
}

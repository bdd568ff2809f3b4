namespace Quenbury.Engine.Rendering;

/// <summary>The picture that a camera draws into.</summary>
/// <param name="size">In interface units; the pixels follow the window and the quality settings.</param>
public sealed class RenderTexture(Vector2 size) : Picture
{
    public Vector2 Size { get; } = size;

    /// <summary>The camera that draws into it in this frame.</summary>
    internal Camera? Source { get; set; }

    /// <summary>Whether a camera that runs draws into it, though a window may hide it for now.</summary>
    public bool HasRunningCamera => Source is { IsRunning: true };

    /// <summary>Whether anything painted in this frame shows it.</summary>
    internal bool IsShown { get; set; }

    /// <summary>Sprite particles are painted over the finished picture, so nothing in the scene hides them.</summary>
    internal void Paint(Painter painter, Rect rect, Color color)
    {
        if (Source is not { IsRunning: true } camera || !painter.Draw(this, rect, color))
            return;
        IsShown = true;

        var outer = (painter.Clip, painter.Material);
        painter.Clip = painter.Clip.Intersect(rect.Transformed(painter.ToScreen));
        foreach (var particles in camera.Stage.Particles)
            particles.PaintThrough(camera, painter, rect);
        (painter.Clip, painter.Material) = outer;
    }
}

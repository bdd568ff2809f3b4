using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Ui;

/// <summary>A world's canvases, their pending layout, and what has the pointer and the keyboard.</summary>
public sealed class UiSystem
{
    // Layouts that keep undoing each other must not hang the frame.
    private const int MaxArrangementsPerFrame = 20_000;

    private readonly List<Canvas> canvases = [];
    private readonly Queue<ILayout> invalid = new();
    private readonly HashSet<ILayout> queued = [];
    private readonly List<UiQuad> quadsAhead = [];

    public UiSystem() => Pointer = new PointerRouter(this);

    /// <summary>The field that typing goes to.</summary>
    public InputField? Focus { get; internal set; }

    /// <summary>From the screen to the host's picture. They differ only while a canvas lies below the screen.</summary>
    public Matrix3x2 ScreenToPicture =>
        canvases is [.., { StripHeight: > 0 and var strip }]
            ? Matrix3x2.CreateScale(1 - strip / Screen.Height, new Vector2(Screen.Width / 2, Screen.Height))
            : Matrix3x2.Identity;

    internal PointerRouter Pointer { get; }
    internal List<Canvas> Canvases => canvases;

    /// <summary>The running windows that hide the whole screen once they are fully shown.</summary>
    internal List<WindowToggle> Covers { get; } = [];

    /// <summary>
    /// The order of the highest canvas on which a window hides the whole screen; the cameras and canvases drawn before
    /// it are not seen. Without one, the lowest order.
    /// </summary>
    internal int HiddenUpTo()
    {
        int order = int.MinValue;
        foreach (var cover in Covers)
            if (cover is { IsFullyShown: true, Opacity: >= 1 } && CanvasOf(cover.Node) is { IsVisible: true } canvas)
                order = Math.Max(order, canvas.Order);
        return order;
    }

    public Vector2 PictureToScreen(Vector2 position) =>
        Matrix3x2.Invert(ScreenToPicture, out var inverse) ? Vector2.Transform(position, inverse) : position;

    /// <summary>The topmost node that stops the pointer at a screen position.</summary>
    public UiNode? HitTest(Vector2 position)
    {
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            var children = canvases[c].Object.Children;
            for (int i = children.Count - 1; i >= 0 && canvases[c].IsVisible; i--)
                if (
                    children[i] is UiNode { Active: true } node
                    && Hit(node, canvases[c].ScreenMatrixOf(node), position) is { } hit
                )
                    return hit;
        }
        return null;
    }

    /// <summary>Happens at the end of every frame; call it to read sizes that depend on a change just made.</summary>
    public void UpdateLayout()
    {
        for (int i = 0; i < MaxArrangementsPerFrame && invalid.TryDequeue(out var layout); i++)
        {
            queued.Remove(layout);
            if (layout.IsRunning)
                Guarded.Run(static it => it.Arrange(), layout);
        }
    }

    /// <summary>Whether a host draws this world and takes the quads painted ahead; without one they are not kept.</summary>
    public bool PaintsAhead { get; internal set; }

    /// <summary>
    /// Lists the quads that a node would show now, even while it is hidden, so that the host can make their pictures
    /// ready before the node is first seen. The next frame hands them over.
    /// </summary>
    public void PaintAhead(UiNode node)
    {
        if (!PaintsAhead)
            return;
        UpdateLayout();
        new Painter(quadsAhead).PaintAhead(node);
    }

    internal void TakeQuadsAhead(List<UiQuad> into)
    {
        into.Clear();
        into.AddRange(quadsAhead);
        quadsAhead.Clear();
    }

    internal void Invalidate(ILayout layout)
    {
        if (layout.IsRunning && queued.Add(layout))
            invalid.Enqueue(layout);
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private static Canvas? CanvasOf(UiNode node)
    {
        for (SceneObject? at = node.Parent; at is not null; at = at.Parent)
            if (at.Find<Canvas>() is { } canvas)
                return canvas;
        return null;
    }

    private static UiNode? Hit(UiNode node, Matrix3x2 toScreen, Vector2 position)
    {
        if (node.Find<CanvasGroup>() is { BlocksRaycasts: false } || !Matrix3x2.Invert(toScreen, out var fromScreen))
            return null;
        bool isInside = node.Rect.Contains(Vector2.Transform(position, fromScreen));
        if (!isInside && node.Find<Clip>() is { IsRunning: true })
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (
                node.Children[i] is UiNode { Active: true } child
                && Hit(child, child.FlatMatrix * toScreen, position) is { } hit
            )
                return hit;
        return isInside && node.BlocksTaps ? node : null;
    }
}

using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Ui;

/// <summary>The root of an interface tree: either the whole screen, or pinned to the scene of a camera.</summary>
public sealed class Canvas : UiComponent
{
    private Canvas() { }

    /// <summary>Canvases and cameras are drawn in rising order; a camera comes before a canvas of its order.</summary>
    public int Order { get; private init; }

    /// <summary>The height that the rest of the picture leaves free for this canvas, at the bottom.</summary>
    internal float StripHeight { get; private init; }

    private Camera? Camera { get; init; }
    private float UnitSize { get; init; }

    public static Canvas OnScreen(string name, int order) => FullScreen(name).Add(new Canvas { Order = order });

    /// <summary>
    /// A canvas with a strip of its own at the bottom. While it is shown, the whole screen is drawn smaller, above the
    /// strip; no position on the screen changes. It is only for show, so nothing on it may block taps.
    /// </summary>
    public static Canvas BelowScreen(string name, float stripHeight) =>
        FullScreen(name).Add(new Canvas { Order = int.MaxValue, StripHeight = stripHeight });

    /// <summary>
    /// A canvas whose children stand at points of the world and face along their own +z, as the camera does. It may
    /// hold 3D objects too.
    /// </summary>
    /// <param name="unitSize">The length in the world of one unit of the interface.</param>
    public static Canvas InWorld(string name, int order, Camera camera, float unitSize) =>
        new UiNode(name).Add(
            new Canvas
            {
                Order = order,
                Camera = camera,
                UnitSize = unitSize,
            }
        );

    internal bool IsVisible => Camera?.IsRunning ?? true;

    internal Matrix3x2 ScreenMatrixOf(UiNode child)
    {
        if (Camera is null)
            return child.FlatMatrix * Node.ScreenMatrix;

        ref readonly var world = ref child.WorldMatrix;
        Vector3 origin = Camera.WorldToScreen(world.Translation);
        if (origin.Z <= 0)
            return default;
        // Seen from behind, along its +z, an object's +x points left.
        Vector3 right = Camera.WorldToScreen(world.Translation - world.X.AsVector3() * UnitSize) - origin;
        Vector3 up = Camera.WorldToScreen(world.Translation + world.Y.AsVector3() * UnitSize) - origin;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    protected override void OnActivate() => World.Ui.Add(this);

    protected override void OnDeactivate() => World.Ui.Remove(this);

    private static UiNode FullScreen(string name) =>
        new(name) { ExtraSize = Screen.Size, AnchoredPosition = Screen.Area.Center };
}

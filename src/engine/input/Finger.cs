using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Input;

/// <summary>One touch, from going down to lifting.</summary>
public sealed class Finger(Vector2 start)
{
    /// <summary>A finger that strays further than this from where it went down is dragging, not tapping.</summary>
    public const float DragThreshold = 24;

    public Vector2 StartPosition { get; } = start;
    public Vector2 ScreenPosition { get; private set; } = start;

    /// <summary>Where it was in the frame before.</summary>
    public Vector2 LastScreenPosition { get; internal set; } = start;
    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>False from the frame in which it lifts.</summary>
    public bool IsActive { get; internal set; } = true;
    public bool HasDragged { get; private set; }
    public bool StartedOverUi { get; internal set; }

    /// <summary>Went down on the scene, or on an interface that lets drags through to it.</summary>
    public bool DragsScene { get; internal set; }

    /// <summary>Went down on an <see cref="Ui.ImmediateGui"/>, which keeps its taps from the rest of the screen.</summary>
    internal bool StartedOnOverlay { get; set; }
    public bool IsOverUi { get; internal set; }

    internal int Id { get; init; }

    /// <summary>How much the fingers spread since the frame before: above 1 apart, below 1 together.</summary>
    public static float PinchScale(IReadOnlyList<Finger> fingers)
    {
        if (fingers.Count < 2)
            return 1;
        float before = Vector2.Distance(fingers[0].LastScreenPosition, fingers[1].LastScreenPosition);
        return before > 0 ? Vector2.Distance(fingers[0].ScreenPosition, fingers[1].ScreenPosition) / before : 1;
    }

    public Ray GetRay(Camera camera) => camera.RayThrough(ScreenPosition);

    internal void MoveTo(Vector2 position)
    {
        ScreenPosition = position;
        HasDragged |= Vector2.Distance(position, StartPosition) > DragThreshold;
    }
}

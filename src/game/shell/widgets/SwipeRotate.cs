using Quenbury.Engine.Input;

namespace Quenbury.Game.Shell;

/// <summary>Turns a 3D object about its upright axis while a finger drags across it.</summary>
public sealed class SwipeRotate : Component
{
    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float _RotationPerSwipe = 180;

    private float rotation;

    protected override void OnFirstFrame() => World.Input.FingerUpdate += OnFingerUpdate;

    protected override void OnDestroy() => World.Input.FingerUpdate -= OnFingerUpdate;

    private void OnFingerUpdate(Finger finger)
    {
        var ray = finger.GetRay(UIManager.Instance.GetCamera(UILayer.DEFAULT));
        if (
            !finger.IsActive
            || !World.Contacts.Raycast(ray, float.MaxValue, out var hit)
            || hit.Collider.Object != Object
        )
            return;
        rotation -= _RotationPerSwipe * finger.ScreenDelta.X / Screen.Width;
        Object.Turned(y: rotation);
    }
}

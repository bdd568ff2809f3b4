using Quenbury.Engine.Contacts;

namespace Quenbury.Game.Shell;

/// <summary>The box that the scene camera's rig must stay in.</summary>
public sealed class LeanDragCameraConstrain : Component
{
    public required BoxCollider _MovingField;

    public bool IsInsideConstrain() => _MovingField.Bounds.Contains(Object.Position);
}

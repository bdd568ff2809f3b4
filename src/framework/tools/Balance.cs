namespace Quenbury.Framework;

/// <summary>A pair of scales whose two spheres hang upright however the beam tilts.</summary>
public sealed class Balance : Component
{
    private const float TiltPerWeight = 5;

    public required SceneObject _SphereLeft;
    public required SceneObject _SphereRight;
    public required SceneObject _Rotation;

    public void AddAt(bool left)
    {
        float tilt = left ? TiltPerWeight : -TiltPerWeight;
        _Rotation.Rotate(0, 0, tilt);
        _SphereLeft.Rotate(0, 0, -tilt);
        _SphereRight.Rotate(0, 0, -tilt);
    }
}

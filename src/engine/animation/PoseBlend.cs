/*
 * Holds the pose the joints had at Start and mixes it into the new state's pose for 0.2 seconds.
 * In each frame Advance counts the time down, the state poses the joints, and Apply then draws
 * them back towards the held pose.
 */
namespace Quenbury.Engine.Animation;

/// <summary>Eases joints out of the pose in which a state was left.</summary>
internal sealed class PoseBlend(IReadOnlyList<SceneObject> joints)
{
    private const float BlendSeconds = 0.2f;

    private readonly (Vector3 Position, Quaternion Rotation)[] left = new (Vector3, Quaternion)[joints.Count];
    private float remaining;

    public void Start()
    {
        for (int i = 0; i < joints.Count; i++)
            left[i] = (joints[i].LocalPosition, joints[i].LocalRotation);
        remaining = BlendSeconds;
    }

    public void Stop() => remaining = 0;

    public void Advance(float seconds) => remaining -= seconds;

    /// <summary>Call after the new state has posed the joints.</summary>
    public void Apply()
    {
        if (remaining <= 0)
            return;
        // Falls from 1, wholly the old pose, to 0 as time runs out; halfway, with 0.1 seconds
        // left, it is 0.5.
        float weight = Maths.SmoothStep(0, BlendSeconds, remaining);
        for (int i = 0; i < joints.Count; i++)
        {
            joints[i].LocalPosition = Vector3.Lerp(joints[i].LocalPosition, left[i].Position, weight);
            joints[i].LocalRotation = Quaternion.Slerp(joints[i].LocalRotation, left[i].Rotation, weight);
        }
    }
}

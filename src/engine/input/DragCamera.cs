/*
 * While fingers hold the scene, shifts the object by their average step over the ground and blends
 * that step into a smoothed velocity. Once none holds it, the velocity carries the object on and
 * decays until it is down to the resting speed.
 */
using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Input;

/// <summary>Moves a camera's rig so that the ground sticks to the finger, and lets it glide on after a fling.</summary>
public class DragCamera : Component, ILateUpdatable
{
    private const float GlideFriction = 6;
    private const float SpeedSmoothing = 25;
    private const float RestingSpeed = 0.05f;

    private Camera camera = null!;
    private Vector3 velocity;

    public virtual void LateUpdate(float seconds)
    {
        float realSeconds = World.Time.RealDelta;
        if (Drag() is { } step)
        {
            Object.Position += step;
            // A frame without duration has no speed to divide out. At 1/60 s the new step weighs
            // about 34%, so one jerky frame does not decide the fling.
            if (realSeconds > 0)
                velocity = Vector3.Lerp(velocity, step / realSeconds, Maths.Approach(SpeedSmoothing, realSeconds));
        }
        else if (velocity.Length() > RestingSpeed)
        {
            Object.Position += velocity * realSeconds;
            velocity *= 1 - Maths.Approach(GlideFriction, realSeconds);
        }
    }

    protected override void OnCreate() => camera = Object.FindAll<Camera>().First();

    protected void StopGliding() => velocity = Vector3.Zero;

    /// <summary>The rig's step under the fingers that hold the scene; none when no finger does.</summary>
    private Vector3? Drag()
    {
        var fingers = World.Input.Fingers;
        Vector3 sum = Vector3.Zero;
        int count = 0;
        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            // A finger lifting without movement would add a zero step and slow the fling at its
            // very start.
            bool liftedInPlace = !finger.IsActive && finger.ScreenDelta == Vector2.Zero;
            if (!finger.DragsScene || liftedInPlace)
                continue;
            // Counted even before it has dragged, so that a resting finger yields a zero step,
            // which halts a glide, and not null.
            count++;
            if (finger.HasDragged)
                sum += GroundUnder(finger.LastScreenPosition) - GroundUnder(finger.ScreenPosition);
        }
        return count > 0 ? sum / count : null;
    }

    private Vector3 GroundUnder(Vector2 screenPosition) => camera.RayThrough(screenPosition).AtHeight(0);
}

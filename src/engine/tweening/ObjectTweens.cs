namespace Quenbury.Engine.Tweening;

/// <summary>Tweens of an object's placement.</summary>
public static class ObjectTweens
{
    public static Motion TweenPosition(this SceneObject it, Vector3 goal, float seconds) =>
        Motion.To(it, () => it.Position, value => it.Position = value, goal, seconds, Vector3.Lerp);

    public static Motion TweenLocalPosition(this SceneObject it, Vector3 goal, float seconds) =>
        Motion.To(it, () => it.LocalPosition, value => it.LocalPosition = value, goal, seconds, Vector3.Lerp);

    public static Motion TweenLocalX(this SceneObject it, float goal, float seconds) => TweenAxis(it, 0, goal, seconds);

    public static Motion TweenLocalY(this SceneObject it, float goal, float seconds) => TweenAxis(it, 1, goal, seconds);

    public static Motion TweenLocalZ(this SceneObject it, float goal, float seconds) => TweenAxis(it, 2, goal, seconds);

    public static Motion TweenScale(this SceneObject it, Vector3 goal, float seconds) =>
        Motion.To(it, () => it.LocalScale, value => it.LocalScale = value, goal, seconds, Vector3.Lerp);

    public static Motion TweenScale(this SceneObject it, float goal, float seconds) =>
        it.TweenScale(new Vector3(goal), seconds);

    /// <summary>Turns the shortest way to the given local angles.</summary>
    public static Motion TweenLocalAngles(this SceneObject it, Vector3 goal, float seconds) =>
        Motion.To(
            it,
            () => it.LocalRotation,
            value => it.LocalRotation = value,
            Maths.Euler(goal),
            seconds,
            Quaternion.Slerp
        );

    /// <summary>Turns about its own axes by the given angles, full turns included.</summary>
    public static Motion TweenTurn(this SceneObject it, Vector3 angles, float seconds) =>
        new(
            it,
            seconds,
            () =>
            {
                var start = it.LocalRotation;
                if (SoleAxis(angles) is not { } axis)
                    return progress => it.LocalRotation = start * Maths.Euler(angles * progress);
                // Spinning wheels and rotors turn about one axis, which is cheaper to follow.
                float radians = Vector3.Dot(angles, axis) * Maths.Degree;
                return progress => it.LocalRotation = start * Quaternion.CreateFromAxisAngle(axis, radians * progress);
            }
        );

    private static Vector3? SoleAxis(Vector3 angles) =>
        (angles.X != 0, angles.Y != 0, angles.Z != 0) switch
        {
            (true, false, false) => Vector3.UnitX,
            (false, true, false) => Vector3.UnitY,
            (false, false, true) => Vector3.UnitZ,
            _ => null,
        };

    /// <summary>Swells by <paramref name="amount"/> and wobbles back. It ends an earlier punch, so none adds up.</summary>
    public static Tween PunchScale(this SceneObject it, Vector3 amount, float seconds, int swings = 3)
    {
        var id = (nameof(PunchScale), it);
        it.World.Tweens.Complete(id);
        return new Motion(
            it,
            seconds,
            () =>
            {
                var rest = it.LocalScale;
                return progress => it.LocalScale = rest + amount * Wobble(progress, swings);
            }
        ).Eased(Ease.Linear).WithId(id);
    }

    /// <summary>Goes from where it stands through the world points, along straight segments.</summary>
    /// <param name="lookAhead">The share of the whole path that it faces ahead; 0 keeps its rotation.</param>
    public static Motion TweenPath(this SceneObject it, IEnumerable<Vector3> points, float seconds, float lookAhead = 0)
    {
        Vector3[] waypoints = [.. points];
        return new Motion(
            it,
            seconds,
            () =>
            {
                var route = new Route([it.Position, .. waypoints]);
                return progress =>
                {
                    it.Position = route.At(progress);
                    if (lookAhead <= 0)
                        return;
                    float from = Math.Min(progress, 1 - lookAhead);
                    Vector3 heading = (route.At(from + lookAhead) - route.At(from)).Unit();
                    if (heading != Vector3.Zero)
                        it.Forward = heading;
                };
            }
        );
    }

    // The first swing reaches 1, and each later one is smaller.
    private static float Wobble(float progress, int swings)
    {
        float firstPeak = 1 - 0.5f / swings;
        float fade = Math.Min(1, (1 - progress) / firstPeak);
        return MathF.Sin(progress * swings * MathF.PI) * fade * fade;
    }

    private static Motion TweenAxis(SceneObject it, int axis, float goal, float seconds) =>
        Motion.To(
            it,
            () => it.LocalPosition[axis],
            value => it.LocalPosition = it.LocalPosition.WithElement(axis, value),
            goal,
            seconds,
            float.Lerp
        );
}

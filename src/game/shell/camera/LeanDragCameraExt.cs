using Quenbury.Engine.Input;

namespace Quenbury.Game.Shell;

/// <summary>The scene camera's rig: dragged and pinched by the player, and sent to places by the game.</summary>
public sealed class LeanDragCameraExt : DragCamera, IUpdatable
{
    public const float MIN_ABS_SCALE = 0.5f;
    public const float MAX_ABS_SCALE = 1.5f;

    /// <summary>The camera's offset in the rig at the largest scale; at the smallest it is the opposite.</summary>
    public static readonly Vector3 CAMERA_SCALE_BOUNDS = new(0, 0, 40);

    private const float ArrivalDistance = 0.01f;
    private const float SpringBackSeconds = 0.1f;

    // Backing away alone cannot take in the whole chain, so the lens also widens, up to this factor.
    private const float WidestLens = 1.4f;

    private bool isAutoMoving = true;
    private SceneObject? targetTransform;
    private Vector3 lastValidPos;
    private Vector3 targetPos;
    private float moveDuration;
    private Vector3 groundCamOffset;
    private Vector3 camSmoothDampV;
    private Camera targetCamera = null!;
    private float absScale = 1;
    private float restingLens;

    public void ResetCameraZoom() => ApplyZoom(1);

    /// <summary>Glides until the ground under <paramref name="pos"/> is in the middle of the screen.</summary>
    public void MoveCameraCenterTo(Vector3 pos, float duration)
    {
        targetPos = GetTargetGroundPos(pos) + groundCamOffset;
        (moveDuration, targetTransform, isAutoMoving) = (duration, null, true);
    }

    /// <summary>Puts the ground under <paramref name="pos"/> in the middle of the screen at once.</summary>
    public void PlaceCameraCenterAt(Vector3 pos)
    {
        StopGliding();
        lastValidPos = targetPos = Object.Position = GetTargetGroundPos(pos) + groundCamOffset;
        (targetTransform, isAutoMoving, camSmoothDampV) = (null, false, Vector3.Zero);
    }

    /// <summary>Follows an object until it has caught up with it, or is unlocked or moved.</summary>
    public void LockCameraAt(SceneObject tf) => (targetTransform, isAutoMoving) = (tf, true);

    public void UnlockCamera() => (targetTransform, isAutoMoving) = (null, false);

    public static Vector3 GetTargetGroundPos(Vector3 pos) => pos with { Y = 0 };

    public Vector3 GetWorldPosAtViewportPoint(float vx, float vy) =>
        targetCamera.RayThroughViewport(new Vector2(vx, vy)).AtHeight(0);

    public void Update(float seconds)
    {
        if (!isAutoMoving)
            return;
        if (targetTransform is not null)
            targetPos = GetTargetGroundPos(targetTransform.Position) + groundCamOffset;
        isAutoMoving = !GlideTo(targetPos, moveDuration, seconds);
    }

    public override void LateUpdate(float seconds)
    {
        // A game that shows its own scene turns this camera off; the fingers on that scene are not for the island.
        if (isAutoMoving || !targetCamera.Enabled)
            return;
        if (Object.Get<LeanDragCameraConstrain>().IsInsideConstrain())
        {
            lastValidPos = Object.Position;
            base.LateUpdate(seconds);
        }
        else if (GlideTo(lastValidPos, SpringBackSeconds, seconds))
            Object.Position = lastValidPos;
    }

    // Measured at creation, so that a move asked for before the first frame is not lost.
    protected override void OnCreate()
    {
        base.OnCreate();
        World.Input.Gesture += OnZoom;
        targetCamera = Object.Children[0].Get<Camera>();
        restingLens = targetCamera.FieldOfView;
        groundCamOffset = Object.Position - GetWorldPosAtViewportPoint(0.5f, 0.5f);
        lastValidPos = targetPos = Object.Position;
    }

    protected override void OnDestroy() => World.Input.Gesture -= OnZoom;

    private bool GlideTo(Vector3 goal, float smoothTime, float seconds)
    {
        StopGliding();
        Object.Position = Maths.Damp(Object.Position, goal, ref camSmoothDampV, smoothTime, seconds);
        return Vector3.Distance(Object.Position, goal) < ArrivalDistance;
    }

    private void OnZoom(IReadOnlyList<Finger> fingers)
    {
        if (isAutoMoving || !targetCamera.Enabled || fingers.Count < 2 || !fingers[0].IsActive)
            return;
        float scale = Finger.PinchScale(fingers) * absScale;
        if (scale is >= MIN_ABS_SCALE and <= MAX_ABS_SCALE)
            ApplyZoom(scale);
    }

    private void ApplyZoom(float scale)
    {
        absScale = scale;
        targetCamera.Object.LocalPosition =
            CAMERA_SCALE_BOUNDS * (2 * Maths.Progress(MIN_ABS_SCALE, MAX_ABS_SCALE, scale) - 1);
        targetCamera.FieldOfView = restingLens * float.Lerp(WidestLens, 1, Maths.Progress(MIN_ABS_SCALE, 1, scale));
    }
}

/*
 * Turns a debug camera around a target object, one step for each console update. Layout builds the
 * camera through DebugCamera, which also fills the field that DebugCameraUpdate relies on, so it
 * has to run first. Drags change the two angles and the wheel the distance, and each step moves
 * the camera towards the place these three give.
 */
namespace VQ.DEBUG;

// A camera that orbits a target by drags and the wheel. It is off unless the console's set-up switches it on.
public sealed partial class DebugController
{
    private const float CameraNear = 0.01f;
    private const float DragPerAxisUnit = 10;
    private const float TurnPerAxisUnit = 3;
    private const float MostPitch = 85;
    private const float CameraFollowRate = 5;

    /// <summary>Set by the console's template; nothing else switches the camera on or gives it a target.</summary>
    public bool _isShowDebugCamera;
    public SceneObject? _debugCameraTarget;

    private Camera _debugCamera = null!;
    private float _debugCameraAngelX = 90;
    private float _debugCameraAngelY = 30;
    private float _debugCameraDistance = 5;

    private static SceneObject DebugCamera(DebugController console) =>
        new SceneObject("DebugCamera")
            .Add(console._debugCamera = new Camera { Near = CameraNear, Enabled = false })
            .Object;

    private void DebugCameraUpdate(float seconds)
    {
        // Set ahead of the early return, so that clearing the flag also turns the camera off.
        _debugCamera.Enabled = _isShowDebugCamera;
        if (!_isShowDebugCamera || _debugCameraTarget is null)
            return;

        var input = World.Input;
        if (input.Fingers is [{ IsActive: true } finger] && finger.ScreenDelta != Vector2.Zero)
        {
            // A drag of 100 across makes 10 axis units, which add 30 to the angle.
            var axes = finger.ScreenDelta / DragPerAxisUnit;
            _debugCameraAngelX += axes.X * TurnPerAxisUnit;
            _debugCameraAngelY = Math.Clamp(_debugCameraAngelY - axes.Y * TurnPerAxisUnit, -MostPitch, MostPitch);
        }
        if (input.WheelDelta != 0)
            _debugCameraDistance -= input.WheelDelta;

        var goal = Maths.Euler(_debugCameraAngelY, _debugCameraAngelX, 0);
        var target = _debugCameraTarget.Position;
        var position = target + Vector3.Transform(new Vector3(0, 0, -_debugCameraDistance), goal);
        var camera = _debugCamera.Object;
        // A step of 0.02 seconds covers a tenth of the way; from 0.2 seconds on, the clamp stops
        // it at the goal.
        camera.Position = Vector3.Lerp(camera.Position, position, Maths.Clamp01(seconds * CameraFollowRate));
        camera.LookAt(target);
    }
}

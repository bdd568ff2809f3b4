namespace Quenbury.Game.Shell;

// Transitions, toasts and the scene camera.
public sealed partial class UIManager
{
    /// <summary>How long the scene camera takes to glide to where it is sent.</summary>
    public const float CameraMoveSeconds = 0.5f;

    private static readonly string[] Overlays = [WindowID.CloudTransition, WindowID.LeavesTransition, WindowID.Toast];

    private LeanDragCameraExt CameraRig => GetCamera(UILayer.DEFAULT).Object.Parent!.Get<LeanDragCameraExt>();

    /// <summary>Covers the screen with leaves. While they are shown, a second call is dropped with both its actions.</summary>
    /// <param name="onInterval">Runs while the screen is covered.</param>
    public void DisplayTransition2(Action? onComplete, Action? onInterval) =>
        Display(WindowID.LeavesTransition, onComplete, onInterval);

    /// <summary>The same with clouds.</summary>
    public void DisplayTransition(Action? onComplete, Action? onInterval) =>
        Display(WindowID.CloudTransition, onComplete, onInterval);

    public void ShowToast(string content)
    {
        var toast = OpenSceneObject(WindowID.Toast, UILayer.UI_TOP).Get<Toast>();
        toast.SetOnClear(() => CloseSceneObject(WindowID.Toast));
        toast.ShowToast(content);
    }

    public void SceneCameraMoveTo(Vector3 position)
    {
        CameraRig.ResetCameraZoom();
        CameraRig.MoveCameraCenterTo(position, CameraMoveSeconds);
    }

    public void SceneCameraPlaceAt(Vector3 position)
    {
        CameraRig.ResetCameraZoom();
        CameraRig.PlaceCameraCenterAt(position);
    }

    public void SceneCameraLockAt(SceneObject target)
    {
        CameraRig.ResetCameraZoom();
        CameraRig.LockCameraAt(target);
    }

    public void SceneCameraUnlock() => CameraRig.UnlockCamera();

    private void Display(string id, Action? onComplete, Action? onInterval)
    {
        if (IsSceneObjectOpen(id))
            return;
        OpenSceneObject(id, UILayer.UI_TOP)
            .Get<ITransition>()
            .Display(
                () =>
                {
                    CloseSceneObject(id);
                    onComplete?.Invoke();
                },
                onInterval
            );
    }

    // They share the top layer with the tutorial, and must stay over it.
    private void RaiseOverlays()
    {
        foreach (string id in Overlays)
            sceneObjects.GetValueOrDefault(id)?.BringToFront();
    }
}

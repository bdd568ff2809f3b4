using Modules.ResourcePool;

namespace Quenbury.Game.Windows;

/// <summary>
/// Draws the building that the scene camera is centred on into the picture above a building window's sheet. Once
/// that picture and the sheet cover the screen, the scene camera rests.
/// </summary>
public sealed class BuildingCamera : Component, ILateUpdatable
{
    /// <summary>It reaches behind the sheet's round corners.</summary>
    public const float PictureHeight = 876;

    private const float FieldOfView = 20;

    /// <summary>From the lens to the building.</summary>
    private const float Distance = 50;

    /// <summary>How far above the ground it aims.</summary>
    private const float AimHeight = 1;

    private static readonly string[] Windows = [WindowID.BuildingView, WindowID.FarmlandView, WindowID.OfficeView];

    private Camera _Lens = null!;
    private Camera? sceneCamera;

    public static RenderTexture? Picture => ResourcePool.Instance.GetRenderTexture(UIManager.BuildingRT);

    public static RenderTexture NewPicture() => new(new Vector2(Screen.Width, PictureHeight));

    public static SceneObject Layout()
    {
        var rig = new BuildingCamera
        {
            _Lens = new Camera
            {
                Target = Picture,
                VisibleLayer = UILayer.DEFAULT,
                FieldOfView = FieldOfView,
                Near = 10,
                Far = 160,
                Background = Palette.Sea.Dark,
            },
        };
        return new SceneObject(UIManager.BuildingRT).With(rig).Holding(new SceneObject("Lens").With(rig._Lens));
    }

    public void LateUpdate(float seconds)
    {
        _Lens.Object.Position =
            Object.Position + Object.Forward * (SceneCameraRig.Distance - Distance) + Vector3.UnitY * AimHeight;
        sceneCamera ??= UIManager.Instance.GetCamera(UILayer.DEFAULT);
        sceneCamera.Enabled = !Array.Exists(Windows, IsFullyShown);
    }

    protected override void OnDeactivate() => sceneCamera?.Enabled = true;

    private static bool IsFullyShown(string windowId) =>
        UIManager.Instance.GetOpenedWindowComponent<WindowToggle>(windowId) is { IsFullyShown: true };
}

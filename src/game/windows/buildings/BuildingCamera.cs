using Data.DBCollection;
using Modules.ResourcePool;
using Quenbury.Game.Island;

namespace Quenbury.Game.Windows;

/// <summary>
/// Draws the building that the scene camera is centred on into the picture above a building window's sheet. While
/// the window comes in, the scene camera is held where it stood; once the picture and the sheet cover the screen, it
/// rests, and it looks from its rig again.
/// </summary>
public sealed class BuildingCamera : Component, ILateUpdatable
{
    /// <summary>It reaches behind the sheet's round corners.</summary>
    public const float PictureHeight = 876;

    private const float FieldOfView = 20;

    // The lens keeps this many diagonals of the subject's ground away from it, and aims a little above that ground.
    private const float DiagonalsAway = 3.1f;
    private const float ClosestDistance = 52;
    private const float AimHeight = 1;
    private const float GlideRate = 6;

    private static readonly string[] Windows = [WindowID.BuildingView, WindowID.FarmlandView, WindowID.OfficeView];

    private Camera _Lens = null!;
    private Camera? sceneCamera;

    /// <summary>Where the lens belongs, and where it is, measured from the rig.</summary>
    private (Vector3 Goal, Vector3? Now) offset;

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
                Far = 200,
                Background = Palette.Sea.Dark,
            },
        };
        return new SceneObject(UIManager.BuildingRT).With(rig).Holding(new SceneObject("Lens").With(rig._Lens));
    }

    /// <summary>Fits a building into the picture; of the farmland, the fields that it has.</summary>
    public void Frame(BuildingData building)
    {
        var site = Sites.PlanOf(building.BuildingId);
        var ground = site == FarmlandPlan.Site ? Fields(building.Slots) : site.Footprint;
        float distance = Math.Max(ground.Size.Length() * DiagonalsAway, ClosestDistance);
        // The rig looks at the building's sight, which may stand a little before or behind its centre.
        offset.Goal =
            (ground.Center - site.Centre).AtHeight(AimHeight)
            - SceneCameraRig.Showing(Vector3.Zero, site.SightRise)
            + Object.Forward * (SceneCameraRig.Distance - distance);
    }

    public void LateUpdate(float seconds)
    {
        offset.Now = Vector3.Lerp(offset.Now ?? offset.Goal, offset.Goal, Maths.Approach(GlideRate, seconds));
        _Lens.Object.Position = Object.Position + offset.Now.Value;
        sceneCamera ??= UIManager.Instance.GetCamera(UILayer.DEFAULT);
        bool isCovered = Array.Exists(Windows, id => Toggle(id) is { IsFullyShown: true });
        sceneCamera.Enabled = !isCovered;
        if (isCovered || !Array.Exists(Windows, id => Toggle(id) is { IsOn: true }))
            sceneCamera.Release();
    }

    protected override void OnDeactivate()
    {
        sceneCamera?.Enabled = true;
        sceneCamera?.Release();
    }

    private static Rect Fields(int count) =>
        Enumerable
            .Range(0, Math.Max(count, 1))
            .Select(FarmlandPlan.Field)
            .Aggregate((all, field) => new Rect(Vector2.Min(all.Min, field.Min), Vector2.Max(all.Max, field.Max)));

    private static WindowToggle? Toggle(string windowId) =>
        UIManager.Instance.GetOpenedWindowComponent<WindowToggle>(windowId);
}

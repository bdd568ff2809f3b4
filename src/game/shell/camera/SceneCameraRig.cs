using Quenbury.Engine.Contacts;
using Quenbury.Game.Island;

namespace Quenbury.Game.Shell;

/// <summary>How the island is looked at: from high up, turned a little, through a narrow lens.</summary>
public static class SceneCameraRig
{
    public const float Pitch = 48;
    public const float Yaw = 210;
    public const float FieldOfView = 18;

    /// <summary>From the camera to the ground at the resting zoom, where one unit takes 60 interface units.</summary>
    public const float Distance = 101;

    // The zoom moves the camera inside the rig, so the rig's scale sets how far that is.
    private const float ZoomReach = 1.5f;

    private static readonly Vector3 Offset = Vector3.Transform(-Vector3.UnitZ, Maths.Euler(Pitch, Yaw, 0)) * Distance;

    private const float InterfaceUnitsPerUnit = 60;

    /// <summary>The point to look at so that a place on the ground shows this many interface units above the middle.</summary>
    public static Vector3 Showing(Vector3 place, float rise) => Showing(place, new Vector2(0, rise));

    /// <summary>
    /// The point to look at so that a place on the ground shows this far from the middle, in interface units: to the
    /// right and up.
    /// </summary>
    public static Vector3 Showing(Vector3 place, Vector2 shift)
    {
        var ahead = Vector3.Normalize(new Vector3(-Offset.X, 0, -Offset.Z));
        var right = new Vector3(-ahead.Z, 0, ahead.X);
        return place
            - ahead * (shift.Y / InterfaceUnitsPerUnit / MathF.Sin(Pitch * Maths.Degree))
            - right * (shift.X / InterfaceUnitsPerUnit);
    }

    public static SceneObject Layout(out Camera camera)
    {
        var sight = IslandPlan.CameraRange;
        // Disabled, so that no ray hits it.
        var field = new SceneObject("MovingField")
            .At(sight.Center.AtHeight(0) + Offset)
            .Add(new BoxCollider(sight.Size.AtHeight(10)) { Enabled = false });
        camera = new SceneObject("SceneCamera").Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = 10,
                Far = 280,
                Background = Palette.Sea.Dark,
            }
        );

        return new SceneObject("SceneCameraGroup").Holding(
            field,
            new SceneObject("SceneCameraRig")
                .At(IslandPlan.FirstSight.AtHeight(0) + Offset)
                .Turned(Pitch, Yaw)
                .Scaled(ZoomReach)
                .With(new LeanDragCameraExt(), new LeanDragCameraConstrain { _MovingField = field })
                .Holding(camera)
        );
    }
}

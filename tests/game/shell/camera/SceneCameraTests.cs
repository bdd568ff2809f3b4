/*
 * Drives the scene camera by simulated drags, wheel turns and programmed moves, then judges it by
 * the point of the ground plane under a screen position or, for zoom, by its local Z. The
 * constructor moves the view to the origin before each test, so a ground point's length tells how
 * far the view has shifted. Moves get four seconds to finish before a check.
 */
using Quenbury.Engine.Rendering;
using Quenbury.Engine.Tweening;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class SceneCameraTests : ShellTest
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    public SceneCameraTests() => MoveTo(Vector3.Zero);

    private static Camera Camera => Ui.GetCamera(UILayer.DEFAULT);
    private static float Zoom => Camera.Object.LocalPosition.Z;

    [Fact]
    public void The_ground_sticks_to_the_finger_except_during_an_automatic_move()
    {
        Vector2 to = Middle + new Vector2(300, -400);
        Sim.Drag(Middle, to);
        Assert.True(GroundAt(to).Length() < 0.6f);

        // The drag falls within this move and must change nothing: the middle still ends over X 3
        // and Z 4, read at height 0.
        Ui.SceneCameraMoveTo(new Vector3(3, 5, 4));
        Sim.Drag(Middle, to);
        Sim.Run(4);
        Assert.True(Vector3.Distance(new(3, 0, 4), GroundAt(Middle)) < 0.02f);
    }

    [Fact]
    public void A_drag_out_of_the_box_is_undone()
    {
        for (int i = 0; i < 12; i++)
            Sim.Drag(new Vector2(1000, 900), new Vector2(80, 900), restSeconds: 0);
        Sim.Run(1);
        Assert.True(Camera.Object.Parent!.Get<LeanDragCameraConstrain>().IsInsideConstrain());
        // Without this, drags that had no effect would pass as well.
        Assert.True(GroundAt(Middle).Length() > 15);
    }

    [Fact]
    public void The_zoom_stops_at_its_limits_and_goes_on_from_rest_after_a_move()
    {
        Assert.InRange(ZoomBy(-20), -40, -38);
        Assert.InRange(ZoomBy(20), 37, 40);
        MoveTo(Vector3.One);
        Assert.Equal(0, Zoom);
        // Starting from 0, a single notch lands between -12 and -6, far from the limit reached
        // before the move.
        Assert.InRange(ZoomBy(-1), -12, -6);
    }

    [Fact]
    public void A_lock_follows_its_target_until_a_move_ends_it()
    {
        var car = new SceneObject().At(new Vector3(5, 0, 0));
        car.TweenLocalZ(20, 20).Eased(Ease.Linear);
        Ui.SceneCameraLockAt(car);
        Sim.Run(5);
        Assert.True(Vector3.Distance(car.Position, GroundAt(Middle)) < 1);

        MoveTo(Vector3.Zero);
        Assert.True(GroundAt(Middle).Length() < 0.02f);
    }

    private static Vector3 GroundAt(Vector2 position) => Camera.RayThrough(position).AtHeight(0);

    private void MoveTo(Vector3 point)
    {
        Ui.SceneCameraMoveTo(point);
        Sim.Run(4);
    }

    private float ZoomBy(float notches)
    {
        Sim.TurnWheel(Middle, notches);
        Sim.Run(2);
        return Zoom;
    }
}

/*
 * Fills a Frame from a simulated world and inspects what would be drawn: scene passes, draw calls,
 * shadow casters, interface quads and the backdrop key. The constructor sets up the world, a sun
 * and a camera that the tests share, and each test adds its own objects. A test changes the world,
 * refills the frame and compares the result with the one before. Refilling is itself a step with
 * effects, since changes are reported relative to the previous refill, so the number and order of
 * refills matter.
 */
using Quenbury.Engine.Animation;
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;
using Quenbury.Engine.Ui;

namespace Quenbury.Engine.Tests;

public sealed class FrameTests : IDisposable
{
    private static readonly Model Cube = ModelKit.Model("Cube", kit => kit.Box(Vector3.Zero, Vector3.One, Color.White));
    private static readonly int CubeIndices = Cube.Mesh.Indices.Length;

    private readonly Simulation sim = new();
    private readonly Camera camera;
    private readonly Frame frame;

    public FrameTests()
    {
        frame = new Frame(sim.World);
        sim.Spawn(new Sun(Sunlight.Default with { ShadowArea = Bounds.Around(Vector3.Zero, new Vector3(100)) }));
        // The camera looks down at 45 degrees along positive z to the point (5, 0, 5), around
        // which the tests place what should be seen; x = 22 and x = -40 are outside its view.
        camera = sim.Spawn(new Camera { FieldOfView = 30 }).At(new Vector3(5, 20, -15));
        camera.Object.LookAt(new Vector3(5, 0, 5));
    }

    /// <summary>
    /// Each read refills the frame, so two reads are two pictures. Keep the result in a local to
    /// check several things about one picture. It needs at least one scene, or the index fails.
    /// </summary>
    private ScenePass Pass
    {
        get
        {
            frame.Refill();
            return frame.Scenes[0];
        }
    }

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Scenery_is_one_draw_and_so_are_repeats_and_neither_includes_what_is_hidden_or_out_of_view()
    {
        var scenery = new[] { 4f, 5, 22, 6 }.Select(x => MeshRenderer.Standing(Cube).At(new Vector3(x, 0, 5))).ToList();
        var movers = new[] { 4f, 5, -40 }.Select(x => MeshRenderer.Loose(Cube).At(new Vector3(x, 0, 3))).ToList();
        sim.World.Root.Holding(scenery)
            .Holding(movers)
            .Holding(new SceneObject { Layer = 3 }.Holding(MeshRenderer.Loose(Cube)));

        // Of the scenery, the cube at x = 22 is out of view, and of the movers the one at -40. The
        // cube under the parent on layer 3 counts in neither draw.
        Assert.Equal([3, 2], CubesPerDraw());
        var merged = Pass.Backdrop.Calls[0].Mesh;
        scenery[0].Object.Active = false;
        movers[2].Object.Position = new Vector3(6, 0, 3);
        Assert.Equal([2, 3], CubesPerDraw());
        scenery[0].Object.Active = true;
        // Hiding and showing scenery must reuse the merged mesh and merely change which of its
        // ranges are drawn; a new mesh here would mean a costly merge for each toggle.
        Assert.Same(merged, Pass.Backdrop.Calls[0].Mesh);

        // Moving a standing cube does change the merged geometry, so a new mesh replaces the old
        // one, which has to be retired.
        scenery[2].Object.Position = new Vector3(5, 0, 8);
        Assert.Equal([4, 3], CubesPerDraw());
        Assert.True(merged.IsRetired);

        // Once the host has its copy, a merged mesh drops its own; a model's mesh, which every world shares, keeps it.
        var remerged = Pass.Backdrop.Calls[0].Mesh;
        remerged.LetGo();
        Cube.Mesh.LetGo();
        Assert.Equal((0, CubeIndices), (remerged.Indices.Length, Cube.Mesh.Indices.Length));
        // Forces another merge after the merged mesh has dropped its data; it can succeed because
        // the cube's own mesh still has its indices.
        scenery[2].Object.Position = new Vector3(5, 0, 5);
        Assert.Equal([4, 3], CubesPerDraw());
    }

    [Fact]
    public void An_animator_posed_on_sight_runs_unseen_and_moves_only_for_a_picture_that_shows_it()
    {
        List<float> poses = [];
        int events = 0;
        var animator = sim.Spawn(
            new Animator(
                new AnimationState("First", 1, poses.Add)
                {
                    Events = [(0.5f, () => events++)],
                    Transitions = [Transition.AtEnd("Second")],
                },
                new AnimationState("Second", 2, poses.Add)
            )
            {
                PosesOnDemand = true,
            }
        );
        // OnSight calls Pose when a picture shows the object, which at x = -40 none does yet.
        animator.With(new OnSight(animator.Pose, reach: 1)).At(new Vector3(-40, 0, 5));

        sim.Run(2);
        frame.Refill();
        // After 2 s the animator has passed the event in First, taken the transition at 1 s and
        // spent 1 s in Second, all without a pose.
        Assert.Equal((1, "Second"), (events, animator.State?.Name));
        Assert.Empty(poses);

        animator.At(new Vector3(5, 0, 5));
        frame.Refill();
        animator.Hidden();
        frame.Refill();
        // One second into a state of two gives 0.5. Single also proves that the refill after
        // hiding added no second pose.
        Assert.Equal(0.5, Assert.Single(poses), 0.02);
    }

    [Fact]
    public void Shadows_are_drawn_again_only_where_and_when_a_caster_changed()
    {
        var (near, mover) = (MeshRenderer.Standing(Cube), MeshRenderer.Loose(Cube));
        sim.World.Root.Holding(near, mover, MeshRenderer.Standing(Cube).At(new Vector3(30, 0, 30)));
        // The two casters are the standing cubes. The loose one casts no shadow, which is why
        // moving it below leaves ChangedShadows null.
        Assert.Equal(2, Pass.ShadowCasters.Instances.Count);

        mover.Object.Position = Vector3.One;
        Assert.Null(Pass.ChangedShadows);

        near.Object.Active = false;
        // Held in a local because another read of Pass would refill the frame and no longer report
        // this change.
        var pass = Pass;
        Assert.InRange(pass.ChangedShadows!.Value.Width, 0.005f, 0.05f);
        // The hidden cube's patch has to be redrawn, but the remaining caster at (30, 0, 30) does
        // not reach it.
        Assert.Empty(pass.ShadowCasters.Instances);
    }

    [Fact]
    public void The_backdrop_holds_the_still_opaque_scenery_and_its_key_changes_only_when_that_may_look_different()
    {
        // Each object but the scenery fails one condition for the backdrop: mover and caster are
        // not static, and water is not opaque. The caster matters to the key all the same, as its
        // shadow falls on what the backdrop shows.
        var scenery = MeshRenderer.Standing(Cube).At(new Vector3(5, 0, 5));
        var mover = MeshRenderer.Loose(Cube).At(new Vector3(4, 0, 3));
        var caster = new SceneObject().Add(new MeshRenderer(Cube) { CastsShadow = true });
        var water = new SceneObject().Add(new MeshRenderer(Cube) { IsStatic = true, Material = Material.Water });
        sim.World.Root.Holding(scenery, mover, caster, water.At(new Vector3(6, 0, 6)));

        var pass = Pass;
        Assert.Equal([Shading.Lit], pass.Backdrop.Calls.Select(call => call.Material.Shading));
        Assert.Equal([Shading.Lit, Shading.Water], pass.Draws.Calls.Select(call => call.Material.Shading));

        var key = Pass.BackdropKey;
        mover.Object.Position = new Vector3(6, 0, 3);
        sim.Run(1);
        Assert.Equal(key, Pass.BackdropKey);

        // The changes add up and run in this order: the second needs the scenery hidden by the
        // first. Showing it again must give a key that differs from the hidden one.
        Action[] changes =
        [
            () => scenery.Object.Active = false,
            () => scenery.Object.Active = true,
            () => scenery.Object.Position = new Vector3(5, 0, 6),
            () => caster.Object.Position = new Vector3(3, 0, 3),
            () => camera.Object.Position += Vector3.UnitX,
            () => camera.Background = Color.White,
            () => sim.World.Quality.Shadows = ShadowQuality.Hard,
        ];
        foreach (var change in changes)
        {
            change();
            // Arguments are evaluated from left to right, so the old key is passed first and the
            // new one is then stored for the next round.
            Assert.NotEqual(key, key = Pass.BackdropKey);
            Assert.Equal(key, Pass.BackdropKey);
        }
    }

    [Fact]
    public void Rays_and_pinned_nodes_agree_with_the_projection_that_is_drawn()
    {
        var point = new Vector3(7, 1, 9);
        Vector4 clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by W gives -1 to 1, which is moved to 0 to 1 and scaled to pixels. Y is not
        // flipped, so screen y grows upwards.
        Vector2 onScreen = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
        Assert.True(Vector3.Distance(point, camera.RayThrough(onScreen).AtHeight(1)) < 0.01f);

        var right = new UiNode().At(Place.Center(40, 40).Moved(right: 100)).Blocking();
        // With the camera's rotation the pin faces the picture squarely, so its own right is also
        // right on the screen.
        var pin = new UiNode { LocalRotation = camera.Object.Rotation }
            .At(point)
            .Holding(right);
        sim.World.Root.Holding(Canvas.InWorld("World", 0, camera, 0.01f).Holding(pin));
        Assert.True(Vector2.Distance(onScreen, pin.ScreenRect.Center) < 0.5f);
        Assert.True(right.ScreenRect.Min.X > onScreen.X);
        Assert.Same(right, sim.World.Ui.HitTest(right.ScreenRect.Center));
    }

    [Fact]
    public void A_held_camera_draws_and_aims_from_where_it_stood_until_it_is_released()
    {
        sim.World.Root.Holding(MeshRenderer.Standing(Cube).At(new Vector3(5, 0, 5)));
        // Taken before Hold, as the state that the held camera must go on giving.
        var (key, projection) = (Pass.BackdropKey, camera.ViewProjection);
        var point = new Vector3(7, 1, 9);
        var onScreen = camera.WorldToScreen(point);

        camera.Hold();
        camera.Object.Position += new Vector3(3, -2, 4);
        camera.Object.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.2f);
        Assert.Equal(
            (key, projection, onScreen),
            (Pass.BackdropKey, camera.ViewProjection, camera.WorldToScreen(point))
        );
        Assert.True(Vector3.Distance(point, camera.RayThrough(onScreen.AsVector2()).AtHeight(1)) < 0.01f);

        camera.Release();
        Assert.NotEqual(key, Pass.BackdropKey);
        var moved = camera.WorldToScreen(point);
        // Guards the checks around it: had the point hardly moved on the screen, a camera still
        // held would pass as released.
        Assert.True(Vector2.Distance(onScreen.AsVector2(), moved.AsVector2()) > 10);
        Assert.True(Vector3.Distance(point, camera.RayThrough(moved.AsVector2()).AtHeight(1)) < 0.01f);
    }

    [Fact]
    public void A_picture_that_a_window_hides_keeps_its_running_camera_and_one_whose_camera_rests_has_none()
    {
        var window = new WindowToggle { Entrance = WindowEntrance.None, CoversScreen = true };
        sim.World.Root.Holding(
            MeshRenderer.Standing(Cube).At(new Vector3(5, 0, 5)),
            Canvas
                .OnScreen("Over", 2)
                .Holding(new UiNode().At(Place.Fill()).With(new CanvasGroup(), window, new Image()))
        );
        // The texture is kept here because the frame has no scenes once the window covers it, and
        // reading Pass would then fail.
        var picture = Pass.Target;

        window.IsOn = true;
        sim.Step();
        frame.Refill();
        Assert.Empty(frame.Scenes);
        // Not being drawn is no reason to count the camera as stopped; that takes disabling it, as
        // below.
        Assert.True(picture.HasRunningCamera);

        camera.Enabled = false;
        sim.Step();
        frame.Refill();
        Assert.False(picture.HasRunningCamera);
    }

    [Fact]
    public void What_a_window_hides_and_a_picture_that_nothing_shows_are_not_drawn()
    {
        var picture = new RenderTexture(new Vector2(64));
        var mirror = new Camera { Target = picture };
        var window = new WindowToggle { Entrance = WindowEntrance.Fade, CoversScreen = true };
        sim.World.Root.Holding(
            MeshRenderer.Standing(Cube).At(new Vector3(5, 0, 5)),
            new SceneObject("Mirror").With(mirror),
            Canvas.OnScreen("Under", 1).Holding(new UiNode().Sized(100, 100).With(new Image())),
            Canvas
                .OnScreen("Over", 2)
                .Holding(
                    new UiNode()
                        .At(Place.Fill())
                        .With(new CanvasGroup(), window, new Image())
                        .Holding(new UiNode().Sized(64, 64).With(new RawImage { Texture = picture }))
                )
        );

        // The island and the canvas under the window; the mirror's picture is on the window, which is off.
        Assert.Equal((1, 2), Drawn());
        Assert.Same(camera, frame.Scenes[0].Camera);

        // While the window comes in, everything; once it is in, only the window and the mirror's picture.
        window.IsOn = true;
        sim.Step();
        Assert.Equal((2, 4), Drawn());
        sim.Run(1);
        Assert.Equal((1, 2), Drawn());
        Assert.Same(mirror, frame.Scenes[0].Camera);

        window.IsOn = false;
        sim.Step();
        // The fade out must bring everything back in its first frame, since the window no longer
        // covers what is behind it.
        Assert.Equal((2, 4), Drawn());

        (int Scenes, int Quads) Drawn()
        {
            // The count of quads includes the one that shows the main camera's picture, besides
            // the images of the canvases.
            frame.Refill();
            return (frame.Scenes.Count, frame.Quads.Count);
        }
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        sim.World.Root.Holding(
            MeshRenderer.Standing(Cube).At(new Vector3(5, 0, 5)),
            MeshRenderer.Loose(Cube).At(new Vector3(5, 0, 5)).With(Tweening.TweenAnimation.Spin(Vector3.UnitY)),
            Canvas
                .OnScreen("Canvas", 1)
                .Holding(new UiNode().Sized(300, 100).With(new Image(), new Label { Text = "Still" }))
        );
        // The first frames may allocate, while lists grow and lazy setup runs; the measurement
        // starts after them. The spinning cube keeps moving, so new transforms must not allocate
        // either.
        Run(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                sim.Step();
                frame.Refill();
            }
        }
    }

    private int[] CubesPerDraw()
    {
        // One refill serves both lists, so the counts belong to the same picture: backdrop first,
        // then the other draws.
        var pass = Pass;
        return [.. CubesPerDraw(pass.Backdrop), .. CubesPerDraw(pass.Draws)];
    }

    /// <summary>
    /// Multiplies the indices in a call's ranges by its instances, so merged and instanced cubes
    /// count alike. With 36 indices to a cube, three merged cubes give 108 * 1 / 36 = 3 and two
    /// instances of one give 36 * 2 / 36 = 2.
    /// </summary>
    private static IEnumerable<int> CubesPerDraw(DrawList draws) =>
        draws.Calls.Select(call =>
            draws.Ranges[call.Ranges].Sum(range => range.Count) * draws.Instances[call.Instances].Count / CubeIndices
        );
}

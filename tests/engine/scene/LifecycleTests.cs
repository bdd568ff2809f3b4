/*
 * Pins down when components and scene objects are called and how placement passes from parent to
 * child. Probes write their name and phase to the shared calls list, so its order is the order of
 * the engine's calls across objects. Tests step the simulation and compare the list, mostly
 * through Taken, which also empties it so that the next check sees just what came after. Thrower
 * stands for a component that fails during its update.
 */
namespace Quenbury.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// As long as one fixed step, so a frame has exactly one fixed update in the expected
    /// sequences.
    /// </summary>
    private readonly Simulation sim = new() { FrameSeconds = 0.02f };
    private readonly List<string> calls = [];

    public void Dispose() => sim.Dispose();

    [Fact]
    public void A_template_sleeps_until_it_enters_the_scene_and_then_wakes_from_the_leaves_up()
    {
        // The hidden probe never appears in the list: an inactive object is not even created on
        // entering the scene, and so is not destroyed either.
        var child = new SceneObject().With(new Probe("child", calls));
        var parent = new SceneObject()
            .With(new Probe("parent", calls))
            .Holding(child, new SceneObject().With(new Probe("hidden", calls)).Hidden());
        sim.Step();
        Assert.Empty(calls);

        parent.SetParent(sim.World.Root);
        Assert.Equal("child.create child.on parent.create parent.on", Taken());
        sim.Step();
        // A phase runs through all components before the next one begins, with the first-frame
        // calls ahead of the fixed step.
        Assert.Equal(
            "child.first parent.first child.fixed parent.fixed child.update parent.update child.late parent.late",
            Taken()
        );

        // Switching off takes effect at once, but Destroy waits for the end of the frame: the
        // parent still gets its updates before it is switched off and destroyed, this time ahead
        // of its child.
        child.Active = false;
        parent.Destroy();
        sim.Step();
        Assert.Equal(
            "child.off parent.fixed parent.update parent.late parent.off parent.destroy child.destroy",
            Taken()
        );
        Assert.Empty(sim.World.Root.Children);
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_still_updates_once()
    {
        var probe = sim.Spawn(new Probe("it", calls));
        sim.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        sim.Step();
        Assert.Equal(2, calls.Count(call => call == "it.update"));
    }

    [Fact]
    public void A_component_that_throws_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        sim.Spawn(new Thrower());
        // Spawned after the thrower, so its late update shows that both the rest of the pass and
        // the later phases still ran.
        sim.Spawn(new Probe("next", calls));
        sim.Step();

        Assert.Contains("next.late", calls);
        Assert.Contains("Thrower.Update", Assert.Single(sim.Errors).Stack);
        sim.TakeErrors();
    }

    /// <summary>
    /// Scaled time is divided into steps of 0.02 s: 0.1 * 2 = 0.2 s gives 10, and a scale of 0
    /// gives none. A frame of an hour is cut off at 12 steps.
    /// </summary>
    [Theory]
    [InlineData(3600, 1, 12)]
    [InlineData(0.1f, 2, 10)]
    [InlineData(0.1f, 0, 0)]
    public void Fixed_steps_follow_the_time_scale_and_a_stall_is_bounded(float frameSeconds, float scale, int steps)
    {
        sim.Spawn(new Probe("it", calls));
        sim.World.Time.Scale = scale;
        sim.World.Step(frameSeconds);
        Assert.Equal(steps, calls.Count(call => call == "it.fixed"));
    }

    [Fact]
    public void Hiding_ends_a_routine_for_good_but_not_a_timed_call()
    {
        // The probe writes to a list of its own, so that its lifecycle calls do not mix with the
        // entries checked here.
        var probe = sim.Spawn(new Probe("it", []));
        probe.StartRoutine(Steps());
        probe.CallLater(3, () => calls.Add("timed"));
        // A routine runs up to its first wait as soon as it is started, before any frame.
        Assert.Equal("start", Taken());
        // 49 frames of 0.02 s leave the wait of one second just short; the next step completes it.
        sim.Run(0.98);
        Assert.Empty(calls);
        sim.Step();
        Assert.Equal("second", Taken());

        probe.Object.Active = false;
        probe.Object.Active = true;
        // Long enough for both the routine's second wait and the call due at 3 s, so the missing
        // entry means that the routine was ended, not late.
        sim.Run(5);
        Assert.Equal("timed", Taken());

        IEnumerable<Wait> Steps()
        {
            calls.Add("start");
            yield return Wait.Seconds(1);
            calls.Add("second");
            yield return Wait.Seconds(1);
            calls.Add("never");
        }
    }

    [Fact]
    public async Task Work_posted_from_another_thread_runs_in_the_next_frame()
    {
        await Task.Run(
            () => World.Current.MainThread.Post(() => calls.Add("posted")),
            TestContext.Current.CancellationToken
        );
        // Post only queues the work; nothing runs until the step.
        Assert.Empty(calls);
        sim.Step();
        Assert.Equal("posted", Taken());
    }

    [Fact]
    public void Reparenting_can_keep_the_placement_in_the_world()
    {
        var turned = new SceneObject().At(new Vector3(5, 0, 0)).Turned(y: 90).Scaled(2);
        var child = new SceneObject().At(new Vector3(0, 0, 1));
        sim.World.Root.Holding(turned.Holding(child));
        // The parent's scale makes the offset (0, 0, 2) and its quarter turn takes z to x, so the
        // child is at 5 + 2 = 7.
        Assert.True(Vector3.Distance(new(7, 0, 0), child.Position) < 1e-4f);

        child.SetParent(sim.World.Root, keepWorldPlacement: true);
        Assert.True(Vector3.Distance(new(7, 0, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(90, child.LocalAngles.Y, 0.01);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_childs_turn_and_local_points_follow_its_parent_after_they_were_read()
    {
        var parent = new SceneObject().At(new Vector3(5, 0, 0));
        var child = new SceneObject().At(new Vector3(0, 0, 1)).Turned(y: 90);
        sim.World.Root.Holding(parent.Holding(child));
        // These reads come first on purpose, so that a value remembered from them and not renewed
        // after the parent turns would fail the checks below.
        Assert.Equal(90, child.Rotation.ToEuler().Y, 0.01);
        Assert.True(Vector3.Distance(new(0, 0, 2), child.ToLocal(new Vector3(7, 0, 1))) < 1e-4f);

        parent.LocalAngles = new Vector3(0, 90, 0);
        // A half turn may come back as 180 or -180, hence the absolute value.
        Assert.Equal(180, Math.Abs(child.Rotation.ToEuler().Y), 0.01);
        Assert.True(Vector3.Distance(new(6, 0, 0), child.Position) < 1e-4f);
        // The offset from the parent is (0, 0, -3); undoing the quarter turn makes it (3, 0, 0).
        child.Position = new Vector3(5, 0, -3);
        Assert.True(Vector3.Distance(new(3, 0, 0), child.LocalPosition) < 1e-4f);

        // A scale of zero has no inverse; the answer must be zero and not infinity or NaN.
        parent.LocalScale = Vector3.Zero;
        Assert.Equal(Vector3.Zero, child.ToLocal(new Vector3(1, 2, 3)));
    }

    private string Taken()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Thrower : Component, IUpdatable
    {
        public void Update(float seconds) => throw new TimeoutException();
    }

    private sealed class Probe(string name, List<string> calls) : Component, IUpdatable, ILateUpdatable, IFixedUpdatable
    {
        public void Update(float seconds) => calls.Add($"{name}.update");

        public void LateUpdate(float seconds) => calls.Add($"{name}.late");

        public void FixedUpdate(float seconds) => calls.Add($"{name}.fixed");

        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnActivate() => calls.Add($"{name}.on");

        protected override void OnFirstFrame() => calls.Add($"{name}.first");

        protected override void OnDeactivate() => calls.Add($"{name}.off");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}

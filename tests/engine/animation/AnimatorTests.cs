using Quenbury.Engine.Animation;

namespace Quenbury.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Flags_triggers_and_ends_lead_through_the_states_and_a_trigger_is_used_once()
    {
        var animator = sim.Spawn(
            new Animator(
                new("Idle", 1)
                {
                    Loops = true,
                    Transitions = [Transition.When("Walk", "Walk"), Transition.OnTrigger("Wave", "Wave")],
                },
                new("Walk", 1) { Loops = true, Transitions = [Transition.Unless("Walk", "Idle")] },
                new("Wave", 0.5f) { Transitions = [Transition.AtEnd("Idle")] }
            )
        );
        animator.SetBool("Walk", true);
        animator.SetTrigger("Wave");
        sim.Run(3);
        Assert.Equal("Walk", animator.State!.Name);

        animator.SetBool("Walk", false);
        sim.Run(0.4);
        Assert.Equal("Wave", animator.State.Name);
        sim.Run(0.3);
        Assert.Equal("Idle", animator.State.Name);

        animator.Play("Base Layer.Wave");
        Assert.Equal("Wave", animator.State.Name);
    }

    [Fact]
    public void No_event_is_missed_when_a_frame_spans_several_loops()
    {
        int steps = 0;
        sim.Spawn(
            new Animator(
                new AnimationState("Run", 0.1f) { Loops = true, Events = [(0.25f, () => steps++), (1, () => steps++)] }
            )
        );
        sim.FrameSeconds = 0.25f;
        sim.Run(1);
        Assert.Equal(20, steps);
    }
}

/*
 * Drives timers and slow motion through simulated frames of 0.02 seconds and compares what their
 * callbacks recorded. Note builds callbacks that write a label and the timer's DeltaTime into the
 * shared list of calls, so one comparison covers order, number and timing.
 */
namespace Quenbury.Framework.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly Simulation sim = new() { FrameSeconds = 0.02f };
    private readonly List<string> calls = [];

    public void Dispose() => sim.Dispose();

    [Fact]
    public void It_waits_to_be_switched_on_fires_after_its_delay_and_is_removed_after_its_last_firing()
    {
        var timer = sim.Spawn(new Timer { _Delay = 3, _RepeatCount = 3 });
        sim.Run(10);
        timer.SwitchOn(Note("interval"), Note("complete"));
        sim.Run(3.5);
        timer.SwitchOff();
        sim.Run(10);
        timer.SwitchOn();
        sim.Run(1.5);

        // Time counted before the switch-off is kept: 3.5 and 1.5 seconds make 5, with firings at
        // 3, 4 and 5. The last one calls the completion instead of the interval callback.
        Assert.Equal(["interval 3.00", "interval 1.00", "complete 1.00"], calls);
        Assert.Null(timer.Object.Find<Timer>());
    }

    [Fact]
    public void A_completion_that_switches_it_on_again_keeps_it()
    {
        var timer = sim.Spawn(new Timer());
        timer.SwitchOn(1, again => again.SwitchOn(2, Note("second")));
        sim.Run(4);
        Assert.Equal(["second 2.00"], calls);
    }

    [Fact]
    public void An_endless_timer_keeps_time_over_two_weeks()
    {
        const int Seconds = 14 * 86400;
        var (timer, firings) = (sim.Spawn(new Timer()), 0);
        timer.SwitchOn(1, 0, _ => firings++, null);
        // Fifty steps make a second. Over some 60 million steps the rounding error of 0.02f must
        // not add up to a lost or extra firing.
        for (int step = 0; step < Seconds * 50; step++)
            timer.FixedUpdate(0.02f);
        Assert.Equal(Seconds, firings);
    }

    [Fact]
    public void Slow_motion_lasts_real_seconds_and_restores_the_pace()
    {
        SlowMotion.Instance.RunFor(1, 0.1f, () => calls.Add("over"));
        sim.Run(1);
        // One real second at a tenth of the speed moves the game's time by 0.1.
        Assert.Equal(0.1, sim.World.Time.Now, 0.001);
        Assert.Equal((1, 0.02f, "over"), (sim.World.Time.Scale, sim.World.Time.FixedStep, calls.Single()));
    }

    private TimerCallback Note(string what) => timer => calls.Add($"{what} {timer.DeltaTime:F2}");
}

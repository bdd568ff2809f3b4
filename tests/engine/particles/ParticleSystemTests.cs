/*
 * Plays particle systems in a simulated world and checks them by particle count, emission state
 * and the Stopped event. Time passes only through Run and Step, so the counts follow from the
 * effect's numbers. Player lets a test run an action inside the frame's update pass, between the
 * updates of systems spawned before and after it.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Engine.Tests;

public sealed class ParticleSystemTests
{
    [Fact]
    public void It_emits_its_burst_and_stream_holds_still_while_paused_and_reports_its_end_once()
    {
        using var sim = new Simulation();
        var particles = sim.Spawn(
            new ParticleSystem(
                new ParticleEffect
                {
                    Burst = 5,
                    Rate = 10,
                    Duration = 1,
                    Life = (2, 2),
                }
            )
        );
        int stops = 0;
        particles.Stopped += () => stops++;

        particles.Play();
        sim.Run(1.5);
        particles.Pause();
        sim.Run(10);
        particles.Play();
        // The burst gives 5 and one second of streaming 10. None has reached its life of 2 s after
        // 1.5 s, and the 10 s of pause must age nothing, nor may the second Play start over with a
        // new burst.
        Assert.Equal((15, 0), (particles.Count, stops));

        sim.Run(5);
        Assert.Equal((0, 1), (particles.Count, stops));
    }

    [Fact]
    public void A_companion_restarts_pauses_and_stops_with_its_lead()
    {
        using var sim = new Simulation();
        var effect = new ParticleEffect { Burst = 3, Rate = 10 };
        var companion = sim.Spawn(new ParticleSystem(effect));
        var lead = sim.Spawn(new ParticleSystem(effect) { Companions = [companion] });

        // The steps build on one another, so their order matters. They are called on the lead
        // alone; the companion has to follow through Companions.
        foreach (var step in (Action[])[lead.Play, lead.Pause, lead.Play, lead.Restart, lead.Stop, lead.Clear])
        {
            step();
            sim.Run(0.3);
            Assert.Equal((lead.Count, lead.IsEmitting), (companion.Count, companion.IsEmitting));
        }
    }

    [Fact]
    public void An_idle_system_played_from_an_update_keeps_its_place_in_the_frame()
    {
        using var sim = new Simulation();
        // Nothing expires or runs out within the test, so a count tells for how many frames a
        // system has streamed.
        var effect = new ParticleEffect
        {
            Rate = 45,
            Duration = 100,
            Life = (100, 100),
        };
        var before = sim.Spawn(new ParticleSystem(effect));
        var player = sim.Spawn(new Player());
        var after = sim.Spawn(new ParticleSystem(effect));
        sim.Run(1);

        // The system after the player streams in the frame in which it is played, the one before it from the next;
        // switched off and on just before, each keeps its place.
        player.Next = () =>
        {
            foreach (var system in (ParticleSystem[])[before, after])
            {
                system.Object.Active = false;
                system.Object.Active = true;
                system.Play();
            }
        };
        sim.Step();
        // What one frame of streaming yields is the unit for the checks below.
        int oneFrame = after.Count;
        Assert.Equal(0, before.Count);
        sim.Step();
        Assert.True(oneFrame > 0);
        Assert.Equal(oneFrame, before.Count);

        // Off for a frame, it joins the end of the frame, after the player; played from outside, it goes on at once.
        before.Clear();
        before.Object.Active = false;
        // A whole frame passes while it is off, unlike the switch within one update above, and
        // that costs it its place.
        sim.Step();
        before.Object.Active = true;
        player.Next = before.Play;
        sim.Step();
        Assert.Equal(oneFrame, before.Count);
        before.Clear();
        // Clear must also have ended the streaming, or this second would add far more than one
        // frame's worth.
        sim.Run(1);
        before.Play();
        sim.Step();
        Assert.Equal(oneFrame, before.Count);
    }

    private sealed class Player : Component, IUpdatable
    {
        public Action? Next { get; set; }

        public void Update(float seconds)
        {
            Next?.Invoke();
            // Cleared after the call, so an action runs in one frame only.
            Next = null;
        }
    }
}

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

        foreach (var step in (Action[])[lead.Play, lead.Pause, lead.Play, lead.Restart, lead.Stop, lead.Clear])
        {
            step();
            sim.Run(0.3);
            Assert.Equal((lead.Count, lead.IsEmitting), (companion.Count, companion.IsEmitting));
        }
    }
}

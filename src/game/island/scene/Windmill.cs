/*
 * Builds the windmill and switches its sails, lamps and glints together. The constructor pauses
 * the sails, and SetRunning then starts or stops all three effects in one call.
 */
using Quenbury.Engine.Contacts;
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

/// <summary>The windmill, which turns and glows while the farm pass runs.</summary>
public sealed class Windmill : ISceneMember
{
    private const float DegreesPerSecond = 50;
    private const float TapRadius = 3.8f;

    private readonly TweenAnimation turning = TweenAnimation.Spin(-Vector3.UnitZ * DegreesPerSecond);
    private readonly ParticleSystem glints = IslandEffects.Windmill().At(WindmillArt.Hub);
    /// <summary>
    /// The with expression works on a copy, so Material.Lit keeps its own glow.
    /// </summary>
    private readonly MatChange lamps = new() { _MatLight = Material.Lit with { Glow = Palette.Gold.Base * 0.8f } };

    public Windmill()
    {
        turning.Pause();
        // The tap sphere's centre lies one radius up, so it rests on the ground and reaches 7.6
        // high.
        Object = WindmillPlan
            .Site.NewRoot()
            .With(new SphereCollider(TapRadius) { Center = Vector3.UnitY * TapRadius }, new WindMillTouch())
            .Holding(
                WindmillArt.Tower(),
                new SceneObject("Hub").At(WindmillArt.Hub).With(turning).Holding(WindmillArt.Sails()),
                MeshRenderer.Loose(WindmillArt.Lamps).With(lamps),
                glints
            );
    }

    public SceneObject Object { get; }

    public void SetRunning(bool runs)
    {
        lamps.ChangeLightMat(runs);
        turning.IsPlaying = runs;
        if (runs)
            glints.Restart();
        else
            glints.Stop();
    }
}

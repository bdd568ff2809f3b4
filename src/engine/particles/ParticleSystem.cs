using System.Runtime.InteropServices;
using Quenbury.Engine.Rendering;
using Quenbury.Engine.Ui;

namespace Quenbury.Engine.Particles;

/// <summary>
/// Emits an effect. In the world its particles stay behind when it moves; on an interface node they move with the
/// node and are drawn in its place among the graphics.
/// </summary>
public sealed partial class ParticleSystem(ParticleEffect effect) : Component, IUpdatable
{
    private readonly List<Particle> particles = [];
    private SeededRandom random = null!;
    private Stage? stage;
    private double time;
    private double firstDeath = double.PositiveInfinity;
    private double emissionStart;
    private long streamed;
    private bool isPaused;

    /// <summary>Raised when the emission is over and the last particle has gone.</summary>
    public event Action? Stopped;

    /// <summary>Whether it starts afresh each time it is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>Further systems of the same effect, which are played, paused, stopped and cleared with this one.</summary>
    public IReadOnlyList<ParticleSystem> Companions { get; init; } = [];
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => !isPaused && (IsEmitting || particles.Count > 0);
    public int Count => particles.Count;

    private bool IsFlat => Object is UiNode;

    /// <summary>Goes on after a pause, or else starts the emission.</summary>
    public void Play()
    {
        ForCompanions(static it => it.Play());
        bool resumes = isPaused && (IsEmitting || particles.Count > 0);
        isPaused = false;
        if (!resumes && !IsEmitting && IsRunning)
        {
            (IsEmitting, emissionStart, streamed) = (true, time, 0);
            for (int i = 0; i < effect.Burst; i++)
                Emit(time);
        }
        WakeIfPlaying();
    }

    public void Pause()
    {
        ForCompanions(static it => it.Pause());
        isPaused = true;
    }

    /// <summary>Ends the emission; the particles live out their lives.</summary>
    public void Stop()
    {
        ForCompanions(static it => it.Stop());
        IsEmitting = isPaused = false;
        WakeIfPlaying();
    }

    public void Clear()
    {
        ForCompanions(static it => it.Clear());
        Stop();
        particles.Clear();
    }

    public void Restart()
    {
        Clear();
        Play();
    }

    public void Update(float seconds)
    {
        if (!IsPlaying)
        {
            // Its frames do nothing until it plays again.
            Doze();
            return;
        }
        time += seconds;
        if (IsEmitting)
            Stream();
        if (time >= firstDeath)
            RemoveTheDead();
        if (!IsPlaying)
            Stopped?.Invoke();
    }

    // A stream of its own, so that adding an effect does not change the game's luck.
    protected override void OnCreate() => random = new SeededRandom(World.Options.Seed ^ Object.Id);

    protected override void OnActivate()
    {
        if (!IsFlat)
            (stage = World.Stages.Of(Object.Layer)).Particles.Add(this);
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDeactivate()
    {
        stage?.Particles.Remove(this);
        Clear();
    }

    private void WakeIfPlaying()
    {
        if (IsPlaying)
            Wake();
    }

    private void ForCompanions(Action<ParticleSystem> action)
    {
        for (int i = 0; i < Companions.Count; i++)
            action(Companions[i]);
    }

    private void Stream()
    {
        double emitted = Math.Min(time - emissionStart, effect.Duration);
        for (; streamed < emitted * effect.Rate; streamed++)
            Emit(emissionStart + streamed / effect.Rate);
        IsEmitting = effect.Rate > 0 && emitted < effect.Duration;
    }

    private void Emit(double birth)
    {
        Vector3 origin = effect.Area * new Vector3(random.Jitter(0.5f), random.Jitter(0.5f), random.Jitter(0.5f));
        Vector3 velocity = Course() * Between(effect.Speed);
        float life = Between(effect.Life);
        firstDeath = Math.Min(firstDeath, birth + life);
        particles.Add(
            new Particle(
                birth,
                life,
                IsFlat ? origin : Object.ToWorld(origin),
                IsFlat ? velocity : Vector3.TransformNormal(velocity, Object.WorldMatrix),
                Between(effect.Size),
                effect.Spin > 0 ? random.Range(0f, 360) : 0,
                random.Jitter(effect.Spin),
                random.Range(0, int.MaxValue)
            )
        );
    }

    // In one pass, keeping the order in which they are drawn.
    private void RemoveTheDead()
    {
        var all = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        firstDeath = double.PositiveInfinity;
        foreach (ref readonly var particle in all)
        {
            double death = particle.Birth + particle.Life;
            if (time >= death)
                continue;
            all[kept++] = particle;
            firstDeath = Math.Min(firstDeath, death);
        }
        particles.RemoveRange(kept, all.Length - kept);
    }

    private Vector3 Course()
    {
        if (IsFlat)
            return Vector3.Transform(effect.Direction, Maths.Euler(0, 0, random.Jitter(effect.Spread)));
        float ahead = random.Range(MathF.Cos(effect.Spread * Maths.Degree), 1);
        Vector2 aside = Maths.Heading(random.Range(0f, 360)) * MathF.Sqrt(Math.Max(1 - ahead * ahead, 0));
        return Vector3.Transform(new Vector3(aside, ahead), Maths.Facing(effect.Direction));
    }

    private float Between((float Min, float Max) range) => random.Range(range.Min, range.Max);
}

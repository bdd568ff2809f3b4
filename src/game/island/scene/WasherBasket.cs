using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

/// <summary>The basket that runs along its rail and tips produce onto the washer's belts.</summary>
public sealed class WasherBasket : ISceneMember
{
    private const float StepSeconds = 1;
    private const float TipDegrees = 15;

    // The rail's x runs from the front of the hall to the back, and its z along the belts.
    private const float RailYaw = 90;

    private readonly SceneObject carriage = new SceneObject("Carriage").At(Vector3.UnitX * StopAt(0));
    private readonly SceneObject tipper = new("Tipper");
    private readonly ParticleSystem splash = IslandEffects.WasherSpray(Vector3.UnitZ);
    private Tween? run;

    public WasherBasket() =>
        Object = new SceneObject(nameof(WasherBasket))
            .At(new Vector3(WasherPlan.BasketX, WasherPlan.BasketHeight, 0))
            .Turned(y: RailYaw)
            .Holding(
                carriage.Holding(
                    tipper.Holding(new SceneObject().Turned(y: -RailYaw).Holding(WasherArt.Basket())),
                    splash
                )
            );

    public SceneObject Object { get; }
    public bool IsPlaying => run is { IsAlive: true };

    /// <summary>Runs the length of the rail and back, and then tips its way to a line. A run in progress goes on.</summary>
    public void Serve(int line)
    {
        if (IsPlaying)
            return;
        run = new Sequence()
            .Then(MoveTo(HallPlan.Lines - 1))
            .Then(MoveTo(0))
            .Call(splash.Restart)
            .Then(MoveTo(line))
            .Alongside(tipper.TweenLocalAngles(Vector3.UnitX * TipDegrees, StepSeconds))
            .OnComplete(Stop);
    }

    public void Stop()
    {
        run?.Kill();
        splash.Stop();
        tipper.TweenLocalAngles(Vector3.Zero, StepSeconds);
    }

    private static float StopAt(int line) => -HallPlan.LineZ(line);

    private Motion MoveTo(int line) => carriage.TweenLocalX(StopAt(line), StepSeconds);
}

namespace Quenbury.Engine;

/// <summary>The clocks of the frame loop. Sums are doubles, so that they stay exact over weeks of play.</summary>
public sealed class GameTime
{
    /// <summary>A longer frame counts as this long, so that a stall or a sleeping laptop skips no logic.</summary>
    public const float MaxFrameSeconds = 0.25f;

    /// <summary>Absorbs the rounding of frame lengths: sixty sixtieths make a second.</summary>
    public const double Tolerance = 1e-6;

    private const float ShortestFixedStep = 1e-4f;

    private double unsteppedSeconds;

    /// <summary>Game seconds per real second.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The length of one fixed step, in game seconds.</summary>
    public float FixedStep
    {
        get;
        set => field = Math.Max(value, ShortestFixedStep);
    } = 0.02f;

    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    internal long FixedSteps { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, MaxFrameSeconds);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unsteppedSeconds += Delta;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (unsteppedSeconds + Tolerance < FixedStep)
            return false;
        unsteppedSeconds -= FixedStep;
        FixedSteps++;
        return true;
    }
}

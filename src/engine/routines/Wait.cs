/*
 * Describes a wait as a clock, a duration and an optional condition, from which Routine decides
 * when to resume. It lasts at least until the next frame, or the next fixed step for FixedStep, so
 * NextFrame needs no duration.
 */
namespace Quenbury.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => new(WaitKind.GameTime);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>
    /// First asked in the frame after the yield, even if it holds already.
    /// </summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.GameTime, condition: condition);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    FixedStep,
}

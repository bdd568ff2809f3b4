namespace Quenbury.Engine.Input;

/// <summary>Plays turns of the wheel as a pair of fingers that spread or close smoothly over a few frames.</summary>
internal sealed class WheelPinch
{
    private const float SpreadPerNotch = 0.12f;
    private const float Rate = 14;

    // Small steps, so that a zoom that ignores what would pass its limit still gets close to that limit.
    private const float MaxSpreadPerFrame = 0.05f;
    private const float MaxPending = 1.2f;
    private const float Gap = 200;

    private readonly Finger[] pair = [new(Screen.Area.Center), new(Screen.Area.Center + new Vector2(Gap, 0))];
    private float pending;

    public IReadOnlyList<Finger> Fingers => pair;

    public void Turn(float notches)
    {
        float carried = notches * pending > 0 ? pending : 0;
        pending = Math.Clamp(carried + notches * SpreadPerNotch, -MaxPending, MaxPending);
    }

    /// <summary>Whether the fingers moved in this frame.</summary>
    public bool Advance(float seconds)
    {
        if (Math.Abs(pending) < 1e-3f)
            return false;
        float spread = Math.Clamp(pending * Maths.Approach(Rate, seconds), -MaxSpreadPerFrame, MaxSpreadPerFrame);
        pending -= spread;
        pair[1].MoveTo(pair[0].ScreenPosition + new Vector2(Gap * MathF.Exp(spread), 0));
        return true;
    }
}

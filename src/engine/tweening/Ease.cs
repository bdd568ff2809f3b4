namespace Quenbury.Engine.Tweening;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InOutSine,

    /// <summary>Pulls away from the goal before it sets off.</summary>
    InBack,

    /// <summary>Overshoots the goal and settles.</summary>
    OutBack,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at <paramref name="t"/>, which runs from 0 to 1.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
            _ => t,
        };
}

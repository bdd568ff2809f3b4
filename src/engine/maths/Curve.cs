namespace Quenbury.Engine;

/// <summary>A value over time: straight lines between keys in rising order, level beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve One = new((0, 1));

    public static Curve Line(float from, float to) => new((0, from), (1, to));

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return float.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Maths.Progress(keys[i - 1].Time, keys[i].Time, time)
                );
        return keys[^1].Value;
    }
}

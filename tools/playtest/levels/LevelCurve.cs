namespace Quenbury.Playtest;

/// <summary>
/// How hard each level file is meant to be, from 0 to 1, the same for every mini-game. Files 1 to 10 are played once
/// and rise gently to a half. After them files 11 to 29 and then 10 come round for ever, so each round opens at 11
/// easier than 10, climbs to its hardest at 29, and rests at 15, 20 and 25 a little below the levels around them.
/// </summary>
internal static class LevelCurve
{
    public const int Files = 29;

    /// <summary>The first file of the round that comes again and again.</summary>
    public const int RoundStart = 11;

    private const float IntroductionTop = 0.5f;
    private const float RoundBottom = 0.4f;
    private const float Rest = 0.15f;
    private const int RestEvery = 5;

    public static float Hardness(int file) =>
        file < RoundStart ? IntroductionTop * (file - 1) / (RoundStart - 2)
        : IsRest(file) ? Climb(file) - Rest
        : Climb(file);

    /// <summary>A share of the way from the easiest to the hardest, in whole steps, halves upwards.</summary>
    public static int Round(float steps) => (int)MathF.Round(steps, MidpointRounding.AwayFromZero);

    /// <summary>An easier level in the middle of a round, every five from its first.</summary>
    private static bool IsRest(int file) => file > RoundStart && (file - RoundStart) % RestEvery == RestEvery - 1;

    private static float Climb(int file) =>
        RoundBottom + (1 - RoundBottom) * (file - RoundStart) / (Files - RoundStart);
}

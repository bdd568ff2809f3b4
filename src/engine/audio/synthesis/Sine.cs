namespace Quenbury.Engine.Audio;

/// <summary>A sine from a table, several times faster than the exact one and as good to the ear.</summary>
internal static class Sine
{
    private const int Size = 2048;

    private static readonly float[] Table =
    [
        .. Enumerable.Range(0, Size + 1).Select(index => (float)Math.Sin(Math.Tau * index / Size)),
    ];

    public static float At(double turns)
    {
        double place = (turns - Math.Floor(turns)) * Size;
        int index = (int)place;
        return float.Lerp(Table[index], Table[index + 1], (float)(place - index));
    }
}

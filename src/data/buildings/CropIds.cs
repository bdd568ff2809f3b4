namespace Quenbury.Data;

/// <summary>The crops, in the order in which the chapters add them.</summary>
public static class CropIds
{
    /// <summary>Stands for a field or a delivery slot without a crop.</summary>
    public const int None = -1;
    public const int Tomato = 10001;
    public const int Pumpkin = 10002;
    public const int Potato = 10003;
    public const int Corn = 10004;
    public const int Onion = 10005;
    public const int Melon = 10006;
    public const int Apple = 10007;
    public const int Mushroom = 10008;

    public static bool IsCrop(int id) => id is >= Tomato and <= Mushroom;
}

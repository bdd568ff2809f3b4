namespace Quenbury.Data;

/// <summary>What the booster pack holds.</summary>
public static class BoosterPack
{
    public const int BadgeCases = 5;
    public const int GoldenBoxes = 5;
    public const int SilverBoxes = 10;
    public const int Gems = 1000;
}

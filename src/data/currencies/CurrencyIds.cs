namespace Quenbury.Data;

public static class CurrencyIds
{
    public const int Coins = 0;
    public const int Gems = 1;

    /// <summary>The player knows them as batteries.</summary>
    public const int Keys = 2;
}

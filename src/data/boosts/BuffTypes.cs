namespace Quenbury.Data;

/// <summary>The four boosts, in the order in which they are offered.</summary>
public static class BuffTypes
{
    /// <summary>Orders come sooner.</summary>
    public const int TouristVisiting = 0;

    /// <summary>Buildings handle more.</summary>
    public const int HarvestSeason = 1;

    /// <summary>Buildings earn more.</summary>
    public const int HotSale = 2;

    /// <summary>Nobody dozes.</summary>
    public const int Focus = 3;
}

namespace Data.Manager;

/// <summary>A customer's order. Two orders with the same figures are still two orders.</summary>
public sealed class OrderData
{
    public required int CropId { get; init; }

    /// <summary>The coins that it pays, before the badge.</summary>
    public required BigNumber Quote { get; init; }
    public required BigNumber Units { get; init; }
}

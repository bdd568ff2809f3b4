namespace Data.Manager;

/// <summary>One load that the player sees on its way out of a stage.</summary>
public sealed class BaseCargoData
{
    public int CargoType;
    public int CropId;
    public BigNumber Unit = BigNumber.Zero;

    /// <summary>The capacity of the carrying stage when the load was made.</summary>
    public BigNumber Production = BigNumber.Zero;
}

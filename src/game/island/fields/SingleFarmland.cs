namespace Quenbury.Game.Island;

/// <summary>How far one field has grown. It is not saved.</summary>
public sealed class SingleFarmland
{
    /// <summary>0 while nothing is planted.</summary>
    public int CropID;
    public float CropTimer;
    public bool CanHarvest;
}

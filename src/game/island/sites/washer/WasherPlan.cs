using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>A hall that the forklifts fill through its -x wall, behind which a basket serves the belts.</summary>
public static class WasherPlan
{
    /// <summary>The basket's bottom travels along z at this x and height, over the start of the belts.</summary>
    public const float BasketX = -4.8f;
    public const float BasketHeight = 1.5f;

    public static readonly BuildingPlan Site = HallPlan.At(BuildingIds.Washer, "Washer", new(13, -17));

    /// <summary>Where a forklift stops, outside the wall.</summary>
    public static Vector2 Intake(int line) => new(-7.7f, HallPlan.LineZ(0) + line * 1.3f);
}

/*
 * Sets the crusher at (16, -1) and leaves the rest of its layout to HallPlan.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

public static class CrusherPlan
{
    public static readonly BuildingPlan Site = HallPlan.At(BuildingIds.Crusher, "Crusher", new(16, -1));
}

using Quenbury.Data;

namespace Quenbury.Game.Island;

public static class PackagerPlan
{
    /// <summary>The x on each belt at which the open boxes are closed.</summary>
    public const float SealingX = 2.2f;

    public static readonly BuildingPlan Site = HallPlan.At(BuildingIds.Packager, "Packager", new(19, 15));
}

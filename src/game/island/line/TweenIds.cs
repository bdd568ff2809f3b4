using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>What the island's tweens are found by. Boxed once, because every tick names some.</summary>
public static class TweenIds
{
    public static readonly object ConveyorItem = 100002;
    public static readonly object SpawnLoop = 100003;
    public static readonly object TouristSpawner = 500001;
    public static readonly object VipFly = "VIP_FLY";
    public static readonly object VipWalkIn = "VIP_WALK_IN";

    public static int DeskDoze(int buildingId) => 200000 + 2 * (buildingId - BuildingIds.Office);

    public static int DeskWork(int buildingId) => DeskDoze(buildingId) + 1;
}

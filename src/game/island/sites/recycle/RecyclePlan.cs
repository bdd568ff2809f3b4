using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>The plant stands at the back of its floor. In front of it the workers fetch and carry, each in a lane.</summary>
public static class RecyclePlan
{
    public static readonly BuildingPlan Site = CentrePlan.At(BuildingIds.Recycle, "Recycle", new(-27.5f, 20));
    public static readonly Rect Plant = CentrePlan.Floor with { Max = new(5.5f, -1.4f) };

    private const float LaneWidth = 1.25f;

    private static readonly int[] LaneOrder = [3, 5, 1, 7, 4, 2, 6, 0];

    public static Rect Lane(int worker) =>
        Rect.Around(new((LaneOrder[worker] - 3.5f) * LaneWidth, 1.1f), new(LaneWidth, 4.6f));

    /// <summary>From the front of the lane up to the plant and back.</summary>
    public static Vector2[] Round(int worker) =>
        [
            .. new Vector2[] { new(0.4f, 0.88f), new(0.4f, 0.12f), new(0.6f, 0.12f), new(0.6f, 0.88f) }.Select(
                Lane(worker).At
            ),
        ];
}

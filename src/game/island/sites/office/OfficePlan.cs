using Quenbury.Data;

namespace Quenbury.Game.Island;

public static class OfficePlan
{
    public static readonly BuildingPlan Site = CentrePlan.At(BuildingIds.Office, "Office", new(-9.5f, -14)) with
    {
        SightRise = 400,
        // Over the back of the room: the farm's first sight has the office in its lower corner, where a button over
        // the front would lie under a task card.
        HiringSpot = new(1.2f, -3),
    };

    /// <summary>The guest comes down here, and walks along +x to <see cref="GuestWaiting"/>.</summary>
    public static readonly Vector2 GuestLanding = new(-4, 5.9f);
    public static readonly Vector2 GuestWaiting = new(-0.8f, 5.9f);
}

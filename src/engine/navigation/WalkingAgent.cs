namespace Quenbury.Engine.Navigation;

/// <summary>Walks its object to a destination around what is in the way, facing where it goes.</summary>
public sealed class WalkingAgent : Component, IUpdatable
{
    private const float TurnRate = 12;

    private List<Vector2> corners = [];

    /// <summary>Without an area it walks in a straight line.</summary>
    public WalkableArea? Area { get; set; }
    public float Speed { get; set; } = 1.5f;
    public float StoppingDistance { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Setting it plans the way. It then reads as the nearest place that can be reached, at the agent's height.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            Vector3 here = Object.Position;
            corners = Area?.FindWay(here.OnGround(), value.OnGround()) ?? [value.OnGround()];
            field = corners[^1].AtHeight(here.Y);
        }
    }

    /// <summary>Along the way, not as the crow flies.</summary>
    public float RemainingDistance
    {
        get
        {
            Vector2 from = Object.Position.OnGround();
            float distance = 0;
            foreach (var corner in corners)
                (distance, from) = (distance + Vector2.Distance(from, corner), corner);
            return distance;
        }
    }

    public void Update(float seconds)
    {
        if (IsStopped || corners.Count == 0)
            return;

        Vector2 start = Object.Position.OnGround();
        Vector2 here = start;
        float stride = Math.Min(Speed * seconds, RemainingDistance - StoppingDistance);
        while (stride > 0 && corners.Count > 0)
        {
            float toCorner = Vector2.Distance(here, corners[0]);
            here = stride < toCorner ? Vector2.Lerp(here, corners[0], stride / toCorner) : corners[0];
            if (stride >= toCorner)
                corners.RemoveAt(0);
            stride -= toCorner;
        }

        if (Vector2.DistanceSquared(here, start) < 1e-8f)
            return;
        Object.Position = here.AtHeight(Object.Position.Y);
        var heading = Maths.Facing((here - start).AtHeight(0));
        Object.Rotation = Quaternion.Slerp(Object.Rotation, heading, Maths.Approach(TurnRate, seconds));
    }
}

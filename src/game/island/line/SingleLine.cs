namespace Quenbury.Game.Island;

/// <summary>One belt, in the world: up to its machine, and on from it.</summary>
public sealed record SingleLine(Vector3[] Path1, Vector3[] Path2)
{
    public static SingleLine Of(SitePlan hall, int line)
    {
        const float EndMargin = 0.3f;
        return new([At(HallPlan.BeltStart + EndMargin), At(0)], [At(0), At(HallPlan.BeltEnd + EndMargin)]);

        Vector3 At(float x) => hall.ToWorld(new Vector2(x, HallPlan.LineZ(line)), HallPlan.BeltHeight);
    }
}

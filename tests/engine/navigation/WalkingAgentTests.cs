/*
 * Sends an agent from the origin towards goals beyond or inside a wall and checks its path and
 * where it stops.
 */
using Quenbury.Engine.Navigation;

namespace Quenbury.Engine.Tests;

public sealed class WalkingAgentTests
{
    private static readonly Rect Wall = new(4, -8, 6, 8);

    /// <summary>
    /// Going round an end of the wall takes about 20 units, or 6.6 s at speed 3, within the limit
    /// of 8. The goal at 4.4 lies inside the wall, so the remaining distance must run to the
    /// reachable end, not to the goal.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(10, 1.5f, 1.5f)]
    [InlineData(4.4f, 0, 0.7f)]
    public void It_walks_around_a_wall_and_ends_as_near_as_it_may(
        float goalX,
        float stoppingDistance,
        float expectedGap
    )
    {
        using var sim = new Simulation();
        var area = new WalkableArea(new Rect(-2, -10, 12, 10), 0.5f, point => !Wall.Contains(point));
        var agent = sim.Spawn(
            new WalkingAgent
            {
                Area = area,
                Speed = 3,
                StoppingDistance = stoppingDistance,
            }
        );
        var goal = new Vector3(goalX, 0, 0);
        agent.Destination = goal;

        sim.RunUntil(
            () =>
            {
                // The inset lets the agent graze the wall by up to 0.1.
                Assert.False(Wall.Inset(0.1f).Contains(agent.Object.Position.OnGround()));
                return agent.RemainingDistance <= stoppingDistance + 0.01f;
            },
            limitSeconds: 8
        );
        Assert.Equal(expectedGap, Vector3.Distance(agent.Object.Position, goal), 0.05);
    }
}

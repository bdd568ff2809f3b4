/*
 * Gives each UI test a simulation with an empty canvas on screen. Shown adds a member and plays
 * one frame, so that it is laid out before the test looks at it.
 */
using Quenbury.Engine.Ui;

namespace Quenbury.Engine.Tests;

public abstract class UiTest : IDisposable
{
    protected UiTest() => Sim.World.Root.Holding(Canvas = Canvas.OnScreen("Canvas", 0));

    protected Simulation Sim { get; } = new();
    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Sim.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UiNode Node(float width, float height) => new UiNode().Sized(width, height);

    protected T Shown<T>(T member)
        where T : ISceneMember
    {
        Canvas.Holding(member);
        Sim.Step();
        return member;
    }
}

using Quenbury.Game.Windows;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

/// <summary>The whole game, worked through taps from its home window.</summary>
public abstract class HomeTest : IslandTest
{
    protected static HomeView Home => Opened<HomeView>();

    protected void Start(Action farm)
    {
        farm();
        Sim.Load();
        Sim.Step();
    }

    /// <summary>Taps something that is shown, and waits for whatever slides or springs in answer.</summary>
    protected void Tap(ISceneMember control)
    {
        Assert.True(control.Object.IsActiveInScene, $"{control.Object} is not shown.");
        Sim.Tap(control);
        Sim.Run(0.7);
    }

    protected void AssertLookingAt(Vector3 place)
    {
        Sim.Run(4);
        Vector2 reached = Camera.WorldToScreen(place).AsVector2();
        Sim.LookAt(place);
        Assert.InRange(Vector2.Distance(reached, Camera.WorldToScreen(place).AsVector2()), 0, 20);
    }
}

using Quenbury.Engine.Navigation;

namespace Quenbury.Game.MiniGames;

/// <summary>A sketch of a car that drives itself to a mark once it starts.</summary>
public sealed class TestCar : Component
{
    public WalkingAgent _Agent = null!;
    public SceneObject _TransEnd = null!;

    protected override void OnFirstFrame() => _Agent.Destination = _TransEnd.Position;
}

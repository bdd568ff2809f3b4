using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>An expansion that is built about its own foot, at a spot measured from the middle of its plot.</summary>
internal sealed class Outbuilding(string name, Vector2 spot, Action<ModelKit> recipe)
{
    private readonly Model model = Architecture.Model(name, recipe);

    /// <summary>Makes whatever moves around it.</summary>
    public Func<ISceneMember>? Mover { get; init; }

    public ISceneMember On(Rect plot)
    {
        var building = MeshRenderer.Standing(model).At((plot.Center + spot).AtHeight(0));
        return Mover is null ? building : building.Holding(Mover());
    }
}

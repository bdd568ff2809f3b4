using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>Something that stands still in or by a hall, and the parts that move on it.</summary>
internal sealed class HallFixture(
    string name,
    Action<ModelKit> shape,
    Func<IEnumerable<ISceneMember>>? movingParts = null
)
{
    private readonly Model model = Architecture.Model(name, shape);

    public ISceneMember At(Vector3 foot) => MeshRenderer.Standing(model).At(foot).Holding(movingParts?.Invoke() ?? []);
}

using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;

namespace Quenbury.Game.Island;

/// <summary>One of the things that share a plot, on paving of its own.</summary>
/// <param name="pad">The paving, measured from the middle of the plot.</param>
/// <param name="recipe">Draws about the middle of the paving.</param>
internal sealed class PlotPiece(string name, Rect pad, Action<ModelKit> recipe)
{
    private readonly Model model = Architecture.Model(
        name,
        kit =>
        {
            kit.Apron(Rect.Around(Vector2.Zero, pad.Size), StageStyle.Brickwork);
            recipe(kit);
        }
    );

    /// <summary>Makes what moves on it, about the same middle.</summary>
    public Func<IEnumerable<ISceneMember>> Movers { get; init; } = () => [];

    public ISceneMember On(Rect plot) =>
        MeshRenderer.Standing(model).At((plot.Center + pad.Center).AtHeight(0)).Holding(Movers());
}

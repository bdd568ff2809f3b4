/*
 * Turns ground rectangles into coloured boxes. Boxes and Moving wrap the mesh that Model makes,
 * while Hall and Expansion work out areas and heights and go through Boxes.
 */
using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>Plain boxes that mark out a site until it has its own models.</summary>
public static class Blockout
{
    public static ISceneMember Boxes(Color color, float height, params IEnumerable<Rect> areas) =>
        MeshRenderer.Standing(Model(color, height, areas));

    public static ISceneMember Moving(Color color, Vector3 size) =>
        MeshRenderer.Loose(Model(color, size.Y, [Rect.Around(Vector2.Zero, size.OnGround())]));

    public static Model Model(Color color, float height, params IEnumerable<Rect> areas) =>
        ModelKit.Model(
            nameof(Blockout),
            kit =>
            {
                foreach (var area in areas)
                    kit.Box(area.Center.AtHeight(0), area.Size.AtHeight(height), color);
            }
        );

    /// <summary>
    /// Walls stand only along the low x and low z edges, each 3% of the floor thick; stage 2 makes
    /// them 3.0 high.
    /// </summary>
    public static ISceneMember Hall(Color color, Rect floor, int stage) =>
        new SceneObject(nameof(Hall)).Holding(
            Boxes(Palette.Paper.Base, HallPlan.FloorHeight, floor),
            Boxes(color, 2.4f + stage * 0.3f, floor.Part(new(0, 0, 1, 0.03f)), floor.Part(new(0, 0, 0.03f, 1)))
        );

    public static ISceneMember Expansion(Color color, Rect plot, int index) =>
        Boxes(
            color,
            1 + index * 0.6f,
            plot.Part(Rect.Unit with { Min = Corner(index), Max = Corner(index) + new Vector2(0.45f) })
        );

    /// <summary>
    /// Integer division picks the quarter: 0 gives (0.5, 0.5), 1 (0, 0.5), 2 (0.5, 0) and 3 (0, 0).
    /// Higher indexes fall outside the plot.
    /// </summary>
    private static Vector2 Corner(int index) => new Vector2(1 - index % 2, 1 - index / 2) / 2;
}

using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>The ground, the shore and the sea, each in pieces so that only those in view are drawn.</summary>
public static class Terrain
{
    private const float TileSize = 20;
    private const int TilePixels = 512;

    private static readonly Model[] Pieces = [.. GroundTiles(), .. Shore.Pieces(IslandPlan.Coast)];

    public static SceneObject Layout() => new SceneObject("Terrain").Holding(Pieces.Select(MeshRenderer.Loose));

    /// <summary>
    /// Paints the ground's textures, which are the same in every game and are otherwise painted when the island is
    /// first seen, and which are the longest part of its build.
    /// </summary>
    public static void PaintGround() => Parallel.ForEach(Pieces, piece => piece.Material.Texture?.PaintAhead());

    private static IEnumerable<Model> GroundTiles()
    {
        var extent = IslandPlan.Coast.Extent;
        for (float x = extent.Min.X; x < extent.Max.X; x += TileSize)
        for (float z = extent.Min.Y; z < extent.Max.Y; z += TileSize)
        {
            var area = new Rect(x, z, x + TileSize, z + TileSize);
            if (Outline.Clip(IslandPlan.Coast.Points, area) is not [_, _, _, ..] land)
                continue;
            var painter = new GroundPainter(area, Sites.Roads, Landscape.Footprints);
            var material = new Material(Shading.Painted) { Texture = new Texture(TilePixels, area, painter.ColorAt) };
            yield return ModelKit.Model("Ground", kit => kit.Floor(0, land, Color.White), material);
        }
    }
}

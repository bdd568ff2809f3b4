using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Ui;

/// <summary>A line with round joints through points that are given as shares of the node's rectangle.</summary>
public class Polyline : Graphic
{
    // The middle column of a disc, which gives a segment the disc's soft edges.
    private static readonly Quad CrossSection = Quad.Of(new Rect(0.5f, 0, 0.5f, 1));

    public IReadOnlyList<Vector2> Points { get; set; } = [];
    public float Width { get; set; } = 6;

    protected override void Paint(Painter painter, Rect rect)
    {
        for (int i = 0; i < Points.Count; i++)
            Stroke(painter, rect.At(Points[Math.Max(i - 1, 0)]), rect.At(Points[i]), Width, Color);
    }

    /// <summary>A band of the line's soft edges from one point to another, with a round end at the second.</summary>
    protected static void Stroke(Painter painter, Vector2 from, Vector2 to, float width, Color color)
    {
        var thickness = new Vector2(width);
        painter.Draw(Sprite.Disc, Rect.Around(to, thickness), color);
        if (from == to)
            return;
        Vector2 side = new Vector2(from.Y - to.Y, to.X - from.X).Unit() * width / 2;
        painter.Draw(
            Sprite.Disc,
            thickness,
            new Quad(from - side, to - side, to + side, from + side),
            CrossSection,
            color
        );
    }
}

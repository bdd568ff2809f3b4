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
        var thickness = new Vector2(Width);
        for (int i = 0; i < Points.Count; i++)
        {
            Vector2 to = rect.At(Points[i]);
            painter.Draw(Sprite.Disc, Rect.Around(to, thickness), Color);
            if (i == 0)
                continue;
            Vector2 from = rect.At(Points[i - 1]);
            Vector2 side = new Vector2(from.Y - to.Y, to.X - from.X).Unit() * Width / 2;
            painter.Draw(
                Sprite.Disc,
                thickness,
                new Quad(from - side, to - side, to + side, from + side),
                CrossSection,
                Color
            );
        }
    }
}

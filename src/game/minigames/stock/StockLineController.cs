using Quenbury.Engine.Rendering;

namespace Quenbury.Game.MiniGames;

public enum LineType
{
    /// <summary>The price curve.</summary>
    Dynamic = 0,

    /// <summary>The chart's frame.</summary>
    Static = 1,

    /// <summary>The line at the price paid.</summary>
    Horizontal = 2,

    /// <summary>The line at the price that a sale must reach to make the target.</summary>
    Target = 3,
}

/// <summary>One line of the price chart, drawn in the unit square of its rectangle: x is time, y the price.</summary>
/// <remarks>
/// The price curve is a glossy band over a fading area, green where the price rises and red where it falls; the two
/// price lines are dashed.
/// </remarks>
public sealed class StockLineController : Polyline, IUpdatable
{
    public const float NoLine = -1;

    public LineType _LineType;
    public float _LineWidth = 1;

    private const float BaseWidth = 6;
    private const float Dash = 30;
    private const float Gap = 18;

    private float pointHeight = NoLine;
    private IReadOnlyList<Vector2> graphValues = [];

    public float PointHeight => pointHeight;
    public IReadOnlyList<Vector2> GraphValues => graphValues;

    /// <summary>What fills the chart below the curve, faded to nothing at the bottom.</summary>
    public Sprite? Area { get; set; }

    public void SetHeight(float height) => pointHeight = height;

    public void SetPoint(IReadOnlyList<Vector2> graph) => graphValues = graph;

    public void Update(float seconds)
    {
        Width = BaseWidth * _LineWidth;
        Points = _LineType switch
        {
            LineType.Dynamic => graphValues,
            LineType.Horizontal or LineType.Target when pointHeight is >= 0 and <= 1 =>
            [
                new(0, pointHeight),
                new(1, pointHeight),
            ],
            LineType.Static => [new(0, 0), new(1, 0), new(1, 1)],
            _ => [],
        };
    }

    protected override void Paint(Painter painter, Rect rect)
    {
        switch (_LineType)
        {
            case LineType.Dynamic:
                PaintCurve(painter, rect);
                break;
            case LineType.Horizontal or LineType.Target when Points.Count == 2:
                PaintDashes(painter, rect.At(Points[0]), rect.At(Points[1]));
                break;
            default:
                base.Paint(painter, rect);
                break;
        }
    }

    private void PaintCurve(Painter painter, Rect rect)
    {
        // The area fades with the height alone, from its fullest at the curve's peak.
        float peak = Points.Count == 0 ? 1 : Math.Max(Points.Max(point => point.Y), 0.01f);
        for (int i = 1; i < Points.Count; i++)
        {
            Vector2 from = Points[i - 1],
                to = Points[i];
            painter.Draw(
                Area,
                rect.Size,
                new Quad(rect.At(new(from.X, 0)), rect.At(new(to.X, 0)), rect.At(to), rect.At(from)),
                new Quad(new(0, 0), new(1, 0), new(1, to.Y / peak), new(0, from.Y / peak)),
                Palette.Sea.Base.WithAlpha(Color.A * 0.6f)
            );
        }
        var lift = new Vector2(0, Width * 0.18f);
        for (int i = 1; i < Points.Count; i++)
        {
            var tone = Points[i].Y >= Points[i - 1].Y ? Palette.Green : Palette.Red;
            Vector2 from = rect.At(Points[i - 1]),
                to = rect.At(Points[i]);
            Segment(painter, from, to, Width * 1.5f, Palette.Ink);
            Segment(painter, from, to, Width, tone.Base);
            Segment(painter, from + lift, to + lift, Width * 0.3f, tone.Light.Mix(Color.White, 0.5f));
        }
    }

    private void PaintDashes(Painter painter, Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        var along = (to - from) / length;
        for (float at = 0; at < length; at += Dash + Gap)
            Segment(painter, from + along * at, from + along * Math.Min(at + Dash, length), Width, Color);
    }

    private static void Segment(Painter painter, Vector2 from, Vector2 to, float width, Color color)
    {
        Stroke(painter, from, from, width, color);
        Stroke(painter, from, to, width, color);
    }
}

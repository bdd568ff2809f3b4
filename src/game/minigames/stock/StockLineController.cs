namespace Quenbury.Game.MiniGames;

public enum LineType
{
    /// <summary>The price curve.</summary>
    Dynamic = 0,

    /// <summary>The chart's frame.</summary>
    Static = 1,

    /// <summary>The line at the price paid.</summary>
    Horizontal = 2,
}

/// <summary>One line of the price chart, drawn in the unit square of its rectangle: x is time, y the price.</summary>
public sealed class StockLineController : Polyline, IUpdatable
{
    public const float NoLine = -1;

    public LineType _LineType;
    public float _LineWidth = 1;

    private float pointHeight = NoLine;
    private IReadOnlyList<Vector2> graphValues = [];

    public float PointHeight => pointHeight;
    public IReadOnlyList<Vector2> GraphValues => graphValues;

    public void SetHeight(float height) => pointHeight = height;

    public void SetPoint(IReadOnlyList<Vector2> graph) => graphValues = graph;

    public void Update(float seconds)
    {
        Width = BaseWidth * _LineWidth;
        Points = _LineType switch
        {
            LineType.Dynamic => graphValues,
            LineType.Horizontal when pointHeight != NoLine => [new(0, pointHeight), new(1, pointHeight)],
            LineType.Static => [new(0, 0), new(1, 0), new(1, 1)],
            _ => [],
        };
    }

    private const float BaseWidth = 6;
}

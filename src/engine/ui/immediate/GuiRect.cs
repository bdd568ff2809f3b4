namespace Quenbury.Engine.Ui;

/// <summary>A rectangle of an immediate-mode interface: from its top left corner, y pointing down, in its pixels.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public GuiRect Offset(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    public GuiRect Inset(float by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by);

    public GuiRect Intersect(GuiRect other)
    {
        float left = Math.Max(X, other.X);
        float top = Math.Max(Y, other.Y);
        return new(
            left,
            top,
            Math.Max(0, Math.Min(Right, other.Right) - left),
            Math.Max(0, Math.Min(Bottom, other.Bottom) - top)
        );
    }

    public GuiRect Union(GuiRect other)
    {
        if (IsEmpty)
            return other;
        if (other.IsEmpty)
            return this;
        float left = Math.Min(X, other.X);
        float top = Math.Min(Y, other.Y);
        return new(left, top, Math.Max(Right, other.Right) - left, Math.Max(Bottom, other.Bottom) - top);
    }

    /// <summary>Cuts a row into pieces side by side. A width of 0 takes a share of what the others leave.</summary>
    public GuiRect[] Split(float gap, params ReadOnlySpan<float> widths)
    {
        float fixedWidth = 0;
        int shares = 0;
        foreach (float width in widths)
            (fixedWidth, shares) = width > 0 ? (fixedWidth + width, shares) : (fixedWidth, shares + 1);
        float share = shares == 0 ? 0 : Math.Max(0, Width - fixedWidth - gap * (widths.Length - 1)) / shares;
        var pieces = new GuiRect[widths.Length];
        float x = X;
        for (int i = 0; i < widths.Length; i++)
        {
            float width = widths[i] > 0 ? widths[i] : share;
            pieces[i] = new GuiRect(x, Y, width, Height);
            x += width + gap;
        }
        return pieces;
    }

    /// <summary>So many pieces of one width.</summary>
    public GuiRect[] Columns(int count, float gap) => Split(gap, new float[count]);
}

/// <summary>Hands out rows from the top of an area, one under the other.</summary>
public struct GuiColumn(float x, float y, float width, float spacing)
{
    public float Y { get; private set; } = y;

    public GuiRect Next(float height)
    {
        var row = new GuiRect(x, Y, width, height);
        Y += height + spacing;
        return row;
    }
}

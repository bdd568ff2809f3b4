namespace Quenbury.Desktop.Pictures;

/// <summary>
/// Places rectangles in an area from the bottom up: each goes where its bottom lies lowest, on the outline that those
/// placed before leave. Pictures of many heights fill most of the area this way, where rows the height of their
/// tallest picture leave much of it empty.
/// </summary>
public sealed class Skyline(int width, int height)
{
    // The outline, from left to right: where each step begins and how high it stands. They cover the width.
    private readonly List<(int X, int Y)> steps = [(0, 0)];
    private long area;

    public int Width => width;
    public int Height => height;

    /// <summary>The share of the area that the outline lies over, taken or wasted.</summary>
    public float Fullness
    {
        get
        {
            long under = 0;
            for (int i = 0; i < steps.Count; i++)
                under += (long)steps[i].Y * (End(i) - steps[i].X);
            return (float)under / ((long)width * height);
        }
    }

    /// <summary>The share of the area that the rectangles placed take.</summary>
    public float Taken => (float)area / ((long)width * height);

    /// <summary>Where the rectangle's lower left corner goes, if it fits; the area is taken then.</summary>
    public (int X, int Y)? Place(int rectangleWidth, int rectangleHeight)
    {
        int best = -1,
            bestY = int.MaxValue,
            bestWaste = int.MaxValue;
        for (int i = 0; i < steps.Count && steps[i].X + rectangleWidth <= width; i++)
        {
            int y = RestingHeight(i, rectangleWidth, out int waste);
            if (y + rectangleHeight <= height && (y < bestY || (y == bestY && waste < bestWaste)))
                (best, bestY, bestWaste) = (i, y, waste);
        }
        if (best < 0)
            return null;
        int x = steps[best].X;
        Raise(x, rectangleWidth, bestY + rectangleHeight);
        area += (long)rectangleWidth * rectangleHeight;
        return (x, bestY);
    }

    private int End(int step) => step + 1 < steps.Count ? steps[step + 1].X : width;

    // The height at which a rectangle starting at this step rests on the steps below it, and the area it leaves under.
    private int RestingHeight(int first, int rectangleWidth, out int waste)
    {
        int right = steps[first].X + rectangleWidth;
        int y = 0;
        for (int i = first; i < steps.Count && steps[i].X < right; i++)
            y = Math.Max(y, steps[i].Y);
        waste = 0;
        for (int i = first; i < steps.Count && steps[i].X < right; i++)
            waste += (y - steps[i].Y) * (Math.Min(End(i), right) - steps[i].X);
        return y;
    }

    private void Raise(int x, int span, int top)
    {
        int right = x + span;
        // What stands at the right edge goes on beyond it.
        int after = steps.FindLastIndex(step => step.X < right);
        int heightAfter = steps[after].Y;
        steps.RemoveAll(step => step.X >= x && step.X < right);
        int at = steps.FindIndex(step => step.X > x);
        if (at < 0)
            at = steps.Count;
        steps.Insert(at, (x, top));
        if (right < width && (at + 1 >= steps.Count || steps[at + 1].X != right))
            steps.Insert(at + 1, (right, heightAfter));
        // Neighbours of one height are one step.
        for (int i = steps.Count - 1; i > 0; i--)
            if (steps[i].Y == steps[i - 1].Y)
                steps.RemoveAt(i);
    }
}

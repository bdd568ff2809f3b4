/*
 * Checks that Skyline packs rectangles tightly, inside its area and without overlap, and refuses
 * what does not fit. One test feeds it many random sizes and compares the places pair by pair; the
 * other fills a small area exactly.
 */
using Quenbury.Desktop.Pictures;

namespace Quenbury.Desktop.Tests;

public sealed class SkylineTests
{
    [Fact]
    public void Pictures_of_many_sizes_fill_most_of_the_area_without_overlapping_or_leaving_it()
    {
        // A fixed seed gives the same sizes at each run, so a failure can be repeated.
        var random = new Random(7);
        var skyline = new Skyline(1024, 1024);
        List<(int X, int Y, int Width, int Height)> placed = [];
        // As the atlas gets them: a frame's worth at a time, the tallest first.
        for (int frame = 0; frame < 200; frame++)
        {
            // The upper limit of the height is random itself, which makes low pictures more common
            // than tall ones. Limits are exclusive, so widths go from 8 to 199.
            var sizes = Enumerable
                .Range(0, random.Next(1, 8))
                .Select(_ => (Width: random.Next(8, 200), Height: random.Next(8, random.Next(16, 260))))
                .OrderByDescending(size => size.Height);
            foreach (var (width, height) in sizes)
                if (skyline.Place(width, height) is { } at)
                    placed.Add((at.X, at.Y, width, height));
        }

        Assert.All(
            placed,
            rectangle =>
                Assert.True(
                    rectangle is { X: >= 0, Y: >= 0, X: var x, Y: var y }
                        && x + rectangle.Width <= 1024
                        && y + rectangle.Height <= 1024
                )
        );
        for (int i = 0; i < placed.Count; i++)
        for (int j = i + 1; j < placed.Count; j++)
            Assert.False(Overlap(placed[i], placed[j]), $"{placed[i]} and {placed[j]} overlap.");
        Assert.InRange(skyline.Taken, 0.75f, 1);
        // Taken has to be the share of the area covered by the placed pictures, without counting
        // gaps that can no longer be used.
        Assert.Equal(
            placed.Sum(rectangle => (long)rectangle.Width * rectangle.Height) / (1024f * 1024),
            skyline.Taken,
            4
        );
    }

    [Fact]
    public void A_picture_too_large_for_what_is_left_is_refused()
    {
        // The three pictures cover 6000 + 2000 + 2000 of 10000 units, so not even a single unit is
        // left.
        var skyline = new Skyline(100, 100);
        Assert.Equal((0, 0), skyline.Place(60, 100));
        Assert.Equal((60, 0), skyline.Place(40, 50));
        Assert.Equal((60, 50), skyline.Place(40, 50));
        Assert.Null(skyline.Place(1, 1));
        Assert.Equal(1, skyline.Fullness);
        Assert.Null(new Skyline(100, 100).Place(101, 1));
    }

    /// <summary>
    /// Pictures that share an edge do not overlap: one that ends at x = 60 and one that starts
    /// there fail the strict comparison.
    /// </summary>
    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}

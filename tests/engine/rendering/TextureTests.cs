using System.Runtime.CompilerServices;
using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Tests;

public sealed class TextureTests
{
    private int painted;

    [Fact]
    public void Pixels_let_go_and_collected_are_painted_again_the_same_when_asked_for_and_not_ahead()
    {
        var texture = new Texture(
            4,
            new Rect(0, 0, 3, 3),
            point =>
            {
                Interlocked.Increment(ref painted);
                return Color.Rgb((int)(point.X * 0x40 + point.Y * 0x4000));
            }
        );
        texture.Prepare();
        uint[] first = CopyOfPixels(texture);
        Assert.Equal(16, painted);

        texture.LetGo();
        GC.Collect();
        texture.Prepare();
        Assert.Equal(16, painted);
        // Another host, or a copy made afresh, still finds them.
        Assert.Equal(first, CopyOfPixels(texture));
        Assert.Equal(32, painted);
    }

    [Fact]
    public void Pixels_painted_ahead_are_kept_packed_and_come_back_the_same_without_being_painted_again()
    {
        static Color Paint(Vector2 point) => Color.Rgb((int)(point.X * 997 + point.Y * 0x1F3));
        var texture = new Texture(
            64,
            new Rect(0, 0, 10, 10),
            point =>
            {
                Interlocked.Increment(ref painted);
                return Paint(point);
            }
        );
        texture.PaintAhead();
        // A model built now finds them packed, and leaves them so; the first picture to show them unpacks them.
        texture.Prepare();
        texture.UnpackSoon();

        uint[] expected = new Texture(64, new Rect(0, 0, 10, 10), Paint).Pixels;
        Assert.Equal(expected, texture.Pixels);
        Assert.Equal(64 * 64, painted);
        texture.LetGo();
        texture.PaintAhead();
        texture.UnpackSoon();
        Assert.Equal(expected, CopyOfPixels(texture));
    }

    // So that no reference to the texture's own array is left on this test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static uint[] CopyOfPixels(Texture texture) => [.. texture.Pixels];
}

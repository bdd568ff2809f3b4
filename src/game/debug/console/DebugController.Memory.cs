/*
 * Draws the pages for memory and draw calls, and holds the line, box and button-row helpers that
 * other pages share. The helpers take the column by reference, so each one moves the caller's next
 * row down. MemoryFigures asks the process and the garbage collector, and the page reads it
 * through a sampler keyed to real time. A figure that cannot be had is null up to the last step,
 * where it becomes the label for unavailable.
 */
using System.Diagnostics;

namespace VQ.DEBUG;

// The Memory and DrawCall pages.
public sealed partial class DebugController
{
    private const float BoxHeight = 250;
    private const float LineHeight = 22;
    private const long BytesPerMegabyte = 1_000_000;

    private readonly Sampled<(long?, long?, long?, long, long)> memory = new(MemoryFigures);
    private Vector2 _scrollDrawCallView;

    /// <summary>The figures of the Memory page, in bytes: none for what this platform does not tell.</summary>
    public static (long? Reserved, long? Allocated, long? Unused, long ManagedHeap, long ManagedInUse) MemoryFigures()
    {
        using var process = Process.GetCurrentProcess();
        // A size of zero counts as not told, and the null carries on into the subtraction below.
        long? reserved = process.PrivateMemorySize64 is > 0 and var committed ? committed : null;
        long allocated = process.WorkingSet64;
        // With 300 MB private and 200 MB in the working set, 100 MB is left. The working set can
        // also be the larger, as it includes shared pages; then there is no figure rather than a
        // negative one.
        long? unused = reserved - allocated is >= 0 and var rest ? rest : null;
        return (
            reserved,
            allocated,
            unused,
            GC.GetGCMemoryInfo().HeapSizeBytes,
            GC.GetTotalMemory(forceFullCollection: false)
        );
    }

    /// <summary>
    /// Whole megabytes of a million bytes, rounded down: 1,999,999 bytes read as 1MB.
    /// </summary>
    private string Megabytes(long? bytes) => bytes is { } known ? $"{known / BytesPerMegabyte}MB" : Unavailable;

    private string Unavailable => L(16);

    private void Line(ref GuiColumn column, int label, string value) =>
        Label(column.Next(LineHeight), $"{L(label)}: {value}", ConsoleColors.White);

    /// <summary>A box of lines 250 high, as the fixed pages have.</summary>
    private GuiColumn FigureBox(ref GuiColumn column)
    {
        // Less a margin of 6 at top and bottom, 238 remain, which hold ten lines of 22.
        var box = column.Next(BoxHeight);
        Box(box);
        return new GuiColumn(box.X + Margin, box.Y + Margin, box.Width - 2 * Margin, 0);
    }

    private bool[] ButtonRow(ref GuiColumn column, params ReadOnlySpan<(string Text, bool IsAvailable)> buttons)
    {
        var pieces = column.Next(RowHeight).Columns(buttons.Length, Gap);
        var pressed = new bool[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            var (text, isAvailable) = buttons[i];
            // Button is called first because it also draws: with the operands swapped, an
            // unavailable button would vanish instead of turning grey.
            pressed[i] = Button(pieces[i], text, isAvailable ? ConsoleColors.White : ConsoleColors.Grey) && isAvailable;
        }
        return pressed;
    }

    private void ExpansionMemoryGUI(GuiRect page)
    {
        var column = Header(page, 23);
        var lines = FigureBox(ref column);
        // Only the drawing pass needs the figures. The box has already taken its height from the
        // column, so the buttons below keep their place in the other passes.
        if (IsDrawing)
        {
            var (reserved, allocated, unused, heap, inUse) = memory.At(World.Time.RealNow);
            Line(ref lines, 24, Megabytes(reserved));
            Line(ref lines, 25, Megabytes(allocated));
            Line(ref lines, 26, Megabytes(unused));
            Line(ref lines, 27, Megabytes(heap));
            Line(ref lines, 28, Megabytes(inUse));
        }

        // Nothing of this engine keeps a resource that is no longer used, so there is nothing to unload.
        var pressed = ButtonRow(ref column, ($"{L(29)} ({Unavailable})", false), (L(30), true));
        if (pressed[1])
        {
            GC.Collect();
            // Read after the collection, so the message tells what is still in use.
            Log.Info(
                $"Garbage collected: {GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte}MB in use."
            );
        }
    }

    private void ExpansionDrawCallGUI(GuiRect page)
    {
        var column = Header(page, 31);
        var view = new GuiRect(page.X, column.Y, page.Width, page.Bottom - column.Y);
        // Null without the service as well as without a last picture; both lines then read as
        // unavailable.
        var last = World.Services.Find<DrawnPictures>()?.Last;
        _scrollDrawCallView = ScrollView(
            view,
            _scrollDrawCallView,
            2 * LineHeight + 2 * Margin,
            width =>
            {
                var lines = new GuiColumn(Margin, Margin, width - 2 * Margin, 0);
                Line(ref lines, 32, last is { } figures ? $"{figures.Draws}" : Unavailable);
                Line(ref lines, 33, last is { } again ? $"{again.Triangles}" : Unavailable);
            }
        );
    }
}

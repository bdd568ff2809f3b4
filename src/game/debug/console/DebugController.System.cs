/*
 * Draws the machine's figures and the window's, with buttons for a screenshot and for full screen.
 * The figures come from DeviceDescription and from two optional services, the host and the device
 * facts. The Known helpers turn a missing figure into the label for unavailable, so a page keeps
 * all its lines whatever the platform tells.
 */
using System.Globalization;
using Quenbury.Data;

namespace VQ.DEBUG;

// The System and Screen pages, with what the program says about its machine and window.
public sealed partial class DebugController
{
    /// <summary>
    /// Must equal the number of lines SystemLinesGUI draws, as the scroll height comes from it: 14
    /// * 22 + 2 * 6 = 320. A line added there without raising this would fall outside that height.
    /// </summary>
    private const int SystemLines = 14;

    private Vector2 _scrollSystemView;

    private IConsoleHost? Host => World.Services.Find<IConsoleHost>();

    private string Known(string? figure) => string.IsNullOrEmpty(figure) ? Unavailable : figure;

    /// <summary>
    /// Zero and below count as unknown, so the unit is never written after an empty figure.
    /// </summary>
    private string Known(int figure, string unit = "") => figure > 0 ? $"{figure}{unit}" : Unavailable;

    private void ExpansionSystemGUI(GuiRect page)
    {
        var column = Header(page, 40);
        var view = new GuiRect(page.X, column.Y, page.Width, page.Bottom - column.Y);
        _scrollSystemView = ScrollView(view, _scrollSystemView, SystemLines * LineHeight + 2 * Margin, SystemLinesGUI);
    }

    private void SystemLinesGUI(float width)
    {
        var device = DeviceDescription.Current;
        var host = Host;
        var lines = new GuiColumn(Margin, Margin, width - 2 * Margin, 0);
        Line(ref lines, 41, Known(device.OsVersion));
        Line(ref lines, 42, Known(device.SystemMemoryMB, "MB"));
        Line(ref lines, 43, Known(host?.ProcessorType));
        Line(ref lines, 44, Known(device.ProcessorCount));
        Line(ref lines, 45, Known(host?.GraphicsDeviceName));
        Line(ref lines, 46, Known(host?.GraphicsDeviceType));
        Line(ref lines, 47, Known(device.GraphicsMemoryMB, "MB"));
        // The graphics interface names its device by maker and model, never by a number.
        Line(ref lines, 48, Unavailable);
        Line(ref lines, 49, Known(host?.GraphicsDeviceVendor));
        // Padded to four hexadecimal digits: 255 reads as 0x00FF.
        Line(ref lines, 50, device.GraphicsVendorId > 0 ? $"0x{device.GraphicsVendorId:X4}" : Unavailable);
        Line(ref lines, 51, Known(device.Model));
        Line(ref lines, 52, Known(device.Name));
        Line(ref lines, 53, Known(host?.DeviceType));
        Line(ref lines, 54, Known(World.Services.Find<IDeviceFacts>()?.DeviceId));
    }

    private void ExpansionScreenGUI(GuiRect page)
    {
        var host = Host;
        var column = Header(page, 55);
        var lines = FigureBox(ref column);
        // At most one decimal: 96 stays 96, and 109.68 reads as 109.7.
        Line(
            ref lines,
            56,
            host?.DotsPerInch is { } dpi ? dpi.ToString("0.#", CultureInfo.InvariantCulture) : Unavailable
        );
        Line(
            ref lines,
            57,
            host?.PixelSize is (> 0, > 0) and var (width, height) ? $"{width} x {height}" : Unavailable
        );
        Line(ref lines, 58, Known(host?.Resolution));
        // No desktop lets a program hold the screen awake through the window it draws in.
        Line(ref lines, 59, Unavailable);

        var pressed = ButtonRow(ref column, (L(59), false), (L(62), true), (L(63), host is not null));
        // Runs as a routine because it waits over several frames with the console hidden.
        if (pressed[1])
            StartRoutine(ScreenShot());
        // The host cannot be null here: ButtonRow reports no press for a button passed as
        // unavailable.
        if (pressed[2])
            host!.ToggleFullScreen();
    }
}

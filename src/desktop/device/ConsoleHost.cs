/*
 * Answers the developer console's questions about the processor, the graphics driver, the monitor
 * and the window. Processor and driver texts are read once, when the object is made, which is why
 * the window's OpenGL context must exist by then. Monitor and window values are asked for anew at
 * each read, so they follow the window to another monitor. What the machine does not tell becomes
 * null.
 */
using Quenbury.Desktop.Graphics;
using Raylib_cs;
using VQ.DEBUG;

namespace Quenbury.Desktop.Device;

/// <summary>Tells the developer's console about this machine and its window. The window must be open.</summary>
internal sealed unsafe class ConsoleHost : IConsoleHost
{
    private const uint RendererName = 0x1F01;
    private const uint VendorName = 0x1F00;
    private const uint VersionText = 0x1F02;
    private const float MillimetresPerInch = 25.4f;
    private const string CpuInfoFile = "/proc/cpuinfo";

    public string? ProcessorType { get; } = ReadProcessorType();
    public string? GraphicsDeviceName { get; } = Ask(RendererName);
    public string? GraphicsDeviceType { get; } = Ask(VersionText) is { } version ? $"OpenGL {version}" : null;
    public string? GraphicsDeviceVendor { get; } = Ask(VendorName);
    public string DeviceType => "Desktop";

    public float? DotsPerInch
    {
        get
        {
            int monitor = Raylib.GetCurrentMonitor();
            float millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
            // A monitor 1920 pixels and 508 mm wide gives 1920 / (508 / 25.4) = 96. A width of 0
            // mm means the size is unknown, and would otherwise divide by zero.
            return millimetres > 0 ? Raylib.GetMonitorWidth(monitor) / (millimetres / MillimetresPerInch) : null;
        }
    }

    public (int Width, int Height) PixelSize => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public string? Resolution
    {
        get
        {
            int monitor = Raylib.GetCurrentMonitor();
            var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            int rate = Raylib.GetMonitorRefreshRate(monitor);
            // An unknown refresh rate drops only its own part of the text; an unknown size drops
            // the whole.
            return width <= 0 ? null
                : rate > 0 ? $"{width} x {height} @ {rate}Hz"
                : $"{width} x {height}";
        }
    }

    public bool IsFullScreen => Raylib.IsWindowFullscreen();

    public void ToggleFullScreen() => Raylib.ToggleFullscreen();

    /// <summary>
    /// The driver returns a null pointer for a name it cannot answer, and new string would turn
    /// that into an empty text instead of null.
    /// </summary>
    private static string? Ask(uint name) => Gl.GetString(name) is var text && text != null ? new string(text) : null;

    private static string? ReadProcessorType()
    {
        try
        {
            // Lines are read lazily, so reading stops at the first processor. The split into two
            // parts keeps any later colon within the name. A missing file lands in the catch, as
            // its exception is an IOException.
            return File.ReadLines(CpuInfoFile)
                .FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))
                ?.Split(':', 2)[1]
                .Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

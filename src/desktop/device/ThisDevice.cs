/*
 * Collects facts about the real machine and binds them to a world as services: its locale,
 * browser, console host and device description. Bind runs on the thread that owns the window's
 * graphics context, since both the console host and the graphics card query the driver.
 */
using System.Runtime.InteropServices;
using Quenbury.Framework;
using Quenbury.Game.Shell;

namespace Quenbury.Desktop.Device;

/// <summary>Tells a world about the real machine.</summary>
public static class ThisDevice
{
    private const string ProductNameFile = "/sys/class/dmi/id/product_name";

    /// <summary>The window must be open, because the graphics driver is asked about itself.</summary>
    public static void Bind(World world)
    {
        var locale = SystemLocale.Read();
        world.Services.Bind<IDeviceLocale>(locale);
        world.Services.Bind<IBrowser>(new SystemBrowser());
        world.Services.Bind<VQ.DEBUG.IConsoleHost>(new ConsoleHost());
        // This is a snapshot taken once. The shift by 20 turns bytes into megabytes, and the
        // memory is what the garbage collector may use, which can be below what is installed.
        world.Services.Bind(
            new DeviceDescription
            {
                Region = locale.Region,
                OsVersion = RuntimeInformation.OSDescription,
                Model = ProductName() ?? $"{RuntimeInformation.OSArchitecture} computer",
                Name = Environment.MachineName,
                ProcessorCount = Environment.ProcessorCount,
                SystemMemoryMB = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
                GraphicsVendorId = GraphicsCard.VendorId(),
                GraphicsMemoryMB = GraphicsCard.MemoryMB(),
            }
        );
    }

    private static string? ProductName()
    {
        try
        {
            // A blank name counts as none, so Bind falls back to a text such as "X64 computer". An
            // absent or unreadable file does the same through the catch.
            return File.ReadAllText(ProductNameFile).Trim() is { Length: > 0 } name ? name : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

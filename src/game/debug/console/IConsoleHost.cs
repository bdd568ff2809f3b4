namespace VQ.DEBUG;

/// <summary>What the program tells the console about its machine and its window. What it does not know is null.</summary>
public interface IConsoleHost
{
    string? ProcessorType { get; }
    string? GraphicsDeviceName { get; }

    /// <summary>The graphics interface and its version, such as "OpenGL 3.3".</summary>
    string? GraphicsDeviceType { get; }
    string? GraphicsDeviceVendor { get; }

    /// <summary>Such as "Desktop".</summary>
    string DeviceType { get; }
    float? DotsPerInch { get; }
    (int Width, int Height) PixelSize { get; }

    /// <summary>The display's mode, as "1920 x 1080 @ 60Hz".</summary>
    string? Resolution { get; }
    bool IsFullScreen { get; }

    /// <summary>Switches between a window and the whole display, at the window's resolution.</summary>
    void ToggleFullScreen();
}

/// <summary>The pictures that the host draws: their counts, and a copy of the next one for whoever asks.</summary>
public sealed class DrawnPictures
{
    private readonly List<(Action<byte[]> Taken, Action<Exception> Failed)> waiting = [];

    /// <summary>The draw calls and triangles of the last picture.</summary>
    public (int Draws, int Triangles)? Last { get; private set; }

    /// <summary>Asks for the next picture drawn, as a PNG file.</summary>
    public void TakeNext(Action<byte[]> taken, Action<Exception> failed) => waiting.Add((taken, failed));

    public void Cancel(Action<byte[]> taken) => waiting.RemoveAll(it => it.Taken == taken);

    /// <summary>Called by the host when a picture is drawn and not yet shown.</summary>
    public void Drawn(int draws, int triangles, Func<byte[]> capture)
    {
        Last = (draws, triangles);
        if (waiting.Count == 0)
            return;
        var takers = waiting.ToArray();
        waiting.Clear();
        byte[]? png = null;
        Exception? problem = null;
        try
        {
            png = capture();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            problem = exception;
        }
        foreach (var (taken, failed) in takers)
            if (png is not null)
                taken(png);
            else
                failed(problem!);
    }
}

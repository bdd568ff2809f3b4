using System.Globalization;

namespace Quenbury.Desktop.Startup;

/// <summary>
/// Lines in a file of bounded size: a full file becomes "name.old" in place of the one before. Any thread may write,
/// and a disk that refuses costs only the lines.
/// </summary>
public sealed class LogFile(string folder, string name, long maxBytes = 1 << 20) : IDisposable
{
    /// <summary>The name of the game's own log in the data folder.</summary>
    public const string GameLog = "quenbury.log";

    private readonly Lock gate = new();
    private readonly string file = Path.Combine(folder, name);
    private FileStream? stream;
    private bool isClosed;

    public void Write(DateTimeOffset time, string text)
    {
        byte[] line = System.Text.Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff} {text}\n")
        );
        lock (gate)
        {
            try
            {
                if (!isClosed)
                    StreamWithRoomFor(line.Length).Write(line.AsSpan(0, (int)Math.Min(line.Length, maxBytes)));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            stream?.Dispose();
        }
    }

    private FileStream StreamWithRoomFor(int bytes)
    {
        if ((stream ??= Open()).Length + bytes <= maxBytes)
            return stream;
        stream.Dispose();
        stream = null;
        File.Move(file, file + ".old", overwrite: true);
        return stream = Open();
    }

    private FileStream Open() => new(file, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}

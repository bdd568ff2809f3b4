using System.Globalization;

namespace VQ.DEBUG;

// The screenshot: the next picture without the console, into the data folder.
public sealed partial class DebugController
{
    public const string ScreenShotFolder = "ScreenShot";

    /// <summary>A host that draws hands its picture over within a frame or two; this many means that none is coming.</summary>
    private const int FramesToWaitForPicture = 5;

    /// <summary>The file of a screenshot taken at a local time, on the 24-hour clock so that no two hours share a name.</summary>
    public static string ScreenShotName(DateTimeOffset localTime) =>
        "ScreenShotImage_" + localTime.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture) + ".png";

    /// <summary>Takes the next picture without the console. The console comes back whatever happens.</summary>
    private IEnumerable<Wait> ScreenShot()
    {
        var pictures = World.Services.Find<DrawnPictures>();
        byte[]? png = null;
        Exception? problem = null;
        Action<byte[]> taken = it => png = it;
        AllowDebugging = false;
        try
        {
            pictures?.TakeNext(taken, it => problem = it);
            for (int frame = 0; frame < FramesToWaitForPicture && png is null && problem is null; frame++)
                yield return Wait.NextFrame;
            if (png is not null)
                Save(png);
            else
                Log.Error($"The screenshot failed: {problem?.Message ?? "no picture was drawn"}.");
        }
        finally
        {
            pictures?.Cancel(taken);
            AllowDebugging = true;
        }
    }

    private void Save(byte[] png)
    {
        if (World.Options.DataFolder is not { } data)
        {
            Log.Error("The screenshot failed: this game has no data folder to keep it in.");
            return;
        }
        string file = Path.Combine(data, ScreenShotFolder, ScreenShotName(World.Clock.GetLocalNow()));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, png);
            Log.Info($"The screenshot is in {file}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot failed: {exception.Message}");
        }
    }
}

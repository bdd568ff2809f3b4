/*
 * Checks the console's screenshot button from the tap to the file, and each way it can fail. The
 * tests play the host's part: DrawFrames steps the game and then offers a picture through the
 * bound DrawnPictures, whose capture function either returns bytes or throws. Whatever happens,
 * the console must be back afterwards.
 */
using Modules.Patterns;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;
using Quenbury.Staging;
using VQ.DEBUG;

namespace Quenbury.Game.Tests;

public sealed class ScreenShotTests : DebugTest
{
    private static readonly byte[] Png = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    private readonly DrawnPictures pictures = new();
    /// <summary>
    /// Stays at -1 until a picture is really captured, so 0 proves both that the capture ran and
    /// that the console had drawn nothing.
    /// </summary>
    private int drawnWithConsole = -1;

    /// <summary>
    /// The base class has already built the world, and Start comes later, so the service is in
    /// place before the game loads.
    /// </summary>
    public ScreenShotTests() => Sim.World.Services.Bind(pictures);

    [Fact]
    public void A_screenshot_holds_the_game_without_the_console_and_goes_into_the_data_folder()
    {
        Start(Farms.New);
        OpenPage(DebugType.Screen);
        TapText("Screenshot");
        DrawFrames(3, () => Png);

        Assert.Equal(0, drawnWithConsole);
        string file = Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "ScreenShot")));
        Assert.Matches(@"^ScreenShotImage_2030060309000\d\.png$", Path.GetFileName(file));
        Assert.Equal(Png, File.ReadAllBytes(file));
        Assert.True(Console.AllowDebugging);
        Assert.Contains("Screenshot", Shown);
        Assert.Contains(Console.Logs, log => log.message == $"The screenshot is in {file}.");
    }

    [Fact]
    public void A_failed_screenshot_logs_why_and_brings_the_console_back()
    {
        Start(Farms.New);
        OpenPage(DebugType.Screen);
        TapText("Screenshot");
        DrawFrames(3, () => throw new InvalidOperationException("The driver lost the picture"));
        Assert.True(Console.AllowDebugging);
        // The exception's text has no full stop; the console's message adds it.
        Assert.Equal(["The screenshot failed: The driver lost the picture."], Sim.TakeErrors());

        // This works only because the failed capture above left no folder behind. The file now
        // blocks the folder's creation, so saving fails instead of capturing.
        File.WriteAllText(Path.Combine(DataFolder, "ScreenShot"), "a file where the folder should be");
        TapText("Screenshot");
        DrawFrames(3, () => Png);
        Assert.True(Console.AllowDebugging);
        Assert.StartsWith("The screenshot failed:", Assert.Single(Sim.TakeErrors()));

        // Without the service no picture ever arrives, so the console must give up waiting by
        // itself within the half second.
        Sim.World.Services.Bind<DrawnPictures>(null!);
        TapText("Screenshot");
        Sim.Run(0.5);
        Assert.True(Console.AllowDebugging);
        Assert.Equal(["The screenshot failed: no picture was drawn."], Sim.TakeErrors());
        Assert.Contains("Screenshot", Shown);
    }

    [Fact]
    public void Screenshots_are_named_on_the_24_hour_clock()
    {
        var morning = new DateTimeOffset(2030, 6, 3, 1, 0, 0, TimeSpan.Zero);
        // 1:00 and 13:00 would get the same name on a 12-hour clock, and the later picture would
        // clash with the earlier one.
        Assert.Equal("ScreenShotImage_20300603010000.png", DebugController.ScreenShotName(morning));
        Assert.Equal("ScreenShotImage_20300603130000.png", DebugController.ScreenShotName(morning.AddHours(12)));
    }

    // What a host does: each picture drawn after the frame, and handed over before it is shown.
    private void DrawFrames(int frames, Func<byte[]> capture)
    {
        for (int i = 0; i < frames; i++)
        {
            Sim.Step();
            pictures.Drawn(
                10,
                100,
                () =>
                {
                    drawnWithConsole = Console.Items.Count;
                    return capture();
                }
            );
        }
    }
}

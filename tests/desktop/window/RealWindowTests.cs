using System.Globalization;
using System.Text.RegularExpressions;
using Quenbury.Desktop.Window;

namespace Quenbury.Desktop.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenbury-window");

    public void Dispose()
    {
        desktop.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_mouse_and_the_keyboard_work_the_interface_and_the_camera_at_any_window_size()
    {
        var kit = desktop.StartDotnet("Quenbury.Playtest", "kit");
        string window = desktop.FindGameWindow();
        kit.Await("ready");

        // These clicks are over in well under a frame.
        for (int i = 0; i < 10; i++)
            Do($"{At(270, 890)} click 1", "clicked");
        desktop.Xdotool($"{At(270, 672)} click 1 type Mabelx");
        Do("key BackSpace Return", "typed Mabel");
        Do($"{At(270, 170)} click 1", "page 1");
        Do($"sleep 1 {At(200, 500)} click 5", "scrolled");

        // Twice as wide: the picture stays in the middle.
        desktop.Xdotool($"windowsize --sync {window} 1080 960 sleep 1");
        Do($"{At(270 + 507, 104)} click 1", "closed");
        Do($"{At(540, 400)} mousedown 1 sleep 0.5 {At(600, 600)} sleep 0.5 mouseup 1", "camera moved");
        Do("click 5 sleep 0.2 click 5", "camera zoomed");
        // Apart: one xdotool holds back its requests until it ends.
        Do($"windowminimize {window}", "background");
        desktop.Xdotool("sleep 2");
        desktop.Xdotool($"windowactivate {window}");
        var away = Regex.Match(kit.Await("foreground"), @"after (\d+) frames, (\d+) drawn");
        Assert.True(int.Parse(away.Groups[1].Value, CultureInfo.InvariantCulture) > 3, away.Value);
        Assert.Equal("0", away.Groups[2].Value);
        desktop.Xdotool("key alt+F4");
        Assert.Equal((0, ""), kit.Exit());

        string At(int x, int y) => $"mousemove --window {window} {x} {y}";

        void Do(string commands, string reaction)
        {
            desktop.Xdotool(commands);
            kit.Await(reaction);
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public async Task A_signal_quits_the_game_in_order_and_in_silence(string signal)
    {
        var game = StartGame("");
        string log = Path.Combine(folder.FullName, "quenbury.log");
        desktop.FindGameWindow();
        for (
            int tries = 0;
            tries < 600 && !(File.Exists(log) && File.ReadAllText(log).Contains(GameLoop.FirstFrameNote));
            tries++
        )
            await Task.Delay(100, TestContext.Current.CancellationToken);

        desktop.Start("sh", $"-c \"kill -{signal} {game.Id}\"").Exit();
        Assert.Equal((0, ""), game.Exit());
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", File.ReadAllText(log));
    }

    [Theory]
    [InlineData("", "DISPLAY", "", "xvfb-run")]
    [InlineData("", "DISPLAY", ":4711", "xvfb-run")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("--size 12", "A", "", "540x960")]
    [InlineData("--fullscreen", "A", "", "--help")]
    [InlineData("--server", "A", "", "needs a value")]
    [InlineData("", "QUENBURY_SavePassword", "short", "32 bytes")]
    public void What_prevents_a_start_is_one_plain_line(string options, string variable, string value, string advice)
    {
        var (status, errors) = StartGame(options, (variable, value)).Exit();
        Assert.InRange(status, 1, 127);
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private VirtualDesktop.Running StartGame(string options, params (string, string)[] environment) =>
        desktop.StartDotnet("Quenbury", $"--data-dir \"{folder.FullName}\" {options}", environment);
}

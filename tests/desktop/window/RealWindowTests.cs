using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Modules.Database;
using Quenbury.Desktop.Window;

namespace Quenbury.Desktop.Tests;

public sealed class RealWindowTests : IDisposable
{
    private const string CommonKey = "ADF9D4782CCBCD4E7A06E221F15E1A75string";
    private const string Password = "%QW#!K{}!t47z905%QW#!K{}!t47z905";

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
        // Started as from a terminal. Under nohup the tests' runner passes the closed terminal's signal on ignored,
        // and the game rightly goes on ignoring it.
        var game = desktop.Start(
            "env",
            $"--default-signal=HUP,INT,TERM dotnet \"{Path.Combine(AppContext.BaseDirectory, "Quenbury.dll")}\" --data-dir \"{folder.FullName}\""
        );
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
    public void What_prevents_a_start_is_one_plain_line(string options, string variable, string value, string advice)
    {
        var (status, errors) = StartGame(options, (variable, value)).Exit();
        Assert.InRange(status, 1, 127);
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("a damaged save", 4, "is damaged")]
    [InlineData("a second copy", 4, "already running")]
    [InlineData("a broken table", 5, "CSV/shop is broken")]
    [InlineData("a short password", 5, "32 bytes")]
    public async Task A_refused_start_shows_why_in_a_window_until_the_player_quits(
        string trouble,
        int status,
        string advice
    )
    {
        string save = Path.Combine(folder.FullName, "save.db");
        string log = Path.Combine(folder.FullName, "quenbury.log");
        string program = Path.Combine(AppContext.BaseDirectory, "Quenbury.dll");
        using (var connection = new SqliteConnection($"Data Source={save};Pooling=false"))
        {
            connection.Open();
            string coins = AESEncryptor.Encrypt("""{"Coins":"lots"}""", Password);
            using var command = new SqliteCommand(
                "CREATE TABLE entries(key TEXT PRIMARY KEY, value TEXT NOT NULL);"
                    + (trouble == "a damaged save" ? $"INSERT INTO entries VALUES('{CommonKey}', '{coins}')" : ""),
                connection
            );
            command.ExecuteNonQuery();
        }
        byte[] saved = File.ReadAllBytes(save);
        using var firstCopy =
            trouble == "a second copy"
                ? new FileStream($"{folder.FullName}/save.lock", FileMode.Create, FileAccess.Write, FileShare.None)
                : null;
        if (trouble == "a broken table")
        {
            program = Path.Combine(folder.FullName, "game", "Quenbury.dll");
            CopyFolder(AppContext.BaseDirectory, Path.GetDirectoryName(program)!);
            string shop = Path.Combine(Path.GetDirectoryName(program)!, "content", "CSV", "shop.csv");
            var rows = File.ReadAllLines(shop);
            rows[2] = "lots" + rows[2][rows[2].IndexOf(',')..];
            File.WriteAllLines(shop, rows);
        }

        var game = desktop.Start(
            "dotnet",
            $"\"{program}\" --data-dir \"{folder.FullName}\"",
            ("QUENBURY_SavePassword", trouble == "a short password" ? "short" : Password)
        );
        // The game's own window may open and close before the notice, which is logged first.
        for (int tries = 0; tries < 600 && firstCopy is null && !File.Exists(log); tries++)
            await Task.Delay(100, TestContext.Current.CancellationToken);
        string window = desktop.FindGameWindow();
        if (firstCopy is null)
        {
            string height = desktop.Start("xdotool", $"getwindowgeometry --shell {window}").Await("HEIGHT=");
            int quitY =
                int.Parse(height["HEIGHT=".Length..], CultureInfo.InvariantCulture) - RefusalWindow.QuitAboveBottom;
            desktop.Xdotool($"mousemove --window {window} {RefusalWindow.Width / 2} {quitY} sleep 0.3 click 1");
        }
        else
            desktop.Xdotool($"windowactivate --sync {window} key alt+F4");

        var (exit, errors) = game.Exit();
        Assert.Equal(status, exit);
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(saved, File.ReadAllBytes(save));
        if (firstCopy is null)
            Assert.Contains($"[Error] {errors.TrimEnd()}", File.ReadAllText(log));
        else
            Assert.False(File.Exists(log));
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private VirtualDesktop.Running StartGame(string options, params (string, string)[] environment) =>
        desktop.StartDotnet("Quenbury", $"--data-dir \"{folder.FullName}\" {options}", environment);
}

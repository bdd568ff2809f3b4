using Modules.Database;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using Quenbury.StandIns;
using VQ.DEBUG;

namespace Quenbury.Game.Tests;

/// <summary>The whole game started for development, without a display, with a data folder of its own.</summary>
public abstract class DebugTest : IDisposable
{
    protected DebugTest(bool isDev = true)
    {
        Sim = new Simulation(new WorldOptions { Dev = isDev, DataFolder = DataFolder });
        Sim.World.Services.Bind<IKeyValueStore>(new MemoryStore());
        LocalServices.Bind(Sim.World);
    }

    protected Simulation Sim { get; }
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("quenbury-debug-").FullName;
    protected static DebugController Console => DebugController.Instance!;
    protected static UIManager Ui => UIManager.Instance;
    protected static HomeView Home => Ui.GetOpenedWindow(WindowID.HomeView).Get<HomeView>();

    public void Dispose()
    {
        Sim.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Start(Action farm)
    {
        farm();
        Sim.Load();
        Sim.Step();
    }

    /// <summary>Taps a text that the console shows, as a developer would.</summary>
    protected void TapText(string text)
    {
        var at = Console.FindOnScreen(text);
        Assert.True(at.HasValue, $"The console shows no '{text}'.");
        Sim.Tap(at.Value);
        Sim.Step();
    }

    protected void OpenPage(DebugType page)
    {
        if (!Console.IsExpanded)
            TapText(Console.FpsText);
        TapText(Console.PageLabel(page));
        Assert.Equal(page, Console.Page);
    }

    /// <summary>The texts that the console drew in its last frame.</summary>
    protected static List<string> Shown => [.. Console.Items.Select(item => item.Text).OfType<string>()];

    protected static GuiItem Drawn(string text) => Console.Items.Last(item => item.Text == text);
}

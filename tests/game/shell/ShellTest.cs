/*
 * Starts the window manager in a fresh simulated world for each test and disposes the world
 * afterwards. Derived tests share Sim to advance time and tap, and Calls, the ordered list in
 * which registered windows note being opened, clicked and closed.
 */
using Modules.ResourcePool;
using Modules.UIExt;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

/// <summary>A world with the window manager and nothing in it.</summary>
public abstract class ShellTest : IDisposable
{
    /// <summary>
    /// Safe to use Sim here because property initializers run before the constructor body.
    /// </summary>
    protected ShellTest() => Launch.Shell(Sim.World);

    protected static UIManager Ui => UIManager.Instance;
    protected Simulation Sim { get; } = new();
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Sim.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Shown<T>(T member)
        where T : ISceneMember
    {
        // The step after attaching lets the member take part in the scene before the test uses it.
        Ui.GetCanvas(UILayer.OVERLAY).Holding(member);
        Sim.Step();
        return member;
    }

    /// <summary>Registers a window with one button in the middle, which notes what happens to it.</summary>
    protected void RegisterWindow(string id) =>
        Sim.World.Content.RegisterTemplate(
            ResourcePool.WINDOW_PREFAB_DIR + id,
            () =>
            {
                // Created inside the factory, so each call builds its own button and window while
                // all write to the same Calls.
                var button = Kit.Button(Palette.Green, id);
                Ui.BindBtnEvent(button, () => Calls.Add($"{id} clicked"));
                return Kit.Popup(new NotingWindow(id, Calls), button);
            }
        );

    private sealed class NotingWindow(string id, List<string> calls) : LeanGUIWindow
    {
        public override void OnWindowOpen() => calls.Add($"{id} opened");

        public override void OnWindowClose() => calls.Add($"{id} closed");
    }
}

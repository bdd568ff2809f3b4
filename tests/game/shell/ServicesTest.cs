using Data.DBCollection;
using Modules.Utilities;
using Quenbury.Game.Shell;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

/// <summary>The shell with every stand-in bound. The lines of the event journal are kept.</summary>
public abstract class ServicesTest : ShellTest
{
    protected ServicesTest()
    {
        Local = LocalServices.Bind(Sim.World);
        Local.Journal.Written += Events.Add;
    }

    protected LocalServices Local { get; }
    protected List<string> Events { get; } = [];

    protected static string ToastText => Ui.GetSceneObject(WindowID.Toast).Get<Toast>()._Content.Text;

    protected static void InstalledDaysAgo(int days) =>
        CommonDataCollection.InstallTimestamp = TimeUtils.GetCurrentUTCSeconds() - TimeUtils.DayToSeconds(days);

    /// <summary>Starts the services, and lets their first loads land.</summary>
    protected void StartServices()
    {
        OutsideServices.InitSDK();
        Sim.Step(2);
    }

    /// <summary>Taps a control of a sheet once the sheet has sprung in, and lets it fade.</summary>
    protected void TapOnSheet(ISceneMember control)
    {
        Sim.Run(0.3);
        Sim.Tap(control);
        Sim.Run(0.3);
    }
}

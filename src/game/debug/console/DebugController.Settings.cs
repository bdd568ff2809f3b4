using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;

namespace VQ.DEBUG;

// The Quality, Time and Environment pages: the engine's settings that can be changed by hand, and what the app is.
public sealed partial class DebugController
{
    public const string ApplicationId = "com.orvane.quenbury";

    private static readonly float[] TimeScales = [0.1f, 0.2f, 0.5f, 1, 2, 5, 10];

    private readonly Sampled<int> reachability = new(ReachabilityLabel);

    /// <summary>The name of a quality level, marked when it is the lowest or the highest.</summary>
    public static string QualityName(int level, IReadOnlyList<string> names) =>
        names[level]
        + (
            level == 0 ? " [最低]"
            : level == names.Count - 1 ? " [最高]"
            : ""
        );

    /// <summary>How the machine reaches the internet: label 82 not at all, 83 by a local network, 84 by a carrier's.</summary>
    public static int ReachabilityLabel()
    {
        try
        {
            var up = NetworkInterface
                .GetAllNetworkInterfaces()
                .Where(it =>
                    it.OperationalStatus == OperationalStatus.Up
                    && it.NetworkInterfaceType != NetworkInterfaceType.Loopback
                )
                .Select(it => it.NetworkInterfaceType)
                .ToList();
            return up.Count == 0 ? 82
                : up.All(type =>
                    type is NetworkInterfaceType.Ppp or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2
                )
                    ? 84
                : 83;
        }
        catch (NetworkInformationException)
        {
            return 82;
        }
    }

    // A build that names no company is given its own name for one.
    private static string? CompanyOf(Assembly? app) =>
        app?.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company is { } company && company != app.GetName().Name
            ? company
            : null;

    private void ExpansionQualityGUI(GuiRect page)
    {
        var quality = World.Quality;
        var column = Header(page, 64);
        var lines = FigureBox(ref column);
        Line(ref lines, 65, QualityName(quality.Level, QualitySettings.LevelNames));

        var pressed = ButtonRow(
            ref column,
            (L(66), quality.Level > 0),
            (L(67), quality.Level < QualitySettings.LevelNames.Count - 1)
        );
        if (pressed[0])
            quality.Level--;
        if (pressed[1])
            quality.Level++;
    }

    private void ExpansionTimeGUI(GuiRect page)
    {
        var time = World.Time;
        var column = Header(page, 68);
        var lines = FigureBox(ref column);
        // The 24-hour clock: with 12 hours and no mark, one in the morning and one in the afternoon would read alike.
        Line(ref lines, 69, World.Clock.GetLocalNow().ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture));
        Line(ref lines, 70, $"{(long)time.RealNow}");
        Line(ref lines, 71, time.Scale.ToString(CultureInfo.InvariantCulture));

        var buttons = TimeScales
            .Select(scale => ($"{scale.ToString(CultureInfo.InvariantCulture)} {L(72)}", true))
            .ToArray();
        var pressed = ButtonRow(ref column, buttons);
        for (int i = 0; i < pressed.Length; i++)
            if (pressed[i])
                time.Scale = TimeScales[i];
    }

    private void ExpansionEnvironmentGUI(GuiRect page)
    {
        var app = Assembly.GetEntryAssembly();
        var engine = typeof(World).Assembly.GetName();
        var column = Header(page, 73);
        var lines = FigureBox(ref column);
        Line(ref lines, 74, Known(app?.GetCustomAttribute<AssemblyProductAttribute>()?.Product));
        Line(ref lines, 75, ApplicationId);
        Line(ref lines, 76, World.Options.Version);
        Line(ref lines, 77, Known(World.Options.DataFolder));
        Line(ref lines, 78, Known(CompanyOf(app)));
        Line(ref lines, 79, $"{engine.Name} {engine.Version?.ToString(3)}");
        // The engine comes in one edition only.
        Line(ref lines, 80, Unavailable);
        if (IsDrawing)
            Line(ref lines, 81, L(reachability.At(World.Time.RealNow)));

        if (ButtonRow(ref column, (L(85), true))[0])
            World.QuitRequested = true;
    }
}

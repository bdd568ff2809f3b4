/*
 * Keeps the log messages in one list and draws the page that filters, lists and details them.
 * LogCallback, subscribed in OnCreate, adds each message on the main thread, raises its count and
 * recolours the frame-rate button. ExpansionConsoleGUI then reads the same list in every pass, so
 * filters only hide entries and never remove them. The list, the counts, the selection and the
 * button's colour belong together, and ClearLogs resets them as one.
 */
namespace VQ.DEBUG;

// The log: every message the engine logs, its counts by type, and the Console page that lists them.
public sealed partial class DebugController
{
    public const string Fatal = "Fatal";
    public const string Warning = "Warning";
    public const string Info = "Info";
    public const string Error = "Error";

    private const float EntryHeight = 22;
    private const float ClearButtonWidth = 80;
    private const float LogListHeight = 165;
    private const float LogDetailHeight = 100;

    private readonly List<LogData> _logInformations = [];
    /// <summary>
    /// An index into the whole list, not into the filtered rows, so it still points at the same
    /// message when a filter changes; -1 means that none is selected.
    /// </summary>
    private int _currentLogIndex = -1;
    private int _infoLogCount;
    private int _warningLogCount;
    private int _errorLogCount;
    private int _fatalLogCount;
    private bool _showInfoLog = true;
    private bool _showWarningLog = true;
    private bool _showErrorLog = true;
    private bool _showFatalLog = true;
    private Vector2 _scrollLogView;
    private Vector2 _scrollCurrentLogView;
    private int mainThread;

    public IReadOnlyList<LogData> Logs => _logInformations;
    public LogData? SelectedLog => _currentLogIndex >= 0 ? _logInformations[_currentLogIndex] : null;

    /// <summary>The counts of info, warning, error and fatal messages since the last clear.</summary>
    public (int Info, int Warning, int Error, int Fatal) LogCounts =>
        (_infoLogCount, _warningLogCount, _errorLogCount, _fatalLogCount);

    public static Color ColorOf(string type) =>
        type switch
        {
            Warning => ConsoleColors.Yellow,
            Info => ConsoleColors.White,
            _ => ConsoleColors.Red,
        };

    /// <summary>Takes one message of the engine's log. One from another thread waits for the next frame.</summary>
    public void LogCallback(LogEntry entry)
    {
        // The list and the counts have no lock, so they are changed on the main thread alone.
        if (Environment.CurrentManagedThreadId != mainThread)
        {
            World.MainThread.Post(() => LogCallback(entry));
            return;
        }

        // The time is read when the message is stored, so one posted from another thread bears the
        // time of its delivery.
        string time = World.Clock.GetLocalNow().ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        string type = entry.Level switch
        {
            LogLevel.Warning => Warning,
            LogLevel.Info => Info,
            _ => Error,
        };
        // The switch is used only for its increments; the discard takes the value that the
        // expression must yield.
        _ = type switch
        {
            Warning => ++_warningLogCount,
            Info => ++_infoLogCount,
            _ => ++_errorLogCount,
        };
        _logInformations.Add(new LogData(time, type, entry.Message, entry.Stack));
        RecolourFpsButton();
    }

    // Yellow after a warning, red after an error; fatal messages leave it as it is.
    private void RecolourFpsButton()
    {
        // The error test comes second so that red wins over yellow. Counts only rise between
        // clears, so a later info message does not turn the button white again.
        if (_warningLogCount > 0)
            _fpsColor = ConsoleColors.Yellow;
        if (_errorLogCount > 0)
            _fpsColor = ConsoleColors.Red;
    }

    private bool IsShown(LogData log) =>
        log.type switch
        {
            Fatal => _showFatalLog,
            Warning => _showWarningLog,
            Info => _showInfoLog,
            _ => _showErrorLog,
        };

    private void ExpansionConsoleGUI(GuiRect page)
    {
        var column = new GuiColumn(page.X, page.Y, page.Width, Gap);
        var row = column.Next(RowHeight).Split(Gap, ClearButtonWidth, 0, 0, 0, 0);
        // Clearing comes before the filters and the list, so this same pass already shows zero
        // counts and no rows.
        if (Button(row[0], L(11), ConsoleColors.White))
            ClearLogs();
        _showInfoLog = Filter(row[1], _showInfoLog, 12, _infoLogCount);
        _showWarningLog = Filter(row[2], _showWarningLog, 13, _warningLogCount);
        _showErrorLog = Filter(row[3], _showErrorLog, 14, _errorLogCount);
        _showFatalLog = Filter(row[4], _showFatalLog, 15, _fatalLogCount);

        // The content's height must match the rows LogList draws: with 3 of 10 messages shown it
        // is 3 * 22 = 66.
        int shown = _logInformations.Count(IsShown);
        _scrollLogView = ScrollView(column.Next(LogListHeight), _scrollLogView, shown * EntryHeight, LogList);

        string detail = SelectedLog is { } log ? log.message + "\r\n\r\n" + log.stackTrace : "";
        var view = column.Next(LogDetailHeight);
        // Measured with the margins taken off both sides, as the label below is inset; with
        // nothing selected there is no height to scroll.
        float height = detail.Length == 0 ? 0 : WrappedHeight(detail, view.Width - 2 * Margin);
        _scrollCurrentLogView = ScrollView(
            view,
            _scrollCurrentLogView,
            height,
            width =>
                Label(
                    new GuiRect(Margin, Margin / 2, width - 2 * Margin, height),
                    detail,
                    ConsoleColors.White,
                    wraps: true
                )
        );
    }

    private bool Filter(GuiRect rect, bool isOn, int label, int count) =>
        Toggle(rect, isOn, $"{L(label)} [{count}]", isOn ? ConsoleColors.White : ConsoleColors.Grey);

    private void LogList(float width)
    {
        float y = 0;
        for (int i = 0; i < _logInformations.Count; i++)
        {
            var log = _logInformations[i];
            if (!IsShown(log))
                continue;
            if (Entry(new GuiRect(0, y, width, EntryHeight), i == _currentLogIndex, log.showName, ColorOf(log.type)))
            {
                _currentLogIndex = i;
                _scrollCurrentLogView = Vector2.Zero;
            }
            // Only a shown entry moves the next one down, so hidden messages leave no gaps.
            y += EntryHeight;
        }
    }

    private void ClearLogs()
    {
        _logInformations.Clear();
        (_infoLogCount, _warningLogCount, _errorLogCount, _fatalLogCount) = (0, 0, 0, 0);
        // Left as it was, the index would point past the end of the emptied list and SelectedLog
        // would throw.
        _currentLogIndex = -1;
        _fpsColor = ConsoleColors.White;
    }
}

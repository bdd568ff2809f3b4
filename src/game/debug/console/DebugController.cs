using Quenbury.Engine.Input;

namespace VQ.DEBUG;

/// <summary>
/// The developer's console over the game: a frame-rate button that opens a window of eight pages, from the captured
/// log to the machine's figures. It reads the engine and the machine, and nothing of the game.
/// </summary>
public sealed partial class DebugController : ImmediateGui, IUpdatable
{
    /// <summary>The width of the screen in the console's pixels: its 700 fit with a margin, at a readable size.</summary>
    public const float ScreenWidth = 720;

    public const int CanvasOrder = UILayer.UI_TOP + 2;

    private const float CollapsedWidth = 100;
    private const float CollapsedHeight = 60;
    private const float ExpandedWidth = 700;
    private const float ExpandedHeight = 360;
    private const float RowHeight = 30;
    private const float Gap = 3;
    private const float Margin = 6;
    private const float TitleRowTop = 22;
    private const float PageTop = TitleRowTop + RowHeight + Gap;
    private const float FpsButtonWidth = 80;

    private static readonly int[] PageLabels = [2, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>The console draws and updates only while this holds; messages are captured all the same.</summary>
    public bool AllowDebugging = true;

    private Localization _localization = new();
    private DebugType _debugType = DebugType.Console;
    private int _fps;
    private Color _fpsColor = ConsoleColors.White;
    private double _lastShowFPSTime;
    private bool _expansion;
    private GuiRect _windowRect = new(0, 0, CollapsedWidth, CollapsedHeight);

    public DebugController()
    {
        Scale = Screen.Width / ScreenWidth;
        Skin = ConsoleColors.Skin;
    }

    public static DebugController? Instance => World.CurrentOrNull?.Services.Find<DebugController>();

    public DebugType Page => _debugType;
    public bool IsExpanded => _expansion;
    public GuiRect WindowRect => _windowRect;
    public int FramesPerSecond => _fps;
    public Color FpsColor => _fpsColor;
    public Localization Labels => _localization;

    /// <summary>The console on a canvas of its own, above every layer of the game.</summary>
    public static SceneObject Layout()
    {
        var console = new DebugController();
        return Canvas
            .OnScreen(nameof(DebugController), CanvasOrder)
            .Holding(new UiNode(nameof(DebugController)).With(console).Holding(DebugCamera(console)))
            .Object;
    }

    public void Update(float seconds)
    {
        if (!AllowDebugging)
            return;
        FPSUpdate();
        DebugCameraUpdate(seconds);
    }

    protected override void OnCreate()
    {
        World.Services.Bind(this);
        mainThread = Environment.CurrentManagedThreadId;
        World.MessageLogged += LogCallback;
        if (Localization.Load(World.Content) is { } table)
            _localization = table;
        else
        {
            AllowDebugging = false;
            Log.Error("丢失本地化配置文件！");
        }
    }

    /// <summary>Would stop the capture; nothing calls it, so the log is captured for the life of the app.</summary>
    public void OnDestory() => World.MessageLogged -= LogCallback;

    protected override void OnGui()
    {
        if (!AllowDebugging)
            return;
        bool wasExpanded = _expansion;
        var placed = Window(_windowRect, L(0), _expansion ? ExpansionGUIWindow : ShrinkGUIWindow);
        _windowRect =
            _expansion == wasExpanded ? placed
            : _expansion ? placed with { Width = ExpandedWidth, Height = ExpandedHeight }
            : placed with { Width = CollapsedWidth, Height = CollapsedHeight };
    }

    /// <summary>The label of a page's button.</summary>
    public string PageLabel(DebugType page) => L(PageLabels[(int)page]);

    private string L(int index) => _localization.LanguageValue(index);

    public string FpsText => $"{L(1)}: {_fps}";

    // The figure is one frame's rate in real time, sampled once a second, whatever the game's time scale.
    private void FPSUpdate()
    {
        var time = World.Time;
        if (time.RealNow - _lastShowFPSTime < 1 || time.RealDelta <= 0)
            return;
        _fps = (int)(1 / time.RealDelta);
        _lastShowFPSTime = time.RealNow;
    }

    private void ShrinkGUIWindow(GuiRect area)
    {
        var button = new GuiRect((area.Width - FpsButtonWidth) / 2, TitleRowTop, FpsButtonWidth, RowHeight);
        if (Button(button, FpsText, _fpsColor))
            Resize(expanded: true);
    }

    private void ExpansionGUIWindow(GuiRect area)
    {
        ExpansionTitleGUI(area);
        var page = new GuiRect(Margin, PageTop, area.Width - 2 * Margin, area.Height - PageTop - Margin);
        switch (_debugType)
        {
            case DebugType.Console:
                ExpansionConsoleGUI(page);
                break;
            case DebugType.Memory:
                ExpansionMemoryGUI(page);
                break;
            case DebugType.DrawCall:
                ExpansionDrawCallGUI(page);
                break;
            case DebugType.System:
                ExpansionSystemGUI(page);
                break;
            case DebugType.Screen:
                ExpansionScreenGUI(page);
                break;
            case DebugType.Quality:
                ExpansionQualityGUI(page);
                break;
            case DebugType.Time:
                ExpansionTimeGUI(page);
                break;
            case DebugType.Environment:
                ExpansionEnvironmentGUI(page);
                break;
        }
    }

    private void ExpansionTitleGUI(GuiRect area)
    {
        var row = new GuiRect(Margin, TitleRowTop, area.Width - 2 * Margin, RowHeight);
        var pieces = row.Split(Gap, [FpsButtonWidth, .. new float[PageLabels.Length]]);
        if (Button(pieces[0], FpsText, _fpsColor))
        {
            Resize(expanded: false);
            return;
        }
        for (int page = 0; page < PageLabels.Length; page++)
        {
            bool isShown = (int)_debugType == page;
            var tint = isShown ? ConsoleColors.White : ConsoleColors.Grey;
            if (Button(pieces[page + 1], L(PageLabels[page]), tint, isLit: isShown))
                _debugType = (DebugType)page;
        }
    }

    // The window takes its new size once this pass has drawn it.
    private void Resize(bool expanded) => _expansion = expanded;

    /// <summary>A page's first row: its title, in white.</summary>
    private GuiColumn Header(GuiRect page, int label)
    {
        var column = new GuiColumn(page.X, page.Y, page.Width, Gap);
        Label(column.Next(18), L(label), ConsoleColors.White);
        return column;
    }
}

/*
 * Builds the weeding window's node tree and fills the view's control fields on the way. Layout
 * creates the view first, and the bar builders then store their nodes in it through Into(out ...),
 * so the fields are set once Kit.Window's arguments have been evaluated. The menu bar and the
 * editor bar both sit at the bottom; the editor bar starts hidden, and the view's handlers switch
 * between the two.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Game.MiniGames;

public sealed partial class WeedingView
{
    /// <summary>
    /// This field and those below start as null despite their types; they are assigned while Layout
    /// runs, so nothing may use them before that.
    /// </summary>
    public Button _BtnLevelEditor = null!;
    public Button _BtnSaveLevel = null!;
    public Button _BtnSetStepLimit = null!;
    public InputField _InputStepLimit = null!;
    public InputField _InputLevel = null!;
    public Button _BtnSetLevel = null!;
    public UiNode _MenuBar = null!;
    public UiNode _EditorBar = null!;
    public Button _BtnLeaveEditorMode = null!;
    public Button _BtnEnter = null!;
    public Button _BtnLeave = null!;
    public Button _BtnRock = null!;
    public Button _BtnCrop = null!;
    public Button _BtnEmpty = null!;
    public ParticleSystem _WinEffect = null!;
    public Label _TxtLevel = null!;
    public Button _BtnClose = null!;
    public Label _TxtResidueStep = null!;
    /// <summary>
    /// The switch between the eraser's looks, 0 for idle and 1 for armed. It takes no clicks
    /// itself: those are bound to _BtnEraserButton.
    /// </summary>
    public StateSwitchBtn _BtnEraser = null!;
    public Button _BtnAddStep = null!;
    public ProgressBar _PBStep = null!;

    /// <summary>What the editor last did, or why it refused.</summary>
    public Label _TxtEditorNote = null!;

    /// <summary>
    /// The button that carries the _BtnEraser switch; it is what gets clicked and greyed.
    /// </summary>
    private Button _BtnEraserButton = null!;
    private GreyableItem addStepLook = null!;
    private GreyableItem eraserLook = null!;

    public static SceneObject Layout()
    {
        // Must exist before the window is composed, because the bar methods called below write
        // into its fields.
        var view = new WeedingView();
        var window = Kit.Window(
            view,
            WindowEntrance.Fade,
            dims: false,
            view.TopBar(),
            view.MenuBar(),
            view.EditorBar().Hidden(),
            Kit.Confetti().At(Place.Top(360, 0, 0)).Into(out view._WinEffect)
        );
        // Both looks wrap buttons that MenuBar has just created, so these two lines cannot move
        // above the Kit.Window call.
        view.addStepLook = GreyableItem.Over(view._BtnAddStep);
        view.eraserLook = GreyableItem.Over(view._BtnEraserButton);
        return window;
    }

    /// <summary>
    /// The title and step texts are placeholders, replaced when OnWindowOpen has started a level;
    /// if none starts, they stay.
    /// </summary>
    private Image TopBar() =>
        Kit.Panel()
            .At(Place.TopBand(-48, 324, 24, 24))
            .Holding(
                Kit.Ribbon("Challenge 1", out _TxtLevel, 600, Palette.Green).At(Place.Top(72, 600, 112)),
                Kit.Icon(Sprites.Common("icon_stopwatch"), 108).At(Place.BottomLeft(54, 48, 108, 108)),
                Kit.Bar(Palette.Green).At(Place.BottomBand(104, 60, 180, 72)).Into(out _PBStep),
                Kit.Body("Remaining: 0/0", TextSize.Small, Palette.Ink)
                    .At(Place.BottomBand(50, 48, 180, 72))
                    .Into(out _TxtResidueStep),
                Kit.CloseButton().At(Place.TopRight(-12, 36, 120, 120)).Into(out _BtnClose)
            );

    /// <summary>
    /// The row itself is kept in _MenuBar, so setting its Active hides or shows the two props and
    /// the edit button together.
    /// </summary>
    private UiNode MenuBar() =>
        Kit.Row(36)
            .At(Place.BottomBand(60, 150, 48, 48))
            .Holding(
                Prop(Sprites.Common("icon_flash"), "+3 Steps").Into(out _BtnAddStep),
                EraserButton(),
                Kit.Button(Palette.Blue, "Edit", TextSize.Body).Sized(180, 120).Into(out _BtnLevelEditor)
            )
            .Into(out _MenuBar);

    /// <summary>
    /// The title is inset by 84, the icon's width, so that the two do not overlap. The 60-wide
    /// video badge is shifted by -30, half its size, to straddle the button's corner.
    /// </summary>
    private static Button Prop(Sprite? icon, string text) =>
        Kit.Button(
                Palette.Gold,
                Kit.Icon(icon, 84).At(Place.Left(0, 84, 84)),
                Kit.Title(text, TextSize.Body, Palette.Gold).At(Place.Fill(new Insets(84, 0, 0, 0))),
                Kit.Icon(Sprites.Video, 60).At(Place.TopRight(-30, -30, 60, 60))
            )
            .Sized(336, 132);

    /// <summary>
    /// Puts two faces in one button: the normal prop and a green prompt that fills the same area.
    /// The prompt starts hidden, which matches state 0.
    /// </summary>
    private Button EraserButton()
    {
        var idle = Prop(Sprites.Common("icon_harvest"), "Eraser");
        var armed = Kit.Group("Armed")
            .Holding(
                Kit.ButtonFace(Palette.Green, Kit.Title("Tap a crop", TextSize.Body, Palette.Green)).At(Place.Fill())
            )
            .Hidden();
        _BtnEraserButton = idle;
        // The list's order gives the states their meaning: index 0 is the idle button's first
        // child and index 1 the armed face. Whatever Kit.Button places first in a prop is
        // therefore what the switch treats as the idle look.
        idle.Object.Add(_BtnEraser = new StateSwitchBtn { _StateObjects = [idle.Object.Children[0], armed] });
        idle.Object.Holding(armed);
        return idle;
    }

    /// <summary>
    /// The note line comes first, above one row for loading and steps, one for the five brushes and
    /// one for saving or leaving. It starts empty and is written by the editor's handlers.
    /// </summary>
    private UiNode EditorBar() =>
        Kit.Panel()
            .At(Place.BottomBand(24, 420, 24, 24))
            .Holding(
                Kit.Column(12)
                    .At(Place.Fill(new Insets(36, 30, 36, 36)))
                    .Holding(
                        Kit.Body("", TextSize.Small, Palette.Ink).Sized(0, 40).Into(out _TxtEditorNote),
                        EditorRow(
                            Kit.Field("Level", 3).Sized(240, 96).Into(out _InputLevel),
                            EditorButton(Palette.Blue, "Load").Into(out _BtnSetLevel),
                            Kit.Field("Steps", 3).Sized(240, 96).Into(out _InputStepLimit),
                            EditorButton(Palette.Blue, "Set").Into(out _BtnSetStepLimit)
                        ),
                        EditorRow(
                            EditorButton(Palette.Green, "Enter").Into(out _BtnEnter),
                            EditorButton(Palette.Red, "Exit").Into(out _BtnLeave),
                            EditorButton(Palette.Steel, "Rock").Into(out _BtnRock),
                            EditorButton(Palette.Gold, "Crop").Into(out _BtnCrop),
                            EditorButton(Palette.Paper, "Empty").Into(out _BtnEmpty)
                        ),
                        EditorRow(
                            EditorButton(Palette.Green, "Save").Sized(300, 96).Into(out _BtnSaveLevel),
                            EditorButton(Palette.Red, "Leave").Sized(300, 96).Into(out _BtnLeaveEditorMode)
                        )
                    )
            )
            .Named("EditorBar")
            .Node.Into(out _EditorBar);

    /// <summary>
    /// The height of 96 equals that of the fields and buttons placed in it, so change them
    /// together.
    /// </summary>
    private static UiNode EditorRow(params ISceneMember[] members) => Kit.Row(12).Sized(0, 96).Holding(members);

    /// <summary>
    /// At 180 wide, the five brushes take 900 of their row before spacing. Save and Leave call
    /// Sized again to become 300 wide.
    /// </summary>
    private static Button EditorButton(Tone tone, string text) => Kit.Button(tone, text, TextSize.Small).Sized(180, 96);
}

/*
 * Builds the pipe game's window as one tree of nodes and fills the view's fields on the way,
 * through out parameters and Into. Layout is the entry: it makes the view and its controller, then
 * the heading, step bar, board, editor strip, props, guide and win effect. The board has one piece
 * per cell and one spill per side of each cell, both placed from CellCorner, so a change of cell
 * size moves them together. The editor's buttons get their clicks in BindEditor.
 */
using Messages;
using Quenbury.Data.Pipe;
using Quenbury.Engine.Particles;

namespace Quenbury.Game.MiniGames;

public sealed partial class FixPipeView
{
    private const float BoardSide = 1008;
    private const float CellSide = 180;
    private const float CellGap = 12;
    /// <summary>
    /// Centres the grid on the board: with 5 cells a side, (1008 - 900 - 48) / 2 leaves 30 on each
    /// edge.
    /// </summary>
    private const float BoardMargin = (BoardSide - PipeBoard.Side * CellSide - (PipeBoard.Side - 1) * CellGap) / 2;
    private const float SpillSide = 128;

    // How far a spill reaches past the side of its cell: its puddle lies over the pipe's open end.
    private const float SpillReach = 84;

    /// <summary>
    /// This field and those below stay null until Layout fills them, so a view made with new alone
    /// cannot be used.
    /// </summary>
    public UiNode _TransPipeParent = null!;
    public ProgressBar _PBStepLimit = null!;
    public Button _BtnClose = null!;
    public Label _TxtLevel = null!;
    public Button _BtnUndo = null!;
    public Button _BtnBulb = null!;
    public Button _BtnClock = null!;
    /// <summary>
    /// The step bar's own label, not a separate node.
    /// </summary>
    public Label _TxtProgress = null!;
    public Button _BtnHideGuide = null!;
    public Button _BtnShowGuide = null!;
    public ParticleSystem _WinEffect = null!;
    public UiNode _TransGuide = null!;
    public PipeLeaks _Leaks = null!;

    /// <summary>The editor's panel, shown only with the development tools.</summary>
    public Image _Editor = null!;
    /// <summary>
    /// Its click starts an empty level without a route, despite the handler's name
    /// OnCreateRandomMapClick; the Route button does the same and then lays one.
    /// </summary>
    public Button _BtnNewMap = null!;
    public Button _BtnRoute = null!;
    /// <summary>
    /// Turns the pieces at random, for at most ten rounds, while the board still matches the
    /// answer. Saving is refused until this has given the level a step count above 0.
    /// </summary>
    public Button _BtnScramble = null!;
    public Button _BtnSave = null!;
    /// <summary>
    /// Takes three characters at most, which fits the range of 1 to 999 that PuzzleKit.TypedLevel
    /// accepts.
    /// </summary>
    public InputField _InputLevel = null!;

    public static SceneObject Layout()
    {
        // The controller is made with the view so that the same instance can be added to the
        // window node at the end of the chain.
        var view = new FixPipeView { gameController = new FixPipeGameController() };
        view._PBStepLimit = Kit.Bar(Palette.Blue);
        // The bar must come with a label, since the null check is suppressed here.
        view._TxtProgress = view._PBStepLimit.Label!;
        return PuzzleKit
            .Window(
                view,
                out view._TxtLevel,
                out view._BtnClose,
                Kit.Icon(Sprites.Kit("button_blue"), 0)
                    .At(Place.TopLeft(24, 72, 120, 108))
                    .Holding(Kit.Title("?", TextSize.Title, Palette.Blue).At(Place.Fill(new Insets(0, 0, 0, 12))))
                    .AsButton()
                    .Into(out view._BtnShowGuide),
                view._PBStepLimit.Object.At(Place.Top(234, 744, 64)),
                Kit.Skin(PuzzleKit.Sprite("board_lawn"))
                    .At(Place.Top(330, BoardSide, BoardSide))
                    .Holding(
                        Kit.Group("Pipes")
                            .Holding(Enumerable.Range(0, PipeBoard.Cells).Select(PieceLayout))
                            .Into(out view._TransPipeParent),
                        Kit.Group("Leaks")
                            .Holding(Enumerable.Range(0, PipeBoard.Cells * 4).Select(SpillLayout))
                            .With(view._Leaks = new PipeLeaks())
                    ),
                PuzzleKit.Help("Bring the water to the flower and leave no pipe open!", top: 1362),
                EditorLayout(view).At(Place.TopBand(1434, 120, 36, 36)).Into(out view._Editor),
                PuzzleKit.Props(
                    PuzzleKit.Prop(PuzzleKit.Sprite("icon_undo"), "Undo", out view._BtnUndo),
                    PuzzleKit.Prop(PuzzleKit.Sprite("icon_bulb"), "Hint", out view._BtnBulb),
                    PuzzleKit.Prop(Sprites.Menu("icon_clock"), "+3 Steps", out view._BtnClock)
                ),
                GuideLayout(out view._BtnHideGuide).Into(out view._TransGuide),
                Kit.Confetti().At(Place.Top(900, 0, 0)).Into(out view._WinEffect)
            )
            .With(view.gameController);
    }

    /// <summary>Cell i lies below cell i - 1 and left of cell i - 5, so that the openings of neighbours meet.</summary>
    private static (float Left, float Top) CellCorner(int index)
    {
        // x counts from the right edge and y from the top. Cell 7 is (1, 2), so its left is 30 + 3
        // * 192 = 606 and its top is 30 + 2 * 192 = 414.
        var (x, y) = PipeBoard.Cell(index);
        return (BoardMargin + (PipeBoard.Side - 1 - x) * (CellSide + CellGap), BoardMargin + y * (CellSide + CellGap));
    }

    private static Image PieceLayout(int index)
    {
        // Made before its nodes, so that Into can store the pipe and water images in it while the
        // tree is built. The water is a child of the pipe and follows any turn of that node.
        var piece = new SinglePipe();
        var (left, top) = CellCorner(index);
        var node = Kit.Skin(SinglePipe.Sprite("sprite_pipe_cell"))
            .At(Place.TopLeft(left, top, CellSide, CellSide))
            .Named("Pipe" + index)
            .Holding(
                Kit.Group("Pipe")
                    .Add(new Image())
                    .Into(out piece._SpritePipe)
                    .Holding(Kit.Group("Water").With(Flowing()).Add(new Image()).Into(out piece._SpriteWater))
            );
        // The button sits on the cell's own node, so the whole square takes the tap and not just
        // the pipe's art.
        piece._BtnThis = node.AsButton();
        return node.With(piece);
    }

    /// <summary>The spill out of one side of a cell, hidden until that side leaks. It spurts as it runs.</summary>
    private static UiNode SpillLayout(int k)
    {
        // Spills are numbered cell by cell, one for each direction: with four directions, k = 7 is
        // direction 3 of cell 1. Code that finds a spill by number must use the same order.
        int direction = k % PipeBoard.Directions.Length;
        var (left, top) = CellCorner(k / PipeBoard.Directions.Length);
        // Up on the board is up on the screen, and right is right.
        var (dx, dy) = PipeBoard.Directions[direction];
        // Distance from the cell's centre to the spill's centre: 90 + 84 - 64 = 110. The spill's
        // far edge then lies 174 out, which is SpillReach past the cell's side.
        float reach = CellSide / 2 + SpillReach - SpillSide / 2;
        // Screen tops grow downwards while dy grows upwards, hence the minus. For a cell at (798,
        // 30) and direction (0, 1), the centre is (888, 10).
        var centre = new Vector2(left + CellSide / 2 + dx * reach, top + CellSide / 2 - dy * reach);
        // Each further direction turns the art by another quarter, so the order of
        // PipeBoard.Directions decides which way a spill points.
        return Kit.Group("Leak" + k)
            .At(Place.TopLeft(centre.X - SpillSide / 2, centre.Y - SpillSide / 2, SpillSide, SpillSide))
            .Turned(z: -90 * direction)
            .Holding(Kit.Skin(SinglePipe.Sprite("sprite_pipe_leak")).With(Spurting()))
            .Hidden();
    }

    /// <summary>
    /// Pulses the inner picture between its own size and 1.12 times that. It is attached below the
    /// "Leak" node, so the scaling leaves that node's place and turn alone.
    /// </summary>
    private static TweenAnimation Spurting() =>
        new(spray => spray.TweenScale(1.12f, 0.4f).Eased(Ease.InOutSine).Yoyo().ForTheEye()) { IsPlaying = true };

    /// <summary>Running water shimmers.</summary>
    private static TweenAnimation Flowing() =>
        new(water => water.Get<Image>().TweenAlpha(0.7f, 0.6f).Eased(Ease.InOutSine).Yoyo()) { IsPlaying = true };

    /// <summary>
    /// The picture row shows one corner piece, an arrow and the same piece turned by 90 degrees, to
    /// show what a tap does. Unlike the spills, the guide is not hidden here.
    /// </summary>
    private static UiNode GuideLayout(out Button hide) =>
        Kit.Group("Guide")
            .Holding(
                Kit.Dim(),
                Kit.Panel()
                    .At(Place.Center(864, 780))
                    .Holding(
                        Kit.Ribbon("How to play", 560, Palette.Blue),
                        Kit.Group("Paper")
                            .At(Place.Fill(Kit.PanelPadding))
                            .Holding(
                                Kit.Row(spacing: 36)
                                    .At(Place.TopBand(48, 192))
                                    .Holding(
                                        Kit.Icon(SinglePipe.Sprite("sprite_pipe_corner"), 168),
                                        Kit.Icon(Sprites.Kit("button_next"), 96),
                                        Kit.Icon(SinglePipe.Sprite("sprite_pipe_corner"), 168).Turned(z: 90)
                                    ),
                                Kit.Body(
                                        "Tap a pipe to turn it. Join every pipe from the water tank to the flower, with no open end left to leak, before the steps run out.",
                                        fit: TextFit.Wrap
                                    )
                                    .At(Place.TopBand(276, 192, 12, 12)),
                                Kit.Button(Palette.Green, "Got it!").At(Place.Bottom(12, 360, 120)).Into(out hide)
                            )
                    )
            );

    /// <summary>
    /// Fills the level field and the four tool buttons of the given view, so it must run before
    /// BindEditor binds them.
    /// </summary>
    private static Image EditorLayout(FixPipeView view) =>
        PuzzleKit.EditorPanel(
            out view._InputLevel,
            PuzzleKit.Tool("New", 186).Into(out view._BtnNewMap),
            PuzzleKit.Tool("Route", 186).Into(out view._BtnRoute),
            PuzzleKit.Tool("Scramble", 186).Into(out view._BtnScramble),
            PuzzleKit.Tool("Save", 186).Into(out view._BtnSave)
        );
}

/*
 * Builds the node tree of the stock window and fills the fields through which the rest of the
 * class drives it. Layout creates the view, then calls one builder for each area: the top bar, the
 * chart card, the trade buttons, the stake view and the editor corner. Each builder hands its
 * nodes to the fields with Into or an out parameter, so those fields are null until Layout has
 * run. The chart's parts share one coordinate area, and the constants below keep the curve, the
 * grid and the scale labels aligned.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Game.MiniGames;

public sealed partial class StockMarketView
{
    /// <summary>
    /// The plotted height, which stands for the whole price range from 0 at the bottom to 1 at the
    /// top. One tenth is 96 units, the step of both the grid and the scale, and with the margins
    /// above and below the card is 960 + 48 + 48 = 1056 high.
    /// </summary>
    private const float ChartHeight = 960;
    private const float ChartTop = 48;
    private const float ChartBottom = 48;
    private const float ChartLeft = 174;
    private static readonly Color GridLine = Palette.Paper.Dark;

    public Label _TxtLevel = null!;
    public Label _TxtCash = null!;
    public ProgressBar _PBCash = null!;
    public Label _TxtCashPB = null!;
    public Label _TxtDeltaCash = null!;
    /// <summary>
    /// InitShow and ShowGameView switch this and _ObjGameView in opposite directions, so they are
    /// the place to change which of the two is seen.
    /// </summary>
    public UiNode _ObjEnterView = null!;
    public Button _BtnLittle = null!;
    /// <summary>
    /// State 0 shows the face that starts a double-stake ride at once, and state 1 the face with
    /// the video icon, where a click plays a video first.
    /// </summary>
    public StateSwitchBtn _BtnMany = null!;
    public StateSwitchBtn _BtnFreeDouble = null!;
    public Button _BtnClose = null!;
    public UiNode _ObjGameView = null!;
    /// <summary>
    /// Holds eleven labels, from the highest price down to zero. ShowScale finds them by child
    /// index, so adding or reordering children here would put prices on the wrong grid lines.
    /// </summary>
    public UiNode _TransCostNum = null!;
    public StateSwitchBtn _BtnBuy = null!;
    public StateSwitchBtn _BtnSell = null!;
    public Label _TxtLittle = null!;
    /// <summary>
    /// This label is on the video face of the double-stake button and _TxtMany2 is on the other
    /// face, so both must get the same text or the amount changes when the face does.
    /// </summary>
    public Label _TxtMany = null!;
    public Label _TxtMany2 = null!;
    public Label _TxtFree = null!;
    /// <summary>
    /// Holds the sign of the profit apart from the amount in _TxtCashPB, which is therefore written
    /// without a minus.
    /// </summary>
    public Label _TxtSymbol = null!;
    public ParticleSystem _WinEffect = null!;
    public StockLineController _DynamicController = null!;
    /// <summary>
    /// The line at the price paid. Its PointHeight is also read back by ShowPrice to choose the
    /// pill's colour, so it is state as well as drawing.
    /// </summary>
    public StockLineController _HorizontalController = null!;
    /// <summary>
    /// A copy of the chart board laid over the curve. ShowGameView slides it to the right to
    /// uncover the curve, and position zero covers it again.
    /// </summary>
    public UiNode _TransMask = null!;

    /// <summary>The dot at the price now, which runs along the curve.</summary>
    public UiNode _Now = null!;

    /// <summary>The price now, in a pill that rides over the dot, green above the price paid and red below.</summary>
    public UiNode _Price = null!;
    public Label _TxtPrice = null!;
    public StockLineController _TargetController = null!;

    /// <summary>Where the crate was bought, while it is held.</summary>
    public UiNode _Bought = null!;

    /// <summary>
    /// The pill's image, kept so that ShowPrice can change its sprite with the colour and measure
    /// its width.
    /// </summary>
    private Image _PricePill = null!;
    /// <summary>
    /// Names the target line at the chart's right edge; Update hides it when the target height
    /// falls outside 0 to 1.
    /// </summary>
    private UiNode _TargetTag = null!;

    /// <summary>
    /// OnCreate binds the clicks to these three buttons, while the click handlers read and set the
    /// StateSwitchBtn that sits on the same holder.
    /// </summary>
    private Button _BtnManyButton = null!;
    private Button _BtnBuyButton = null!;
    private Button _BtnSellButton = null!;
    /// <summary>
    /// The area in which both axes run from 0 to 1. A point is placed at its fraction times this
    /// node's size, from the bottom left: with a size of 786 by 960, the point (0.5, 0.25) lands at
    /// (393, 240).
    /// </summary>
    private UiNode _Chart = null!;

    public static SceneObject Layout()
    {
        // The builders are instance methods because they fill this view's fields. The controller
        // is added to the finished window, where the view's Controller property looks it up.
        var view = new StockMarketView();
        return Kit.FullScreenWindow(
                view,
                WindowEntrance.Fade,
                Kit.Skin(Art("backdrop_market")),
                view.TopBar(),
                view.ChartCard(),
                view.GameView(),
                view.EnterView(),
                view.EditorCorner(),
                Kit.Confetti().At(Place.Top(400, 0, 0)).Into(out view._WinEffect)
            )
            .With(new StockMarketGameController());
    }

    /// <summary>
    /// The sign and the amount sit in a row with the same placement as the progress bar, so they
    /// read as text on it. Both labels take their own width, which keeps the sign next to the
    /// amount however long that is.
    /// </summary>
    private Image TopBar() =>
        Kit.Panel()
            .At(Place.TopBand(-48, 384, 24, 24))
            .Holding(
                Kit.Ribbon("Challenge 1", out _TxtLevel, 600, Palette.Blue).At(Place.Top(72, 600, 112)),
                Kit.Well()
                    .At(Place.BottomLeft(36, 36, 372, 132))
                    .Holding(
                        Kit.Icon(Sprites.Coin, 84).At(Place.Left(18, 84, 84)),
                        Kit.Caption("Cash", Align.Start).At(Place.TopBand(12, 40, 114, 12)),
                        Kit.Title("", TextSize.Body, Palette.Gold, Align.Start)
                            .At(Place.BottomBand(18, 60, 114, 12))
                            .Into(out _TxtCash)
                    ),
                Kit.Caption("Profit to target").At(Place.BottomRight(36, 116, 564, 40)),
                Kit.Bar(Palette.Gold).At(Place.BottomRight(36, 48, 564, 64)).Into(out _PBCash),
                Kit.Row(4)
                    .At(Place.BottomRight(36, 48, 564, 64))
                    .Holding(
                        Kit.Title("+", TextSize.Small, fit: TextFit.OwnWidth).Into(out _TxtSymbol),
                        Kit.Title("", TextSize.Small, fit: TextFit.OwnWidth).Into(out _TxtCashPB)
                    ),
                Kit.CloseButton().At(Place.TopRight(-12, 36, 120, 120)).Into(out _BtnClose)
            );

    /// <summary>
    /// The plot reaches 12 units beyond the chart on each side, the same rectangle as the board
    /// behind it, and is clipped there, so a thick line at the edge is not cut in half and the
    /// sliding mask vanishes at the border. The groups inside go back in by 12, which returns them
    /// to the chart's own coordinates. The mask comes after the curves and before the price lines,
    /// so it covers only the curves. The dot and the coin are offset by minus half their size,
    /// which centres them on the chart's origin.
    /// </summary>
    private Image ChartCard() =>
        Kit.Panel()
            .At(Place.Top(384, 1032, ChartHeight + ChartTop + ChartBottom))
            .Holding(
                Board().At(Place.Fill(new Insets(ChartLeft - 12, ChartTop - 12, 60, ChartBottom - 12))),
                Kit.Group("Scale")
                    .At(Place.Fill(new Insets(12, ChartTop - ChartHeight / 20, 0, 0)))
                    .Into(out _TransCostNum)
                    .Holding(ScaleLabels()),
                Kit.Group("Chart")
                    .At(Place.Fill(new Insets(ChartLeft, ChartTop, 72, ChartBottom)))
                    .Into(out _Chart)
                    .Holding(
                        Kit.Group("Plot")
                            .At(Place.Fill(-12))
                            .With(new Clip())
                            .Holding(
                                Kit.Group("Lines")
                                    .At(Place.Fill(12))
                                    .Holding(
                                        Line(LineType.Static, 0.8f, Palette.Wood.Dark),
                                        Line(LineType.Dynamic, 3, Palette.White).Into(out _DynamicController)
                                    ),
                                Board().Node.Into(out _TransMask),
                                Kit.Group("Prices")
                                    .At(Place.Fill(12))
                                    .Holding(
                                        Line(LineType.Horizontal, 1, Palette.Blue.Dark).Into(out _HorizontalController),
                                        Line(LineType.Target, 1, Palette.Green.Dark).Into(out _TargetController)
                                    )
                            ),
                        Kit.Group("Grid").Holding(Grid()),
                        Kit.Tag("Target", out _, Palette.Green)
                            .At(Place.BottomRight(0, 0, 0, 52))
                            .Node.Into(out _TargetTag),
                        Kit.Icon(Sprites.Coin, 72)
                            .At(Place.BottomLeft(-36, -36, 72, 72))
                            .Hidden()
                            .Node.Into(out _Bought),
                        Kit.Icon(Sprites.Kit("dot"), 44)
                            .At(Place.BottomLeft(-22, -22, 44, 44))
                            .With(
                                new TweenAnimation(dot => dot.TweenScale(1.35f, 0.4f).Eased(Ease.InOutSine).Yoyo())
                                {
                                    IsPlaying = true,
                                }
                            )
                            .Node.Into(out _Now),
                        Kit.Group("Price")
                            .At(Place.BottomLeft(0, 0, 0, 0))
                            .Into(out _Price)
                            .Holding(
                                Kit.Tag("", out _TxtPrice, Palette.Blue)
                                    .At(Place.Center(0, 52))
                                    .Scaled(1.3f)
                                    .Into(out _PricePill)
                            ),
                        Kit.Title("", TextSize.Title, Palette.Green).At(Place.Top(24, 600, 80)).Into(out _TxtDeltaCash)
                    )
            );

    private static Sprite? Art(string name) => Sprites.Get("StockAtlas", name);

    /// <summary>
    /// Used both behind the chart and as the mask over the curve; sharing the sprite is what makes
    /// the covered part look like empty board.
    /// </summary>
    private static Image Board() => Kit.Skin(Art("chart_board"));

    private static IEnumerable<ISceneMember> Grid() =>
        Enumerable
            .Range(1, 9)
            .Select(i => Kit.Fill(GridLine.WithAlpha(0.7f)).At(Place.TopBand(i * ChartHeight / 10f - 1.5f, 3)));

    // Child k stands at the height of the price k tenths down from the top.
    private static IEnumerable<ISceneMember> ScaleLabels() =>
        Enumerable
            .Range(0, 11)
            .Select(k =>
                Kit.Body("", TextSize.Small, Palette.Ink, Align.End)
                    .At(Place.TopLeft(0, k * ChartHeight / 10, 138, ChartHeight / 10))
            );

    /// <summary>
    /// Makes one line of the chart, in a group named after its type. Only the dynamic line, the
    /// curve of the ride, gets the area sprite; for the others it stays null.
    /// </summary>
    private static StockLineController Line(LineType type, float width, Color color) =>
        Kit.Group(type.ToString())
            .Add(
                new StockLineController
                {
                    _LineType = type,
                    _LineWidth = width,
                    Color = color,
                    Area = type == LineType.Dynamic ? Art("area_fade") : null,
                }
            );

    /// <summary>
    /// The row is filled left to right, Buy before Sell, and each call yields both the clickable
    /// button and its state switch.
    /// </summary>
    private UiNode GameView() =>
        Kit.Row(48)
            .At(Place.BottomBand(150, 168, 48, 48))
            .Holding(
                TradeButton("Buy", out _BtnBuyButton).Into(out _BtnBuy),
                TradeButton("Sell", out _BtnSellButton).Into(out _BtnSell)
            )
            .Into(out _ObjGameView);

    /// <summary>Green when it is the trade to make now, grey while the other one is.</summary>
    private static StateSwitchBtn TradeButton(string text, out Button button)
    {
        // The face for state 0, in which the click handlers accept the trade.
        var on = Kit.ButtonFace(Palette.Green, Kit.Title(text, TextSize.Title, Palette.Green)).At(Place.Fill());
        // The face for state 1, in which they ignore it. It starts hidden because a new button
        // shows the first face.
        var off = Kit.ButtonFace(Palette.Steel, Kit.Title(text, TextSize.Title, Palette.Steel))
            .At(Place.Fill())
            .Hidden();
        var holder = Kit.Group(text).Sized(420, 168).Holding(on, off);
        // The button is on the holder and not on a face, so one binding serves both faces.
        button = holder.Add(new Button());
        // The order matters: the position in this list is the state number, so swapping the two
        // would show grey for the trade that is open.
        return holder.Add(new StateSwitchBtn { _StateObjects = [on.Object, off.Object] });
    }

    /// <summary>
    /// The dim layer is listed before the panel so that it lies behind it, over the chart and the
    /// trade buttons.
    /// </summary>
    private UiNode EnterView() =>
        Kit.Group("Enter")
            .Holding(
                Kit.Dim(),
                Kit.Panel()
                    .At(Place.Bottom(96, 960, 720))
                    .Holding(
                        Kit.Ribbon("Trade Before the Bell", 720, Palette.Gold),
                        Kit.Body(
                                "Buy low, sell high, one crate at a time. Reach the target before the time is up!",
                                fit: TextFit.Wrap
                            )
                            .At(Place.TopBand(108, 156, 72, 72)),
                        StakeButton(Palette.Green, "Start", null, out _TxtLittle)
                            .Into(out _BtnLittle)
                            .At(Place.Bottom(330, 600, 144)),
                        ManyButton().At(Place.Bottom(132, 600, 144))
                    )
            )
            .Into(out _ObjEnterView);

    /// <summary>
    /// Adds the click to the whole face; the amount label is left empty here and filled by InitShow
    /// once a level gives the stake.
    /// </summary>
    private static Button StakeButton(Tone tone, string text, Sprite? icon, out Label amount) =>
        StakeFace(tone, text, icon, out amount).Object.Add(new Button());

    /// <summary>
    /// The text is above and the icon with the amount below. Without an icon it falls back to the
    /// coin, as the Start button does by passing null.
    /// </summary>
    private static Image StakeFace(Tone tone, string text, Sprite? icon, out Label amount) =>
        Kit.ButtonFace(
            tone,
            Kit.Title(text, TextSize.Body, tone).At(Place.TopBand(0, 56)),
            Kit.IconText(
                    Kit.Icon(icon ?? Sprites.Coin, 56),
                    Kit.Title("", TextSize.Body, tone, fit: TextFit.OwnWidth).Into(out amount)
                )
                .At(Place.BottomBand(4, 60))
        );

    /// <summary>
    /// Stacks two faces of the same size under one button, with the tag at the corner outside both,
    /// so it stays visible whichever face is shown.
    /// </summary>
    private UiNode ManyButton()
    {
        var free = StakeFace(Palette.Gold, "Double Stake", Sprites.Coin, out _TxtMany2).At(Place.Fill());
        // The same wording as the other face, but shifted right by 84 to leave room for the video
        // icon at the left.
        var locked = Kit.ButtonFace(
                Palette.Gold,
                Kit.Icon(Sprites.Video, 72).At(Place.Left(12, 72, 72)),
                Kit.Title("Double Stake", TextSize.Body, Palette.Gold).At(Place.TopBand(0, 56, 84, 0)),
                Kit.IconText(
                        Kit.Icon(Sprites.Coin, 56),
                        Kit.Title("", TextSize.Body, Palette.Gold, fit: TextFit.OwnWidth).Into(out _TxtMany)
                    )
                    .At(Place.BottomBand(4, 60, 84, 0))
            )
            .At(Place.Fill())
            .Hidden();
        var tag = Kit.Tag("", out _TxtFree, Palette.Purple).At(Place.TopRight(-36, -36, 132, 72));
        var holder = Kit.Group("Many").Holding(free.Object, locked, tag);
        _BtnManyButton = holder.Add(new Button());
        // State 0 is the free face and state 1 the locked one; OnManyClick depends on this order.
        _BtnMany = holder.Add(new StateSwitchBtn { _StateObjects = [free.Object, locked.Object] });
        _BtnFreeDouble = tag.Object.Add(new StateSwitchBtn { _StateObjects = [] });
        return holder;
    }
}

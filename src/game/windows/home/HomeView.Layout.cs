/*
 * Builds the node tree of the home screen and fills the fields through which the rest of HomeView
 * reaches it. Layout creates the view, then calls one builder for each region, and the builders
 * store buttons, counters, bars and labels as they go. The regions are also kept in four arrays by
 * screen side, which CloseUI uses to hide or show them. Flights has to run after Counters and
 * Chapter, because its flying icons take the counters and the chapter bar as targets. The chapter
 * pulse built here stays off until UpdateTasks switches it on.
 */
using Quenbury.Engine.Animation;

namespace Quenbury.Game.Windows;

public sealed partial class HomeView
{
    /// <summary>
    /// Length of one swell of the chapter bar. The state loops, so the swell repeats at this rate
    /// for as long as its animator is enabled.
    /// </summary>
    private const float ChapterPulseSeconds = 0.9f;
    /// <summary>
    /// Largest growth, as a share of the normal size. At the middle of a pulse the sine is 1, so
    /// the scale peaks at 1.07.
    /// </summary>
    private const float ChapterPulse = 0.07f;

    /// <summary>
    /// Layout attaches it to the window, and OnCreate switches it on with OnTimerUpdate as its
    /// callback.
    /// </summary>
    public readonly Timer _Timer = new() { _Interval = 1, _RepeatCount = 0 };
    public Button _BtnOrder = null!;
    public Button _BtnManager = null!;
    public Button _BtnShop = null!;
    public Button _BtnBadge = null!;
    public Button _BtnSetting = null!;
    public Button _BtnDiscord = null!;
    public Button _BtnBuilding = null!;
    public Button _BtnMap = null!;
    public Button _BtnNoAD = null!;
    public Button _BtnBoosterPack = null!;
    public Button _BtnFarmPass = null!;
    public Button _BtnPiggyBank = null!;
    public Button _BtnSnooze = null!;
    public Button _BtnDailyCheck = null!;
    public Button _BtnEnergy = null!;
    public Button _BtnMiniGame = null!;
    public Button _BtnGM = null!;
    public UiNode _Finger = null!;
    public CollectingEffectController _ParticleCash = null!;
    public CollectingEffectController _ParticleGems = null!;
    public CollectingEffectController _ParticleChapter = null!;
    public CollectingEffectController _ParticleKeys = null!;
    public CashItemReceiver _CashNum = null!;
    public CashItemReceiver _GemsNum = null!;
    public CashItemReceiver _KeysNum = null!;
    public ProgressBar _KeysProgress = null!;
    public Label _ChapterProgressNum = null!;
    public ProgressBar _ChapterProgress = null!;
    public FloatingText _MoneyText = null!;

    /// <summary>Indexed by the boost's type.</summary>
    public BoostButton[] _ObjBuff = [];
    public SingleTask _SingleTask1 = null!;
    public SingleTask _SingleTask2 = null!;
    /// <summary>
    /// CloseUI numbers these four arrays 1 to 4 in the order top, bottom, left, right. They are
    /// empty until Layout has filled them.
    /// </summary>
    public SceneObject[] _UITop = [];
    public SceneObject[] _UIBottom = [];
    public SceneObject[] _UILeft = [];
    public SceneObject[] _UIRight = [];

    /// <summary>
    /// Row around the boost buttons. Opening and closing the window switches this row, which leaves
    /// the Active flag of the single buttons as it was.
    /// </summary>
    private UiNode _BuffGroup = null!;
    /// <summary>
    /// The node that the pulse scales, so that bar, shield and flag swell together.
    /// </summary>
    private UiNode _Chapter = null!;
    private Label _ChapterNum = null!;
    private SceneObject _ChapterTwinkles = null!;

    public static SceneObject Layout()
    {
        var view = new HomeView();
        // These calls fill the fields that view.Flights() reads in the list below. C# evaluates
        // that list from top to bottom, but the order only works because the four arrays are
        // already complete here; with Flights first, its targets would be null.
        view._UITop = [view.Counters(), view.Chapter()];
        view._UIBottom = [view.Reminders(), view.TaskLines(), view.Shelf()];
        view._UILeft = [view.Offers()];
        view._UIRight = [view.Pastimes()];
        return Kit.Window(
                view,
                WindowEntrance.None,
                dims: false,
                [
                    Kit.RisingTexts(Sprites.Coin).Into(out view._MoneyText),
                    .. view._UITop,
                    .. view._UILeft,
                    .. view._UIRight,
                    .. view._UIBottom,
                    Kit.PointingFinger().Hidden().Into(out view._Finger),
                    view.Flights(),
                ]
            )
            .With(view._Timer);
    }

    private UiNode Counters()
    {
        _CashNum = Kit.Counter(Sprites.Coin, CashReceiverUnitType.BigNumber, Kit.PlusButton());
        _GemsNum = Kit.Counter(Sprites.Gem, CashReceiverUnitType.Int, Kit.PlusButton());
        _KeysNum = Kit.Counter(Sprites.Battery, CashReceiverUnitType.Int);

        var charge = Kit.Group("Charge")
            .At(Place.Fill(new Insets(30, 9, 9, 9)))
            .Add(new Image { Sprite = Sprites.Home("charge"), FillMethod = FillMethod.Horizontal });
        _KeysProgress = charge.Object.Add(new ProgressBar { _Filler = charge });
        // The charge bar goes inside the counter's first child, so this line depends on the order
        // in which Kit.Counter adds its children.
        var pill = _KeysNum.Object.Children[0];
        pill.Holding(charge);

        return Kit.Group("Counters")
            .Holding(
                Kit.Skin(Sprites.Home("top_shade")).At(Place.TopBand(0, 204)),
                _CashNum.At(Place.TopLeft(18, 30, 348, 72)).AsButton(),
                _GemsNum.At(Place.TopLeft(390, 30, 318, 72)).AsButton(),
                _KeysNum.At(Place.TopLeft(732, 30, 216, 72)).Blocking(),
                Kit.Button(Palette.Blue, Kit.Icon(Sprites.Common("icon_settings"), 66))
                    .At(Place.TopRight(18, 20, 96, 96))
                    .Into(out _BtnSetting)
            );
    }

    private UiNode Chapter()
    {
        _ChapterProgress = Kit.Bar(Palette.Gold).At(Place.Fill());
        // The bar's own label, reached through a second field. The shield covers the first 46
        // units of the bar (100 wide, 54 of them outside) and the flag the last 46 (92 - 46), so
        // insets of 54 keep the text 8 units clear of both.
        _ChapterProgressNum = _ChapterProgress._Label!.At(Place.Fill(new Insets(54, 0, 54, 2)));
        _ChapterProgressNum.FontSize = TextSize.Body;
        _ChapterTwinkles = Kit.Twinkles(600, 108).Hidden().Object;
        _ChapterProgress.Holding(
            Kit.Icon(Sprites.Menu("icon_chapter_shield"), 0)
                .At(Place.Left(-54, 100, 100))
                .Blocking()
                .Holding(Kit.Title("", on: Palette.Blue).At(Place.Fill(new Insets(0, 0, 0, 6))).Into(out _ChapterNum)),
            HomeButtons.Disc(Sprites.Menu("icon_chapter_flag"), 54).At(Place.Right(-46, 92, 92)).Blocking(),
            _ChapterTwinkles
        );
        // The field is set within the return. The pulse in Flights reads it when it runs, not when
        // it is built.
        return _Chapter = new UiNode("Chapter").At(Place.Top(138, 480, 62)).Holding(_ChapterProgress.AsButton());
    }

    private UiNode Offers() =>
        HomeButtons
            .Rail(Place.TopLeft)
            .Holding(
                HomeButtons.Side(Palette.Purple, "icon_pass", "Pass").Into(out _BtnFarmPass),
                HomeButtons.Side(Palette.Purple, "icon_booster", "Booster").Into(out _BtnBoosterPack),
                HomeButtons.Side(Palette.Purple, "icon_piggy_bank", "Bank").Into(out _BtnPiggyBank),
                HomeButtons.Side(Palette.Purple, "icon_no_ads", "No Ads").Into(out _BtnNoAD)
            );

    private UiNode Pastimes() =>
        HomeButtons
            .Rail(Place.TopRight)
            .Holding(
                HomeButtons
                    .Side(Palette.Blue, "icon_daily_check", "Daily")
                    .Holding(Kit.NoticeDot())
                    .Into(out _BtnDailyCheck),
                HomeButtons.Side(Palette.Blue, "icon_online_check", "Online").Noticeable().Into(out _BtnEnergy),
                HomeButtons.Side(Palette.Blue, "icon_mini_games", "Games").Into(out _BtnMiniGame),
                HomeButtons.Side(Palette.Blue, "icon_group", "Group").Into(out _BtnDiscord),
                HomeButtons.Side(Palette.Blue, "icon_cheat", "Cheats").Into(out _BtnGM)
            );

    private UiNode Reminders()
    {
        // One button for each kind, in the order of BoostKind.All, so that a boost type is a valid
        // index into both. The array fixes the instances that the row then holds. They start
        // hidden, and PopIn makes one active.
        _ObjBuff = [.. BoostKind.All.Select(kind => BoostButton.Layout(kind).Hidden())];
        return new UiNode("Reminders")
            .At(Place.BottomBand(456, BoostButton.Size, 30, 36))
            .Holding(
                Kit.Row(spacing: 18, Align.Start).Holding(_ObjBuff).Into(out _BuffGroup),
                HomeButtons
                    .WakeUp()
                    .At(Place.Right(0, BoostButton.Size, BoostButton.Size))
                    .Hidden()
                    .Into(out _BtnSnooze)
            );
    }

    private UiNode TaskLines() =>
        new UiNode("Tasks")
            .At(Place.BottomBand(216, SingleTask.Height, 18, 18))
            .Holding(
                SingleTask.Layout().At(Place.Left(0, SingleTask.Width, SingleTask.Height)).Into(out _SingleTask1),
                SingleTask.Layout().At(Place.Right(0, SingleTask.Width, SingleTask.Height)).Into(out _SingleTask2)
            );

    private UiNode Shelf() =>
        Kit.Skin(Sprites.Home("shelf"))
            .At(Place.BottomBand(0, 132, -4, -4))
            .Blocking()
            .Holding(
                Kit.Row(spacing: 6)
                    .At(Place.BottomBand(10, HomeButtons.ShelfHeight))
                    .Holding(
                        HomeButtons.OnShelf("icon_buildings", "Buildings", width: 180).Into(out _BtnBuilding),
                        HomeButtons.OnShelf("icon_managers", "Managers", width: 192).Into(out _BtnManager),
                        HomeButtons.OnShelf("icon_orders", "Orders").Noticeable().Into(out _BtnOrder),
                        HomeButtons.OnShelf("icon_shop", "Shop").Noticeable().Into(out _BtnShop),
                        HomeButtons.OnShelf("icon_badges", "Badges").Into(out _BtnBadge),
                        HomeButtons.OnShelf("icon_map", "Map").Into(out _BtnMap)
                    )
            )
            .Node;

    private UiNode Flights()
    {
        // The sine is 0 at both ends of a pulse, so the scale leaves from 1 and comes back to 1,
        // and the loop shows no jump.
        var ready = new AnimationState(
            ReadyState,
            ChapterPulseSeconds,
            t => _Chapter.LocalScale = new Vector3(1 + ChapterPulse * MathF.Sin(t * MathF.PI))
        )
        {
            Loops = true,
        };
        // The animator sits on the star flight, where UpdateTasks looks it up through
        // _ParticleChapter. It starts disabled to agree with the hidden twinkles: both mean that
        // the chapter is not ready.
        return Kit.Group("Flights")
            .Holding(
                Kit.FlyingIcons(Sprites.Common("icon_star"), _ChapterProgress)
                    .With(new Animator(ready) { Enabled = false })
                    .Into(out _ParticleChapter),
                Kit.FlyingIcons(Sprites.Coin, _CashNum).Into(out _ParticleCash),
                Kit.FlyingIcons(Sprites.Gem, _GemsNum).Into(out _ParticleGems),
                Kit.FlyingIcons(Sprites.Battery, _KeysNum).Into(out _ParticleKeys)
            );
    }
}

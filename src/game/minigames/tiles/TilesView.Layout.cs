using Quenbury.Data.Tiles;
using Quenbury.Engine.Particles;

namespace Quenbury.Game.MiniGames;

public sealed partial class TilesView
{
    /// <summary>
    /// The share of the frame's size, on each side, that its wood and the round of its corners take: the board lies
    /// within the rest.
    /// </summary>
    public const float FrameRim = 0.08f;

    // The largest that a tile is drawn, and the shape of every tile.
    private const float TileWidth = 132;
    private const float TileHeight = 144;
    private const float SlotWidth = 116;
    private const float SlotHeight = 126;
    private const float SlotGap = 6;

    // Where the frame may lie: between the title and the bar, clear of the screen's sides.
    private const float FrameTop = 200;
    private const float FrameBottom = 1272;
    private const float FrameWidest = 1032;

    public Label _Title = null!;
    public Button _BtnBack = null!;
    public Button _BtnRevoke = null!;
    public Button _BtnHint = null!;
    public Button _BtnShuffle = null!;
    public UiNode _Finger = null!;
    public List<TilesLayer> _Layers = [];
    public List<Sprite?> _TileSprites = [];
    public UiNode _SlotsContent = null!;
    public UiNode _SlotsExtras = null!;
    public ParticleSystem _MatchParticle = null!;
    public ParticleSystem _WinParticle = null!;

    /// <summary>The lawn in its wooden frame, around the board.</summary>
    public Image _Frame = null!;

    /// <summary>Where tiles fly and clear, above the board and the bar.</summary>
    public UiNode _Flights = null!;

    /// <summary>The editor's panel, shown only with the development tools.</summary>
    public Image _Editor = null!;
    public InputField _InputLevel = null!;
    public Button _BtnLoad = null!;
    public Button _BtnDeal = null!;
    public Button _BtnSave = null!;

    private static readonly string[] Crops =
    [
        "tomato",
        "pumpkin",
        "corn",
        "potato",
        "onion",
        "melon",
        "apple",
        "mushroom",
    ];

    public static SceneObject Layout() => Layout(TileBoard.Template);

    /// <param name="sizes">The layers, bottom first; however many tiles they hold, the board fits the frame.</param>
    public static SceneObject Layout(IReadOnlyList<(int TilesX, int TilesY)> sizes)
    {
        var view = new TilesView
        {
            _TileSprites =
            [
                .. Crops.Select(crop => Sprites.Common($"sprite_crop_{crop}")),
                .. Crops.Select(crop => Sprites.Get("TilesAtlas", $"tile_{crop}_l")),
            ],
        };
        var tile = TileSize(sizes);
        var board = new Vector2(
            Across(sizes, size => size.TilesX) * tile.X,
            Across(sizes, size => size.TilesY) * tile.Y
        );
        var frame = board / (1 - 2 * FrameRim);
        float frameTop = FrameTop + (FrameBottom - FrameTop - frame.Y) / 2;
        return PuzzleKit.Window(
            view,
            out view._Title,
            out view._BtnBack,
            Kit.Skin(PuzzleKit.Sprite("board_lawn")).At(Place.Top(frameTop, frame.X, frame.Y)).Into(out view._Frame),
            Kit.Group("Board")
                .At(Place.Top(frameTop + frame.Y * FrameRim, board.X, board.Y))
                .Holding(sizes.Select((size, l) => LayerLayout(view, l, size, tile))),
            BarLayout(view).At(Place.Top(1284, 1032, 168)),
            PuzzleKit.Help("Tap free tiles to fill the basket. Three alike clear!", top: 1474),
            EditorLayout(view).At(Place.TopBand(1464, 120, 36, 36)).Into(out view._Editor),
            PuzzleKit.Props(
                PuzzleKit.Prop(PuzzleKit.Sprite("icon_undo"), "Undo", out view._BtnRevoke),
                PuzzleKit.Prop(PuzzleKit.Sprite("icon_bulb"), "Hint", out view._BtnHint),
                PuzzleKit.Prop(PuzzleKit.Sprite("icon_shuffle"), "Shuffle", out view._BtnShuffle)
            ),
            Kit.Group("Flights").Into(out view._Flights),
            Kit.StarBurst().Into(out view._MatchParticle),
            Kit.PointingFinger().Into(out view._Finger),
            Kit.Confetti().At(Place.Top(900, 0, 0)).Into(out view._WinParticle)
        );
    }

    /// <summary>As large as it may be drawn while the board fits within the frame's rim, and no larger than it is made.</summary>
    private static Vector2 TileSize(IReadOnlyList<(int TilesX, int TilesY)> sizes)
    {
        float room = 1 - 2 * FrameRim;
        float scale = Math.Min(
            1,
            Math.Min(
                FrameWidest * room / (Across(sizes, size => size.TilesX) * TileWidth),
                (FrameBottom - FrameTop) * room / (Across(sizes, size => size.TilesY) * TileHeight)
            )
        );
        return new Vector2(TileWidth, TileHeight) * scale;
    }

    /// <summary>How many tiles the layers reach across one way, each lying half a tile further than the one below.</summary>
    private static float Across(
        IReadOnlyList<(int TilesX, int TilesY)> sizes,
        Func<(int TilesX, int TilesY), int> tiles
    ) => sizes.Select((size, l) => l / 2f + tiles(size)).Max();

    /// <summary>A layer lies half a tile right of and below the one under it, so that each tile overlaps four.</summary>
    private static UiNode LayerLayout(TilesView view, int l, (int TilesX, int TilesY) size, Vector2 tile)
    {
        var layer = new TilesLayer
        {
            _LayerNum = l,
            _TilesX = size.TilesX,
            _TilesY = size.TilesY,
        };
        view._Layers.Add(layer);
        return Kit.Group("Layer" + l)
            .At(Place.TopLeft(l * tile.X / 2, l * tile.Y / 2, size.TilesX * tile.X, size.TilesY * tile.Y))
            .With(layer)
            .Holding(
                Enumerable
                    .Range(0, size.TilesX * size.TilesY)
                    .Select(i =>
                        TileLayout()
                            .At(Place.TopLeft(i % size.TilesX * tile.X, i / size.TilesX * tile.Y, tile.X, tile.Y))
                    )
            );
    }

    /// <summary>A tile: its face, with a button, and the crop on it as its first child.</summary>
    public static Image TileLayout()
    {
        var face = Kit.Skin(Sprites.Get("TilesAtlas", "tile_face")).Named("Tile");
        face.Holding(
            Kit.Group("Crop").At(Place.Fill(new Insets(14, 10, 14, 26))).Add(new Image { Fit = ImageFit.Contain })
        );
        face.AsButton();
        return face;
    }

    private static Image BarLayout(TilesView view)
    {
        var slots = Enumerable.Range(0, TileBoard.BarSlots).ToList();
        var inside = Place.Fill(new Insets(20, 21, 20, 21));
        return Kit.Tray()
            .Holding(
                Kit.Group("Wells").At(inside).Holding(slots.Select(i => Slot(i, "slot_well"))),
                Kit.Row(spacing: SlotGap, Align.Start).Named("Content").At(inside).Into(out view._SlotsContent),
                // Each slot's cover is also where a tile flies to, so the covers keep their places when hidden.
                Kit.Group("Extras")
                    .At(inside)
                    .Holding(slots.Select(i => Slot(i, "slot_lock").AsButton()))
                    .Into(out view._SlotsExtras)
            );

        static Image Slot(int i, string sprite) =>
            Kit.Skin(Sprites.Get("TilesAtlas", sprite))
                .At(Place.TopLeft(i * (SlotWidth + SlotGap), 0, SlotWidth, SlotHeight));
    }

    private static Image EditorLayout(TilesView view) =>
        PuzzleKit.EditorPanel(
            out view._InputLevel,
            PuzzleKit.Tool("Load", 220).Into(out view._BtnLoad),
            PuzzleKit.Tool("Deal", 220).Into(out view._BtnDeal),
            PuzzleKit.Tool("Save", 220).Into(out view._BtnSave)
        );
}

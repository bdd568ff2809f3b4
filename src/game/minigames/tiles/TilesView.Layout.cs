using Quenbury.Data.Tiles;
using Quenbury.Engine.Particles;

namespace Quenbury.Game.MiniGames;

public sealed partial class TilesView
{
    public const float TileWidth = 132;
    public const float TileHeight = 144;
    public const int MostSlots = 8;
    private const float SlotWidth = 116;
    private const float SlotHeight = 126;
    private const float SlotGap = 6;
    private const float BoardTop = 228;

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

    public static SceneObject Layout()
    {
        var view = new TilesView
        {
            _TileSprites =
            [
                .. Crops.Select(crop => Sprites.Common($"sprite_crop_{crop}")),
                .. Crops.Select(crop => Sprites.Get("TilesAtlas", $"tile_{crop}_l")),
            ],
        };
        var sizes = TileBoard.Template;
        return PuzzleKit.Window(
            view,
            out view._Title,
            out view._BtnBack,
            Kit.Skin(PuzzleKit.Sprite("board_lawn"))
                .At(Place.Top(BoardTop - 30, sizes[0].TilesX * TileWidth + 60, sizes[0].TilesY * TileHeight + 60)),
            Kit.Group("Board")
                .At(Place.Top(BoardTop, sizes[0].TilesX * TileWidth, sizes[0].TilesY * TileHeight))
                .Holding(sizes.Select((size, l) => LayerLayout(view, l, size))),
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

    /// <summary>A layer lies half a tile right of and below the one under it, so that each tile overlaps four.</summary>
    private static UiNode LayerLayout(TilesView view, int l, (int TilesX, int TilesY) size)
    {
        var layer = new TilesLayer
        {
            _LayerNum = l,
            _TilesX = size.TilesX,
            _TilesY = size.TilesY,
        };
        view._Layers.Add(layer);
        return Kit.Group("Layer" + l)
            .At(Place.TopLeft(l * TileWidth / 2, l * TileHeight / 2, size.TilesX * TileWidth, size.TilesY * TileHeight))
            .With(layer)
            .Holding(
                Enumerable
                    .Range(0, size.TilesX * size.TilesY)
                    .Select(i =>
                        TileLayout()
                            .At(
                                Place.TopLeft(
                                    i % size.TilesX * TileWidth,
                                    i / size.TilesX * TileHeight,
                                    TileWidth,
                                    TileHeight
                                )
                            )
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
        var slots = Enumerable.Range(0, MostSlots).ToList();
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

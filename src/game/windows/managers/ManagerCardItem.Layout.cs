/*
 * Builds the scene tree of a manager card and keeps references to the parts that the card's
 * properties restyle later. Layout creates the component first, then the portrait, lock mask, name
 * plate, level tag and strength disc, storing each part in a field through Into. The property
 * setters use those fields without null checks, so the tree must be whole before a property is
 * set. They also rely on the nesting made here, such as the overlay being a star's first child and
 * the strength icon sitting directly in its disc.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Windows;

public sealed partial class ManagerCardItem
{
    public const float Width = 216;

    private const float PlateTop = 116;
    private const float StarSize = 36;

    /// <summary>
    /// Indexed by tier, with one entry more than there are tiers: tier t draws entry t underneath
    /// and entry t + 1 as the overlay. At 7 stars the tier is 1, so two red stars cover gold ones
    /// and the other three stay gold.
    /// </summary>
    private static readonly string[] ProgressStars = ["star_empty", "star_gold", "star_red", "star_purple"];

    /// <summary>
    /// Indexed by Quality itself, so the order matters and a value outside 0 to 3 throws. The
    /// tone's name also picks the sprite of the level tag.
    /// </summary>
    private static readonly (string Frame, Tone Tone)[] QualityLooks =
    [
        ("card_vacant", Palette.Wood),
        ("card_elite", Palette.Blue),
        ("card_expert", Palette.Purple),
        ("card_guru", Palette.Gold),
    ];

    public Image _BG = null!;
    public Image _Avatar = null!;
    public Label _Vacancy = null!;
    public Label _Name = null!;
    public UiNode _StarGrids = null!;
    public UiNode _Mask = null!;
    public UiNode _GlowEffect = null!;
    public SceneObject _SparkleEffect = null!;
    public Image _BGGlow = null!;
    public SceneObject _BlocksEffect = null!;
    public Image _Strength = null!;

    private Image _LevelTag = null!;
    private Label _Level = null!;

    /// <summary>An empty slot's card. Its width is fixed; a lower one has a smaller portrait.</summary>
    /// <param name="starsGrow">
    /// Whether a part of a star grows from its middle rather than filling from the left, for a scale on which a level
    /// is a tenth of a star: a tenth from the left would be only the tip of a point.
    /// </param>
    public static ManagerCardItem Layout(float height = 364, bool starsGrow = false)
    {
        // The flag must be set before the name plate is built, because Star reads it to choose the
        // fill method.
        var card = new ManagerCardItem { starsGrow = starsGrow };
        new UiNode(TemplateName)
            .Sized(Width, height)
            .With(card)
            .Holding(
                Skin("card_glow").Into(out card._BGGlow),
                Skin("card_vacant").Into(out card._BG),
                card.Portrait(size: Math.Min(height - PlateTop - 8, Width + 6)),
                Skin("card_locked")
                    .Holding(Kit.Icon(Sprites.Common("icon_lock"), 0).At(Place.Bottom(PlateTop - 8, 68, 68)))
                    .Node.Into(out card._Mask),
                card.NamePlate(),
                Kit.Tag("", out card._Level).At(Place.Bottom(PlateTop - 16, 0, 50)).Into(out card._LevelTag),
                Skin("strength_disc")
                    .At(Place.TopLeft(-8, -8, 68, 68))
                    .Holding(Kit.Icon(null, 48).Into(out card._Strength))
            );
        // Comes last because it writes to the parts assigned above. A new card thus starts vacant
        // at quality 0, with its glows and particles off.
        card.ShowVacancy();
        return card;
    }

    private static Sprite? CardSprite(string name) => Sprites.Get("ManagerCardAtlas", name);

    private static Image Skin(string name) => Kit.Skin(CardSprite(name));

    /// <summary>
    /// With starsGrow the overlay is not cut by FillAmount; UpdateFill shrinks it with insets
    /// instead. A fill of 0.1 gives a share of 0.445, so about 10 units come off each side of the
    /// 36.
    /// </summary>
    private Image Star() =>
        Kit.Icon(CardSprite(ProgressStars[0]), StarSize)
            .Holding(
                Kit.Group("Overlay")
                    .With(
                        new Image { FillMethod = starsGrow ? FillMethod.None : FillMethod.Horizontal, FillAmount = 0 }
                    )
            );

    private static ParticleSystem RisingBlocks() =>
        Kit.Emitter(
            new ParticleEffect
            {
                Sprites = [Sprites.Kit("confetti")!],
                Rate = 4,
                Area = new Vector3(Width, 120, 0),
                Spread = 0,
                Speed = (30, 60),
                Life = (1.2f, 2),
                Size = (12, 22),
                Spin = 90,
            },
            playsWhenShown: true
        );

    /// <summary>
    /// The picture is a square of the given size: a card 364 high gets min(240, 222) = 222, one 306
    /// high gets 182. The clip trims what reaches past the frame.
    /// </summary>
    private UiNode Portrait(float size) =>
        Kit.Group("Portrait")
            .At(Place.Fill(new Insets(15, 15, 15, PlateTop - 10)))
            .With(new Clip())
            .Holding(
                Kit.Rays(380).Node.Into(out _GlowEffect),
                RisingBlocks().Object.Into(out _BlocksEffect),
                Kit.Twinkles(Width, size).Scaled(0.7f).Object.Into(out _SparkleEffect),
                Kit.Icon(null, 0).At(Place.Bottom(8, size, size)).Into(out _Avatar)
            );

    private Image NamePlate() =>
        Skin("name_plate")
            .At(Place.BottomBand(22, PlateTop - 22, 11, 11))
            .Holding(
                Kit.Caption("Vacant").Into(out _Vacancy),
                Kit.Body("", TextSize.Small).At(Place.TopBand(17, 36, 6, 6)).Into(out _Name),
                Kit.Row(spacing: 0)
                    .At(Place.BottomBand(5, 36))
                    .Holding(Enumerable.Range(0, StarsPerTier).Select(_ => Star()))
                    .Into(out _StarGrids)
            );
}

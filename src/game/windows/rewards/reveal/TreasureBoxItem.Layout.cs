/*
 * Builds the reward card: a face that holds one part for each type of reward, with an amount plate
 * and a burst of stars beside it. Layout stores the parts in fields as it builds them, and the
 * other half of the class shows one part at a time and animates it. The parts and the icon sprites
 * are both chosen by the number of the reward type, so their orders must agree.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Windows;

public sealed partial class TreasureBoxItem
{
    // The parts are the cards of other windows, enlarged to one height.
    private const float Height = 732;
    private const float ManagerScale = 2;
    /// <summary>
    /// Derived so that the enlarged badge card is exactly Height tall: a badge 366 high would be
    /// scaled by 2. The width of the whole card uses the same factor.
    /// </summary>
    private const float BadgeScale = Height / BadgeItem.Height;

    public UiNode _CashItem = null!;
    public ManagerCardItem _ManagerItem = null!;
    public UiNode _GemsItem = null!;
    public BadgeItem _BadgeItem = null!;
    public UiNode _KeysItem = null!;
    public Label _RewardNum = null!;
    public Image _RewardIcon = null!;
    public Image _NewIcon = null!;
    /// <summary>
    /// Indexed by reward type, in the same order as the parts in RewardType: manager, coins, gems,
    /// badge, keys. Reordering one list alone would put the wrong icon beside the amount.
    /// </summary>
    public Sprite?[] _RewardIconSprites = [];

    /// <summary>
    /// Holds the parts and the seal but not the amount plate, so the bounce in Celebrate leaves the
    /// number still.
    /// </summary>
    private UiNode _Face = null!;
    private ParticleSystem _LevelBurst = null!;

    public static TreasureBoxItem Layout()
    {
        var item = new TreasureBoxItem
        {
            _RewardIconSprites =
            [
                Sprites.Menu("icon_managers"),
                Sprites.Coin,
                Sprites.Gem,
                Sprites.Menu("icon_badges"),
                Sprites.Battery,
            ],
        };
        return new UiNode("RewardCard")
            .Sized(BadgeItem.Width * BadgeScale, Height)
            .Holding(
                Kit.Group("Face")
                    .Holding(
                        ManagerCardItem.Layout().Scaled(ManagerScale).Into(out item._ManagerItem),
                        Goods("Cash", Sprites.Common("icon_cash_x3"), Palette.Gold).Into(out item._CashItem),
                        Goods("Gems", Sprites.Common("icon_gems_x3"), Palette.Purple).Into(out item._GemsItem),
                        BadgeItem.Layout().Scaled(BadgeScale).Into(out item._BadgeItem),
                        Goods("Batteries", Sprites.Battery, Palette.Blue).Into(out item._KeysItem),
                        NewSeal().Into(out item._NewIcon)
                    )
                    .Into(out item._Face),
                AmountPlate.Layout(out item._RewardIcon, out item._RewardNum).At(Place.Bottom(-132, 456, 108)),
                Kit.StarBurst().At(Place.Bottom(90, 0, 0)).Scaled(1.8f).Into(out item._LevelBurst)
            )
            .Add(item);
    }

    /// <summary>
    /// The name is also the title on the card, so changing it changes what the player reads. The
    /// tone must have a matching tile skin, since the skin's name is made from it.
    /// </summary>
    private static UiNode Goods(string name, Sprite? picture, Tone tone) =>
        Kit.Skin(Sprites.Button(tone))
            .Named(name)
            .Holding(
                Kit.Card()
                    .At(Place.Fill(new Insets(20, 20, 20, 32)))
                    .Holding(
                        Kit.Skin($"tile_{tone.Name}")
                            .At(Place.Top(24, 400, 400))
                            .Holding(Kit.Rays(400), Kit.Icon(picture, 348), Kit.Twinkles(360, 360)),
                        Kit.Title(name, TextSize.Title, tone).At(Place.TopBand(468, 84, 24, 24)),
                        Kit.Row()
                            .At(Place.BottomBand(48, 60))
                            .Holding(Enumerable.Range(0, 3).Select(_ => Kit.Icon(Sprites.Kit("star_small"), 56)))
                    )
            )
            .Node;

    /// <summary>
    /// The pulse is set to play from the start, growing to 1.1 and back at 0.45 seconds each way.
    /// IsNew only has to show or hide the seal.
    /// </summary>
    private static Image NewSeal() =>
        Kit.Icon(Sprites.Reward("new_seal"), 0)
            .At(Place.TopRight(-72, -66, 204, 204))
            .Turned(z: -14)
            .With(
                new TweenAnimation(seal => seal.TweenScale(1.1f, 0.45f).Eased(Ease.InOutSine).Yoyo())
                {
                    IsPlaying = true,
                }
            )
            .Holding(Kit.Title("NEW", on: Palette.Red));
}

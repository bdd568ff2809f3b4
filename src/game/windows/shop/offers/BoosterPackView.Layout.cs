/*
 * Builds the booster pack window as one tree of nodes and fills the view's fields on the way.
 * Layout creates the view first, because the out arguments and Into calls write to it while the
 * dialog's content is evaluated, before Popup receives either. The wheel, its rim and the prize
 * that later flies off it share the four constants below, so they stay lined up when one changes.
 * The free-spin text and the sale group are both built here; UpdateView decides which one shows.
 */
using Quenbury.Data;
using Quenbury.Engine.Particles;
using static Quenbury.Game.Shell.Kit;
using static Quenbury.Game.Windows.OfferKit;

namespace Quenbury.Game.Windows;

public sealed partial class BoosterPackView
{
    private const float WheelTop = 36;
    private const float RimSize = 720;
    /// <summary>
    /// Distance from the wheel's hub to the centre of a prize. Spoke, WinningPlace and the
    /// confetti's offset all derive from it.
    /// </summary>
    private const float PrizeRadius = 208;
    private const float PrizeSize = 136;

    /// <summary>
    /// Where the prize under the pointer sits, measured in the dialog rather than in the wheel. The
    /// hub is at 36 + 720 / 2 = 396, the prize's centre is 208 above it at 188, and half of 136
    /// less gives a top of 120. The loose prize starts here, so it covers the one painted on the
    /// wheel exactly.
    /// </summary>
    private static readonly Place WinningPlace = Place.Top(
        WheelTop + RimSize / 2 - PrizeRadius - PrizeSize / 2,
        PrizeSize,
        PrizeSize
    );

    public UiNode _Wheel = null!;
    public Button _BtnClose = null!;
    public Button _BtnAction = null!;
    public StoreButton _Price = null!;
    public UiNode _PurchaseContent = null!;
    public UiNode _FreeSpinContent = null!;
    /// <summary>
    /// Gets no place in Layout: Spin puts it at WinningPlace before each run, since the previous
    /// flight may have left it elsewhere.
    /// </summary>
    public UiNode _RewardSlot = null!;
    public ParticleSystem _Confetti = null!;

    public static SceneObject Layout()
    {
        var view = new BoosterPackView();
        var page = Place.BottomBand(162, 300);
        // The wheel is a sibling of the rim and pointer inside the frame, so turning _Wheel leaves
        // those two still. The stand's top is at 36 + 720 - 90 = 666, which tucks 90 units of it
        // under the rim's lower edge at 756. The confetti sits two radii below the winning place,
        // as far under the hub as the prize is above it.
        return Popup(
            view,
            OfferDialog(
                "Booster Pack",
                height: 1476,
                out view._BtnClose,
                Skin(Sprites.Offer("wheel_stand")).At(Place.Top(WheelTop + RimSize - 90, 440, 180)),
                Group("Frame")
                    .At(Place.Top(WheelTop, RimSize, RimSize))
                    .Holding(
                        Wheel().Into(out view._Wheel),
                        Skin(Sprites.Offer("wheel_rim")).At(Place.Fill(new Insets(0, 0, 0, -4))),
                        Skin(Sprites.Offer("wheel_pointer")).At(Place.Top(-36, 96, 128))
                    ),
                Well()
                    .At(Place.Bottom(174, PictureWidth, 264))
                    .Holding(
                        Icon(Sprites.Common("icon_gift"), 0).At(Place.Left(36, 180, 180)),
                        Body("Feeling lucky?", TextSize.Large, align: Align.Start).At(Place.TopBand(42, 60, 246, 24)),
                        Body(
                                "Spin the wheel to unlock a special offer for your farm.",
                                color: Palette.Wood.Dark,
                                align: Align.Start,
                                fit: TextFit.Wrap
                            )
                            .At(Place.TopBand(108, 120, 246, 24))
                    )
                    .Node.Into(out view._FreeSpinContent),
                Group("Sale")
                    .At(page)
                    .Holding(
                        Body("All this in one pack, one time only!").At(Place.TopBand(6, 48)),
                        Prizes(
                                (Sprites.Shop("gems_basket"), $"x{BoosterPack.Gems:N0}"),
                                (Sprites.Reward("box_gold"), $"x{BoosterPack.GoldenBoxes}"),
                                (Sprites.Reward("box_silver"), $"x{BoosterPack.SilverBoxes}"),
                                (Sprites.Reward("case_silver"), $"x{BoosterPack.BadgeCases}")
                            )
                            .At(Place.BottomBand(6, 228))
                    )
                    .Into(out view._PurchaseContent),
                StoreButton.Layout(out view._BtnAction).Into(out view._Price),
                Confetti().At(WinningPlace.Moved(down: PrizeRadius * 2)).Into(out view._Confetti),
                Group("Prize")
                    .Holding(Shine(PrizeSize * 2), Icon(Sprites.Offer("booster_pack"), PrizeSize))
                    .Into(out view._RewardSlot)
            )
        );
    }

    // Clockwise from the top. The spin ends an eighth short of a full turn, which brings the second under the pointer.
    private static UiNode Wheel()
    {
        // Order and count both matter. With eight entries the booster pack at index 1 starts at
        // -45 degrees, and SpinDegrees is worked out for that; moving it, or adding a prize, needs
        // a new angle there.
        Sprite?[] prizes =
        [
            Sprites.Reward("box_wood"),
            Sprites.Offer("booster_pack"),
            Sprites.Shop("cash_wallet"),
            Sprites.Shop("gems_sparkle"),
            Sprites.Reward("box_silver"),
            Sprites.Shop("batteries_spare"),
            Sprites.Reward("case_tin"),
            Sprites.Shop("gems_pouch"),
        ];
        return Icon(Sprites.Offer("wheel"), 640).Holding(prizes.Select(Spoke)).Node;

        // Lifts the prize by the radius inside its own node, then turns that node about the hub,
        // so the picture leans with its spoke. Index 2 of 8 gives -360 * 2 / 8 = -90 degrees, a
        // quarter turn clockwise.
        UiNode Spoke(Sprite? prize, int index) =>
            new UiNode("Spoke")
                .Holding(Icon(prize, 0).At(Place.Center(PrizeSize, PrizeSize).Moved(down: -PrizeRadius)))
                .Turned(z: -360f * index / prizes.Length);
    }
}

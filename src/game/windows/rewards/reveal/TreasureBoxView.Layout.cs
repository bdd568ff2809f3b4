/*
 * Builds the node tree of the reveal window and hands its moving pieces to the view. Layout makes
 * the view first and fills its fields while the tree is put together, so the reveal code can reach
 * the nodes without searching for them. The box on the stage is a flat picture, filmed by a
 * TreasureRig. Pieces that wait for their moment in the reveal start hidden or fully transparent.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Windows;

public sealed partial class TreasureBoxView
{
    // Heights on the stage, whose origin lies a little below the middle of the screen.
    private const float StageDrop = 84;
    /// <summary>
    /// Heights count upwards from the stage origin, so with StageDrop the middle of the box lies
    /// 300 + 84 = 384 below the middle of the screen.
    /// </summary>
    private const float BoxY = -300;
    private const float MouthY = -360;

    private static readonly Color Night = Color.Rgb(0x17143F).WithAlpha(0.95f);

    public RawImage _BoxSprite = null!;
    public TreasureBoxItem _RewardItem = null!;
    public Label _BoxNum = null!;
    public UiNode _HalowEffect = null!;
    public ParticleSystem _BGParticle = null!;

    private UiNode _BoxNumTag = null!;
    private UiNode _Beam = null!;
    /// <summary>
    /// Stays active with alpha 0 between flashes, because OnBoxOpened changes its alpha and does
    /// not activate it.
    /// </summary>
    private Image _Flash = null!;
    private ParticleSystem _Sparks = null!;
    private ParticleSystem _Confetti = null!;

    public static SceneObject Layout()
    {
        var view = new TreasureBoxView();
        // The rig's camera targets the same TreasureRig.Picture, which is how the filmed box
        // appears here. RewardReset takes this node's position as the starting point of the card.
        view._BoxSprite = new UiNode("Box")
            .At(OnStage(BoxY, TreasureRig.PictureSize, TreasureRig.PictureSize))
            .Add(new ThreeDImage { Texture = TreasureRig.Picture });
        var stage = new UiNode("Stage")
            .At(Place.Center(0, 0).Moved(down: StageDrop))
            .Holding(
                Light(Palette.Purple.Dark.WithAlpha(0.85f), BoxY + 120, 1500, 1700),
                Light(Palette.Blue.Light.WithAlpha(0.5f), BoxY - 270, 1100, 340),
                Kit.Twinkles(Screen.Width, Screen.Height).Hidden().Into(out view._BGParticle),
                Halo().Hidden().Into(out view._HalowEffect),
                view._BoxSprite,
                Kit.Skin(Sprites.Reward("beam")).At(OnStage(MouthY + 400, 900, 860)).Hidden().Node.Into(out view._Beam),
                view.WaitingTag().At(OnStage(BoxY - 250, 132, 132).Moved(right: 384)).Into(out view._BoxNumTag),
                Light(Palette.Gold.Light.WithAlpha(0), MouthY, 1300, 1300).Into(out view._Flash),
                Kit.Confetti().At(OnStage(MouthY, 0, 0)).Into(out view._Confetti),
                TreasureBoxItem.Layout().Hidden().Into(out view._RewardItem),
                Kit.StarBurst().At(OnStage(MouthY, 0, 0)).Scaled(2.2f).Into(out view._Sparks)
            );
        return Kit.Window(view, WindowEntrance.Fade, dims: false, Kit.Fill(Night), stage);
    }

    /// <summary>
    /// Here y points up while Moved counts down, hence the minus sign: BoxY = -300 becomes 300
    /// down, and CardUpY = 500 becomes 500 up.
    /// </summary>
    private static Place OnStage(float y, float width, float height) => Place.Center(width, height).Moved(down: -y);

    private static Image Light(Color color, float y, float width, float height)
    {
        var light = Kit.Skin(Sprites.Reward("spotlight")).At(OnStage(y, width, height));
        light.Color = color;
        return light;
    }

    /// <summary>
    /// Centred on CardUpY, so that the shine surrounds the risen card. The group is switched
    /// together with rewardEntered, so the hint shows just while a tap counts.
    /// </summary>
    private static UiNode Halo() =>
        Kit.Group("Halo")
            .Holding(
                Kit.Shine(1400).At(OnStage(CardUpY, 1400, 1400)),
                Kit.Title("Tap to continue", on: Palette.Purple)
                    .At(OnStage(-840, 600, 60))
                    .With(
                        new TweenAnimation(hint => hint.TweenScale(1.08f, 0.6f).Eased(Ease.InOutSine).Yoyo())
                        {
                            IsPlaying = true,
                        }
                    )
            );

    private UiNode WaitingTag() =>
        Kit.Icon(Sprites.Common("icon_gift"), 0)
            .Holding(Kit.NoticeDot(out _BoxNum).At(Place.TopRight(-24, -18, 68, 68)))
            .Node;
}

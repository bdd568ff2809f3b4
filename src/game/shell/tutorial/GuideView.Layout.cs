using Data.AutoCSV;
using Data.DBCollection;

namespace Quenbury.Game.Shell;

// A highlight per step over the whole screen, and the dialogue panel with its two speakers.
public sealed partial class GuideView
{
    private const float PanelWidth = 1032;
    private const float PanelHeight = 420;
    private const float BottomMargin = 150;
    private const float TopMargin = 240;
    private const float AvatarSize = 400;
    private const float AvatarRise = 96;
    private const float TextRoom = AvatarSize - 24;
    private static readonly Color Shade = new(0.03f, 0.04f, 0.08f, 0.62f);
    private static readonly string[] Busts = ["role_man_bust", "role_woman_bust"];

    public List<GuideMask> _GuideSteps = [];
    public CanvasGroup _Dialog = null!;
    public Label _DialogContent = null!;
    public Label _Speaker = null!;
    public Image _SpeakerTag = null!;
    public UiNode[] _DialogAvatars = [];
    public UiNode _DALeft = null!;
    public UiNode _DARight = null!;
    public UiNode _DAPool = null!;

    private float panelY;
    private float hiddenY;

    public static SceneObject Layout()
    {
        var view = new GuideView();
        var root = Kit.Window(
            view,
            WindowEntrance.None,
            dims: false,
            Kit.Group("Highlights")
                .Holding(Enumerable.Range(0, Guidance.Over).Select(step => view.Highlight(step).Hidden())),
            view.DialogPanel(),
            Kit.Group("Pool").Hidden().Into(out view._DAPool).Holding(view.Avatars())
        );
        // The tutorial presses the buttons itself: nothing under it may be tapped.
        root.BlocksTaps = true;
        return root;
    }

    private UiNode Highlight(int step)
    {
        var mask = new GuideMask { Locate = () => StepTable[step].Highlight() };
        _GuideSteps.Add(mask);
        var shade = Kit.Fill(Shade).Sized(2 * Screen.Width, 2 * Screen.Height);
        shade.IsCutout = true;
        return Kit.Group($"Step{step}")
            .With(mask)
            .Holding(
                new UiNode("Hole")
                    .At(Place.Center(0, 0))
                    .Add(new Image())
                    .Into(out mask._CutoutMask)
                    .With(new Mask())
                    .Holding(shade),
                new UiNode("Ring")
                    .At(Place.Center(0, 0))
                    .Add(new Image())
                    .Into(out mask._Ring)
                    .With(
                        new TweenAnimation(ring =>
                            ring.PunchScale(new Vector3(0.04f), seconds: 0.9f, swings: 1).Looped()
                        )
                        {
                            IsPlaying = true,
                        }
                    ),
                Kit.PointingFinger().At(Place.Center(0, 0)).Into(out mask._Finger)
            );
    }

    private UiNode DialogPanel()
    {
        var panel = Kit.Group("Dialog")
            .At(Place.Bottom(BottomMargin, PanelWidth, PanelHeight))
            .With(new CanvasGroup())
            .Holding(
                Kit.Group("Left").At(Place.BottomLeft(0, 0, AvatarSize, AvatarSize + AvatarRise)).Into(out _DALeft),
                Kit.Group("Right").At(Place.BottomRight(0, 0, AvatarSize, AvatarSize + AvatarRise)).Into(out _DARight),
                Kit.Panel()
                    .At(Place.Fill())
                    .Holding(
                        Kit.Body("", TextSize.Large, fit: TextFit.Wrap, align: Align.Start)
                            .At(Place.Fill(new Insets(60, 84, 60, 84)))
                            .Into(out _DialogContent),
                        Kit.Tag("", out _Speaker, Palette.Green)
                            .At(Place.TopLeft(48, -40, 0, 72))
                            .Into(out _SpeakerTag),
                        Kit.Caption("Tap to continue", Align.End).At(Place.BottomRight(60, 18, 420, 54))
                    )
            );
        _Dialog = panel.Get<CanvasGroup>();
        _DialogContent.IsRich = true;
        return panel;
    }

    private IEnumerable<UiNode> Avatars()
    {
        _DialogAvatars =
        [
            .. Busts.Select(bust =>
                Kit.Icon(Sprites.Get("RoleAtlas", bust), 0)
                    .At(Place.Bottom(PanelHeight - 30, AvatarSize, AvatarSize))
                    .Node
            ),
        ];
        return _DialogAvatars;
    }

    // The speaker stands beside the text, on the side of the dialogue's row, and faces it.
    private void ShowSpeaker(DialogCSVAutoModel row)
    {
        bool isLeft = row.location == 0;
        var (side, other) = isLeft ? (_DALeft, _DARight) : (_DARight, _DALeft);
        var avatar = _DialogAvatars[row.RealAvatarId];
        bool isPlayer = row.avatar_id == 0;
        _Speaker.Text = isPlayer ? PlayerDataCollection.PlayerName : PlayerDataCollection.AssistantName;
        _SpeakerTag.Sprite = Sprites.Kit(isPlayer ? "tag_red" : "tag_green");
        _SpeakerTag.Node.Anchors = new Rect(new Vector2(isLeft ? 0 : 1, 1), new Vector2(isLeft ? 0 : 1, 1));
        _DialogContent.Node.Offsets = isLeft ? new Rect(TextRoom, 84, -60, -84) : new Rect(60, 84, -TextRoom, -84);
        if (avatar.Parent == side)
            return;
        foreach (var held in side.Children.Concat(other.Children).OfType<UiNode>().ToList())
            held.SetParent(_DAPool);
        avatar.SetParent(side);
        avatar.LocalScale = new Vector3(isLeft ? 1 : -1, 1, 1);
    }

    // Over a highlight in the lower half, the panel moves to the top. It slides in from its own edge.
    private void PlacePanel()
    {
        bool isLow = StepTable[currDialogId].Highlight() is { } spot && spot.Area.Center.Y < Screen.Height * 0.5f;
        float y = isLow ? Screen.Height - TopMargin - PanelHeight / 2 : BottomMargin + PanelHeight / 2;
        bool staysShown = _Dialog.Alpha > 0 && y == panelY;
        (panelY, hiddenY) = (y, isLow ? Screen.Height + PanelHeight : -PanelHeight / 2 - AvatarSize);
        if (!staysShown)
            _Dialog.Node.AnchoredPosition = _Dialog.Node.AnchoredPosition with { Y = hiddenY };
    }
}

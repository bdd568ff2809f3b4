using Data.AutoCSV;
using Data.DBCollection;

namespace Quenbury.Game.Shell;

// A highlight per step over the whole screen, and the dialogue panel with its two speakers.
public sealed partial class GuideView
{
    private const float PanelHeight = DialogPlacement.Tallest;
    private const float AvatarSize = DialogPlacement.SpeakerSize;
    private const float AvatarRise = 96;
    private const float TagMargin = 48;
    private const float HintMargin = 72;
    private const float TextMargin = 60;
    private const float SeatedSize = 330;
    private const float SeatedInset = 36;
    private const float SettlingSeconds = 0.8f;
    private static readonly Color Shade = new(0.03f, 0.04f, 0.08f, 0.62f);
    private static readonly string[] Busts = ["role_man_bust", "role_woman_bust"];

    public List<GuideMask> _GuideSteps = [];
    public CanvasGroup _Dialog = null!;
    public Label _DialogContent = null!;
    public Label _Speaker = null!;
    public Image _SpeakerTag = null!;
    public Label _TapHint = null!;
    public UiNode[] _DialogAvatars = [];
    public UiNode _DALeft = null!;
    public UiNode _DARight = null!;
    public UiNode _DAPool = null!;

    private DialogPlacement placement = new(DialogPlacement.Low, IsSeated: false);
    private bool isSpeakerLeft = true;
    private Spot? lastSpot;
    private float hiddenY;
    private float stepShownFor;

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
        mask._Bands = [.. Enumerable.Range(0, 4).Select(_ => Kit.Fill(Shade).At(Place.Center(0, 0)).Node)];
        return Kit.Group($"Step{step}")
            .With(mask)
            .Holding(mask._Bands)
            .Holding(
                new UiNode("Hole").At(Place.Center(0, 0)).Add(new Image { Color = Shade }).Into(out mask._CutoutMask),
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
            .At(Place.Bottom(DialogPlacement.Low, DialogPlacement.Width, PanelHeight))
            .With(new CanvasGroup())
            .Holding(
                Kit.Panel()
                    .At(Place.Fill())
                    .Holding(
                        Kit.Body("", TextSize.Large, fit: TextFit.Wrap, align: Align.Start)
                            .At(Place.Fill(new Insets(60, 84, 60, 84)))
                            .Into(out _DialogContent),
                        Kit.Tag("", out _Speaker, Palette.Green)
                            .At(Place.TopLeft(TagMargin, -DialogPlacement.TagRise, 0, 72))
                            .Into(out _SpeakerTag),
                        Kit.Caption("Tap to continue", Align.End)
                            .At(Place.BottomRight(HintMargin, 36, 420, 54))
                            .Into(out _TapHint)
                    ),
                Kit.Group("Left").At(Place.BottomLeft(0, 0, AvatarSize, AvatarSize + AvatarRise)).Into(out _DALeft),
                Kit.Group("Right").At(Place.BottomRight(0, 0, AvatarSize, AvatarSize + AvatarRise)).Into(out _DARight)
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
                    .At(Place.Bottom(DialogPlacement.SpeakerFoot, AvatarSize, AvatarSize))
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
        isSpeakerLeft = isLeft;
        if (avatar.Parent == side)
            return;
        foreach (var held in side.Children.Concat(other.Children).OfType<UiNode>().ToList())
            held.SetParent(_DAPool);
        avatar.SetParent(side);
        avatar.LocalScale = new Vector3(isLeft ? 1 : -1, 1, 1);
    }

    // Standing, the speaker is on the panel, by their shoulder the name. Seated, a smaller speaker sits in the panel,
    // beside the text, where there is no room above it.
    private void Arrange(DialogPlacement place)
    {
        bool isSeated = place.IsSeated;
        _Dialog.Node.ExtraSize = new Vector2(DialogPlacement.Width, place.Height);
        float size = Math.Min(SeatedSize, place.Height - 2 * SeatedInset);
        float seated = isSeated ? size : 0;
        float foot = DialogPlacement.SpeakerFoot;
        foreach (var avatar in _DialogAvatars)
            avatar.Offsets = isSeated
                ? new Rect(-size / 2, SeatedInset, size / 2, SeatedInset + size)
                : new Rect(-AvatarSize / 2, foot, AvatarSize / 2, foot + AvatarSize);
        var text = new Insets(TextMargin, 84, TextMargin, 84);
        _DialogContent.Node.Offsets = default(Rect).Inset(
            isSpeakerLeft ? text with { Left = TextMargin + seated } : text with { Right = TextMargin + seated }
        );
        var tag = _SpeakerTag.Node;
        float left =
            isSeated ? (isSpeakerLeft ? TextMargin + seated : TextMargin)
            : isSpeakerLeft ? AvatarSize - 40
            : TagMargin;
        tag.AnchoredPosition = tag.AnchoredPosition with { X = tag.AnchoredPosition.X - tag.Offsets.Min.X + left };
        var hint = _TapHint.Node;
        float right = isSpeakerLeft ? HintMargin : HintMargin + seated;
        hint.AnchoredPosition = hint.AnchoredPosition with { X = hint.AnchoredPosition.X - hint.Offsets.Max.X - right };
    }

    // What the step's highlight keeps in sight, as it was found last.
    private IReadOnlyList<Rect> InSight =>
        currDialogId >= 0 && _GuideSteps[currDialogId] is { Node.IsActiveInScene: true } mask ? mask.InSight : [];

    // It moves when it is in the way, or to a better place once the highlight has come to rest, as a window that
    // springs in does; but not for a highlight that comes to rest late, as a place of the island does when the
    // camera has eased in, so that the panel, once in, stays where it is read.
    private bool IsPanelToMove()
    {
        var spot = currDialogId >= 0 ? _GuideSteps[currDialogId].Current : null;
        bool isStill = spot == lastSpot;
        lastSpot = spot;
        return (isStill && stepShownFor < SettlingSeconds || !placement.IsClearOf(InSight, isSpeakerLeft))
            && DialogPlacement.Choose(InSight, isSpeakerLeft) != placement;
    }

    // The panel leaves what the step shows in sight. It slides in from the nearer edge, or on from where it is.
    private void PlacePanel()
    {
        if (currDialogId >= 0)
            _GuideSteps[currDialogId].Follow();
        var next = DialogPlacement.Choose(InSight, isSpeakerLeft);
        bool staysShown = _Dialog.Alpha > 0 && next.IsHigh == placement.IsHigh;
        Arrange(next);
        placement = next;
        hiddenY = next.IsHigh ? Screen.Height + PanelHeight : -PanelHeight / 2 - AvatarSize;
        if (!staysShown)
            _Dialog.Node.AnchoredPosition = _Dialog.Node.AnchoredPosition with { Y = hiddenY };
    }
}

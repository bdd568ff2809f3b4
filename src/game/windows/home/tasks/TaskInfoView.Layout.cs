/*
 * Builds the popup that explains one task: its name, a card with the goal, a card with the reward,
 * and the Go button with a pointing hand. Goal and Reward fill their own fields while the tree is
 * built, and UpdateView later puts the task's data into them.
 */
namespace Quenbury.Game.Windows;

public sealed partial class TaskInfoView
{
    public Button _BtnClose = null!;
    public Button _BtnGo = null!;
    public Label _Name = null!;
    public Label _Desc = null!;
    public Image _IconTask = null!;
    public ProgressBar _PBTask = null!;
    public Label _TxtTaskProgress = null!;
    public Image _IconReward = null!;
    public Label _TxtReward = null!;
    /// <summary>
    /// Placed 72 from the bottom, which is the middle of the Go button (6 + 132 / 2), and 132 to
    /// the right, still within the button's half width of 216. If the button moves, this has to
    /// move with it.
    /// </summary>
    public UiNode _Finger = null!;

    public static SceneObject Layout()
    {
        var view = new TaskInfoView();
        return Kit.Popup(
            view,
            Kit.Dialog(
                    Kit.Ribbon("Task", tone: Palette.Blue),
                    out view._BtnClose,
                    Kit.Body("", TextSize.Title).At(Place.TopBand(0, 84, 12, 12)).Into(out view._Name),
                    Kit.Tray().At(Place.TopBand(96, 516)).Holding(view.Goal(), view.Reward()),
                    Kit.Button(Palette.Green, "Go").At(Place.Bottom(6, 432, 132)).Into(out view._BtnGo),
                    Kit.PointingFinger().At(Place.Bottom(72, 0, 0).Moved(right: 132)).Into(out view._Finger)
                )
                .At(Place.Center(936, 936))
        );
    }

    private Image Goal()
    {
        // Starts 276 from the left, like the description, to clear the picture, which ends at 24 +
        // 228 = 252.
        _PBTask = Kit.Bar(Palette.Blue).At(Place.BottomBand(42, 60, 276, 30));
        _TxtTaskProgress = _PBTask._Label!;
        return Kit.Card()
            .At(Place.TopBand(24, 288, 24, 24))
            .Holding(
                Kit.Tile(Palette.Grass, null, out _IconTask, 228).At(Place.TopLeft(24, 24, 228, 228)),
                Kit.Body("", align: Align.Start, fit: TextFit.Wrap).At(Place.TopBand(24, 150, 276, 24)).Into(out _Desc),
                _PBTask
            );
    }

    /// <summary>
    /// The goal card ends at 24 + 288 = 312 in the tray of 516, and this one starts at 516 - 30 -
    /// 156 = 330, so 18 units remain between them.
    /// </summary>
    private Image Reward() =>
        Kit.Card()
            .At(Place.BottomBand(30, 156, 24, 24))
            .Holding(
                Kit.Body("Reward", TextSize.Large, Palette.Wood.Dark).At(Place.Left(24, 228, 60).Moved(down: -4)),
                Kit.IconText(
                        Kit.Icon(null, 120).Into(out _IconReward),
                        Kit.Title("", TextSize.Title, fit: TextFit.OwnWidth).Into(out _TxtReward)
                    )
                    .At(Place.Fill(new Insets(276, 0, 30, 10))),
                Kit.Twinkles(480, 108).At(Place.Center(0, 0).Moved(right: 120))
            );
}

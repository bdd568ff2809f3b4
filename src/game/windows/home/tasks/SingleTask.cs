/*
 * Draws one task card of the home screen. Layout builds the card and puts this component and a
 * button on its root node, where HomeView binds the click. UpdateItem decides whether the card is
 * visible at all, then fills it from the task's standing.
 */
using Data.DBCollection;
using Data.Manager;

namespace Quenbury.Game.Windows;

/// <summary>The current task of one line. The whole card is a button.</summary>
public sealed class SingleTask : UiComponent
{
    /// <summary>
    /// Two cards share one band with margins of 18 at each side, so together they need 2 * 516 + 36
    /// = 1068 units or they overlap.
    /// </summary>
    public const float Width = 516;
    public const float Height = 168;

    /// <summary>In progress, and complete.</summary>
    public readonly Sprite?[] _StateBG = [Sprites.Home("task_open"), Sprites.Home("task_done")];
    public Image _BG = null!;
    public Image _IconTask = null!;
    public Label _TxtTaskName = null!;
    public Label _TxtTaskDes = null!;
    public ProgressBar _PBTask = null!;
    public Label _TxtTaskProgress = null!;
    public Image _IconReward = null!;
    public Label _TxtReward = null!;
    /// <summary>
    /// The node of the description label itself, so hiding it takes the text away and leaves room
    /// for the Claim banner.
    /// </summary>
    public UiNode _ObjInProgress = null!;
    public UiNode _ObjComplete = null!;

    public static SingleTask Layout()
    {
        var line = new SingleTask();
        // The component is attached to the background's node, so hiding line.Object hides the
        // whole card.
        line._BG = Kit.Skin(line._StateBG[0]).Named("Task").With(line);
        line._BG.Holding(
                Kit.Well().At(Place.BottomLeft(16, 26, 102, 108)).Holding(Kit.Icon(null, 92).Into(out line._IconTask)),
                Kit.Tag("", out line._TxtTaskName).At(Place.Top(-30, 0, 52)),
                Kit.Skin(Sprites.Button(Palette.Green))
                    .At(Place.TopBand(26, 70, 126, 20))
                    .Holding(Kit.Title("Claim", TextSize.Body, Palette.Green).At(Place.Fill(new Insets(0, 0, 0, 12))))
                    .Throbbing(0.04f)
                    .Node.Into(out line._ObjComplete),
                Kit.Body("", TextSize.Small, align: Align.Start, fit: TextFit.Wrap)
                    .At(Place.TopBand(24, 74, 128, 12))
                    .Into(out line._TxtTaskDes)
                    .Node.Into(out line._ObjInProgress),
                Kit.Bar(Palette.Blue).At(Place.BottomLeft(126, 22, 204, 48)).Into(out line._PBTask),
                Kit.IconText(
                        Kit.Icon(null, 52).Into(out line._IconReward),
                        Kit.Body("", TextSize.Small, fit: TextFit.OwnWidth).Into(out line._TxtReward)
                    )
                    .At(Place.BottomRight(12, 22, 168, 48))
            )
            .AsButton();
        // The bar brings its own label, which is only given a second name here.
        line._TxtTaskProgress = line._PBTask._Label!;
        return line;
    }

    /// <summary>Hides the line after its last task, and while its next one belongs to a later chapter.</summary>
    public void UpdateItem(int taskId, int side)
    {
        var tasks = TaskDataManager.Instance;
        // The test for existence comes first, so that no config is looked up for an id past the
        // end of the line. In chapter 2 a task of chapter 3 stays hidden, and a later call shows
        // it once the chapter is reached.
        Object.Active =
            tasks.ContainsTask(taskId, side)
            && tasks.GetTaskConfig(taskId, side).chapter <= CommonDataCollection.GameChapter;
        if (!Object.Active)
            return;

        var task = TaskStanding.Of(taskId, side);
        _IconTask.Sprite = Sprites.Get(task.Config.sprite);
        (_TxtTaskName.Text, _TxtTaskDes.Text) = (task.Config.name, task.Config.desc);
        // The index follows the order of _StateBG: 0 for in progress, 1 for complete.
        _BG.Sprite = _StateBG[task.IsComplete ? 1 : 0];
        _PBTask.FillTo(task.Progress, task.Config.target_num);
        _TxtTaskProgress.Text = task.ProgressText;
        (_IconReward.Sprite, _TxtReward.Text) = (task.RewardIcon, task.RewardText);
        (_ObjComplete.Active, _ObjInProgress.Active) = (task.IsComplete, !task.IsComplete);
    }
}

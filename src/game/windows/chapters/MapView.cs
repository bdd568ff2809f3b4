/*
 * Shows the farms as a scrolling list of cards with the current farm's task progress above, and
 * moves the player on to the next farm. Layout makes one card for each row of the chapter table,
 * and cards and chapters are matched by position from then on. Opening the window measures the
 * cards, scrolls to the current farm and fills them. A click on a ready card closes the window and
 * starts a transition, in which Leave changes the chapter and ShowNewCrop presents the crop.
 */
using Data.AutoCSV;
using Data.Manager;
using Messages;
using static Data.DBCollection.CommonDataCollection;

namespace Quenbury.Game.Windows;

/// <summary>Shows every farm as a card. The current one's button moves on once its tasks are done.</summary>
public sealed class MapView : GameView
{
    private const int CropIdBase = 10000;
    private const float HeaderHeight = 108;

    public Button _BtnClose = null!;
    public MapItem[] _MapItems = [];
    public ProgressBar _ChapterProgress = null!;
    public Label _ChapterProgressNum = null!;
    public ScrollView _Scroller = null!;

    /// <summary>
    /// One entry per card, in card order, measured from the top of the list.
    /// </summary>
    private readonly List<(float Middle, float Start, float End)> scrollerLayoutScales = [];
    private IReadOnlyList<ChapterCSVAutoModel> allChapters = [];
    private float totalScrollScales;

    public static SceneObject Layout()
    {
        var view = new MapView { _MapItems = [.. Tables.ChapterCSVAutoModelList.Select(_ => MapItem.Layout())] };
        var dialog = Kit.Dialog(
            Kit.Ribbon("Farm Map"),
            out view._BtnClose,
            Kit.Well()
                .At(Place.TopBand(0, HeaderHeight - 12))
                .Holding(
                    Kit.Icon(Sprites.Menu("icon_chapter_flag"), 0).At(Place.Left(18, 80, 80)),
                    Kit.Body("Tasks done", align: Align.Start).At(Place.Left(108, 240, 60)),
                    Kit.Bar(Palette.Gold).At(Place.Right(24, 576, 56)).Into(out view._ChapterProgress)
                ),
            Kit.Tray()
                .At(Place.Fill(new Insets(0, HeaderHeight, 0, 0)))
                .Holding(Kit.List(view._MapItems).Into(out view._Scroller))
        );
        view._ChapterProgressNum = view._ChapterProgress.Label!;
        return Kit.Popup(view, dialog.At(Kit.TallDialogPlace));
    }

    public override void OnWindowOpen() => FillAhead();

    /// <summary>As it opens: scrolled to the current farm.</summary>
    public override void FillAhead()
    {
        // Has to come first: ScrollTo indexes the list and divides by the total that are worked
        // out here.
        CalculateScrollScales();
        // Chapters count from 1 and cards from 0, and a chapter past the last card stays on the
        // last one. With 5 cards, chapter 3 gives index 2 and chapter 7 gives index 4.
        ScrollTo(Math.Min(GameChapter, _MapItems.Length) - 1);
        UpdateView();
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        foreach (var (index, card) in _MapItems.Index())
            UI.BindBtnEvent(card.BtnAction, OnActionBtnClick(index));
    }

    // The gems come with the move, so that the save never holds the one without the other.
    private static void Leave(ChapterCSVAutoModel chapter)
    {
        Player.EnterNextChapter();
        Wallet.GemsChange(chapter.diamond_num, isDeduction: false, sendMsg: false);
        // The messages go out once chapter and gems are both in place, so a listener finds the two
        // changed together. The wallet is told not to send its own.
        Bus.Publish<TaskChange>();
        Bus.Publish<CurrencyChange>();
    }

    /// <summary>
    /// Relies on Leave having run, so that GameChapter is the new farm: after a move to farm 3 it
    /// presents crop 10003.
    /// </summary>
    private static void ShowNewCrop() =>
        UI.Show<NewCropView>(WindowID.NewCropView, UILayer.OVERLAY_UPPER).UpdateView(CropIdBase + GameChapter);

    private void CalculateScrollScales()
    {
        // Starts from nothing, since FillAhead can run more than once and the total would
        // otherwise grow each time.
        scrollerLayoutScales.Clear();
        totalScrollScales = 0;
        foreach (var card in _MapItems)
        {
            float start = totalScrollScales;
            totalScrollScales += card.Node.Size.Y;
            // Two cards of height 504 give (252, 0, 504) and (756, 504, 1008).
            scrollerLayoutScales.Add(((start + totalScrollScales) / 2, start, totalScrollScales));
        }
    }

    private void ScrollTo(int index)
    {
        var (middle, start, end) = scrollerLayoutScales[index];
        // The first card scrolls to the very top, the last to the very bottom and the others by
        // their middle. With three cards of 504 the marks are 0, 756 and 1512, which gives the
        // positions 1, 0.5 and 0. A single card counts as the first.
        float mark =
            index == 0 ? start
            : index == _MapItems.Length - 1 ? end
            : middle;
        _Scroller.NormalizedPosition = 1 - mark / totalScrollScales;
    }

    private void UpdateView()
    {
        allChapters = Tables.ChapterCSVAutoModelList;
        var tasks = TaskDataManager.Instance;
        // Without a next chapter the button stays grey, even when the tasks are done.
        bool isReady = tasks.IsChapterTasksComplete() && Player.HasNextChapter;
        foreach (var (card, chapter) in _MapItems.Zip(allChapters))
            Fill(card, chapter, isReady);

        var (done, total) = (tasks.GetCurrTaskCount(), tasks.GetTaskCountPerChapter(GameChapter));
        _ChapterProgress.FillTo(done, total);
        _ChapterProgressNum.Text = $"{done}/{total}";
    }

    private static void Fill(MapItem card, ChapterCSVAutoModel chapter, bool isReady)
    {
        // The id is equal to, below or above GameChapter, so just one of button, tick and lock is
        // shown in the place they share.
        bool isCurrent = chapter.chapter_id == GameChapter;
        card.IsCurrent = isCurrent;
        card.IsCompleted = chapter.chapter_id < GameChapter;
        card.IsLocked = chapter.chapter_id > GameChapter;
        card.Number = $"Farm {chapter.chapter_id}";
        (card.Name, card.Desc, card.Preview) = (chapter.name, chapter.desc, Sprites.Get(chapter.sprite));
        card.FarmlandNum = chapter.farmland_num > 0 ? $"x{chapter.farmland_num}" : "";
        card.CropSprite = CropPictures.Of(chapter.crop_id);
        card.BuildingSprite = chapter.building_sprite.Count > 0 ? Sprites.Get(chapter.building_sprite) : null;
        (card.RevNum, card.DiamondNum) = ($"x{chapter.revenue_multi}", $"+{chapter.diamond_num}");
        card.NotReadyText = Player.HasNextChapter ? "Finish all tasks" : "The last farm";
        card.BtnState = isReady && isCurrent ? MapItem.Ready : MapItem.NotReady;
    }

    private Action OnActionBtnClick(int index) =>
        () =>
        {
            // The grey face can be clicked too, so the state that Fill last set decides here.
            if (_MapItems[index].BtnState == MapItem.NotReady)
                return;
            CloseWindow();
            // The chapter to leave is found by the card's index and not through GameChapter, which
            // changes during the move.
            UI.DisplayTransition2(onComplete: ShowNewCrop, onInterval: () => Leave(allChapters[index]));
        };
}

/*
 * Shows one card for each row of the badge table and offers a chest through the video button
 * inherited from VideoPopup. Layout makes the cards, and UpdateView later pairs them with the rows
 * again by position and fills in level and experience. After a chest, touch stays off and the
 * cards keep their old figures until the reveal reports that it is done.
 */
using Data.AutoCSV;
using Data.Manager;
using Quenbury.Data;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>Every badge with its level and bonus, and a chest of badge experience for each video.</summary>
public sealed class BadgeView : VideoPopup
{
    private const int Columns = 3;
    /// <summary>
    /// Space kept free under the list for the two buttons, which reach 6 + 132 = 138 and so leave a
    /// gap of 18.
    /// </summary>
    private const float FootHeight = 156;

    public Button _BtnShop = null!;
    public BadgeItem[] _Items = [];
    public ScrollView _List = null!;

    protected override string VideoPlace => AdUnitID.Video_BadgeBox;
    protected override string InterPlace => AdUnitID.Inter_BadgeClose;
    protected override string FreeText => "OPEN CHEST";
    protected override string WatchedText => "CLAIM";

    /// <summary>
    /// Read from the table at each use. Layout and UpdateView both depend on it giving the same
    /// rows in the same order, or cards would show another badge's data.
    /// </summary>
    private static IEnumerable<BadgeCSVAutoModel> Rows => AutoCsvReaderManager.Instance.BadgeCSVAutoModelDic.Values;

    public static SceneObject Layout()
    {
        // The row itself is not used here, only the number of rows; the cards stay blank until
        // UpdateView.
        var view = new BadgeView { _Items = [.. Rows.Select(_ => BadgeItem.Layout())] };
        var grid = Grid(Columns, BadgeItem.Width, BadgeItem.Height).Holding(view._Items);
        // _BtnClose, _BtnVideo and the video button's icon and text are fields of the base class,
        // filled here along with this view's own.
        return Popup(
            view,
            Dialog(
                    Ribbon("Badges", tone: Palette.Blue),
                    out view._BtnClose,
                    Tray().At(Place.Fill(new Insets(0, 6, 0, FootHeight))).Holding(List(grid).Into(out view._List)),
                    Button(
                            Palette.Blue,
                            IconText(
                                Icon(Sprites.Menu("icon_shop"), 72),
                                Title("Shop", TextSize.Large, Palette.Blue, fit: TextFit.OwnWidth)
                            )
                        )
                        .At(Place.BottomLeft(0, 6, 300, 132))
                        .Into(out view._BtnShop),
                    Button(
                            Palette.Gold,
                            IconText(
                                Icon(Sprites.Video, 72).Into(out view._BtnVideoIcon),
                                Title("", TextSize.Large, Palette.Gold, fit: TextFit.OwnWidth)
                                    .Into(out view._BtnVideoText)
                            )
                        )
                        .At(Place.BottomRight(0, 6, 540, 132))
                        .Into(out view._BtnVideo)
                )
                .At(TallDialogPlace)
        );
    }

    public override void OnWindowOpen()
    {
        base.OnWindowOpen();
        UpdateView();
    }

    /// <summary>
    /// Can run before or after opening, and repeatedly, because UpdateView only overwrites what the
    /// cards show.
    /// </summary>
    public override void FillAhead() => UpdateView();

    public void UpdateView()
    {
        var badges = BadgeDataManager.Instance;
        // Zip stops at the shorter list, so a row added after Layout gets no card and causes no
        // error.
        foreach (var (card, row) in _Items.Zip(Rows))
        {
            var badge = badges.GetBadgeData(row.badge_id);
            card.Show(row, badge.Level, badge.LevelExp);
            // Level 0 means the badge has not been won yet, and its card stays locked.
            card.IsUnlocked = badge.Level > 0;
        }
    }

    protected override void SendReward()
    {
        ResetFlow();
        // Turned back on only in OnChestSeen, so the window depends on Reveal calling onComplete.
        allowTouch = false;
        Rewards.Reveal(Player.RandomGetBadgeBox(BoxQuality.Wood), onComplete: OnChestSeen);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UI.BindBtnEvent(_BtnShop, OnShopBtnClick);
    }

    private void OnChestSeen()
    {
        allowTouch = true;
        // Comes after the reveal, so the new levels do not appear on the cards while the chest is
        // still being shown.
        UpdateView();
    }

    private void OnShopBtnClick()
    {
        // A position among the store's tabs, so it must change if the tabs are reordered.
        const int BadgeShelf = 3;
        CloseWindow();
        UI.ShowStoreAndSwitchTab(BadgeShelf);
    }
}

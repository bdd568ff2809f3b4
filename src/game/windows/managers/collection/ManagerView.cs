/*
 * Lists the managers in two grids, hired and not found yet, filtered by a row of strength tabs.
 * OnCreate binds the buttons and makes one list binder for each grid, which UpdateContent needs.
 * From then on UpdateContent does the work: it walks the manager table, sorts the rows by whether
 * a record exists and passes both lists to the binders, which call ShowOwned or ShowNotOwned for
 * the cards. The chosen tab in _TabIndex is the state that the filter and the tab lights share. A
 * card click opens ManagerInfoView, and the lower button opens the retraining window.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Modules.Utilities;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>Every manager of the game: the hired ones with their stars, then the ones not found yet.</summary>
public sealed class ManagerView : GameView
{
    private const int Columns = 4;
    private const float CardHeight = 328;

    public Button _BtnClose = null!;
    public Button _BtnRetrain = null!;
    public UiNode _Unlocked = null!;
    public UiNode _Locked = null!;
    public FolderTab[] _SwitchBtns = [];
    public Label _HiredNum = null!;
    public UiNode _LockedHeading = null!;
    public Label _NoneHired = null!;
    public ScrollView _List = null!;

    /// <summary>0 for all, else the strength + 1. It stays as it was chosen between openings.</summary>
    public int _TabIndex;

    private ItemListBinder<ManagerData, ManagerCardItem> unlockedItemListBinder = null!;
    private ItemListBinder<ManagersCSVAutoModel, ManagerCardItem> lockedItemListBinder = null!;

    public static SceneObject Layout()
    {
        var view = new ManagerView();
        // The position in this array is the tab's index: All is 0, and the strength at i in
        // ManagerSkills.Names gets tab i + 1. UpdateContent relies on that offset.
        view._SwitchBtns =
        [
            Tab(Sprites.Common("icon_star"), "All", height: 124),
            .. ManagerSkills.Names.Select((name, i) => Tab(ManagerSkills.IconOf(i), name, height: 124)),
        ];
        // The column fits its height to its content, so the scrolled area grows with the number of
        // cards in the two grids.
        var content = Column(spacing: 18, padding: new Insets(18, 24, 18, 30), fitsContent: true)
            .At(Place.TopBand(0, 0))
            .Holding(
                Heading("", out view._HiredNum),
                Body(
                        "No manager yet. Open treasure boxes in the shop to find some.",
                        color: Palette.Wood.Dark,
                        fit: TextFit.Wrap
                    )
                    .Sized(0, 96)
                    .Into(out view._NoneHired),
                Grid(Columns, ManagerCardItem.Width, CardHeight).Into(out view._Unlocked),
                Heading("Not found yet", out _).Into(out view._LockedHeading),
                Grid(Columns, ManagerCardItem.Width, CardHeight).Into(out view._Locked)
            );
        return Popup(
            view,
            Dialog(
                    Ribbon("Managers"),
                    out view._BtnClose,
                    Row(spacing: 6).At(Place.TopBand(0, 124, -6, -6)).Holding(view._SwitchBtns),
                    Tray()
                        .At(Place.Fill(new Insets(0, 118, 0, 156)))
                        .Holding(
                            Group("List")
                                .With(new Clip())
                                .Holding(content)
                                .Add(new ScrollView { Content = content })
                                .Into(out view._List)
                        ),
                    Button(
                            Palette.Green,
                            IconText(
                                Icon(Sprites.Menu("icon_managers"), 72),
                                Title("Retrain", TextSize.Large, Palette.Green, fit: TextFit.OwnWidth)
                            )
                        )
                        .At(Place.Bottom(6, 420, 132))
                        .Into(out view._BtnRetrain)
                )
                .At(TallDialogPlace)
        );
    }

    public override void OnWindowOpen()
    {
        // Only relights the tabs, so the window reopens on the tab chosen last.
        UpdateTab(-1);
        UpdateContent();
    }

    public override void FillAhead() => UpdateContent();

    /// <param name="tabIndex">-1 keeps the tab.</param>
    public void UpdateTab(int tabIndex)
    {
        if (tabIndex >= 0)
            _TabIndex = tabIndex;
        foreach (var (i, tab) in _SwitchBtns.Index())
            tab.IsLit = i == _TabIndex;
    }

    /// <summary>
    /// Can be called again whenever the records change, as the retraining window does after a
    /// merge. Both lists are rebuilt from nothing and keep the order of the table.
    /// </summary>
    public void UpdateContent()
    {
        List<ManagerData> owned = [];
        List<ManagersCSVAutoModel> notOwned = [];
        var records = ManagerDataCollection.Instance;
        foreach (var row in Tables.ManagersCSVAutoModelDic.Values)
        {
            // Tab 0 lets every row through; tab 3 passes only rows of strength 2.
            if (_TabIndex != 0 && _TabIndex != row.strength + 1)
                continue;
            // Records are keyed by the manager's id as text. Having a record decides the grid, not
            // the level, so a record at level 0 would go under the hired ones while its card shows
            // as locked.
            if (records.Contains($"{row.manager_id}"))
                owned.Add(records.Get($"{row.manager_id}"));
            else
                notOwned.Add(row);
        }
        // Counts the hired managers of the current tab, not of the whole game; the note below
        // likewise appears when this tab has none.
        _HiredNum.Text = $"Hired: {owned.Count}";
        _LockedHeading.Active = notOwned.Count > 0;
        _NoneHired.Object.Active = owned.Count == 0;
        unlockedItemListBinder.UpdateData(owned);
        lockedItemListBinder.UpdateData(notOwned);
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, OnCloseClick);
        UI.BindBtnEvent(_BtnRetrain, OnRetrainClick);
        // Each pass has its own i, so each handler keeps the index of its own tab.
        foreach (var (i, tab) in _SwitchBtns.Index())
            UI.BindBtnEvent(tab.Object.Get<Button>(), OnSwitchBtnClick(i));
        unlockedItemListBinder = ManagerCards.Bind<ManagerData>(_Unlocked, ShowOwned);
        lockedItemListBinder = ManagerCards.Bind<ManagersCSVAutoModel>(_Locked, ShowNotOwned);
    }

    /// <summary>
    /// Runs for new and reused cards alike. The returned action becomes the card's button event, so
    /// a card given to another manager opens that one.
    /// </summary>
    private static Action ShowOwned(ManagerData manager, ManagerCardItem card)
    {
        card.Show(manager);
        return OnInfoBtnClick(manager.ManagerId);
    }

    private static Action ShowNotOwned(ManagersCSVAutoModel row, ManagerCardItem card)
    {
        card.Show(Staff.GetManagerData(row.manager_id));
        // Show sets the state and stars from the record's level, so these two lines must follow it
        // to keep a card in this grid locked and without stars.
        card.State = ManagerCardState.Locked;
        card.Progress = 0;
        return OnInfoBtnClick(row.manager_id);
    }

    /// <summary>
    /// Stores the index first, then relights the tabs and refills the grids, as both read
    /// _TabIndex.
    /// </summary>
    private Action OnSwitchBtnClick(int tabIndex) =>
        () =>
        {
            _TabIndex = tabIndex;
            UpdateTab(-1);
            UpdateContent();
        };

    // Hired or not, a card shows the manager in full.
    private static Action OnInfoBtnClick(int managerId) =>
        () => UI.Show<ManagerInfoView>(WindowID.ManagerInfoView, UILayer.OVERLAY_UPPER).UpdateView(managerId);

    /// <summary>
    /// Leaves the closing to Ads, which gets this window's Id, instead of calling CloseWindow here.
    /// </summary>
    private void OnCloseClick() => Ads.CloseBehindInterstitial(Id, AdUnitID.Inter_ManagerClose);

    private static void OnRetrainClick() => UI.OpenWindow(WindowID.RetrainingView, UILayer.OVERLAY);
}

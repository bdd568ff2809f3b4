/*
 * Lets the player put up to three managers into slots and trade them for a reward once their stars
 * reach the minimum. OnWindowOpen clears the picks and takes a fresh list of the owned managers.
 * Clicks on the grid add an id to selectedCards, clicks on a slot remove one, and both then call
 * UpdateContent, which redraws slots, star total, button and grid from that list. OnStartBtnClick
 * checks the total again, merges, reveals the reward and closes the window.
 */
using Data.DBCollection;
using Data.Manager;
using Modules.Utilities;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>Merges up to three managers who have five stars between them into one reward.</summary>
public sealed class RetrainingView : GameView
{
    private const int Slots = 3;
    private const int Columns = 4;
    private const float CardHeight = 328;
    private const float StarsNeeded = 5;
    /// <summary>
    /// Multiplied by level and quality in StarsOf. The total is therefore not the sum of the stars
    /// drawn on the cards, which depend on level alone.
    /// </summary>
    private const float StarsPerQualityLevel = 0.5f;
    private const int RetrainingsCategory = 5;

    public Button _BtnClose = null!;
    public Button _BtnBack = null!;
    public Button _BtnStart = null!;
    public UiNode _GridUnselected = null!;
    public UiNode[] _BtnAddSlots = [];
    public ManagerCardItem[] _ManagerCards = [];
    public Label _StarsNum = null!;
    public UiNode _Empty = null!;
    public GreyableItem _StartGrey = null!;

    /// <summary>
    /// Manager ids in the order picked, without duplicates and at most three. The index is the
    /// slot, so slot 1 shows the second entry.
    /// </summary>
    private readonly List<int> selectedCards = [];
    /// <summary>
    /// A snapshot taken at opening; UpdateContent filters it but does not read the collection
    /// again.
    /// </summary>
    private List<ManagerData> existingManagers = [];
    private ItemListBinder<ManagerData, ManagerCardItem> unlockedItemListBinder = null!;

    public static SceneObject Layout()
    {
        var view = new RetrainingView();
        view._BtnAddSlots = [.. Enumerable.Range(0, Slots).Select(_ => Placeholder())];
        view._ManagerCards = [.. Enumerable.Range(0, Slots).Select(_ => ManagerCardItem.Layout(CardHeight))];
        // Each slot holds a placeholder and a card in the same place, and UpdateContent shows one
        // of the two. Both arrays are filled beforehand because this query indexes into them.
        var slots = Enumerable
            .Range(0, Slots)
            .Select(i =>
                Group("Slot")
                    .Sized(ManagerCardItem.Width, CardHeight)
                    .Holding(view._BtnAddSlots[i], view._ManagerCards[i].At(Place.Fill()))
            );
        var grid = Grid(Columns, ManagerCardItem.Width, CardHeight).Into(out view._GridUnselected);
        var window = Popup(
            view,
            Dialog(
                    Ribbon("Retrain"),
                    out view._BtnClose,
                    PreviousButton().At(Place.TopLeft(-30, -128, 128, 128)).Into(out view._BtnBack),
                    Well()
                        .At(Place.TopBand(0, 436))
                        .Holding(
                            Row(spacing: 36).At(Place.TopBand(18, CardHeight)).Holding(slots),
                            IconText(
                                    Icon(Sprites.Common("icon_star"), 60),
                                    Title("", TextSize.Large, fit: TextFit.OwnWidth).Into(out view._StarsNum)
                                )
                                .At(Place.BottomBand(14, 72))
                        ),
                    Caption("Pick managers worth 5 stars or more to merge them into a better one.", fit: TextFit.Wrap)
                        .At(Place.TopBand(446, 76, 24, 24)),
                    Tray()
                        .At(Place.Fill(new Insets(0, 534, 0, 156)))
                        .Holding(
                            List(grid),
                            EmptyNote(
                                Sprites.Menu("icon_managers"),
                                "No manager to pick",
                                "Find managers in treasure boxes, then merge them here."
                            )
                                .Node.Into(out view._Empty)
                        ),
                    Button(Palette.Green, "Merge").At(Place.Bottom(6, 420, 132)).Into(out view._BtnStart)
                )
                .At(TallDialogPlace)
        );
        // Has to wait until the window is built, since _BtnStart is assigned within the Popup
        // call.
        view._StartGrey = GreyableItem.Over(view._BtnStart);
        return window;

        static UiNode Placeholder() =>
            Skin(Sprites.Get("ManagerCardAtlas", "card_vacant")).Holding(Icon(Sprites.Kit("button_plus"), 96)).Node;
    }

    public override void OnWindowOpen()
    {
        selectedCards.Clear();
        // Takes all owned managers, with no filter on whether they are assigned to a building.
        existingManagers = [.. ManagerDataCollection.Instance.GetAll()];
        UpdateContent();
    }

    public void UpdateContent()
    {
        float stars = 0;
        for (int slot = 0; slot < Slots; slot++)
        {
            bool isPicked = slot < selectedCards.Count;
            _BtnAddSlots[slot].Active = !isPicked;
            _ManagerCards[slot].Object.Active = isPicked;
            if (!isPicked)
                continue;
            var manager = Staff.GetManagerData(selectedCards[slot]);
            _ManagerCards[slot].Show(manager);
            stars += StarsOf(manager);
        }
        _StarsNum.Text = $"{stars:F1}/{StarsNeeded:F1}";
        // Only sets the button's look; OnStartBtnClick does its own check of the total.
        _StartGrey.IsGrey = stars < StarsNeeded;
        List<ManagerData> unpicked = [.. existingManagers.Where(it => !selectedCards.Contains(it.ManagerId))];
        // The note also appears when every owned manager has been picked, not just when there are
        // none.
        _Empty.Active = unpicked.Count == 0;
        unlockedItemListBinder.UpdateData(unpicked);
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, OnCloseBtnClick);
        UI.BindBtnEvent(_BtnBack, OnBackBtnClick);
        UI.BindBtnEvent(_BtnStart, OnStartBtnClick);
        // The slot cards are made buttons and bound once, by slot number; the handler looks up
        // which manager is there at the click.
        foreach (var (i, card) in _ManagerCards.Index())
            UI.BindBtnEvent(card.AsButton(), OnSelectedCardClick(i));
        unlockedItemListBinder = ManagerCards.Bind<ManagerData>(_GridUnselected, ShowUnpicked);
    }

    /// <summary>
    /// Level 3 at quality 2 is worth 3 * 2 * 0.5 = 3 stars, so with one of level 2 at the same
    /// quality it makes exactly 5. A manager without a table row throws.
    /// </summary>
    private static float StarsOf(ManagerData manager) =>
        manager.Level * Tables.ManagersCSVAutoModelDic[manager.ManagerId].quality * StarsPerQualityLevel;

    private Action ShowUnpicked(ManagerData manager, ManagerCardItem card)
    {
        card.Show(manager);
        return OnManagerCardClick(manager);
    }

    private Action OnManagerCardClick(ManagerData manager) =>
        () =>
        {
            // Ignores the click when the slots are full or the manager is already in one, which
            // keeps the ids distinct and within the slot arrays.
            if (selectedCards.Count >= Slots || selectedCards.Contains(manager.ManagerId))
                return;
            selectedCards.Add(manager.ManagerId);
            UpdateContent();
        };

    private Action OnSelectedCardClick(int slot) =>
        () =>
        {
            if (slot >= selectedCards.Count)
                return;
            // Later picks move down by one: removing slot 0 of three puts the second manager in
            // slot 0 and leaves slot 2 empty.
            selectedCards.RemoveAt(slot);
            UpdateContent();
        };

    // The managers go at once; their reward is granted when its card is up, so the card can show it arrive.
    private void OnStartBtnClick()
    {
        // Adds up the picks from their current records instead of reading the total back from the
        // label.
        float stars = selectedCards.Sum(id => StarsOf(Staff.GetManagerData(id)));
        if (stars < StarsNeeded)
        {
            UI.ShowToast("You need a minimum of 5 stars in total to activate merging!");
            return;
        }
        // Copied into an array before the list is cleared, last pick first. AsEnumerable is needed
        // because Reverse on the List itself turns it round in place and returns nothing.
        int[] picked = [.. selectedCards.AsEnumerable().Reverse()];
        selectedCards.Clear();
        // Doubling cancels the half in StarsOf, so the call gets the sum of level times quality: 5
        // stars are passed as 10.
        var rewards = Player.RandomMergeManagers(picked, stars * 2);
        Rewards.Reveal(rewards);
        TaskDataManager.Instance.CheckCountByCategory(RetrainingsCategory, 1);
        CloseWindow();
        // The merge changes who is owned, so the manager list is refilled if it is open; otherwise
        // nothing happens here.
        UI.GetOpenedWindowComponent<ManagerView>(WindowID.ManagerView)?.UpdateContent();
    }

    /// <summary>
    /// Closes the manager list as well, whereas the back button closes only this window and returns
    /// to it.
    /// </summary>
    private void OnCloseBtnClick()
    {
        CloseWindow();
        UI.CloseWindow(WindowID.ManagerView);
    }

    private void OnBackBtnClick() => CloseWindow();
}

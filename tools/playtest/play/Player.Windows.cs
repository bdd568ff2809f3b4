using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Engine.Rendering;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Quenbury.Playtest.Sight;

namespace Quenbury.Playtest;

// What the player does in a window over the home one: buys what it came for, takes what is given, and leaves.
internal sealed partial class Player
{
    private static readonly string[] DecliningWords = ["Not now", "No thanks", "Later", "Skip"];
    private static readonly string[] TakingWords = ["Claim", "Collect", "Accept"];
    private static readonly string[] GoingOnWords = ["OK", "Continue", "Got it", "Great"];

    private (Vector2? Point, bool Buys) Window(string id)
    {
        var window = Ui.GetOpenedWindow(id);
        return id switch
        {
            WindowID.BuildingView or WindowID.FarmlandView or WindowID.OfficeView => Sheet(window.Get<BuildingView>()),
            WindowID.TaskInfoView => Go(window.Get<TaskInfoView>()),
            WindowID.AuxBuildingView => Expansions(window.Get<AuxBuildingView>()),
            WindowID.OrderView => Orders(window.Get<OrderView>()),
            WindowID.MapView => Map(window.Get<MapView>()),
            WindowID.BuildingListView => BuildingList(window.Get<BuildingListView>()),
            WindowID.ShopView => Shop(window.Get<ShopView>()),
            WindowID.WeedingView => Weeding(window.Get<WeedingView>()),
            WindowID.NewCropView => Seen(window.Get<NewCropView>()._BtnClaim, buys: true),
            WindowID.GuideView => Guide(window.Get<GuideView>()),
            WindowID.ManagerView when intent == TaskCategory.Merges => Seen(window.Get<ManagerView>()._BtnRetrain),
            WindowID.RetrainingView => Retraining(window.Get<RetrainingView>()),
            _ => Popup(window),
        };
    }

    /// <summary>
    /// Follows a task where it leads. A building still for sale is only shown, so the player lets the camera get
    /// there and then looks for its padlock.
    /// </summary>
    private (Vector2?, bool) Go(TaskInfoView view)
    {
        var go = Seen(view._BtnGo);
        if (go.Item1 is not null)
            (settled, nextLockLook) = (Seconds + CameraSeconds, 0);
        return go;
    }

    private (Vector2?, bool) Sheet(BuildingView sheet)
    {
        if (sheet is FarmlandView field && Planting(field) is { } plant)
            return (plant, false);
        // A window over the sheet, as the expansions', goes first.
        if (!Sees(World, sheet._BtnClose))
            return (null, false);
        if (touring && sheet._BtnSlots.Cost == UpgradeOffer.Locked.Text)
            Close(sheet.BuildingId);
        var wanted = touring
            ? new[] { sheet._BtnSlots, sheet._BtnHire, sheet._BtnMainLv, sheet._BtnSpeed }.FirstOrDefault(button =>
                button is { BtnState: PropUpgradeButton.Available } && Sees(World, button.Control)
            )
            : ButtonFor(sheet, intent);
        if (wanted is { BtnState: PropUpgradeButton.Available } && Sees(World, wanted.Control))
            return Seen(wanted.Control, buys: true);

        // The other page may hold what the player came for.
        int shown = sheet._TabMenu.CurrentTab;
        int page =
            touring ? 1 - shown
            : wanted == sheet._BtnHire ? BuildingView.StaffTab
            : 0;
        if (!triedTab && page != shown && sheet._TabMenu.Object.Children[page] is var tab && Sees(World, tab))
        {
            (triedTab, settled) = (true, Seconds + PageSeconds);
            return (CentreOf(tab), false);
        }
        // On a round, the expansions are looked at too, once a visit.
        if (touring && !triedExpansions && Seen(sheet._BtnAuxBuildings) is { Item1: not null } expansions)
        {
            triedExpansions = true;
            return expansions;
        }
        (intent, triedTab, touring, triedExpansions) = (null, false, false, false);
        return Seen(sheet._BtnClose);
    }

    private static PropUpgradeButton? ButtonFor(BuildingView sheet, int? category) =>
        category switch
        {
            TaskCategory.MainLevel => sheet._BtnMainLv,
            TaskCategory.SpeedLevel => sheet._BtnSpeed,
            TaskCategory.Workplaces => sheet._BtnSlots,
            TaskCategory.Hires => sheet._BtnHire,
            _ => null,
        };

    /// <summary>Sows an empty field with the newest crop there is.</summary>
    private Vector2? Planting(FarmlandView field)
    {
        if (field._SelectPanel.Interactable)
        {
            var newest = field
                ._CropSelectItems.Where(item => Sees(World, item))
                .LastOrDefault(item => item.State != CropSelectItem.Locked);
            return newest switch
            {
                { State: CropSelectItem.Selected } => Seen(field._BtnSelectPanelConfirm).Item1,
                { } crop => CentreOf(crop),
                null => Seen(field._BtnSelectPanelClose).Item1,
            };
        }
        if (
            field._CropItems.FirstOrDefault(item => item.State == CropDisplayItem.Empty && Sees(World, item)) is
            { } empty
        )
            return CentreOf(empty);
        if (
            field._StaffNotice.Active
            && field._TabMenu.Object.Children[BuildingView.StaffTab] is var tab
            && Sees(World, tab)
        )
            return CentreOf(tab);
        return null;
    }

    private (Vector2?, bool) BuildingList(BuildingListView list)
    {
        var items = list.Object.FindAll<BuildingListItem>().Where((_, i) => !Closed(i)).ToList();
        if (touring || items.Count == 0)
            return Seen(list._BtnClose);
        var item = items[tour % items.Count];
        if (Sees(World, item.Button))
        {
            touring = true;
            return Seen(item.Button);
        }
        // Brings the building into view with a drag over the list.
        var centre = Screen.Area.Center;
        float shift = CentreOf(item.Button).Y < centre.Y ? 500 : -500;
        drag = (centre, centre + new Vector2(0, shift));
        return (null, false);
    }

    /// <summary>
    /// Remembers a building whose sheet says that this farm has no place for it yet, so that the rounds pass it by until
    /// the next farm.
    /// </summary>
    private void Close(int buildingId)
    {
        if (closedOn != CommonDataCollection.GameChapter)
            (closedOn, closed) = (CommonDataCollection.GameChapter, []);
        closed.Add(buildingId);
    }

    /// <summary>
    /// Whether the building at this place of the list was found closed on this farm, or is still for sale at a price
    /// that its sheet showed above the coins held.
    /// </summary>
    private bool Closed(int place)
    {
        if (place >= Tables.BuildingCSVAutoModelList.Count)
            return false;
        int id = Tables.BuildingCSVAutoModelList[place].building_id;
        var buildings = BuildingDataManager.Instance;
        return closedOn == CommonDataCollection.GameChapter && closed.Contains(id)
            || buildings.GetBuildingData(id).Slots == 0
                && buildings.GetBuildingSlotsLvUpgradeCost(id, 0) is var price
                && !price.IsNegative
                && price > CommonDataCollection.Coins;
    }

    private (Vector2?, bool) Expansions(AuxBuildingView view)
    {
        if (view._Items.FirstOrDefault(item => item.State == AuxBuildingItem.BtnState.AVAILABLE) is { } item)
            if (Seen(item.BtnAction, buys: true) is { Item1: not null } buy)
                return buy;
        return Seen(view._BtnClose);
    }

    /// <summary>
    /// Turns down the offers for crops that the fields do not grow, as those left from the last farm, and takes one
    /// offer a visit, then leaves: while the deliveries are full, Accept only says so in a toast, and a player who reads
    /// it goes away rather than tap on.
    /// </summary>
    private (Vector2?, bool) Orders(OrderView view)
    {
        var grown = BuildingDataManager
            .Instance.GetBuildingData(BuildingIds.Farmland)
            .Crops.Where(Tables.CropCSVAutoModelDic.ContainsKey)
            .Select(crop => Sprites.Get(Tables.CropCSVAutoModelDic[crop].sprite))
            .ToHashSet();
        var offers = view.Object.FindAll<SingleOffer>().ToList();
        foreach (var offer in offers.Where(offer => !grown.Contains(offer._IconCrop.Sprite)))
            if (Seen(offer.BtnCancel) is { Item1: not null } cancel)
                return cancel;
        if (!hasTakenOrder)
            foreach (var offer in offers)
                if (Seen(offer.BtnAccept, buys: true) is { Item1: not null } accept)
                {
                    hasTakenOrder = true;
                    return accept;
                }
        hasTakenOrder = false;
        return Seen(view._BtnClose);
    }

    /// <summary>
    /// Comes for a manager's box or for keys, and pays with a video or with gems, never with money. What it wants may
    /// lie further down: it taps the section's tab and lets the list scroll.
    /// </summary>
    private (Vector2?, bool) Shop(ShopView shop)
    {
        var tiles = shop._CommodityItems.Where(item => Sees(World, item._BtnThis)).ToList();

        // A box paid for by a video waits on its tile to be opened.
        if (
            tiles.FirstOrDefault(item => item.CommodityCategory == BoxShelf && item.CostType == CostType.Open) is
            { } paid
        )
            return (CentreOf(paid._BtnThis), true);
        int? shelf = intent == TaskCategory.Managers ? BoxShelf : shopFor;
        var wanted = tiles.Where(item => item.CommodityCategory == shelf).ToList();
        var pick =
            wanted.FirstOrDefault(item => item._ObjCostAD.IsActiveInScene)
            ?? wanted.FirstOrDefault(item => item._ObjCostGems.IsActiveInScene && !item.IsOutOfReach);
        if (pick is not null)
        {
            (intent, shopFor, triedTab) = (null, null, false);
            return (CentreOf(pick._BtnThis), true);
        }
        if (shelf is { } section && !triedTab && wanted.Count == 0 && Sees(World, shop._QuickBtns[section]))
        {
            (triedTab, settled) = (true, Seconds + PageSeconds);
            return (CentreOf(shop._QuickBtns[section]), false);
        }
        (intent, shopFor, triedTab) = (null, null, false);
        return Seen(shop._BtnClose);
    }

    /// <summary>
    /// Reads the tutorial's lines by taps on its panel, and presses where its hand points. It takes every tap, so the
    /// player only has to wait for the panel to settle.
    /// </summary>
    private (Vector2?, bool) Guide(GuideView guide)
    {
        if (guide._Dialog is { Alpha: >= 1 } panel && panel.Object.IsActiveInScene)
            return (CentreOf(panel), false);
        if (guide._GuideSteps.FirstOrDefault(mask => mask.IsRunning && mask._Finger.IsActiveInScene) is { } pointed)
            return (CentreOf(pointed._Ring), false);
        return (null, false);
    }

    /// <summary>
    /// Picks the managers whose stars and quality, as their cards show them, make the most in a merge, and merges
    /// them; with too few, goes away.
    /// </summary>
    private (Vector2?, bool) Retraining(RetrainingView view)
    {
        if (intent == TaskCategory.Merges)
        {
            if (!view._StartGrey.IsGrey)
            {
                intent = null;
                return Seen(view._BtnStart, buys: true);
            }
            if (
                view._BtnAddSlots.Any(slot => slot.IsActiveInScene)
                && view
                    ._GridUnselected.FindAll<ManagerCardItem>()
                    .Where(card => Sees(World, card))
                    .MaxBy(card => card.Progress * card.Quality)
                    is { } card
            )
                return (CentreOf(card), false);

            // Too few stars between the best three: more come with a box from the shop.
            shopFor = BoxShelf;
        }
        intent = null;
        return Seen(view._BtnClose);
    }

    /// <summary>Sees the way through the maze, and draws it in one stroke.</summary>
    private (Vector2?, bool) Weeding(WeedingView view)
    {
        var game = view.Controller;
        // A stroke that took no step, as one drawn while the board still settles, is drawn again.
        if (!game.IsPlaying || game.IsWon || drawnLevel == game.CurLevel && (game.CurStep > 0 || Seconds < redrawAt))
            return (null, false);
        (drawnLevel, redrawAt) = (game.CurLevel, Seconds + TaskPatienceSeconds);
        stroke = WeedingHand.Solution(WeedingHand.Playing);
        return (null, false);
    }

    private (Vector2?, bool) Map(MapView view)
    {
        foreach (var item in view._MapItems)
            if (Seen(item.BtnAction, buys: true) is { Item1: not null } next)
                return next;
        return Seen(view._BtnClose);
    }

    /// <summary>Any other window: takes what it gives, sometimes by a video, and otherwise closes it.</summary>
    private (Vector2?, bool) Popup(SceneObject window)
    {
        var buttons = window.FindAll<Button>().Where(button => Sees(World, button)).ToList();
        if (buttons.FirstOrDefault(Shows(Sprites.Video)) is { } video && WantsVideo())
            return (CentreOf(video), true);
        if (buttons.FirstOrDefault(Says(TakingWords)) is { } take)
            return (CentreOf(take), true);
        if (buttons.FirstOrDefault(Says(GoingOnWords)) is { } goOn)
            return (CentreOf(goOn), false);
        if ((buttons.FirstOrDefault(Shows(CloseSprite)) ?? buttons.FirstOrDefault(Says(DecliningWords))) is { } close)
            return (CentreOf(close), false);

        // A window with nothing to press goes on at a tap anywhere on it.
        return
            buttons.Count == 0
            && window is UiNode { ScreenRect: var area }
            && World.Ui.HitTest(area.Center)?.IsAtOrBelow(window) == true
            ? (area.Center, false)
            : (null, false);
    }

    private static readonly Sprite? CloseSprite = Sprites.Kit("button_close");

    private static Func<Button, bool> Shows(Sprite? sprite) =>
        button =>
            sprite is not null
            && button.Object.FindAll<Image>().Any(image => image.IsRunning && image.Sprite == sprite);

    private static Func<Button, bool> Says(string[] words) =>
        button =>
            TextOf(button) is var text && words.Any(word => text.StartsWith(word, StringComparison.OrdinalIgnoreCase));
}

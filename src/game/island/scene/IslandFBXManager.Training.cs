/*
 * Switches the training room between empty plot and open room, and locks or opens the games in it.
 * LayOutTraining builds everything once and keeps locks, buttons and entrances in arrays that
 * share one index, starting at game 0. SetMiniGame works out from chapter, task and washer how
 * many games are open, and ShowMiniGameFBXs applies that number. A tap on a game's button ends in
 * OnMiniGameUIBtnClick, which checks, asks for payment and starts the way into the game's window.
 */
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Engine.Contacts;
using Quenbury.Game.MiniGames;

namespace Quenbury.Game.Island;

// The training room, and the way into the mini-games.
public sealed partial class IslandFBXManager
{
    private const int TrainingTask = 20007;
    private const int FirstGuideStepWithGames = 24;
    private const int ShopKeysTab = 4;
    private const float GameButtonHeight = 2.6f;

    /// <summary>
    /// Indexed by the id that OnMiniGameUIBtnClick receives, so the order must match that of the
    /// entrances.
    /// </summary>
    private static readonly string[] GameWindows =
    [
        WindowID.WeedingView,
        WindowID.TilesView,
        WindowID.StockMarketView,
        WindowID.FixPipeView,
    ];

    private ISceneMember _ObjEmptyTraining = null!;
    private SceneObject curTraining = null!;
    private ISceneMember[] _ObjMiniGameLocks = [];
    private UIAnchor[] _MiniGameUIBtns = [];
    private MiniGameEntry[] entrances = [];

    /// <summary>
    /// In chapter 1, task 20007 itself is not enough: the room opens from 20008 on. From chapter 2
    /// the task no longer matters.
    /// </summary>
    private static bool IsTrainingOpen =>
        CommonDataCollection.GameChapter >= 2 || CommonDataCollection.TaskLine2 > TrainingTask;

    /// <param name="minigameID">0 for the room, or a game from 1.</param>
    /// <summary>Where the camera looks when it is sent to the training room.</summary>
    public Vector3 GetTrainingRoomSight() =>
        SceneCameraRig.Showing(TrainingPlan.Site.ToWorld(TrainingPlan.Front), TrainingPlan.SightRise);

    /// <summary>
    /// Games count from 1 here but entrances from 0, so game 2 gives the middle of entrance 1.
    /// </summary>
    public Vector3 GetTrainingRoomCenter(int minigameID) =>
        TrainingPlan.Site.ToWorld(minigameID == 0 ? TrainingPlan.Front : TrainingPlan.Entrance(minigameID - 1).Center);

    /// <summary>Chapters 2 to 4 each open one more game, once they have a washer.</summary>
    public void SetMiniGame()
    {
        SetTrainingRoom(IsTrainingOpen);
        int chapter = CommonDataCollection.GameChapter;
        // Chapter 1 goes by the room, later ones by the washer's slots. In chapter 3, a washer
        // without slots leaves 2 games open and one with slots makes it 3, before the cap at the
        // number of entrances.
        bool hasOwnGame = chapter == 1 ? IsTrainingOpen : Farm.Record(BuildingIds.Washer).Slots > 0;
        ShowMiniGameFBXs(Math.Min(hasOwnGame ? chapter : chapter - 1, TrainingPlan.Entrances));
    }

    /// <summary>Builds the training room, if the farm has none yet, and opens every game in it.</summary>
    public void OpenAllMiniGames()
    {
        SetTrainingRoom(true);
        ShowMiniGameFBXs(TrainingPlan.Entrances);
    }

    public void ShowMiniGameFBXs(int maxId)
    {
        for (int i = 0; i < TrainingPlan.Entrances; i++)
        {
            // With maxId 2, games 0 and 1 are open; 0 locks them all.
            bool isOpen = i < maxId;
            _ObjMiniGameLocks[i].Object.Active = !isOpen;
            // Collider and button change together, so a locked game offers neither way in.
            entrances[i].Object.Get<Collider>().Enabled = _MiniGameUIBtns[i].Enabled = isOpen;
        }
    }

    /// <param name="id">0 weeding, 1 tiles, 2 stock market, 3 pipe.</param>
    public void OnMiniGameUIBtnClick(int id)
    {
        var ui = UIManager.Instance;
        bool isBusy = ui.IsSceneObjectOpen(WindowID.LeavesTransition) || GameWindows.Any(ui.IsOpen);
        if (isBusy || !Guidance.HasReached(FirstGuideStepWithGames))
            return;

        // Comes after the checks, so a further tap while a game window or LeavesTransition is open
        // never reaches the payment.
        if (MiniGameFlow.PayToEnter())
        {
            ui.DisplayTransition2(onComplete: null, () => ui.OpenWindow(GameWindows[id], UILayer.OVERLAY_UPPER));
            return;
        }
        ui.ShowToast("Sorry, you don't have enough batteries!");
        ui.ShowStoreAndSwitchTab(ShopKeysTab);
    }

    /// <summary>
    /// Plot and room both start hidden, so neither is seen before the first call; from then on just
    /// one of them is active.
    /// </summary>
    private void SetTrainingRoom(bool open) => (curTraining.Active, _ObjEmptyTraining.Object.Active) = (open, !open);

    private SceneObject LayOutTraining()
    {
        var games = Enumerable.Range(0, TrainingPlan.Entrances);
        // The three arrays must be filled before curTraining is built, because it takes its
        // children from them.
        _ObjMiniGameLocks = [.. games.Select(TrainingArt.EntranceLock)];
        _MiniGameUIBtns = [.. games.Select(GameButton)];
        entrances = [.. games.Select(Entrance)];
        _ObjEmptyTraining = TrainingArt.EmptyPlot().Hidden();
        curTraining = new SceneObject("TrainingRoom")
            .Holding([
                TrainingArt.Room(),
                .. games.Select(TrainingArt.Entrance),
                .. _ObjMiniGameLocks,
                .. _MiniGameUIBtns,
                .. entrances,
            ])
            .Hidden();
        return TrainingPlan.Site.NewRoot().Holding(_ObjEmptyTraining, curTraining);
    }

    /// <summary>
    /// The sphere is as wide as the entrance. Its _GameId counts from 1, while the buttons pass the
    /// index from 0.
    /// </summary>
    private static MiniGameEntry Entrance(int game) =>
        new SceneObject("Entrance")
            .At(TrainingPlan.Entrance(game).Center.AtHeight(1))
            .With(new SphereCollider(TrainingPlan.Entrance(game).Width / 2))
            .Add(new MiniGameEntry { _GameId = game + 1 });

    private UIAnchor GameButton(int game)
    {
        var anchor = Floating
            .Anchor(MiniGameBadge.Layout, 0)
            .At(TrainingPlan.Entrance(game).Center.AtHeight(GameButtonHeight));
        anchor.OnStart += () => anchor.Badge<MiniGameBadge>().Icons.ShowOnly(game);
        return anchor.OnClick<MiniGameBadge>(badge => badge.Button, () => OnMiniGameUIBtnClick(game));
    }
}

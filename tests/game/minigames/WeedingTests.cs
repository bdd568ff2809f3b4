/*
 * Plays the weeding maze from entrance to reward. The base class builds a farm with the games
 * unlocked and enters one by tapping its building on the island; the tests then draw paths as
 * lists of cell indices on a grid six cells wide, so adding 6 moves one cell down. A win drives
 * the path and opens the reward window, a loss opens it with a revive. Entering costs 10 keys and
 * a claim returns 5, which explains most of the key counts asserted.
 */
using Data.DBCollection;
using Modules.ResourcePool;
using Quenbury.Data;
using Quenbury.Data.Weeding;
using Quenbury.Engine.Input;
using Quenbury.Engine.Ui;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using Quenbury.StandIns;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

/// <summary>A farm with the games open and 15 batteries, whose games are entered from the island.</summary>
public abstract class MiniGameTest : IslandTest
{
    protected const double TransitionSeconds = 3;

    /// <summary>
    /// The keys are set last, after the load, so every test starts from 15 whatever the load
    /// brought.
    /// </summary>
    protected MiniGameTest(WorldOptions? options = null)
        : base(options)
    {
        BuildUpTo(Washer, workers: 1, chapter: 5);
        Sim.Load();
        CommonDataCollection.Keys = 15;
    }

    /// <summary>
    /// Looked up at each use, so the reward window must be open by then.
    /// </summary>
    protected static MiniGameRewardView Result =>
        Ui.GetOpenedWindow(WindowID.MiniGameRewardView).Get<MiniGameRewardView>();

    /// <summary>
    /// Goes the player's way, by a tap on the game's building, and lets the transition finish
    /// before checking the window. Pass expectOpen false for a level that must fail to load.
    /// </summary>
    protected void Enter(int gameId, string windowId, bool expectOpen = true)
    {
        TapAt(Island.GetTrainingRoomCenter(gameId));
        Sim.Run(TransitionSeconds);
        Assert.Equal(expectOpen, Ui.IsOpen(windowId));
    }

    /// <summary>
    /// The 0.6 seconds let windows open or close before the next assertion. Use Sim.Tap where the
    /// timing between taps matters.
    /// </summary>
    protected void Tap(ISceneMember control)
    {
        Sim.Tap(control);
        Sim.Run(0.6);
    }

    /// <summary>Types into a field as a player would, after emptying it.</summary>
    protected void Type(InputField field, string text)
    {
        Tap(field);
        field.Text = "";
        Sim.Type(text, Key.Enter);
        Sim.Step();
    }
}

/// <summary>The weeding maze, entered from the island and played with the finger.</summary>
public sealed class WeedingTests : MiniGameTest
{
    private const double DriveSeconds = 6;

    // Level 1 goes straight down from cell 2 to cell 32 past the crops at 14 and 20; this goes round them.
    private static readonly int[] MissingTheCrops = [2, 1, 7, 13, 19, 25, 31, 32];

    /// <summary>
    /// WeedingHand supplies the view, the screen point of a cell and the solution of the level
    /// being played.
    /// </summary>
    private static WeedingView View => WeedingHand.View;
    private static WeedingBoard Board => View.Controller.Board;

    [Fact]
    public void A_won_path_is_driven_and_its_claim_pays_once_and_closes_the_game()
    {
        Enter();
        Assert.Equal(
            (5, "Challenge 1", "Remaining: 9/9"),
            (CommonDataCollection.Keys, View._TxtLevel.Text, View._TxtResidueStep.Text)
        );
        var reward = MiniGameFlow.Reward;
        double coins = Coins;
        // Remembered to prove that drawing on the field does not also drag the island beneath it.
        var island = Ui.GetCamera(UILayer.DEFAULT).Object.Position;

        Sim.Draw(WeedingHand.Solution(WeedingHand.Playing));
        Assert.Equal(2, MiniGameDataCollection.WeedingGameLevel);
        Assert.Equal(island, Ui.GetCamera(UILayer.DEFAULT).Object.Position);
        // The close button is tried while the path is still being driven and must be ignored, or
        // the reward would be lost.
        Tap(View._BtnClose);
        Assert.True(View.IsOpen, "A won game waits for its reward.");
        Sim.Run(DriveSeconds);

        Assert.True(Result._WinContainer.IsActiveInScene);
        Assert.All(View.Controller._CropParent.Children, cell => Assert.False(cell.Children[2].Active));
        // With the timer off and the coins read again, only the claim should change the balance
        // from here on.
        GameManager.Instance._Timer.Enabled = false;
        coins = Coins;
        // Under the claim lies the tile game's entrance: the second tap of a quick double tap must not enter it.
        var claim = Simulation.CentreOf(Result._BtnClaim);
        var rig = Ui.GetCamera(UILayer.DEFAULT).Object.Parent!;
        var tiles = Island.GetTrainingRoomCenter(MiniGameID.Tiles);
        // Shifts the camera rig by the distance between the entrance and the ground point now
        // under the button. If that point were at x 3 and the entrance at x 5, the rig would move
        // by 2 and the button's ray would hit the entrance.
        rig.Position += tiles - Camera.RayThrough(claim).AtHeight(tiles.Y);
        var underClaim = rig.Position;
        Sim.Tap(claim);
        Sim.Run(0.1);
        Sim.Tap(claim);
        // A drag at once is the player's own, and moves the island.
        Sim.Drag(claim, claim - new Vector2(0, 200));
        Sim.Run(0.6);
        Assert.Equal(coins + Value(reward), Coins, 3);
        // 15 less 10 for the entry plus 5 for one claim; a second payment would show as 15.
        Assert.Equal(10, CommonDataCollection.Keys);
        Assert.False(Ui.IsOpen(WindowID.WeedingView));
        Assert.False(Ui.IsOpen(WindowID.TilesView));
        Assert.True(Ui.IsOpen(WindowID.HomeView));
        Assert.NotEqual(underClaim, rig.Position);

        // A tap a moment later is the player's own.
        rig.Position = underClaim;
        Sim.Tap(claim);
        Sim.Run(TransitionSeconds);
        // The later tap does enter the tile game and spends the remaining 10 keys.
        Assert.Equal((0, true), (CommonDataCollection.Keys, Ui.IsOpen(WindowID.TilesView)));
    }

    [Fact]
    public void The_doubling_video_turns_the_claim_into_a_continue_worth_twice()
    {
        Enter();
        var reward = MiniGameFlow.Reward;
        double coins = Coins;
        Sim.Draw(WeedingHand.Solution(WeedingHand.Playing));
        Sim.Run(DriveSeconds);

        Assert.Equal(("x" + reward, "+5"), (Result._RewardNum.Text, Result._KeysNum.Text));
        // The same button has two roles: the first tap plays the video and only doubles the
        // amounts shown, the second, as Continue, pays them out.
        Tap(Result._BtnDoubleClaim);
        Sim.Run(TipCard.VideoSeconds);
        Assert.Equal(("Continue", false), (Result._DoubleVideoDesc.Text, Result._BtnClaim.Object.IsActiveInScene));
        Assert.Equal(("x" + reward * 2, "+10"), (Result._RewardNum.Text, Result._KeysNum.Text));
        GameManager.Instance._Timer.Enabled = false;
        coins = Coins;
        Tap(Result._BtnDoubleClaim);

        Assert.Equal(coins + 2 * Value(reward), Coins, 3);
        // 15 less 10 plus the doubled 10.
        Assert.Equal(15, CommonDataCollection.Keys);
    }

    [Fact]
    public void Without_a_video_the_double_stays_and_a_claim_tops_the_batteries_at_a_hundred()
    {
        Enter();
        Sim.Draw(WeedingHand.Solution(WeedingHand.Playing));
        Sim.Run(DriveSeconds);
        // Set after the win, so the video fails only when the player asks to double.
        Local.Advertising.FailsDisplays = true;

        Tap(Result._BtnDoubleClaim);
        Assert.Equal(
            (ToastID.NO_ADS, "Double", true),
            (ToastText, Result._DoubleVideoDesc.Text, Result._BtnClaim.Object.IsActiveInScene)
        );

        // 98 plus 5 would be 103; the claim stops at 100.
        CommonDataCollection.Keys = 98;
        Tap(Result._BtnClaim);
        Assert.Equal(100, CommonDataCollection.Keys);
    }

    [Fact]
    public void A_loss_stops_the_finger_and_blocks_the_field_until_a_revive_replays_the_level_or_close_leaves()
    {
        Enter();
        // Eight cells make seven steps, within the limit of nine, so the loss comes from the crops
        // left standing and not from the steps.
        Sim.Draw(MissingTheCrops);
        Assert.Equal(WeedingOutcome.Lost, Board.Outcome);
        Assert.True(Result._LoseContainer.IsActiveInScene);

        // A copy, because comparing the board's path with itself would pass even if it had grown.
        int[] lost = [.. Board.Path];
        Sim.Draw(32, 26, 20);
        Assert.Equal(lost, Board.Path);

        Tap(Result._BtnRevive);
        Sim.Run(TipCard.VideoSeconds + 0.5);
        Assert.False(Ui.IsOpen(WindowID.MiniGameRewardView));
        Assert.Equal(
            (WeedingOutcome.Playing, 0, 1),
            (Board.Outcome, Board.Path.Count, MiniGameDataCollection.WeedingGameLevel)
        );
        Assert.False(View._BtnEraser.Object.Get<GreyableItem>().IsGrey, "The replayed level offers its eraser.");

        Sim.Draw(MissingTheCrops);
        Sim.Run(0.5);
        Tap(Result._BtnClose);
        Assert.False(Ui.IsOpen(WindowID.WeedingView));
        // Neither the revive, which is paid by video, nor leaving after a loss changes the keys
        // left by the entry.
        Assert.Equal(5, CommonDataCollection.Keys);
    }

    [Fact]
    public void The_step_that_spends_the_limit_shows_none_remaining_beside_the_loss()
    {
        Enter();
        // The first cell is no step, so the ninth step enters cell 25 and spends the limit. Cell
        // 19 comes after the loss and must not push the count below zero.
        Sim.Draw(2, 1, 0, 6, 12, 18, 24, 30, 31, 25, 19);
        Assert.Equal((WeedingOutcome.Lost, "Remaining: 0/9"), (Board.Outcome, View._TxtResidueStep.Text));
        Assert.True(Result._LoseContainer.IsActiveInScene);
    }

    [Fact]
    public void The_extra_steps_need_a_step_and_add_three_and_the_eraser_takes_one_crop()
    {
        Enter();
        // Before the first step the button does nothing, and the limit stays 9.
        Tap(View._BtnAddStep);
        Sim.Run(TipCard.VideoSeconds);
        Assert.Equal(9, Board.StepLimit);

        Sim.Draw(2, 8);
        Tap(View._BtnAddStep);
        Sim.Run(TipCard.VideoSeconds);
        // One step from 2 to 8 is used and the limit has grown from 9 to 12, which leaves 11.
        Assert.Equal("Remaining: 11/12", View._TxtResidueStep.Text);

        Tap(View._BtnEraser);
        Sim.Run(TipCard.VideoSeconds);
        // State 1 means the eraser is armed; removing the crop at 20 uses it up and returns it to
        // 0.
        Assert.Equal(1, View._BtnEraser.State);
        Sim.Tap(WeedingHand.ScreenOf(20));
        Sim.Run(0.2);
        Assert.Equal(0, View._BtnEraser.State);
        Assert.Equal([14], Board.Crops);
        Assert.False(View.Controller._CropParent.Children[20].Children[2].Active);

        // Resumes at cell 8, where the path stopped, and takes the remaining crop at 14 on the way
        // to the exit at 32.
        Sim.Draw(8, 14, 20, 26, 32);
        Assert.Equal(WeedingOutcome.Won, Board.Outcome);
    }

    [Fact]
    public void With_no_crop_left_the_eraser_is_not_offered()
    {
        // A map of empty cells takes the place of level 1, so the eraser has nothing to remove and
        // must not play a video.
        Sim.World.Content.Register(
            ResourcePool.JSON_DIR + MiniGameLevels.NameOf(MiniGameID.Weeding, 1),
            """{"Step": "12", "Map": "0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0", "EnterIndex": "0", "LeaveIndex": "5"}"""
        );
        Enter();
        Tap(View._BtnEraser);
        Sim.Run(TipCard.VideoSeconds);

        Assert.Equal((0, false), (View._BtnEraser.State, View.Controller.IsEraseMode));
        Assert.Null(Local.Advertising.Card);
    }

    /// <summary>
    /// The first case parses but its map has only three cells; the second is cut off and is not
    /// valid JSON. Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData("""{"Step": "9", "Map": "0 1 2", "EnterIndex": "0", "LeaveIndex": "5"}""")]
    [InlineData("""{"Step": 9, """)]
    public void A_bad_level_is_logged_closes_the_game_and_gives_the_keys_back(string file)
    {
        Sim.World.Content.Register(ResourcePool.JSON_DIR + MiniGameLevels.NameOf(MiniGameID.Weeding, 4), file);
        MiniGameDataCollection.WeedingGameLevel = 4;

        Enter(expectOpen: false);

        Assert.NotEmpty(Sim.TakeErrors());
        Assert.False(Ui.IsOpen(WindowID.WeedingView));
        Assert.Equal(15, CommonDataCollection.Keys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bad_level_gives_back_only_the_keys_paid_for_it(bool isRevive)
    {
        const string Bad = """{"Step": 9, """;
        string level = ResourcePool.JSON_DIR + MiniGameLevels.NameOf(MiniGameID.Weeding, 1);
        if (isRevive)
        {
            Enter();
            Sim.Draw(MissingTheCrops);
            // Swapped in after the first entry has loaded the good level, so the revive's own
            // reload is what fails.
            Sim.World.Content.Register(level, Bad);
            Tap(Result._BtnRevive);
            Sim.Run(TipCard.VideoSeconds + 0.5);
        }
        else
        {
            Sim.World.Content.Register(level, Bad);
            Guidance.OpenTheFirstGame();
            Sim.Run(0.6);
        }

        Assert.NotEmpty(Sim.TakeErrors());
        // Either way the balance ends where it stood before the failing load: 5 after the paid
        // entry, since the revive took no keys, and 15 for the game opened by the guidance.
        Assert.Equal(
            (false, isRevive ? 5 : 15, "This challenge is not ready yet."),
            (Ui.IsOpen(WindowID.WeedingView), CommonDataCollection.Keys, ToastText)
        );
    }

    private void Enter(bool expectOpen = true) => Enter(MiniGameID.Weeding, WindowID.WeedingView, expectOpen);
}

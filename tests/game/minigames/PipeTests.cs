/*
 * Plays the pipe puzzle from its entrance to a win, a loss or a failed load, and checks steps,
 * keys, rewards, helpers and leaks. Levels are chosen by number, or put in place of level 1 by
 * Ship, which must happen before Enter. View holds the window opened by the latest Enter, and
 * Answer the openings that solve its board. A piece is a bit mask of four directions that a tap
 * turns by a quarter. The leak tests work out the open ends from the pieces themselves and compare
 * them with what the view shows.
 */
using Data.DBCollection;
using Quenbury.Data.Pipe;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class PipeTests : PipeTest
{
    [Fact]
    public void Entered_for_keys_won_by_taps_and_doubled_for_twice_the_reward()
    {
        Enter(level: 1);
        Assert.Equal(KeysAtStart - 10, CommonDataCollection.Keys);
        Assert.Equal(("Challenge 1", "Remaining: 8/8"), (View._TxtLevel.Text, Remaining));
        var reward = MiniGameFlow.Reward;

        Solve();
        Assert.True(ResultIsOpen);
        Assert.Equal(2, MiniGameDataCollection.PipeGameLevel);
        int steps = View.CurStep;
        // After the win a tap must no longer count as a step.
        Tap(View.Pieces[FirstPiece]);
        Assert.Equal(steps, View.CurStep);

        Watch(Result._BtnDoubleClaim);
        double coins = Coins;
        // The first press, in Watch, only plays the video. This second one pays the doubled
        // reward, and the 10 keys of the entrance come back: 5 + 10 = 15.
        Tap(Result._BtnDoubleClaim);
        Assert.False(IsOpen || ResultIsOpen);
        Assert.Equal(KeysAtStart, CommonDataCollection.Keys);
        Assert.Equal(coins + 2 * Value(reward), Coins, 3);
    }

    [Fact]
    public void Lost_when_the_limit_passes_revived_from_the_first_openings_and_left()
    {
        Enter(level: 1);
        var first = View.Masks();

        // Level 1 allows 8 steps, and all of them are spent on one piece, so the limit is reached
        // with the rest of the board untouched.
        TapPiece(FirstPiece, times: View.MaxStepLimit);
        Assert.True(ResultIsOpen);
        Assert.True(Result._BtnRevive.Object.IsActiveInScene);

        Watch(Result._BtnRevive);
        Assert.Equal(first, View.Masks());
        Assert.Equal(("Remaining: 8/8", true), (Remaining, IsOpen));

        TapPiece(FirstPiece, times: View.MaxStepLimit);
        Tap(Result._BtnClose);
        Assert.False(IsOpen || ResultIsOpen);
        // Leaving after a loss keeps the player on level 1 and does not return the 10 keys.
        Assert.Equal((1, KeysAtStart - 10), (MiniGameDataCollection.PipeGameLevel, CommonDataCollection.Keys));
    }

    [Fact]
    public void A_piece_takes_one_tap_in_its_turn_while_another_piece_takes_one_at_once()
    {
        Enter(level: 2);
        int[] pieces = [.. Enumerable.Range(0, PipeBoard.Cells).Where(cell => Answer[cell] != 0).Take(2)];
        var first = View.Masks();

        Sim.Tap(View.Pieces[pieces[0]]);
        Sim.Tap(View.Pieces[pieces[0]]);
        Sim.Tap(View.Pieces[pieces[1]]);
        Sim.Run(0.7);
        Sim.Tap(View.Pieces[pieces[0]]);

        // Four taps give three steps: the second comes while the first piece is still turning and
        // is dropped. After 0.7 seconds that piece takes a tap again, so it has turned twice and
        // the other piece once.
        Assert.Equal(3, View.CurStep);
        Assert.Equal(PipeBoard.TurnedLeft(PipeBoard.TurnedLeft(first[pieces[0]])), View.Masks()[pieces[0]]);
        Assert.Equal(PipeBoard.TurnedLeft(first[pieces[1]]), View.Masks()[pieces[1]]);
    }

    [Fact]
    public void Undo_turns_back_the_last_tap_and_the_clock_gives_back_three_steps()
    {
        Enter(level: 2);
        int limit = View.MaxStepLimit;
        var first = View.Masks();
        int[] tapped = [.. Enumerable.Range(0, PipeBoard.Cells).Where(cell => Answer[cell] != 0).Take(2)];

        TapPiece(tapped[0]);
        TapPiece(tapped[1]);
        Watch(View._BtnUndo);
        // Only the latest tap is taken back: the second piece is as it was, the first stays
        // turned, and one of the two steps remains counted.
        Assert.Equal(first[tapped[1]], View.Masks()[tapped[1]]);
        Assert.NotEqual(first[tapped[0]], View.Masks()[tapped[0]]);
        Assert.Equal($"Remaining: {limit - 1}/{limit}", Remaining);

        Watch(View._BtnClock);
        // One step was counted, so giving back three stops at 0 and does not raise the limit. The
        // view and the controller keep their own counters, and both must agree.
        Assert.Equal((0, 0, $"Remaining: {limit}/{limit}"), (View.CurStep, View.Controller.CurStep, Remaining));
        // The clock changes the count but not the history, so the first tap can still be undone,
        // and the count stays at 0.
        Watch(View._BtnUndo);
        Assert.Equal(first, View.Masks());
        Assert.Equal(0, View.CurStep);
    }

    [Fact]
    public void The_bulb_fixes_the_first_wrong_piece_costs_no_step_and_its_last_fix_wins()
    {
        Enter(level: 1);
        // Leaves one step, so a bulb that counted as a step would end the game as lost.
        TapPiece(FirstPiece, times: View.MaxStepLimit - 1);
        int wrong = FirstWrong();

        Watch(View._BtnBulb);
        Assert.Equal(Answer[wrong], View.Masks()[wrong]);
        Assert.Equal((View.MaxStepLimit - 1, View.MaxStepLimit - 1), (View.CurStep, View.Controller.CurStep));
        Assert.False(ResultIsOpen);

        // Ends because each bulb sets one more wrong piece right without using a step, until the
        // board is solved.
        while (!ResultIsOpen)
            Watch(View._BtnBulb);
        Assert.Equal(2, MiniGameDataCollection.PipeGameLevel);
    }

    [Fact]
    public void An_undo_that_leaves_the_board_solved_wins()
    {
        // The second piece is right from the start: turned away, the first fixed by the bulb, and turned back.
        Ship(Column(10, 5));
        Enter();

        TapPiece(2);
        Watch(View._BtnBulb);
        Assert.False(ResultIsOpen);
        // Undo takes back the last tap, not the bulb's later fix. Piece 2 went from 5 to 10 and
        // returns to 5, while piece 1 stays at the 5 that the bulb gave it.
        Watch(View._BtnUndo);

        Assert.True(ResultIsOpen);
        Assert.Equal(2, MiniGameDataCollection.PipeGameLevel);
    }

    [Fact]
    public void A_redraw_ends_the_turn_that_a_tap_began()
    {
        Enter(level: 1);
        var piece = View.Pieces[FirstPiece];
        int before = piece.GetBinary();

        Sim.Tap(piece);
        Sim.Run(0.1);
        // Comes 0.1 seconds into the turn. If that turn went on afterwards, the sprite would end a
        // quarter off the openings just drawn.
        piece.SetDirOpenDic(before);
        Sim.Run(1);

        var drawn = SpriteAndRotate.Table[before];
        var expected = Maths.Euler(new Vector3(0, 0, -90 * drawn.RotateTime));
        // A quaternion and its negative stand for the same rotation, so the absolute value of the
        // dot product is compared, and it is near 1 when the two agree.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, piece._SpritePipe.Object.LocalRotation)) > 0.999f);
    }

    /// <summary>
    /// The first text is cut off and fails as JSON, while the second is valid JSON without any
    /// board data.
    /// </summary>
    [Theory]
    [InlineData("{ \"Level\": 1, ")]
    [InlineData("{ \"Level\": 1, \"StartIndex\": 0, \"EndIndex\": 0 }")]
    public void A_level_that_cannot_be_read_is_logged_closes_the_game_and_returns_the_keys(string file)
    {
        Sim.World.Content.Register("Json/FixPipe/Pipe_Level1", file);
        Enter(level: 1, expectOpen: false);

        Assert.NotEmpty(Sim.TakeErrors());
        Assert.False(IsOpen);
        Assert.Equal(KeysAtStart, CommonDataCollection.Keys);
    }

    [Fact]
    public void Water_spills_from_every_open_end_that_it_reaches_until_the_board_is_won()
    {
        Enter(level: 18);
        Assert.NotEmpty(Leaks);
        Assert.Equal(OpenEndsOfWateredPipes(), Leaks);

        // Every piece as the answer but one, a tap short: the water runs through every pipe to the flower, and only
        // the leaks tell that the board is not done.
        const int Short = 8;
        // Brought to one tap before its answer ahead of the others, so the board cannot be won
        // while they are being set.
        while (PipeBoard.TurnedLeft(View.Pieces[Short].GetBinary()) != Answer[Short])
            TapPiece(Short);
        for (int cell = 0; cell < PipeBoard.Cells; cell++)
            if (cell != Short)
                while (View.Pieces[cell].GetBinary() != Answer[cell])
                    TapPiece(cell);
        Assert.All(Pipes, cell => Assert.True(IsWatered(cell)));
        Assert.Contains(FlowerMouths(), mouth => IsWatered(mouth.From));
        Assert.False(ResultIsOpen);
        Assert.NotEmpty(Leaks);
        Assert.Equal(OpenEndsOfWateredPipes(), Leaks);

        TapPiece(Short);
        Assert.True(ResultIsOpen);
        Assert.Empty(OpenEndsOfWateredPipes());
        Assert.Empty(Leaks);
    }

    /// <summary>
    /// Each row gives the first openings from cell 1 down, then the cell and direction of the one
    /// leak. Bit n of a mask opens direction n, and direction 2 leads down the column: 5 opens 0
    /// and 2, 10 opens 1 and 3, 9 opens 0 and 3. In the third row the water enters cell 2 through 0
    /// and spills at 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 5 }, 0, 2)] // the tank spills onto a pipe turned away
    [InlineData(new[] { 5, 10, 5 }, 1, 2)] // a pipe faces one turned away
    [InlineData(new[] { 5, 9, 5 }, 2, 3)] // a pipe opens onto an empty cell
    [InlineData(new[] { 5, 3, 5 }, 2, 1)] // a pipe opens off the board; the dry one below it shows nothing
    public void A_leak_shows_where_the_water_meets_no_opening(int[] first, int cell, int direction)
    {
        // A column of straight pieces, shown with the first openings given.
        var level = Column([.. first.Select(_ => 5)]);
        // Cell 0 is the tank, so the pieces start at 1. The openings are put in after Column has
        // counted the taps to solve its board, because bends such as 9 and 3 can never be turned
        // into the straight 5.
        for (int piece = 0; piece < first.Length; piece++)
            level.OrginRotateInfo[piece + 1] = first[piece];
        Ship(level);
        Enter();

        Assert.Equal([(cell, direction)], Leaks);
    }

    private HashSet<(int Cell, int Direction)> Leaks => [.. View._Leaks.Shown];

    private IEnumerable<int> Pipes => Enumerable.Range(0, PipeBoard.Cells).Where(cell => Answer[cell] != 0);

    /// <summary>
    /// The tank counts as watered without looking at its water sprite.
    /// </summary>
    private bool IsWatered(int cell) =>
        View.Pieces[cell].IsStart || View.Pieces[cell]._SpriteWater.Object.IsActiveInScene;

    /// <summary>The pieces beside the flower that bring it the water in the answer, and the side they come from.</summary>
    private IEnumerable<(int From, int Side)> FlowerMouths()
    {
        int flower = Enumerable.Range(0, PipeBoard.Cells).Single(cell => View.Pieces[cell].IsEnd);
        // Reads the answer, not the present openings, so the result stays the same while pieces
        // are turned. Neighbour gives null at the edge of the board, which drops that side.
        return Enumerable
            .Range(0, 4)
            .Where(side =>
                PipeBoard.Neighbour(flower, side) is int next
                && PipeBoard.IsOpen(Answer[next], PipeBoard.Opposite(side))
            )
            .Select(side => (PipeBoard.Neighbour(flower, side)!.Value, side));
    }

    /// <summary>Each opening of the tank or of a pipe that shows water which meets no opening facing back.</summary>
    private HashSet<(int Cell, int Direction)> OpenEndsOfWateredPipes()
    {
        var mouths = FlowerMouths().Select(mouth => mouth.From).ToHashSet();
        var open = new HashSet<(int Cell, int Direction)>();
        for (int cell = 0; cell < PipeBoard.Cells; cell++)
        for (int direction = 0; direction < 4 && IsWatered(cell); direction++)
            if (PipeBoard.IsOpen(View.Pieces[cell].Openings, direction) && !FacesBack(cell, direction))
                open.Add((cell, direction));
        return open;

        // The flower takes water only from the cells that feed it in the answer, so a pipe
        // touching it from another side still leaks. Any other neighbour is judged by its present
        // openings, and a cell off the board never faces back.
        bool FacesBack(int cell, int direction) =>
            PipeBoard.Neighbour(cell, direction) is int next
            && (
                View.Pieces[next].IsEnd
                    ? mouths.Contains(cell)
                    : PipeBoard.IsOpen(View.Pieces[next].Openings, PipeBoard.Opposite(direction))
            );
    }

    /// <summary>
    /// A 0 in the answer means the cell has no piece to turn, so on a board made by Column this is
    /// cell 1, after the tank.
    /// </summary>
    private int FirstPiece => Enumerable.Range(0, PipeBoard.Cells).First(cell => Answer[cell] != 0);
}

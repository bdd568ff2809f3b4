/*
 * Plays the tile game through its window: tiles are tapped into a bar, three alike clear, and a
 * full bar without a three loses. Each test enters a level, which stores the open window in View,
 * then picks tiles by their board coordinates and lets simulated time pass until they land or
 * clear. Assertions read the board, the bar and the shared key and level counters, so the waits
 * decide which state is seen.
 */
using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Data.Tiles;
using Quenbury.Engine.Ui;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class TilesTests() : PuzzleTest(null)
{
    /// <summary>
    /// Seconds that Pick lets pass after a tap, so that the tile is in the bar before the next step
    /// reads it.
    /// </summary>
    private const double Landing = 0.45;
    /// <summary>
    /// Further seconds to wait after the third of a crop has landed, before the bar is read as
    /// cleared.
    /// </summary>
    private const double Clearing = 0.6;

    private TilesView View { get; set; } = null!;
    private bool IsOpen => Ui.IsOpen(WindowID.TilesView);
    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the board as picks uncover tiles. Code
    /// that picks while looping takes a ToList first.
    /// </summary>
    private IEnumerable<TileData> Free => View.Board.All.Where(View.Board.IsFree);

    [Fact]
    public void Entered_for_keys_cleared_in_threes_and_claimed()
    {
        Enter(level: 1);
        Assert.Equal(
            (KeysAtStart - 10, "Challenge 1", 9),
            (CommonDataCollection.Keys, View._Title.Text, View.Board.TotalTiles)
        );
        var reward = MiniGameFlow.Reward;

        // ToList fixes the groups before the first pick changes which tiles are free.
        foreach (var crop in Free.GroupBy(tile => tile.TileType).ToList())
        {
            foreach (var tile in crop)
                Pick(tile);
            Sim.Run(Clearing);
            Assert.Empty(View.Bar);
        }
        Assert.True(ResultIsOpen);
        // The level moves on with the win itself, before the reward is claimed.
        Assert.Equal(2, MiniGameDataCollection.TilesGameLevel);

        double coins = Coins;
        Tap(Result._BtnClaim);
        Assert.False(IsOpen || ResultIsOpen);
        // Entering took 10 keys and the claim gives 5 back, hence 5 fewer than at the start.
        Assert.Equal(KeysAtStart - 5, CommonDataCollection.Keys);
        Assert.Equal(coins + Value(reward), Coins, 3);
    }

    [Fact]
    public void A_full_bar_loses_and_the_revive_brings_back_every_tile_and_cover()
    {
        Enter(level: 13);
        int total = View.Board.TotalTiles;
        // The extra slot at the index of the current capacity is tapped and makes it 8; the tap on
        // the last one then adds nothing.
        Tap(View._SlotsExtras.Children[View.CurrentSlots]);
        Assert.Equal(8, View.CurrentSlots);
        Tap(View._SlotsExtras.Children[^1]);
        Assert.Equal(8, View.CurrentSlots);

        FillBar();
        Sim.Tap(View.GetTileAt(Free.First().X, Free.First().Y, Free.First().Layer));
        Sim.Run(0.3);
        Assert.True(ResultIsOpen);

        Watch(Result._BtnRevive);
        // Reviving empties the bar and sets the capacity to 7, not the 8 reached before. Comparing
        // with the total taken on entry proves that the picked tiles, and the one tapped last, are
        // all back on the board.
        Assert.Equal(
            (0, 7, total),
            (
                View.Bar.Count,
                View.CurrentSlots,
                View.Board.All.Count(tile => tile.IsPresent && tile.TileStatus == TileStatus.Normal)
            )
        );
        Assert.True(View._SlotsExtras.Children[7].Active);

        FillBar();
        Pick(Free.First());
        Tap(Result._BtnClose);
        Assert.False(IsOpen || ResultIsOpen);
    }

    [Fact]
    public void A_tap_while_the_tile_that_fills_the_bar_flies_waits_for_the_clearing_it_brings()
    {
        Enter(level: 13);
        var three = Free.GroupBy(tile => tile.TileType).First(crop => crop.Count() >= 3).Take(3).ToList();
        Pick(three[0]);
        Pick(three[1]);
        var third = three[2];
        // Leaves one slot open with two of the third tile's crop in the bar. Other crops stop at
        // two each, so nothing clears early.
        while (View.Bar.Count < View.CurrentSlots - 1)
            Pick(
                Free.First(tile =>
                    tile.TileType != third.TileType && View.Bar.Count(picked => picked.TileType == tile.TileType) < 2
                )
            );

        // Tapped directly because Pick would wait out the flight; 0.1 seconds is well short of
        // Landing, so the next two taps fall while the tile flies.
        Sim.Tap(View.GetTileAt(third.X, third.Y, third.Layer));
        Sim.Run(0.1);
        Assert.True(View.IsFlying);
        var other = Free.First();
        Sim.Tap(View.GetTileAt(other.X, other.Y, other.Layer));
        Sim.Tap(View._BtnRevoke);
        Sim.Run(Landing + Clearing);

        Assert.False(ResultIsOpen);
        // Six in the bar plus the third make seven, and clearing three leaves four. The other tile
        // stays on the board and the undo button opens no video card, so neither tap took effect.
        Assert.Equal((4, 3, TileStatus.Normal), (View.Bar.Count, View.CurrentClear, other.TileStatus));
        Assert.Null(Local.Advertising.Card);
    }

    [Fact]
    public void The_hint_points_at_three_alike_one_tap_at_a_time_and_another_tap_drops_it()
    {
        Enter(level: 4);
        Watch(View._BtnHint);
        int hinted = 0;
        // Hinted is read again before each pass and turns null once the hint is used up, which
        // ends the loop.
        for (; View.Hinted is { } next; hinted++)
        {
            Assert.True(View._Finger.Active);
            Pick(next);
        }
        Assert.False(View._Finger.Active);
        Sim.Run(Clearing);
        // Integer division rounds down to whole threes: 3, 4 or 5 hinted picks expect 3 cleared
        // tiles, 6 expect 6.
        Assert.Equal((true, hinted / 3 * 3), (hinted >= 3, View.CurrentClear));

        Watch(View._BtnHint);
        Pick(Free.First(tile => tile != View.Hinted));
        Assert.Equal((null, false), (View.Hinted, View._Finger.Active));
    }

    [Fact]
    public void Undo_puts_the_latest_pick_back_grey_again_over_what_it_covers_and_ends_the_hint()
    {
        Enter(level: 4);
        var top = Free.First(tile => tile.Layer > 0);
        // Looked up before the pick, while the top tile still covers these places; after the undo
        // none of them may be free.
        var below = View
            .Board.FindCoveredTiles(top.X, top.Y, top.Layer)
            .Select(place => View.GetDataAt(place.X, place.Y, place.Layer))
            .ToList();
        Pick(top);
        Watch(View._BtnHint);
        Assert.NotNull(View.Hinted);
        Assert.True(View._Finger.Active);

        Watch(View._BtnRevoke);
        Assert.Equal((TileStatus.Normal, 0, null), (top.TileStatus, View.Bar.Count, View.Hinted));
        Assert.False(View._Finger.Active);
        Assert.All(below, tile => Assert.False(View.Board.IsFree(tile)));

        Watch(View._BtnHint);
        var hinted = View.Hinted!;
        // Counted before the shuffle, which may move crops between tiles but must keep the number
        // of each, or threes could no longer come out even.
        var crops = View
            .Board.All.Where(tile => tile.IsPresent)
            .GroupBy(tile => tile.TileType)
            .ToDictionary(crop => crop.Key, crop => crop.Count());
        Watch(View._BtnShuffle);
        Assert.Null(View.Hinted);
        Assert.False(View._Finger.Active);
        Assert.Equal(
            crops,
            View.Board.All.Where(tile => tile.IsPresent)
                .GroupBy(tile => tile.TileType)
                .ToDictionary(crop => crop.Key, crop => crop.Count())
        );
        Assert.Equal(TileStatus.Normal, hinted.TileStatus);
    }

    [Fact]
    public void Leaving_during_the_last_clearing_still_pays_double_and_leaving_mid_flight_leaves_nothing_behind()
    {
        Enter(level: 1);
        var crops = Free.GroupBy(tile => tile.TileType).ToList();
        Pick(crops[0].ElementAt(0));
        Tap(View._BtnBack);
        Assert.False(IsOpen);

        Enter(level: 1);
        Assert.Equal((0, 0), (View.Bar.Count, View._Flights.Children.Count(child => !child.IsDestroyed)));
        // These tiles belong to the board of the first entry, but Pick uses only their
        // coordinates, which find the same places on the new board. The last one is held back so
        // that its clearing can be interrupted.
        foreach (var tile in crops.SelectMany(crop => crop).SkipLast(1))
            Pick(tile);
        var last = crops[^1].Last();
        Sim.Tap(View.GetTileAt(last.X, last.Y, last.Layer));
        // Leaving right after the winning tap must not lose the win: the result opens and the
        // level still advances.
        Sim.Tap(View._BtnBack);
        Sim.Run(0.5);

        Assert.True(ResultIsOpen);
        Assert.Equal(2, MiniGameDataCollection.TilesGameLevel);

        Watch(Result._BtnDoubleClaim);
        Tap(Result._BtnDoubleClaim);
        // The doubled claim brings the keys back to KeysAtStart, where a plain claim leaves them 5
        // short.
        Assert.Equal((false, KeysAtStart), (IsOpen || ResultIsOpen, CommonDataCollection.Keys));
    }

    [Fact]
    public void A_level_that_does_not_fit_the_board_is_logged_closes_the_game_and_returns_the_keys()
    {
        // Registered under the name of level 1 before entering, so the game finds a level whose
        // single layer has no rows.
        Sim.World.Content.Register("Json/Tiles/Tiles_Level1", "{ \"Level\": 1, \"LayerTiles\": [[]] }");
        Enter(level: 1, expectOpen: false);

        Assert.NotEmpty(Sim.TakeErrors());
        Assert.Equal((false, KeysAtStart), (IsOpen, CommonDataCollection.Keys));
    }

    [Fact]
    public void Every_place_of_the_board_lies_on_the_lawn_within_its_frame_and_below_the_title_however_many_there_are()
    {
        Enter(level: 1);
        AssertFitsItsFrame(View);

        // Six layers, the largest 10 by 9, stand in for a bigger board than level 1, to show that
        // the layout scales its places to the frame.
        var larger = Ui.InstantiateByCanvas(
            () => TilesView.Layout([(10, 9), (9, 8), (8, 7), (7, 6), (6, 5), (5, 4)]),
            UILayer.OVERLAY_UPPER,
            worldPositionStays: false
        );
        Sim.Step();
        AssertFitsItsFrame(larger.Get<TilesView>());
    }

    private static void AssertFitsItsFrame(TilesView view)
    {
        var frame = view._Frame.Node.ScreenRect;
        const float Rounding = 0.01f;
        // FrameRim is scaled by the frame's width and height to give the border on each side. The
        // negative inset then widens the result by 0.01, so that float rounding at the edge does
        // not fail the check.
        var lawn = frame
            .Inset(new Insets(frame.Width, frame.Height, frame.Width, frame.Height) * TilesView.FrameRim)
            .Inset(-Rounding);
        // Y grows upwards here, so the frame lies below the title when its Max.Y does not pass the
        // Min.Y of the title's parent.
        Assert.True(frame.Max.Y <= ((UiNode)view._Title.Object.Parent!).ScreenRect.Min.Y);
        Assert.All(
            view._Layers.SelectMany(layer => layer.Object.Children),
            tile =>
            {
                var place = ((UiNode)tile).ScreenRect;
                Assert.True(lawn.Contains(place.Min) && lawn.Contains(place.Max), $"{tile} lies at {place}.");
            }
        );
    }

    /// <summary>
    /// The level is set first because entering reads it. With expectOpen false there is no window,
    /// and View must not be used afterwards.
    /// </summary>
    private void Enter(int level, bool expectOpen = true)
    {
        MiniGameDataCollection.TilesGameLevel = level;
        View = Enter<TilesView>(MiniGameID.Tiles, WindowID.TilesView, expectOpen)!;
    }

    private void Pick(TileData tile)
    {
        Sim.Tap(View.GetTileAt(tile.X, tile.Y, tile.Layer));
        Sim.Run(Landing);
    }

    /// <summary>Picks free tiles, never a third of a crop, until the bar has the given room left.</summary>
    private void FillBar(int leaving = 0)
    {
        // First throws when no free tile qualifies, so the level needs enough crops within reach:
        // at two of each, 7 or 8 slots take at least four kinds.
        while (View.Bar.Count < View.CurrentSlots - leaving)
            Pick(Free.First(tile => View.Bar.Count(picked => picked.TileType == tile.TileType) < 2));
    }
}

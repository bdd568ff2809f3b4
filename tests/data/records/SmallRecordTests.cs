/*
 * Checks two small kinds of saved counter: mini-game levels that map to a limited set of level
 * files, and event counts that must survive a relaunch.
 */
namespace Quenbury.Data.Tests;

public sealed class SmallRecordTests : FarmTest
{
    /// <summary>
    /// From level 10 on the files repeat every 20 levels: 51 is 41 past 10, which leaves 1 after
    /// two rounds and gives file 11.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(29, 29)]
    [InlineData(30, 10)]
    [InlineData(51, 11)]
    public void Mini_game_levels_come_round_again(int level, int file)
    {
        MiniGameDataCollection.PipeGameLevel = level;

        Assert.Equal(
            (file, 1),
            (MiniGameDataManager.Instance.PipeGameConfigLv, MiniGameDataManager.Instance.TilesGameConfigLv)
        );
    }

    [Fact]
    public void Counted_events_pass_at_their_turn_or_up_to_their_limit_across_relaunches()
    {
        string turns = "";
        int runs = 0;
        Times(
            5,
            () =>
            {
                turns += AdsDataCollection.Instance.CheckPoint("Inter_VIP", 3) ? 'x' : '-';
                DuplicateEventDataCollection.Instance.CheckOnce("once", () => runs += 10);
                DuplicateEventDataCollection.Instance.CheckX("twice", 2, () => runs++);
                // Relaunching after each round makes the counts come from the store and not from
                // memory.
                QuitAndRelaunch();
            }
        );

        // CheckOnce adds 10 a single time and CheckX adds 1 twice, which makes 12. The checkpoint
        // answers on the third call alone.
        Assert.Equal(("--x--", 12), (turns, runs));
    }
}

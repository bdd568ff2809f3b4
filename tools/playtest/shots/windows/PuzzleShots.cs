/*
 * Photographs the pipe and tile games by setting the game's level, opening the window and then
 * playing it with simulated taps. Pipe and Tiles put the level in place before the window opens;
 * the callbacks run a second after that. The pipe helpers compare pieces with the answer again
 * after each tap, so they need no fixed number of taps.
 */
using Quenbury.Game.MiniGames;

namespace Quenbury.Playtest;

internal sealed class PuzzleShots : IShotSet
{
    private static readonly WindowShots Windows = new(opening: 1);

    public IEnumerable<Shot> All =>
        [
            Pipe("", level: 1),
            Pipe("-turned", level: 3, (sim, view) => TapPieces(sim, view, 2)),
            Pipe("-late", level: 29, (sim, view) => TapPieces(sim, view, 8)),
            Pipe("-leak", level: 18, (sim, view) => OneTapShort(sim, view, cell: 8)),
            Pipe("-guide", level: 1, (_, view) => view.ShowGuide()),
            Pipe("-editor", level: 2, Edit),
            Pipe("-won", level: 1, Solve, seconds: 1.5),
            Tiles("", level: 1),
            Tiles("-picked", level: 12, (sim, view) => Pick(sim, view, 4)),
            Tiles("-late", level: 29, (sim, view) => Pick(sim, view, 2)),
            Tiles("-hint", level: 4, (sim, view) => view.ShowGuide()),
            Tiles("-editor", level: 3, (_, view) => view._Editor.Object.Active = true),
        ];

    private static Shot Tiles(string state, int level, Action<Simulation, TilesView>? then = null) =>
        Windows.Of(state, then, before: () => MiniGameDataCollection.TilesGameLevel = level);

    /// <summary>Picks free tiles from the top, of as few crops as it can, so that the bar fills without a clearing.</summary>
    private static void Pick(Simulation sim, TilesView view, int tiles)
    {
        var picked = new HashSet<Quenbury.Data.Tiles.TileType>();
        for (int i = 0; i < tiles; i++)
        {
            // Listed anew on each pass, since taking a tile can free those under it. Highest layer
            // first.
            var free = view.Board.All.Where(view.Board.IsFree).OrderByDescending(tile => tile.Layer).ToList();
            // Prefers a type not picked yet: with A picked and A, A, B free, it takes B. When each
            // free type has been picked, the topmost tile is taken; the board must still have a
            // free one.
            var tile = free.FirstOrDefault(tile => !picked.Contains(tile.TileType)) ?? free[0];
            picked.Add(tile.TileType);
            sim.Tap(view.GetTileAt(tile.X, tile.Y, tile.Layer));
            sim.Run(0.6);
        }
    }

    private static Shot Pipe(
        string state,
        int level,
        Action<Simulation, FixPipeView>? then = null,
        double seconds = 1
    ) => Windows.Of(state, then, () => MiniGameDataCollection.PipeGameLevel = level, seconds);

    /// <summary>Turns the first pieces of the route until they show their answer, so that water runs in them.</summary>
    private static void TapPieces(Simulation sim, FixPipeView view, int pieces)
    {
        var answer = view.Controller.AnswerBinaryList;
        // Cells with answer 0 are passed over. A piece that already matches gets no tap.
        foreach (int cell in Enumerable.Range(0, answer.Count).Where(cell => answer[cell] != 0).Take(pieces))
            while (view.Pieces[cell].GetBinary() != answer[cell])
            {
                sim.Tap(view.Pieces[cell]);
                sim.Run(0.7);
            }
    }

    /// <summary>
    /// 25 is only a ceiling: Take stops early on a shorter route.
    /// </summary>
    private static void Solve(Simulation sim, FixPipeView view) => TapPieces(sim, view, 25);

    /// <summary>Every piece as the answer but one, a tap short of it: the water reaches the flower and leaks there.</summary>
    private static void OneTapShort(Simulation sim, FixPipeView view, int cell)
    {
        var answer = view.Controller.AnswerBinaryList;
        // Stops when one more left turn would give the answer.
        while (Quenbury.Data.Pipe.PipeBoard.TurnedLeft(view.Pieces[cell].GetBinary()) != answer[cell])
        {
            sim.Tap(view.Pieces[cell]);
            sim.Run(0.7);
        }
        // Goes over cells with answer 0 as well, unlike TapPieces, so their pieces must read 0 or
        // turn to it for the loop to end.
        for (int other = 0; other < answer.Count; other++)
            while (other != cell && view.Pieces[other].GetBinary() != answer[other])
            {
                sim.Tap(view.Pieces[other]);
                sim.Run(0.7);
            }
    }

    private static void Edit(Simulation sim, FixPipeView view)
    {
        view._Editor.Object.Active = true;
        view._InputLevel.Text = "30";
        sim.Tap(view._BtnRoute);
        // The pause lets the route tap take effect before scrambling; the shot's own second runs
        // afterwards.
        sim.Run(0.3);
        sim.Tap(view._BtnScramble);
    }
}

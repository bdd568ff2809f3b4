using System.Text.Json;
using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Data.Pipe;
using Quenbury.Engine.Ui;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

/// <summary>The pipe puzzle, entered from the island and played through taps.</summary>
/// <summary>A mini-game played through taps, with the result window over it.</summary>
public abstract class PuzzleTest(WorldOptions? options) : MiniGameTest(options)
{
    protected const int KeysAtStart = 15;

    protected static bool ResultIsOpen => Ui.IsOpen(WindowID.MiniGameRewardView);

    /// <summary>Taps the game's entrance on the island, which takes the keys and opens the game behind the leaves.</summary>
    /// <returns>The game's window, or none when it did not stay open.</returns>
    protected T? Enter<T>(int gameId, string windowId, bool expectOpen)
        where T : class
    {
        CommonDataCollection.Keys = KeysAtStart;
        Enter(gameId, windowId, expectOpen);
        return Ui.IsOpen(windowId) ? Ui.GetOpenedWindow(windowId).Get<T>() : null;
    }

    protected void Tap(ISceneMember control, int times)
    {
        for (int i = 0; i < times; i++)
            Tap(control);
    }

    protected void Watch(Button prop)
    {
        Tap(prop);
        Sim.Run(TipCard.VideoSeconds);
    }
}

/// <summary>The pipe puzzle.</summary>
public abstract class PipeTest(WorldOptions? options = null) : PuzzleTest(options)
{
    protected FixPipeView View { get; private set; } = null!;
    protected bool IsOpen => Ui.IsOpen(WindowID.FixPipeView);
    protected List<int> Answer => View.Controller.AnswerBinaryList;
    protected string Remaining => View._TxtProgress.Text;

    protected void Enter(int level = 1, bool expectOpen = true)
    {
        MiniGameDataCollection.PipeGameLevel = level;
        View = Enter<FixPipeView>(MiniGameID.Pipe, WindowID.FixPipeView, expectOpen)!;
    }

    /// <summary>Stands in for the shipped level 1.</summary>
    protected void Ship(PipeGameConfig level) =>
        Sim.World.Content.Register("Json/FixPipe/Pipe_Level1", JsonSerializer.Serialize(level));

    protected void TapPiece(int cell, int times = 1) => Tap(View.Pieces[cell], times);

    /// <summary>Taps every piece until it shows its answer.</summary>
    protected void Solve()
    {
        for (int cell = 0; cell < PipeBoard.Cells && !ResultIsOpen; cell++)
            while (View.Pieces[cell].GetBinary() != Answer[cell] && !ResultIsOpen)
                TapPiece(cell);
    }

    protected int FirstWrong() =>
        Enumerable.Range(0, PipeBoard.Cells).First(cell => View.Masks()[cell] != Answer[cell]);

    /// <summary>A column of the board's first cells: the start on top, then the pieces, then the end.</summary>
    protected static PipeGameConfig Column(params int[] first)
    {
        var answer = new int[PipeBoard.Cells];
        var start = new int[PipeBoard.Cells];
        for (int piece = 1; piece <= first.Length; piece++)
            (answer[piece], start[piece]) = (5, first[piece - 1]);
        var level = new PipeGameConfig
        {
            Level = 1,
            StartIndex = 0,
            EndIndex = first.Length + 1,
            OrginRotateInfo = [.. start],
            AnswerRotateInfo = [.. answer],
        };
        level.MinStep = PipePaths.TapsToSolve(level)!.Value;
        return level;
    }
}

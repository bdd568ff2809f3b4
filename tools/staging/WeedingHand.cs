using Quenbury.Data.Weeding;
using Quenbury.Game.MiniGames;

namespace Quenbury.Staging;

/// <summary>Plays the weeding maze as a finger would: presses and drags over the cells as the screen shows them.</summary>
public static class WeedingHand
{
    public static WeedingView View => UIManager.Instance.GetOpenedWindow(WindowID.WeedingView).Get<WeedingView>();

    /// <summary>Where a cell's middle is on the screen.</summary>
    public static Vector2 ScreenOf(int cell)
    {
        var tile = View.Controller._LineParent.Children[cell];
        var point = UIManager
            .Instance.GetCamera(UILayer.OVERLAY_MODEL)
            .WorldToScreen(tile.Position + Vector3.UnitY * 0.35f);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Presses the first cell and drags through the others, one straight stroke from cell to cell.</summary>
    public static void Draw(this Simulation sim, params IReadOnlyList<int> cells)
    {
        sim.World.Input.Press(ScreenOf(cells[0]));
        sim.Step();
        for (int i = 1; i < cells.Count; i++)
        for (int frame = 1; frame <= 6; frame++)
        {
            sim.World.Input.Move(Vector2.Lerp(ScreenOf(cells[i - 1]), ScreenOf(cells[i]), frame / 6f));
            sim.Step();
        }
        sim.World.Input.Release(ScreenOf(cells[^1]));
        sim.Step();
    }

    /// <summary>The cells of the shortest way through the level being played, the entrance first.</summary>
    public static int[] Solution(LevelConfig level)
    {
        var codes = level.Codes();
        var (_, enter, leave) = level.Gates(codes);
        return [.. LevelConfig.Solve(codes, enter, leave)[^1].Select(LevelConfig.GetIndex)];
    }

    /// <summary>The level file that the window plays now.</summary>
    public static LevelConfig Playing =>
        MiniGameLevels.Load<LevelConfig>(MiniGameID.Weeding, View.Controller.CurLevel)!;
}

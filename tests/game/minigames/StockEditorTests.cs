/*
 * Loads a trading level in the editor, changes it, saves it and checks that the game takes it up
 * at once. The editor's text fields are compared with the level file and with the running
 * controller, so a change must reach both.
 */
using System.Globalization;
using Quenbury.Data;
using Quenbury.Data.Stock;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

/// <summary>The trading level editor, which only the development tools show.</summary>
public sealed class StockEditorTests() : MiniGameTest(new WorldOptions { DataFolder = Folder, Dev = true })
{
    // Static because the constructor passes it to the base class, before the instance can be used.
    private static readonly string Folder = Directory.CreateTempSubdirectory("trading").FullName;

    private static StockMarketView View => Ui.GetOpenedWindow(WindowID.StockMarketView).Get<StockMarketView>();

    [Fact]
    public void A_loaded_level_is_edited_saved_by_its_number_and_played_at_once()
    {
        Enter(MiniGameID.StockMarket, WindowID.StockMarketView);
        Tap(View._BtnEditor);
        var editor = View._Editor;
        Type(editor._LevelID, "5");
        Tap(editor._BtnLoad);
        // Read before the save, while number 5 still gives the shipped level.
        var shipped = MiniGameLevels.Load<StockGameConfig>(MiniGameID.StockMarket, 5)!;
        Assert.Equal(shipped.TotalTime.ToString(CultureInfo.InvariantCulture), editor._TotalTime.Text);
        Assert.Equal(shipped.TotalTime, View.Controller.TotalTime);

        Type(editor._TotalTime, "15");
        Type(editor._CornerPoints, "0,0.2 0.5,0.9 1,0.3");
        Tap(editor._BtnSave);

        Assert.True(File.Exists(Path.Combine(Folder, "Resources/Json/Trading/Trading_Level5.json")));
        Assert.Equal(5, View.Controller.CurLevel);
        Assert.Equal((15, 3), (View.Controller.TotalTime, View.Controller.CornerPointList.Count));
        Assert.True(View._ObjEnterView.IsActiveInScene);

        // The second point has no valid number, so this save must leave the earlier file, with its
        // 15 seconds, untouched.
        Type(editor._CornerPoints, "0,0.2 0.5,x");
        Tap(editor._BtnSave);
        Assert.Equal(15, MiniGameLevels.Load<StockGameConfig>(MiniGameID.StockMarket, 5)!.TotalTime);
    }
}

/*
 * Drives the tile game's level editor by taps and typing, with the data folder set to a temporary
 * directory that is removed on disposal. Level 4 is loaded, dealt anew and saved as level 20;
 * entering level 20 again must then play the saved deal, tile for tile.
 */
using Quenbury.Data;
using Quenbury.Data.Tiles;
using Quenbury.Engine.Input;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class TilesEditorTests()
    : PuzzleTest(
        new WorldOptions { Dev = true, DataFolder = Directory.CreateTempSubdirectory("tiles-editor").FullName }
    ),
        IDisposable
{
    // Naming IDisposable again on the class makes interface calls land here, while the plain
    // Dispose() still means the inherited method. The folder's path is read first and the folder
    // deleted last, once the world is disposed.
    void IDisposable.Dispose()
    {
        string folder = Sim.World.Options.DataFolder!;
        Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_level_loaded_dealt_anew_and_saved_by_its_number_is_played_in_place_of_the_shipped_one()
    {
        MiniGameDataCollection.TilesGameLevel = 20;
        var view = Enter<TilesView>(MiniGameID.Tiles, WindowID.TilesView, expectOpen: true)!;
        Assert.True(view._Editor.Object.IsActiveInScene);

        Tap(view._InputLevel);
        Sim.Type("4");
        Tap(view._BtnLoad);
        int tiles = view.Board.TotalTiles;
        Tap(view._BtnDeal);
        Tap(view._InputLevel);
        // The field still holds the 4 typed earlier, so one Backspace keeps the number from
        // becoming 420.
        Sim.Type("", Key.Backspace);
        Sim.Type("20");
        Tap(view._BtnSave);
        string saved = Path.Combine(Sim.World.Options.DataFolder!, "Resources", "Json", "Tiles", "Tiles_Level20.json");
        Assert.True(File.Exists(saved));
        var dealt = view.Board.All.Select(tile => tile.TileType).ToList();

        Tap(view._BtnBack);
        view = Enter<TilesView>(MiniGameID.Tiles, WindowID.TilesView, expectOpen: true)!;
        Assert.Equal(tiles, view.Board.TotalTiles);
        Assert.Equal(dealt, view.Board.All.Select(tile => tile.TileType));
        Assert.All(
            view.Board.All.Where(tile => tile.IsPresent).GroupBy(tile => tile.TileType),
            crop => Assert.Equal(0, crop.Count() % 3)
        );
        var free = view.Board.All.First(view.Board.IsFree);
        Tap(view.GetTileAt(free.X, free.Y, free.Layer));
        Assert.Equal([free], view.Bar);
    }
}

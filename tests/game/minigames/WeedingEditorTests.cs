/*
 * Uses the weeding level editor as a developer would: a level is loaded by number, cells are
 * painted with the chosen brush, and the result is saved as JSON and played at once. WeedingHand
 * turns cell indices into screen points, and the saved file is read back to compare it with the
 * shipped level.
 */
using System.Text.Json;
using Quenbury.Data;
using Quenbury.Data.Weeding;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

/// <summary>The level editor, which only the development tools show.</summary>
public sealed class WeedingEditorTests() : MiniGameTest(new WorldOptions { DataFolder = Folder, Dev = true })
{
    // Static because it is passed to the base constructor, before instance members can be used.
    // Both tests therefore share the one folder.
    private static readonly string Folder = Directory.CreateTempSubdirectory("editor").FullName;

    private static WeedingView View => WeedingHand.View;

    [Fact]
    public void An_edited_level_keeps_its_steps_is_painted_by_the_finger_saved_by_its_number_and_played()
    {
        Enter(MiniGameID.Weeding, WindowID.WeedingView);
        Tap(View._BtnLevelEditor);
        Assert.True(View._EditorBar.IsActiveInScene);

        Type(View._InputLevel, "3");
        Tap(View._BtnSetLevel);
        var shipped = MiniGameLevels.Load<LevelConfig>(MiniGameID.Weeding, 3)!;
        Assert.Equal(shipped.Step, View._InputStepLimit.Text);

        Tap(View._BtnCrop);
        // An empty cell away from the border, so the crop found there afterwards can only come
        // from the brush.
        int cell = Enumerable
            .Range(0, LevelConfig.Cells)
            .First(i => shipped.Codes()[i] == LevelConfig.Empty && !LevelConfig.IsBorder(i));
        Sim.Tap(WeedingHand.ScreenOf(cell));
        Tap(View._BtnLeave);
        Sim.Tap(WeedingHand.ScreenOf(0));
        Sim.Step();
        Tap(View._BtnSaveLevel);

        var saved = JsonSerializer.Deserialize<LevelConfig>(
            File.ReadAllText(Path.Combine(Folder, "Resources/Json/Weeding/Weeding_Level3.json")),
            MiniGameLevels.Format
        )!;
        // The step limit was never edited and must survive the save; the exit moved to cell 0, and
        // the numbers are kept as strings.
        Assert.Equal((shipped.Step, "3", "0"), (saved.Step, saved.Level, saved.LeaveIndex));
        Assert.Equal(LevelConfig.Crop, saved.Codes()[cell]);
        Sim.TakeErrors();
        Assert.Equal((3, true), (View.Controller.CurLevel, View.Controller.IsPlaying));
        Assert.Contains(cell, View.Controller.Board.Crops);
        Assert.Equal(0, View.Controller.Board.LeaveIndex);
    }

    [Fact]
    public void Bad_input_keeps_the_level_and_leave_goes_back_to_play()
    {
        Enter(MiniGameID.Weeding, WindowID.WeedingView);
        Tap(View._BtnLevelEditor);
        Type(View._InputLevel, "7");
        Tap(View._BtnSetLevel);
        // Taken after level 7 has loaded, so the comparison shows that neither bad entry altered
        // it.
        var loaded = View.EditedLevel;

        Type(View._InputLevel, "x");
        Tap(View._BtnSetLevel);
        Type(View._InputStepLimit, "-");
        Tap(View._BtnSetStepLimit);

        Assert.Equal([WeedingView.BadInput, WeedingView.BadInput], Sim.TakeErrors());
        Assert.Equal(loaded, View.EditedLevel);
        // Play resumes at level 1, the one entered, not at level 7 from the editor.
        Tap(View._BtnLeaveEditorMode);
        Assert.Equal(
            (false, true, 1),
            (View.Controller.IsEditorMode, View._MenuBar.IsActiveInScene, View.Controller.CurLevel)
        );
    }
}

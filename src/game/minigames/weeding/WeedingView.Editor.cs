/*
 * Runs the editor half of the weeding window on one working record, levelConfig. Entering the
 * editor swaps the menu bar for the editor bar and resets that record; loading a number replaces
 * it, the step handler edits it, and the brushes paint the controller's field. Saving merges the
 * field into the record, solves it, writes it and starts the saved level, while leaving starts the
 * configured level instead. Painting and saving do nothing until a level has been loaded.
 */
using System.Globalization;
using Quenbury.Data;
using Quenbury.Data.Weeding;

namespace Quenbury.Game.MiniGames;

// The level editor: load a level by its number, paint the field with the brushes, set the steps, and save it under
// the data folder by the name that play reads.
public sealed partial class WeedingView
{
    public const string BadInput = "输入有误！";
    public const string NoSolution = "这张地图无解！";

    /// <summary>
    /// Doubles as the mark for "nothing loaded": the paint and save handlers compare its Level with
    /// that of the working record.
    /// </summary>
    private static readonly LevelConfig DefaultRecord = new();

    public void OnLevelEditorClick()
    {
        if (!World.Options.Dev)
            return;
        miniGameController.EnterEditorMode();
        levelConfig = DefaultRecord;
        _BtnLevelEditor.Object.Active = false;
        (_MenuBar.Active, _EditorBar.Active) = (false, true);
        Note("Load a level by its number.");
    }

    public void OnSetStepLimitClick()
    {
        // Text that is no number parses to null, which fails the pattern just as 0 or -3 does, so
        // one branch refuses them all.
        if (ParseNumber(_InputStepLimit.Text) is not (int steps and > 0))
        {
            Refuse();
            return;
        }
        // The with expression makes a changed copy, so DefaultRecord keeps its values even when it
        // is the working record.
        levelConfig = levelConfig with { Step = steps.ToString(CultureInfo.InvariantCulture) };
        Note($"Level {levelConfig.Level}: {levelConfig.Step} steps.");
    }

    public void OnSetLevelClick()
    {
        // Zero is accepted here, unlike in the step limit, so level numbers may start at 0.
        if (ParseNumber(_InputLevel.Text) is not (int level and >= 0))
        {
            Refuse();
            return;
        }
        levelConfig = miniGameController.EditorLevelByID(level);
        _InputStepLimit.Text = levelConfig.Step;
        Note($"Level {levelConfig.Level}: {levelConfig.Step} steps.");
    }

    /// <param name="code">0 empty, 1 rock, 2 crop, 3 the entrance, 4 the exit.</param>
    public void OnSetMapClick(int code)
    {
        if (levelConfig.Level == DefaultRecord.Level)
            return;
        miniGameController.SetEditorMapClick(code);
        Note($"Tap the cells to paint them: {BrushName(code)}.");
    }

    public void OnSaveLevelClick()
    {
        if (levelConfig.Level == DefaultRecord.Level)
            return;
        var map = miniGameController.GetCurMap();
        // The painted field lives in the controller and only joins the record here; codes 0, 1 and
        // 2 are stored as "0 1 2".
        var level = levelConfig with
        {
            Map = string.Join(' ', map.Codes),
            EnterIndex = map.Enter.ToString(CultureInfo.InvariantCulture),
            LeaveIndex = map.Leave.ToString(CultureInfo.InvariantCulture),
        };
        levelConfig = level.Solved();
        if (levelConfig.Answer.Length == 0)
            Log.Error(NoSolution);
        int number = int.Parse(levelConfig.Level, CultureInfo.InvariantCulture);
        MiniGameLevels.Save(MiniGameID.Weeding, number, levelConfig);

        _BtnLevelEditor.Object.Active = true;
        (_MenuBar.Active, _EditorBar.Active) = (true, false);
        miniGameController.LeaveEditorMode();
        if (miniGameController.StartGame(number))
            RefreshSteps();
    }

    /// <summary>Back to the level that the player is on, without saving.</summary>
    public void OnLeaveEditorModeClick()
    {
        if (!miniGameController.IsEditorMode)
            return;
        _BtnLevelEditor.Object.Active = true;
        (_MenuBar.Active, _EditorBar.Active) = (true, false);
        miniGameController.LeaveEditorMode();
        if (miniGameController.StartGame(MiniGameFlow.ConfigLevel(MiniGameID.Weeding)))
            RefreshSteps();
    }

    /// <summary>
    /// The number that a brush button passes becomes the word for the note; a code without an arm
    /// of its own reads as empty, as 0 does.
    /// </summary>
    private static string BrushName(int code) =>
        code switch
        {
            WeedingMiniGameController.EnterBrush => "entrance",
            WeedingMiniGameController.LeaveBrush => "exit",
            LevelConfig.Rock => "rock",
            LevelConfig.Crop => "crop",
            _ => "empty",
        };

    private void Refuse()
    {
        Log.Error(BadInput);
        Note("Type a whole number.");
    }

    private void Note(string text) => _TxtEditorNote.Text = text;
}

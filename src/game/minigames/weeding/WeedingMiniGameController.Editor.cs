/*
 * Keeps the level being edited as a list of cell codes plus two separate gate indexes, and redraws
 * the field from them after a change. EnterEditorMode starts with an empty field and
 * EditorLevelByID replaces it with a level's contents. Presses arrive through OnPointer, which
 * hands the cell to PaintCell, and the brush chosen there decides whether a code is written or a
 * gate is moved. GetCurMap gives a caller the result, with the codes copied into a new list.
 */
using System.Globalization;
using Algorithm;
using Quenbury.Data;
using Quenbury.Data.Weeding;

namespace Quenbury.Game.MiniGames;

// The level editor's side of the field: in editor mode a press paints the cell with the chosen brush.
public sealed partial class WeedingMiniGameController
{
    /// <summary>
    /// The gate brushes continue after the cell codes 0 to 2, but 3 and 4 are never written into
    /// the map: painting with them moves a gate index.
    /// </summary>
    public const int EnterBrush = 3;
    public const int LeaveBrush = 4;

    private int editorEnter;
    private int editorLeave = LevelConfig.Cells - 1;

    public IReadOnlyList<int> EditorMap => editorMapList;

    public void EnterEditorMode()
    {
        // Must come before editorMode is set, because ResetGame clears that flag. The brush of -1
        // matches no case in PaintCell, so presses change nothing until one is chosen.
        ResetGame();
        editorMode = true;
        editorMapClick = -1;
        editorMapList.Clear();
        editorMapList.AddRange(Enumerable.Repeat(LevelConfig.Empty, LevelConfig.Cells));
        (editorEnter, editorLeave) = (0, LevelConfig.Cells - 1);
        ShowEditorMap();
    }

    public void LeaveEditorMode()
    {
        editorMode = false;
        ResetGame();
    }

    /// <summary>Lays out a level for editing: its file if one exists, else an empty field.</summary>
    public LevelConfig EditorLevelByID(int id)
    {
        // This does not switch editor mode on. EnterEditorMode has to run before it, since running
        // it afterwards would wipe the loaded map.
        var level = GetLevelConfigByID(id) ?? new LevelConfig();
        int[] codes;
        try
        {
            codes = level.Codes();
            (_, editorEnter, editorLeave) = level.Gates(codes);
        }
        catch (FormatException bad)
        {
            // Codes may have been read before Gates threw, so the level, the codes and both gates
            // are all replaced together.
            Log.Warning($"Level {id} starts empty in the editor: {bad.Message}");
            level = new LevelConfig();
            codes = level.Codes();
            (editorEnter, editorLeave) = (0, LevelConfig.Cells - 1);
        }
        editorMapList.Clear();
        editorMapList.AddRange(codes);
        ShowEditorMap();
        return level with { Level = id.ToString(CultureInfo.InvariantCulture) };
    }

    public static LevelConfig? GetLevelConfigByID(int id) =>
        MiniGameLevels.Exists(MiniGameID.Weeding, id) ? MiniGameLevels.Load<LevelConfig>(MiniGameID.Weeding, id) : null;

    public static int[] GetOriginMap(LevelConfig level) => level.Codes();

    /// <summary>The edited map as codes and as a grid, with its gates as indexes and as cells.</summary>
    public (List<int> Codes, int Enter, int Leave, int[,] Grid, Cell EnterCell, Cell LeaveCell) GetCurMap() =>
        (
            [.. editorMapList],
            editorEnter,
            editorLeave,
            ArrayToMap(editorMapList),
            GetV2I(editorEnter),
            GetV2I(editorLeave)
        );

    /// <param name="code">0 empty, 1 rock, 2 crop, 3 the entrance, 4 the exit.</param>
    public void SetEditorMapClick(int code) => editorMapClick = code;

    public bool SetEnterIndex(int index)
    {
        // Refuses a cell off the border or the one holding the exit, so the two gates never
        // coincide. The old entrance becomes an ordinary empty cell.
        if (!CanBeGate(index) || index == editorLeave)
            return false;
        editorEnter = index;
        editorMapList[index] = LevelConfig.Empty;
        ShowEditorMap();
        return true;
    }

    public bool SetLeaveIndex(int index)
    {
        if (!CanBeGate(index) || index == editorEnter)
            return false;
        editorLeave = index;
        editorMapList[index] = LevelConfig.Empty;
        ShowEditorMap();
        return true;
    }

    private static bool CanBeGate(int index) => index is >= 0 and < LevelConfig.Cells && LevelConfig.IsBorder(index);

    private void PaintCell(int index)
    {
        switch (editorMapClick)
        {
            case EnterBrush:
                SetEnterIndex(index);
                break;
            case LeaveBrush:
                SetLeaveIndex(index);
                break;
            case LevelConfig.Empty or LevelConfig.Rock or LevelConfig.Crop:
                // A rock or a crop is refused on a gate, which keeps gate cells empty.
                if (editorMapClick != LevelConfig.Empty && (index == editorEnter || index == editorLeave))
                    return;
                editorMapList[index] = editorMapClick;
                ShowEditorMap();
                break;
        }
    }

    private void ShowEditorMap()
    {
        foreach (var (index, cell) in cropList.Index())
        {
            cell.SetGO(editorMapList.Count > index ? editorMapList[index] : 0);
            SetTileLit(index, false);
        }
        // Every fence returns and every arrow hides first, because a moved gate would otherwise
        // leave its old gap and arrow behind.
        ShowAllFences();
        foreach (var arrow in _ArrowParent.Children)
            arrow.Active = false;
        if (editorMapList.Count == 0)
            return;
        SetTileLit(editorEnter, true);
        SetFenceOpen(editorEnter, false);
        SetArrowOpen(editorEnter, true, enter: true);
        SetFenceOpen(editorLeave, false);
        SetArrowOpen(editorLeave, true, enter: false);
    }
}

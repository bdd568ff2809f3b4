namespace Quenbury.Data.Pipe;

/// <summary>One level of the pipe puzzle, as its file holds it. Masks go by cell index; the start and end hold 0.</summary>
public sealed class PipeGameConfig
{
    public int Level { get; set; }
    public int StartIndex { get; set; }
    public int EndIndex { get; set; }

    /// <summary>The openings of every piece when the level begins.</summary>
    public List<int> OrginRotateInfo { get; set; } = [];

    /// <summary>The openings that every piece must show to win.</summary>
    public List<int> AnswerRotateInfo { get; set; } = [];

    /// <summary>The taps that solve the level; the player may spend a few more.</summary>
    public int MinStep { get; set; }

    /// <summary>Whether the level can be laid out at all: a start and an end on the board, and a mask for every cell.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsWellFormed =>
        PipeBoard.IsOnBoard(StartIndex)
        && PipeBoard.IsOnBoard(EndIndex)
        && StartIndex != EndIndex
        && OrginRotateInfo.Count == PipeBoard.Cells
        && AnswerRotateInfo.Count == PipeBoard.Cells
        && OrginRotateInfo.Concat(AnswerRotateInfo).All(mask => mask is >= 0 and <= PipeBoard.AllOpen)
        && MinStep >= 0;
}

/// <summary>The stored paths between two border cells, from which the editor draws.</summary>
public sealed class FixPipeAllMapConfig
{
    public string startPoint { get; set; } = "";
    public string EndPoint { get; set; } = "";
    public string AllPath { get; set; } = "";
}

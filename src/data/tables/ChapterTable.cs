namespace Data.AutoCSV;

/// <summary>One card of the chapter map.</summary>
public sealed class ChapterCSVAutoModel
{
    public int chapter_id;
    public string name = "";
    public List<string> sprite = [];
    public string desc = "";

    /// <summary>The crop that the chapter adds.</summary>
    public int crop_id;

    /// <summary>Only shown; no rule applies it.</summary>
    public float revenue_multi;

    /// <summary>Gems for leaving the chapter.</summary>
    public int diamond_num;

    /// <summary>The fields shown on the card; none for 0.</summary>
    public int farmland_num;

    /// <summary>Empty when the chapter brings no new building.</summary>
    public List<string> building_sprite = [];
}

public sealed class ChapterCSVAutoReader : TableReader<ChapterCSVAutoModel>
{
    public List<ChapterCSVAutoModel> ChapterList => Rows;
    public Dictionary<int, ChapterCSVAutoModel> ChapterDic => RowsById;

    public ChapterCSVAutoReader()
        : base("CSV/chapter", row => row.chapter_id) { }
}

namespace Data.AutoCSV;

/// <summary>What is said at one step of the tutorial.</summary>
public sealed class DialogCSVAutoModel
{
    public int dialog_id;
    public int chapter_id;

    /// <summary>The speaker: 0 the player, 1 the assistant.</summary>
    public int avatar_id;
    public string avatar = "";

    /// <summary>0 puts the speaker on the left, anything else on the right.</summary>
    public int location;

    /// <summary>Like the next two: a format, with {0} the player's name and {1} the assistant's.</summary>
    public string t1 = "";
    public string t2 = "";
    public string t3 = "";

    /// <summary>The speaker's figure: the player and the assistant trade figures with the chosen role.</summary>
    public int RealAvatarId => avatar_id is 0 or 1 && PlayerDataCollection.PlayerRole == 1 ? 1 - avatar_id : avatar_id;

    public int TCount => new[] { t1, t2, t3 }.Count(line => !string.IsNullOrEmpty(line));
}

public sealed class DialogCSVAutoReader : TableReader<DialogCSVAutoModel>
{
    public List<DialogCSVAutoModel> DialogList => Rows;
    public Dictionary<int, DialogCSVAutoModel> DialogDic => RowsById;

    public DialogCSVAutoReader()
        : base("CSV/dialog", row => row.dialog_id) { }
}

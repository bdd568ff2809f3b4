/// <summary>The next level of each mini-game, and the price of the one being entered.</summary>
public sealed class MiniGameDataCollection : TopicRecord<MiniGameDataCollection>
{
    public static int WeedingGameLevel
    {
        get => Instance.GetValue(MiniGameDataKey.WeedingGameLV, 1);
        set => Instance.SetValue(MiniGameDataKey.WeedingGameLV, value);
    }

    public static int TilesGameLevel
    {
        get => Instance.GetValue(MiniGameDataKey.TilesGameLV, 1);
        set => Instance.SetValue(MiniGameDataKey.TilesGameLV, value);
    }

    public static int PipeGameLevel
    {
        get => Instance.GetValue(MiniGameDataKey.PipeGameLV, 1);
        set => Instance.SetValue(MiniGameDataKey.PipeGameLV, value);
    }

    public static int StockGameLevel
    {
        get => Instance.GetValue(MiniGameDataKey.StockGameLV, 1);
        set => Instance.SetValue(MiniGameDataKey.StockGameLV, value);
    }

    /// <summary>The keys paid to enter a game, until its level has been played; they come back if it cannot be.</summary>
    public static int EntryKeys
    {
        get => Instance.GetValue(MiniGameDataKey.EntryKeys, 0);
        set => Instance.SetValue(MiniGameDataKey.EntryKeys, value);
    }

    public static class MiniGameDataKey
    {
        public const string WeedingGameLV = nameof(WeedingGameLV);
        public const string TilesGameLV = nameof(TilesGameLV);
        public const string PipeGameLV = nameof(PipeGameLV);
        public const string StockGameLV = nameof(StockGameLV);
        public const string EntryKeys = nameof(EntryKeys);
    }
}

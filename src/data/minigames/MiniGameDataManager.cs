namespace Data.Manager;

/// <summary>The number of the level file to load for each mini-game. Files 10 to 29 repeat without end.</summary>
public sealed class MiniGameDataManager : Singleton<MiniGameDataManager>
{
    private const int FirstRepeatedLevel = 10;
    private const int RepeatedLevels = 20;

    public int WeedingGameConfigLv => FileOf(MiniGameDataCollection.WeedingGameLevel);
    public int TilesGameConfigLv => FileOf(MiniGameDataCollection.TilesGameLevel);
    public int PipeGameConfigLv => FileOf(MiniGameDataCollection.PipeGameLevel);
    public int StockGameConfigLv => FileOf(MiniGameDataCollection.StockGameLevel);

    private static int FileOf(int level) =>
        level <= FirstRepeatedLevel ? level : (level - FirstRepeatedLevel) % RepeatedLevels + FirstRepeatedLevel;
}

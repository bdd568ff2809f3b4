/*
 * Gives the game typed access to its tables through one shared instance. Each property asks Read
 * for the reader of its table, and Read takes it from a container that creates a reader when it is
 * first asked for. The list and the dictionary of a table therefore come from the same reader.
 * ReadAll asks for the same readers up front, so later property calls find them ready. A new table
 * needs its reader in ReadAll as well as a property, or its errors surface only at first use.
 */
namespace Data.AutoCSV;

/// <summary>The way to every table. Each is read at its first use and kept; a failed read is tried again.</summary>
public sealed class AutoCsvReaderManager : Singleton<AutoCsvReaderManager>
{
    /// <summary>
    /// Holds one reader per type, apart from the services that World keeps.
    /// </summary>
    private readonly Services readers = new();

    /// <summary>
    /// One object and not a dictionary, because each row of this table fills one field of it.
    /// </summary>
    public BaseCSVAutoModel BaseCSVAutoModelNative => Read<BaseCSVAutoReader>().BaseCSVAutoModelNative;
    /// <summary>
    /// Keyed by badge_id; indexing with an unknown id throws, so use TryGetValue where the id may
    /// be missing.
    /// </summary>
    public IReadOnlyDictionary<int, BadgeCSVAutoModel> BadgeCSVAutoModelDic => Read<BadgeCSVAutoReader>().BadgeDic;
    /// <summary>
    /// Only the list is read-only: the fields of its rows can be written, and a change would reach
    /// every user of the table.
    /// </summary>
    public IReadOnlyList<BadgeCSVAutoModel> BadgeCSVAutoModelList => Read<BadgeCSVAutoReader>().BadgeList;
    public IReadOnlyDictionary<int, BuildingCSVAutoModel> BuildingCSVAutoModelDic =>
        Read<BuildingCSVAutoReader>().BuildingDic;
    public IReadOnlyList<BuildingCSVAutoModel> BuildingCSVAutoModelList => Read<BuildingCSVAutoReader>().BuildingList;
    public IReadOnlyDictionary<int, ChapterCSVAutoModel> ChapterCSVAutoModelDic =>
        Read<ChapterCSVAutoReader>().ChapterDic;
    public IReadOnlyList<ChapterCSVAutoModel> ChapterCSVAutoModelList => Read<ChapterCSVAutoReader>().ChapterList;
    public IReadOnlyDictionary<int, CropCSVAutoModel> CropCSVAutoModelDic => Read<CropCSVAutoReader>().CropDic;
    public IReadOnlyList<CropCSVAutoModel> CropCSVAutoModelList => Read<CropCSVAutoReader>().CropList;
    public IReadOnlyDictionary<int, DailyCheckCSVAutoModel> DailyCheckCSVAutoModelDic =>
        Read<DailyCheckCSVAutoReader>().DailyCheckDic;
    public IReadOnlyDictionary<int, DialogCSVAutoModel> DialogCSVAutoModelDic => Read<DialogCSVAutoReader>().DialogDic;
    public IReadOnlyDictionary<int, EnergyCheckCSVAutoModel> EnergyCheckCSVAutoModelDic =>
        Read<EnergyCheckCSVAutoReader>().EnergyCheckDic;
    public IReadOnlyDictionary<int, ManagersCSVAutoModel> ManagersCSVAutoModelDic =>
        Read<ManagersCSVAutoReader>().ManagersDic;
    public IReadOnlyDictionary<int, RewardCSVAutoModel> RewardCSVAutoModelDic => Read<RewardCSVAutoReader>().RewardDic;
    /// <summary>
    /// The daily shop counts index this with the row's id to find its limits, so an id without a
    /// row throws there.
    /// </summary>
    public IReadOnlyDictionary<int, ShopCSVAutoModel> ShopCSVAutoModelDic => Read<ShopCSVAutoReader>().ShopDic;
    public IReadOnlyList<ShopCSVAutoModel> ShopCSVAutoModelList => Read<ShopCSVAutoReader>().ShopList;
    /// <summary>
    /// Left and right tasks share a row type but need separate reader types, since Read tells
    /// tables apart by reader type alone.
    /// </summary>
    public IReadOnlyDictionary<int, TasksCSVAutoModel> TasksLeftCSVAutoModelDic =>
        Read<TasksLeftCSVAutoReader>().TasksLeftDic;
    public IReadOnlyDictionary<int, TasksCSVAutoModel> TasksRightCSVAutoModelDic =>
        Read<TasksRightCSVAutoReader>().TasksRightDic;

    /// <summary>Reads every table now, so that a broken one stops the start and not a later frame.</summary>
    /// <exception cref="Modules.CSV.TableException">A table is broken.</exception>
    public void ReadAll() =>
        _ = (
            Read<BaseCSVAutoReader>(),
            Read<BadgeCSVAutoReader>(),
            Read<BuildingCSVAutoReader>(),
            Read<ChapterCSVAutoReader>(),
            Read<CropCSVAutoReader>(),
            Read<DailyCheckCSVAutoReader>(),
            Read<DialogCSVAutoReader>(),
            Read<EnergyCheckCSVAutoReader>(),
            Read<ManagersCSVAutoReader>(),
            Read<RewardCSVAutoReader>(),
            Read<ShopCSVAutoReader>(),
            Read<TasksLeftCSVAutoReader>(),
            Read<TasksRightCSVAutoReader>()
        );

    /// <summary>
    /// Runs on each property access, so a loop does better to keep the table in a local.
    /// </summary>
    private T Read<T>()
        where T : class, new() => readers.GetOrCreate<T>();
}

using Microsoft.Data.Sqlite;
using Modules.Database;
using Quenbury.Desktop.Startup;

namespace Quenbury.Desktop.Saves;

/// <summary>
/// The program's hold on the save of a data folder: <see cref="Open"/> it, <see cref="Attach"/> it to the world, call
/// <see cref="BetweenFrames"/> as the game runs and <see cref="Close"/> after <see cref="World.Quit"/>.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";

    private const string LockName = "save.lock";

    private readonly string file;
    private readonly FileStream claim;
    private readonly BackgroundStore store;
    private readonly bool isBlank;
    private PersistenceManager? saves;
    private bool isFailureReported;

    private SaveFile(string folder)
    {
        file = Path.Combine(folder, FileName);
        Directory.CreateDirectory(folder);
        claim = Claim(folder);
        try
        {
            store = new BackgroundStore(SaveDatabase.ReadAll(file, out isBlank));
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    /// <summary>Claims the folder for this copy of the game and reads the save, changing nothing in it.</summary>
    /// <exception cref="StartupException">The file is damaged, or the folder is in use or cannot be written.</exception>
    public static SaveFile Open(string dataFolder)
    {
        string folder = Path.GetFullPath(dataFolder);
        try
        {
            return new SaveFile(folder);
        }
        catch (Exception cause)
            when (cause is IOException or UnauthorizedAccessException or SqliteException or InvalidDataException)
        {
            throw SaveTrouble.AtStart(Path.Combine(folder, FileName), cause);
        }
    }

    /// <summary>Claims a folder that is there and that no running copy of the game holds; none otherwise.</summary>
    public static IDisposable? ClaimIfFree(string folder)
    {
        try
        {
            return Claim(folder);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Makes this the world's store. Writing begins only once <paramref name="readEveryRecord"/> has passed.</summary>
    /// <param name="readEveryRecord">Loads each collection, and reads each value that the game will need.</param>
    /// <exception cref="StartupException">An entry is damaged, or the file cannot be written.</exception>
    public void Attach(World world, Action readEveryRecord)
    {
        world.Services.Bind<IKeyValueStore>(store);
        try
        {
            readEveryRecord();
            saves = world.Services.GetOrCreate<PersistenceManager>();
            store.StartWriting(SaveDatabase.OpenForWriting(file));
            if (isBlank)
                Log.Warning($"The save {file} was an empty file, and is taken as a new farm.");
        }
        catch (Exception cause) when (cause is DamagedSaveException or FormatException or SqliteException)
        {
            throw SaveTrouble.AtStart(file, cause);
        }
    }

    /// <summary>Commits what is due, without waiting for the disk.</summary>
    /// <returns>A message for the player, once each time the disk begins to refuse; otherwise null.</returns>
    public string? BetweenFrames()
    {
        saves?.CommitIfDue();
        var failure = store.Failure;
        bool isNews = !isFailureReported;
        isFailureReported = failure is not null;
        return failure is not null && isNews ? SaveTrouble.WhilePlaying(file, failure) : null;
    }

    /// <summary>Commits every change, waits for the disk and frees the folder.</summary>
    /// <returns>A message for the player when the latest progress could not be stored; otherwise null.</returns>
    public string? Close()
    {
        saves?.Commit();
        Dispose();
        return store.Failure is { } failure ? SaveTrouble.AtQuit(file, failure) : null;
    }

    // The system frees this however the process ends, so a kill leaves no stale claim.
    private static FileStream Claim(string folder) =>
        new(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    /// <summary>Frees the folder with no further commit, as after a crash that may have cut a frame in half.</summary>
    public void Dispose()
    {
        saves = null;
        store.StopWriting();
        claim.Dispose();
    }
}

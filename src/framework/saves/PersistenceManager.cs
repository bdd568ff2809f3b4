using System.Text;
using Modules.Patterns;
using Quenbury.Framework;

namespace Modules.Database;

/// <summary>
/// Keeps named texts in the bound <see cref="IKeyValueStore"/>, the name hashed and the text enciphered. A world
/// that binds none plays on an empty store in memory.
/// </summary>
public sealed partial class PersistenceManager : Singleton<PersistenceManager>
{
    private const int PasswordBytes = 32;

    private readonly World world = World.Current;
    private IKeyValueStore? boundStore;

    public PersistenceManager()
    {
        PASSWORD = Settings.Load<SaveConfig>(nameof(SaveConfig)).SavePassword;
        if (Encoding.UTF8.GetByteCount(PASSWORD) != PasswordBytes)
            throw new ContentException(
                $"SavePassword of Config/SaveConfig.json, or QUENBURY_SavePassword, must be {PasswordBytes} bytes long."
            );
    }

    public string PASSWORD { get; }

    private IKeyValueStore Store =>
        (boundStore ??= world.Services.Find<IKeyValueStore>()) ?? world.Services.GetOrCreate<MemoryStore>();

    /// <summary>The store's key for an entry's name.</summary>
    public static string StoreKey(string key) => MD5Encryptor.Encrypt(key) + "string";

    /// <summary>The text last set, committed or not; null when there is none.</summary>
    /// <exception cref="DamagedSaveException">The entry cannot be deciphered.</exception>
    public string? GetPrefs(string key) =>
        pending.TryGetValue(key, out var write) ? write() : Decipher(key, Store.Get(StoreKey(key)));

    public void SetPrefs(string key, string val)
    {
        ArgumentNullException.ThrowIfNull(val);
        SetPrefsLater(key, () => val, 0);
    }

    public void DeletePrefs(string key) => SetPrefsLater(key, () => null, 0);

    public string? GetFile(string key) =>
        File.Exists(FileOf(key)) ? Decipher(key, File.ReadAllText(FileOf(key))) : null;

    /// <summary>Writes at once, apart from any commit.</summary>
    public void SetFile(string key, string val)
    {
        string file = FileOf(key);
        string draft = file + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(draft, AESEncryptor.Encrypt(val, PASSWORD));
        File.Move(draft, file, overwrite: true);
    }

    public void DeleteFile(string key)
    {
        if (File.Exists(FileOf(key)))
            File.Delete(FileOf(key));
    }

    private string FileOf(string key) =>
        Path.Combine(
            world.Options.DataFolder ?? throw new InvalidOperationException("This world has no data folder."),
            "Files",
            MD5Encryptor.Encrypt(key) + ".save"
        );

    private string? Decipher(string key, string? value) =>
        value is null ? null : DamagedSaveException.Guard(key, () => AESEncryptor.Decrypt(value, PASSWORD));

    private sealed record SaveConfig(string SavePassword = "");
}

using Microsoft.Data.Sqlite;
using Quenbury.Desktop.Startup;

namespace Quenbury.Desktop.Tests.Saves;

/// <summary>Gives each test a data folder of its own.</summary>
public abstract class SaveFolderTest : IDisposable
{
    protected const string Password = "%QW#!K{}!t47z905%QW#!K{}!t47z905";
    protected const string CommonKey = "ADF9D4782CCBCD4E7A06E221F15E1A75string";
    protected const string CreateTable = "CREATE TABLE entries(key TEXT PRIMARY KEY, value TEXT NOT NULL);";

    protected string Folder { get; } =
        Programs.FolderFromParent ?? Directory.CreateTempSubdirectory("quenbury-").FullName;
    protected string SavePath => Path.Combine(Folder, "save.db");

    public void Dispose()
    {
        if (Programs.FolderFromParent is null)
            Directory.Delete(Folder, recursive: true);
    }

    protected static string RefusedStart(string folder)
    {
        var refusal = Assert.Throws<StartupException>(() => new Launch(folder));
        Assert.Equal(ExitStatus.BadDataFolder, refusal.Status);
        Assert.Contains("save.db", refusal.Message);
        return refusal.Message;
    }

    protected object? Sql(string statements)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statements, connection);
        return command.ExecuteScalar();
    }

    protected string? StoredCommonRecord() => (string?)Sql($"SELECT value FROM entries WHERE key = '{CommonKey}'");
}

/*
 * Checks that a damaged save stops the start with a message and is left as it was. The tests
 * damage a value within the database, the bytes of the file, its tables, or a save together with
 * its write-ahead log. Each ends in RefusedAndUnchanged, which compares the files byte for byte
 * before and after the refused start.
 */
using Modules.Database;

namespace Quenbury.Desktop.Tests.Saves;

public sealed class DamagedSaveTests : SaveFolderTest
{
    private const int PageSize = 4096;

    /// <summary>
    /// The cases go from the outside in: the encoding, the encryption with another password, JSON
    /// that breaks off, then a wrong shape, wrong types and a name given twice.
    /// </summary>
    public static TheoryData<string> BadValues =>
        [
            "not Base64!",
            "AAAA",
            AESEncryptor.Encrypt("{}", new string('x', 32)),
            AESEncryptor.Encrypt("{\"Spent\":", Password),
            AESEncryptor.Encrypt("[1]", Password),
            AESEncryptor.Encrypt("""{"Spent":"plenty"}""", Password),
            AESEncryptor.Encrypt("""{"Spent":[7]}""", Password),
            AESEncryptor.Encrypt("""{"Spent":1,"Spent":2}""", Password),
        ];

    [Theory, MemberData(nameof(BadValues))]
    public void A_damaged_entry_stops_the_start_and_is_named(string value)
    {
        Sql($"{CreateTable} INSERT INTO entries VALUES('{CommonKey}', '{value}')");
        // This is the runtime's name for a generic type with one parameter.
        Assert.Contains("BaseJsonCollection`1", RefusedAndUnchanged(SavePath));
    }

    /// <summary>
    /// The first three cases overwrite the start of the first, second and third page. The last
    /// overwrites nothing and cuts the file to 4596 bytes, within its second page.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 2 * PageSize)]
    [InlineData(PageSize, 200, 3 * PageSize)]
    [InlineData(2 * PageSize, 200, 3 * PageSize)]
    [InlineData(0, 0, PageSize + 500)]
    public void An_overwritten_or_cut_file_stops_the_start(int offset, int overwritten, int length)
    {
        Launch.Play(Folder, hens: 3);
        // The played save has to be at least as long as the case asks, or the range throws.
        byte[] bytes = File.ReadAllBytes(SavePath)[..length];
        bytes.AsSpan(offset, overwritten).Fill(0x5A);
        File.WriteAllBytes(SavePath, bytes);

        RefusedAndUnchanged(SavePath);
    }

    [Theory]
    [InlineData("CREATE TABLE recipes(name)")]
    [InlineData("CREATE TABLE entries(key, value); INSERT INTO entries VALUES('a', NULL)")]
    public void Some_other_database_stops_the_start(string statements)
    {
        Sql(statements);
        RefusedAndUnchanged(SavePath);
    }

    [Fact]
    public void The_log_of_a_killed_run_is_not_folded_into_a_damaged_save()
    {
        string live = Path.Combine(Folder, "live");
        using (var run = new Launch(live))
        {
            run.Common.SetValue("Spent", "plenty");
            long emptyLog = new FileInfo($"{live}/save.db-wal").Length;
            // Each page in the log has a header of 24 bytes, so this waits for two more pages,
            // 8240 bytes.
            run.FramesUntil(() => new FileInfo($"{live}/save.db-wal").Length >= emptyLog + 2 * (PageSize + 24));
            // Copied while the run is open, since closing it could fold the log into the save and
            // remove it.
            File.Copy($"{live}/save.db", SavePath);
            File.Copy($"{live}/save.db-wal", $"{SavePath}-wal");
        }

        RefusedAndUnchanged(SavePath, $"{SavePath}-wal");
    }

    private string RefusedAndUnchanged(params string[] files)
    {
        byte[][] before = [.. files.Select(File.ReadAllBytes)];
        string message = RefusedStart(Folder);
        Assert.Contains("is damaged", message);
        Assert.Equal(before, files.Select(File.ReadAllBytes));
        return message;
    }
}

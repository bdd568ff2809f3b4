using System.Text;
using Modules.Database;
using Modules.Patterns;

namespace Quenbury.Desktop.Tests.Saves;

public sealed class SaveFormatTests : SaveFolderTest
{
    [Fact]
    public void Openssl_reads_what_the_game_wrote()
    {
        using (var run = new Launch(Folder))
        {
            run.Common.SetValue("Coins", BigNumber.Parse("123.456K"));
            run.Common.SetValue("Name", "Zoë \"Z\"");
            Assert.Null(run.Save.Close());
        }

        Assert.Equal("""{"Coins":"123.4K","Name":"Zoë \"Z\""}""", OpenSsl("-d", StoredCommonRecord()!));
        Assert.Equal("wal", Sql("PRAGMA journal_mode"));
    }

    [Fact]
    public void The_game_reads_what_openssl_wrote_and_leaves_foreign_entries_alone()
    {
        string value = OpenSsl("-e", """{"Coins":"1,5M","Spent":14}""").Trim();
        Sql($"{CreateTable} INSERT INTO entries VALUES('{CommonKey}', '{value}'), ('note', 'mine')");

        using (var run = new Launch(Folder))
        {
            Assert.Equal("1.5M", run.Common.GetValue("Coins", BigNumber.Zero).ToString());
            Assert.Equal(14, run.Spent);
            PersistenceManager.Instance.DeletePrefs(run.Common.EntryName);
            run.Save.Close();
        }

        Assert.Equal("mine", Sql("SELECT group_concat(value) FROM entries"));
    }

    private static string OpenSsl(string direction, string input)
    {
        Programs.SkipUnlessWorking("openssl", "version");
        string key = Convert.ToHexString(Encoding.ASCII.GetBytes(Password));
        return Programs.Run(["openssl", "enc", direction, "-aes-256-ecb", "-a", "-A", "-K", key], input);
    }
}

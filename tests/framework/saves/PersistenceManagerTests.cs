using Modules.Database;
using Modules.Database.Generics;

namespace Quenbury.Framework.Tests;

public sealed class PersistenceManagerTests : SaveTest
{
    [Theory]
    [InlineData("")]
    [InlineData("exactly 16 bytes")]
    [InlineData("Zoë's 🐔")]
    public void A_text_comes_back_before_and_after_a_relaunch_until_it_is_deleted(string text)
    {
        Saves.SetPrefs("Note", text);
        Assert.Equal(text, Saves.GetPrefs("Note"));
        QuitAndRelaunch();
        Assert.Equal(text, Saves.GetPrefs("Note"));

        Saves.DeletePrefs("Note");
        Assert.Null(Saves.GetPrefs("Note"));
        QuitAndRelaunch();
        Assert.Empty(Store.Entries);
    }

    [Fact]
    public void A_kill_at_any_frame_costs_less_than_a_second_and_never_half_a_purchase()
    {
        for (int frames = 1; frames < 130; frames++)
        {
            int before = TheBag.GetValue("Paid", 0);
            for (int paid = before + 1; paid <= before + frames; paid++)
            {
                TheBag.SetValue("Paid", paid);
                TheHerds.SetAndSave("Cows", new Herd { Size = paid });
                Sim.Step();
            }
            KillAndRelaunch();

            Assert.InRange(TheBag.GetValue("Paid", 0), before + frames - 59, before + frames);
            Assert.Equal(TheBag.GetValue("Paid", 0), TheHerds.GetAll().Sum(herd => herd.Size));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-24)]
    public void A_lone_unhurried_change_is_committed_within_a_second_wherever_the_clock_goes(int hours)
    {
        TheBag.SetValue("MusicOn", false);
        Sim.Clock.Now += TimeSpan.FromHours(hours);
        Sim.Run(0.9);
        KillAndRelaunch();

        Assert.False(TheBag.GetValue("MusicOn", true));
    }

    [Fact]
    public void A_stream_of_payments_makes_two_commits_a_second_and_no_change_makes_none()
    {
        for (int frame = 0; frame < 600; frame++)
        {
            TheBag.SetValue("Coins", frame);
            TheBag.Save();
            Sim.Step();
        }
        Saves.Commit();
        int commits = Store.CommitCount;
        Assert.InRange(commits, 10, 21);

        TheBag.Save();
        Sim.Run(2);
        Assert.Equal(commits, Store.CommitCount);
    }

    [Fact]
    public void The_password_is_a_setting()
    {
        static WorldOptions With(string password) =>
            new() { SettingOverrides = new Dictionary<string, string> { ["SavePassword"] = password } };

        TheBag.SetValue("Gems", 3);
        Saves.Commit();
        KillAndRelaunch(With(new string('x', 32)));
        Assert.Equal("Bag", Assert.Throws<DamagedSaveException>(() => TheBag).Entry);

        KillAndRelaunch(With("short"));
        Assert.Throws<ContentException>(() => Saves);
    }

    [Fact]
    public void A_collection_of_the_file_kind_lives_in_the_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory("quenbury-");
        KillAndRelaunch(new WorldOptions { DataFolder = folder.FullName });

        new Diary().Set(new Herd { Size = 9 });
        Assert.Equal(MD5Encryptor.Encrypt("Diary") + ".save", folder.GetFiles("Files/*").Single().Name);
        Assert.Equal(9, new Diary().Get()!.Size);
        new Diary().Remove();
        Assert.Null(new Diary().Get());
        folder.Delete(recursive: true);
    }

    private sealed class Diary : BaseSingletonCollection<Herd, Storage.FILE>;
}

/*
 * Checks what a save keeps when a run is killed, dropped or closed, and when its file is empty.
 * The kill test plays two parts: the parent starts the same test again as a child, waits for its
 * "saving" line, kills it and counts the hens, five times on one folder. The child buys a hen in
 * each frame until then.
 */
namespace Quenbury.Desktop.Tests.Saves;

public sealed class KillTests : SaveFolderTest
{
    private const int Kills = 5;
    /// <summary>
    /// An end for a child whose parent is gone.
    /// </summary>
    private const int FramesIfNeverKilled = 5_000_000;

    [Fact]
    public void A_running_copy_keeps_others_out_and_its_kill_never_splits_a_purchase()
    {
        if (Programs.FolderFromParent is not null)
        {
            BuyHensUntilKilled();
            return;
        }

        int hens = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            using var game = Programs.StartThisTestAgain(Folder);
            try
            {
                // Skips what the test runner prints first; the loop also ends if the child's
                // output does.
                while (game.StandardOutput.ReadLine() is { } line && line != "saving") { }
                Assert.Contains("already running", RefusedStart(Folder));
                // Waits of 0, 13, 26, 39 and 52 milliseconds make the kills land at different
                // moments.
                Thread.Sleep(kill * 13);
            }
            finally
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }

            int found = Launch.CountHens(Folder);
            // The child reports once a new record is in the file, so each round has to add at
            // least one hen.
            Assert.True(found > hens, $"{found} hens after {hens}");
            hens = found;
        }
    }

    [Fact]
    public void A_change_reaches_the_file_without_further_frames_once_a_second_has_passed()
    {
        using var run = new Launch(Folder);
        run.BuyHen();
        run.Sim.Clock.Now += TimeSpan.FromSeconds(1);
        // This one call has to be enough. The loop below merely looks at the file and runs no
        // frames.
        run.Save.BetweenFrames();

        Assert.True(SpinWait.SpinUntil(() => StoredCommonRecord() is not null, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_quit_keeps_the_last_moment_and_a_crash_only_whole_frames()
    {
        Launch.Play(Folder, hens: 2);
        // The change belongs to no finished frame, and the run is dropped without closing its
        // save.
        using (var crashing = new Launch(Folder))
            crashing.Common.SetValue("Spent", 1000);

        Assert.Equal(2, Launch.CountHens(Folder));
    }

    [Fact]
    public void A_file_whose_making_was_cut_short_is_a_new_farm_and_the_log_says_so()
    {
        File.WriteAllBytes(SavePath, []);
        using (var run = new Launch(Folder))
        {
            Assert.Contains(
                run.Sim.Log,
                entry => entry.Message.Contains("was an empty file, and is taken as a new farm")
            );
            run.BuyHen();
            Assert.Null(run.Save.Close());
        }

        using var again = new Launch(Folder);
        Assert.Equal(1, again.Hens);
        Assert.DoesNotContain(again.Sim.Log, entry => entry.Message.Contains("empty file"));
    }

    // Every frame is a commit, so that the kill most likely lands within a write.
    private void BuyHensUntilKilled()
    {
        using var run = new Launch(Folder);
        // A change waits a second before it is written, so frames of one second let each one save.
        run.Sim.FrameSeconds = 1;
        // Null in the first round and the previous child's record later, so the wait is for a
        // change and not for a record.
        string? atStart = StoredCommonRecord();
        run.BuyHen();
        run.FramesUntil(() => StoredCommonRecord() != atStart);
        // The line break in front puts the word on a line of its own, and disposing the writer
        // sends it off at once.
        using (var parent = new StreamWriter(Console.OpenStandardOutput()))
            parent.WriteLine("\nsaving");

        for (int frame = 0; frame < FramesIfNeverKilled; frame++)
        {
            run.BuyHen();
            run.Frame();
        }
    }
}

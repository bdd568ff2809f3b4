/*
 * Checks what happens when the data folder cannot be made or written, or its disk is full: a
 * refused start or a single report, and a last good save that stays readable. Tests that need a
 * disk of their own run through OnSmallDisk, which repeats the test in a child process with a tiny
 * file system on the folder. FillDisk then uses up the room, and deleting the ballast gives it
 * back.
 */
namespace Quenbury.Desktop.Tests.Saves;

public sealed class DiskTroubleTests : SaveFolderTest
{
    private string Ballast => Path.Combine(Folder, "ballast");

    [Fact]
    public void A_folder_that_cannot_be_made_stops_the_start()
    {
        // A plain file stands where a parent folder is needed, so the folder below it cannot be
        // made.
        File.WriteAllText(Ballast, "");
        Assert.Contains("cannot be written", RefusedStart(Path.Combine(Ballast, "data")));
    }

    [Fact]
    public void A_read_only_disk_stops_the_start_and_the_save_stays() =>
        OnSmallDisk(() =>
        {
            Launch.Play(Folder, hens: 2);
            Programs.Run(["mount", "-o", "remount,bind,ro", Folder]);
            Assert.Contains("cannot be written", RefusedStart(Folder));

            Programs.Run(["mount", "-o", "remount,bind,rw", Folder]);
            Assert.Equal(2, Launch.CountHens(Folder));
        });

    [Fact]
    public void A_read_only_file_stops_the_start() =>
        OnSmallDisk(() =>
        {
            Launch.Play(Folder, hens: 2);
            // Mounts the file onto itself as read-only, while the folder around it stays writable.
            Programs.Run(["mount", "--bind", "-o", "ro", SavePath, SavePath]);
            Assert.Contains("cannot be written", RefusedStart(Folder));
            Assert.Empty(Directory.GetFiles(Folder, "save.db-*"));
        });

    [Fact]
    public void A_full_disk_is_reported_once_and_the_last_good_save_stays() =>
        OnSmallDisk(() =>
        {
            Launch.Play(Folder, hens: 2);
            using (var run = new Launch(Folder))
            {
                FailToSaveAHen(run);
                // A second purchase and a hundred more frames must not add a report to the first.
                run.BuyHen();
                for (int frame = 0; frame < 100; frame++)
                    run.Frame();
                Assert.Contains("save.db cannot be written", Assert.Single(run.Reports));
                Assert.Contains("progress is lost", run.Save.Close());
            }
            // Makes the ballast anew, so it also takes the room that closing the run may have
            // left.
            FillDisk();
            Assert.Contains("cannot be written", RefusedStart(Folder));

            File.Delete(Ballast);
            Assert.Equal(2, Launch.CountHens(Folder));
        });

    [Fact]
    public void What_a_full_disk_refused_is_written_once_there_is_room() =>
        OnSmallDisk(() =>
        {
            using (var run = new Launch(Folder))
            {
                FailToSaveAHen(run);
                File.Delete(Ballast);
                // Nothing is bought after the room is back, so the record that appears has to be
                // the change refused before.
                run.FramesUntil(() => StoredCommonRecord() is not null);
                Assert.Null(run.Save.Close());
            }
            Assert.Equal(1, Launch.CountHens(Folder));
        });

    private void FillDisk()
    {
        // Without a buffer the write goes straight to the disk and fails within Write, not later
        // when the stream is closed. One mebibyte is more than the 256 KiB disk can hold.
        using var ballast = new FileStream(Ballast, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        Assert.Throws<IOException>(() => ballast.Write(new byte[1 << 20]));
    }

    private void FailToSaveAHen(Launch run)
    {
        FillDisk();
        run.BuyHen();
        run.FramesUntil(() => run.Reports.Count > 0);
    }

    /// <summary>Runs the test in a process that alone sees a tiny disk mounted on the data folder.</summary>
    private void OnSmallDisk(Action test)
    {
        string[] mount = ["mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", Folder];
        // True in the child, which mounts the disk before the test touches the folder.
        if (Programs.FolderFromParent is not null)
        {
            Programs.Run(mount);
            test();
            return;
        }

        // Namespaces of its own let the child mount without real root rights, and its mounts end
        // with it.
        string[] ownMounts = ["unshare", "--map-root-user", "--mount"];
        Programs.SkipUnlessWorking([.. ownMounts, .. mount]);
        using var child = Programs.StartThisTestAgain(Folder, ownMounts);
        // Proves that the child ran exactly one test; the comma keeps 10 from passing as 1.
        Assert.Contains("Total: 1,", Programs.Finish(child));
    }
}

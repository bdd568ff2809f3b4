using Quenbury.Desktop.Startup;

namespace Quenbury.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_keeps_its_latest_lines_within_its_bound_across_runs()
    {
        var folder = Directory.CreateTempSubdirectory("quenbury-log");
        for (int run = 0; run < 3; run++)
        {
            using var log = new LogFile(folder.FullName, "test.log", maxBytes: 1000);
            for (int line = 0; line < 100; line++)
                log.Write(DateTimeOffset.UnixEpoch, $"run {run} line {line}");
        }

        Assert.Equal(2, folder.GetFiles().Count(file => file.Length is > 0 and <= 1000));
        Assert.EndsWith("run 2 line 99\n", File.ReadAllText(Path.Combine(folder.FullName, "test.log")));
        folder.Delete(recursive: true);
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quenbury.Desktop.Tests;

/// <summary>An X display of its own with a window manager, and the programs started on it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly List<Process> started = [];
    private readonly string display = "";

    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        display = ":" + Start("Xvfb", "-displayfd 1 -screen 0 1600x1200x24 -noreset").Await("");
        Start("openbox", "--startup \"echo managing\"").Await("managing");
    }

    /// <summary>A program of this solution that was built beside the tests.</summary>
    public Running StartDotnet(string assembly, string arguments, params (string Name, string Value)[] environment) =>
        Start("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, assembly)}.dll\" {arguments}", environment);

    public Running Start(string program, string arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return new Running(started[^1]);
    }

    public string FindGameWindow() => Start("xdotool", "search --sync --onlyvisible --name ^Quenbury$").Await("");

    public void Xdotool(string commands) => Assert.Equal(0, Start("xdotool", commands).Exit().Status);

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            // Asked first, so that the display server removes its socket.
            if (!process.HasExited)
                Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
            if (!process.WaitForExit(TimeSpan.FromSeconds(3)))
                process.Kill();
            process.Dispose();
        }
    }

    public sealed class Running
    {
        private readonly Process process;
        private readonly BlockingCollection<string> lines = [];
        private readonly Task<string> errors;

        public Running(Process process)
        {
            this.process = process;
            errors = process.StandardError.ReadToEndAsync();
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is null)
                    lines.CompleteAdding();
                else
                    lines.Add(line.Data);
            };
            process.BeginOutputReadLine();
        }

        public int Id => process.Id;

        /// <summary>Reads on to the next line that starts with a text.</summary>
        public string Await(string start)
        {
            while (lines.TryTake(out string? line, Patience))
                if (line.StartsWith(start, StringComparison.Ordinal))
                    return line;
            throw new TimeoutException(
                $"{process.StartInfo.FileName} never printed '{start}'. {(process.HasExited ? errors.Result : "")}"
            );
        }

        public (int Status, string Errors) Exit()
        {
            Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
            return (process.ExitCode, errors.Result);
        }
    }
}

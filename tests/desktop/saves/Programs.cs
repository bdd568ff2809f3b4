using System.Diagnostics;

namespace Quenbury.Desktop.Tests.Saves;

/// <summary>Starts other processes: tools of the system, and the running test once more.</summary>
internal static class Programs
{
    private const string FolderVariable = "SAVE_TEST_FOLDER";

    /// <summary>Set only in a process that <see cref="StartThisTestAgain"/> started.</summary>
    public static string? FolderFromParent => Environment.GetEnvironmentVariable(FolderVariable);

    public static Process StartThisTestAgain(string folder, params string[] wrapper)
    {
        var context = TestContext.Current;
        string test = $"{context.TestClass!.TestClassName}.{context.TestMethod!.MethodName}";
        return Start([.. wrapper, "dotnet", typeof(Programs).Assembly.Location, "-method", test], folder);
    }

    public static string Run(string[] command, string input = "")
    {
        using var process = Start(command);
        process.StandardInput.Write(input);
        return Finish(process);
    }

    /// <summary>The process's output, once it has ended well.</summary>
    public static string Finish(Process process)
    {
        process.StandardInput.Close();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, output + process.StandardError.ReadToEnd());
        return output;
    }

    public static void SkipUnlessWorking(params string[] command)
    {
        try
        {
            Run(command);
        }
        catch (Exception failure)
        {
            Assert.Skip($"This needs {command[0]}: {failure.Message}");
        }
    }

    private static Process Start(string[] command, string? folder = null) =>
        Process.Start(
            new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { [FolderVariable] = folder },
            }
        )!;
}

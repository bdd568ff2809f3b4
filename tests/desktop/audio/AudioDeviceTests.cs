/*
 * Checks that the audio device opens and plays on a null ALSA device, and stays quiet without one.
 * Each test hands its check to RunApart, which starts the same test again in a child process with
 * an ALSA configuration of its own. The child runs the check and leaves a file as proof; the
 * parent looks for that file and then at what the child printed.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quenbury.Desktop.Audio;
using Quenbury.Engine.Audio;
using Raylib_cs;

namespace Quenbury.Desktop.Tests;

/// <summary>
/// The device is chosen by the environment and complains straight to the terminal, so each test starts itself again
/// in a process of its own.
/// </summary>
public sealed class AudioDeviceTests
{
    /// <summary>
    /// The variable is set in the child alone. Its value is the path of the file that the child
    /// makes once its check has passed.
    /// </summary>
    private const string InnerRun = "AUDIO_DEVICE_TEST";

    /// <summary>
    /// The limit for a whole child. The wait for sound takes half of it, so that a silent device
    /// fails inside the child, with its own message, before the parent gives up.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private delegate void Listener(nint samples, uint frames);

    [Fact]
    public Task Without_a_device_there_is_no_output_and_no_complaint() =>
        RunApart("", () => Assert.Null(AudioDevice.Open()));

    [Fact]
    public Task A_clip_reaches_the_device_though_no_frame_runs() =>
        RunApart(
            "pcm.!default { type null }",
            () =>
            {
                using var heard = new ManualResetEventSlim();
                // raylib calls this from its own audio thread, hence the event. One sample for
                // each frame is enough to tell sound from silence.
                Listener listener = (samples, frames) =>
                {
                    var buffer = new float[frames];
                    Marshal.Copy(samples, buffer, 0, buffer.Length);
                    if (buffer.Max() > 0.05f)
                        heard.Set();
                };

                using (var device = AudioDevice.Open())
                {
                    Assert.NotNull(device);
                    AttachAudioMixedProcessor(listener);
                    // Collects while native code holds the callback. The garbage collector does
                    // not see that reference, so KeepAlive below holds the delegate until the
                    // device is closed.
                    GC.Collect();
                    var clip = new AudioClip(Score.Effect(1, new Track(Voices.Marimba, "A4")));
                    device.Output.Play(this, clip, volume: 1, loop: false, priority: 0);
                    Assert.True(heard.Wait(Patience / 2));
                }
                GC.KeepAlive(listener);
                Assert.False(Raylib.IsAudioDeviceReady());
            }
        );

    [DllImport("raylib")]
    private static extern void AttachAudioMixedProcessor(Listener listener);

    /// <summary>
    /// The caller's name picks the test that the child runs, so a test has to call this directly.
    /// </summary>
    private static async Task RunApart(string alsaConfig, Action check, [CallerMemberName] string test = "")
    {
        Assert.SkipUnless(NativeLibrary.TryLoad("libasound.so.2", out _), "Needs ALSA.");
        if (Environment.GetEnvironmentVariable(InnerRun) is { } proof)
        {
            // A failing check throws here, and the file is then not made.
            check();
            File.Create(proof).Dispose();
            return;
        }

        var folder = Directory.CreateTempSubdirectory();
        string In(string name) => Path.Combine(folder.FullName, name);
        File.WriteAllText(In("alsa.conf"), alsaConfig);
        var start = new ProcessStartInfo("dotnet", [typeof(AudioDeviceTests).Assembly.Location, "-method", $"*.{test}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                [InnerRun] = In("checked"),
                ["ALSA_CONFIG_PATH"] = In("alsa.conf"),
                ["PULSE_SERVER"] = $"unix:{In("none")}",
            },
        };
        using var process = Process.Start(start)!;
        try
        {
            // Both streams are read at once, since a child blocks when a pipe that nobody reads is
            // full.
            string[] printed = await Task.WhenAll(
                    process.StandardOutput.ReadToEndAsync(),
                    process.StandardError.ReadToEndAsync()
                )
                .WaitAsync(Patience);
            Assert.True(File.Exists(In("checked")), string.Concat(printed));
            // The test runner prints to standard output too, so just the marks of the audio
            // libraries are refused there; standard error has to be empty.
            Assert.DoesNotMatch("AUDIO:|STREAM:|miniaudio", printed[0]);
            Assert.Equal("", printed[1]);
        }
        finally
        {
            // Matters after a timeout, when the child may still run and use the folder.
            process.Kill();
            folder.Delete(recursive: true);
        }
    }
}

using System.Runtime.InteropServices;
using Quenbury.Engine.Audio;
using Raylib_cs;

namespace Quenbury.Desktop.Audio;

/// <summary>
/// The machine's sound device. It pulls from the mixer on a thread of its own, so a slow frame leaves no gap. One may
/// be open at a time.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BitsPerSample = 8 * sizeof(float);

    private readonly Mixer mixer = new();
    private readonly AudioStream stream;

    // Native code holds only a pointer to the callback; the handle keeps it from being collected.
    private GCHandle callback;

    private AudioDevice()
    {
        FillBuffer fill = (buffer, frames) => mixer.Mix(new Span<float>(buffer, (int)frames * AudioClip.Channels));
        callback = GCHandle.Alloc(fill);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, AudioClip.Channels);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill)
        );
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* buffer, uint frames);

    /// <summary>Bind this among a world's services to hear that world.</summary>
    public IAudioOutput Output => mixer;

    /// <summary>Gives nothing where the machine has no sound device.</summary>
    public static AudioDevice? Open()
    {
        using var hush = new DriverHush();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioDevice() : null;
    }

    public void Dispose()
    {
        if (!callback.IsAllocated)
            return;
        using var hush = new DriverHush();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        callback.Free();
    }
}

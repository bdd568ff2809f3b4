using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quenbury.Desktop.Audio;

/// <summary>
/// Keeps the search for a sound device off the terminal. Raylib is quiet until this is disposed, and then logs from
/// warnings up; ALSA stays quiet for good.
/// </summary>
internal sealed unsafe class DriverHush : IDisposable
{
    public DriverHush()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        DiscardAlsaErrors();
    }

    public void Dispose() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    // The library is never freed: unloaded, it would forget the handler.
    private static void DiscardAlsaErrors()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint loaded)
            && NativeLibrary.TryGetExport(loaded, "snd_lib_error_set_handler", out nint set)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, void>)set)(&Discard);
    }

    // In the C convention a callee may ignore its arguments.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Discard() { }
}

using System.Runtime;
using System.Runtime.InteropServices;
using Messages;
using Modules.MessageBus;

namespace Quenbury.Desktop.Startup;

/// <summary>
/// Gives back, once loading is over, the memory that the start used and no longer needs: the parsed pictures and
/// scenery, the pixels handed to the graphics card, and what the threads that painted them kept in reserve.
/// </summary>
internal static partial class LoadingLeftovers
{
    public static void GiveBackWhenLoaded(World world) =>
        MessageBus.Instance.Subscribe<GameLoadingOver>(world, (_, _) => GiveBack());

    /// <summary>One full collection that compacts large objects too, and returns the free memory to the system.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            TrimNativeHeap(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc keeps its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint padding);
}

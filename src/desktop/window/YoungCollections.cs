namespace Quenbury.Desktop.Window;

/// <summary>
/// Collects the youngest objects in a frame's spare time, once the frames have made a few megabytes of them. The
/// runtime sizes its own allowance for them by the processor's cache, and some machines report hundreds of megabytes
/// of that: the program's memory would grow by as much before the first collection, and stay there.
/// </summary>
internal sealed class YoungCollections
{
    private const long Allowance = 8 << 20;

    private int collections = GC.CollectionCount(0);
    private long allocatedThen = GC.GetTotalAllocatedBytes();

    public void CollectIfDue()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        int count = GC.CollectionCount(0);
        // Counted afresh from any collection, the runtime's own included.
        if (count != collections)
            (collections, allocatedThen) = (count, allocated);
        if (allocated - allocatedThen < Allowance)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (collections, allocatedThen) = (GC.CollectionCount(0), allocated);
    }
}

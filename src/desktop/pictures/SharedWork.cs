namespace Quenbury.Desktop.Pictures;

/// <summary>
/// Work that a frame waits for, done by the thread that asks with the help of whichever pool threads are free. Unlike
/// a parallel loop it never waits for a helper that has not started: on a busy machine, or while the pool paints
/// ahead, a helper may get a thread only after a second or more, and by then the asking thread has done its share.
/// </summary>
public static class SharedWork
{
    public static void For(int count, Action<int> work)
    {
        if (count <= 1)
        {
            if (count == 1)
                work(0);
            return;
        }
        // The helpers keep the asker's context, so that what they log goes to its world.
        var shared = new Shares(count, work);
        for (int i = 1; i < Math.Min(count, Environment.ProcessorCount); i++)
            ThreadPool.QueueUserWorkItem(static shares => shares.Take(), shared, preferLocal: false);
        shared.Take();
        shared.AwaitTaken();
    }

    private sealed class Shares(int count, Action<int> work)
    {
        private readonly ManualResetEventSlim allDone = new();
        private int next = -1;
        private int done;
        private Exception? failure;

        // Each item goes to the first thread that asks, and only items that a thread holds are waited for.
        public void Take()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < count; )
            {
                try
                {
                    work(i);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref failure, exception, null);
                }
                if (Interlocked.Increment(ref done) == count)
                    allDone.Set();
            }
        }

        public void AwaitTaken()
        {
            // Not disposed: the last helper may still be leaving Set, and the event holds no handle of the system.
            allDone.Wait();
            if (failure is not null)
                throw new AggregateException(failure);
        }
    }
}

/*
 * Runs callbacks so that an exception goes to the log and not to the caller: both shorter forms of
 * Run end in the two-argument one, which holds the try block, and Raise uses Run.
 */
namespace Quenbury.Engine;

/// <summary>Calls into game code: what throws is logged, and the engine goes on with the next callee.</summary>
internal static class Guarded
{
    public static void Run(Action action) => Run(static it => it(), action);

    public static void Run<T>(Action<T> action, T argument) =>
        Run(static (call, value) => call(value), action, argument);

    public static void Run<T1, T2>(Action<T1, T2> action, T1 first, T2 second)
    {
        try
        {
            action(first, second);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Raise(Action? handlers)
    {
        // Invoking the delegate whole would stop at the first handler that throws; a null event
        // gives an empty list.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler);
    }

    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, argument);
    }
}

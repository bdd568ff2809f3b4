/*
 * Builds a proxy for each interface around the economy at run time and writes their calls into one
 * shared list, so a test can check the order of calls across interfaces.
 */
using System.Reflection;

namespace Quenbury.Data.Tests;

/// <summary>Stands in for everything around the economy, and notes each call as "Name(arguments)".</summary>
public class Witness : DispatchProxy
{
    private List<string> calls = [];

    public static List<string> BindAll()
    {
        List<string> calls = [];
        Bind<IEconomyIsland>(calls);
        Bind<IEconomyWindows>(calls);
        Bind<IEconomySounds>(calls);
        Bind<IEconomyAnalytics>(calls);
        Bind<IEconomyAdvertising>(calls);
        return calls;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        // Arguments are written with their ToString, so expected texts must match that form.
        calls.Add($"{targetMethod!.Name}({string.Join(", ", args!)})");
        return null;
    }

    /// <summary>
    /// Create returns an object that is both T and a Witness, which the cast through object makes
    /// reachable. Its own list is then replaced by the shared one.
    /// </summary>
    private static void Bind<T>(List<string> calls)
        where T : class => ((Witness)(object)World.Current.Services.Bind(Create<T, Witness>())).calls = calls;
}

using System.Reflection;
using System.Runtime.CompilerServices;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;

namespace Quenbury.Desktop.Startup;

public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>
    /// Compiles the game's code in the background, so that no window waits for that when it first opens. Beside it,
    /// the island's scenery, which comes out the same in every game and is worked out once a process, is worked out
    /// while the loading window shows, rather than in the frames that build the island behind it.
    /// </summary>
    public static Task Start() => Task.WhenAll(Task.Run(WorkOutScenery), Task.Run(Compile));

    private static void WorkOutScenery()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Landscape).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Terrain).TypeHandle);
    }

    private static void Compile()
    {
        Assembly[] assemblies = [typeof(Launch).Assembly, typeof(World).Assembly, typeof(Data.BuildingIds).Assembly];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}

using System.Runtime.CompilerServices;
using Quenbury.Game.Island;

namespace Quenbury.Desktop.Startup;

public static class SceneryWarmUp
{
    /// <summary>
    /// Works out the island's scenery in the background. It comes out the same in every game and is worked out once a
    /// process, so it is done while the loading window shows, rather than in the frames that build the island behind it.
    /// </summary>
    public static Task Start() =>
        Task.Run(() =>
        {
            RuntimeHelpers.RunClassConstructor(typeof(Landscape).TypeHandle);
            RuntimeHelpers.RunClassConstructor(typeof(Terrain).TypeHandle);
        });
}

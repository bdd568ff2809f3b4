using System.Runtime.CompilerServices;
using Quenbury.Game.Island;

namespace Quenbury.Desktop.Startup;

public static class SceneryWarmUp
{
    /// <summary>
    /// Works out the island's scenery in the background. It comes out the same in every game and is worked out once a
    /// process, so it is done while the loading window shows, rather than in the frames that build the island behind it.
    /// The scatter comes first, on one thread; the ground's textures, which take seconds of every thread, wait for the
    /// first frame, which they would otherwise hold up.
    /// </summary>
    public static Task Start(Task firstFrame) =>
        Task.Run(async () =>
        {
            RuntimeHelpers.RunClassConstructor(typeof(Landscape).TypeHandle);
            RuntimeHelpers.RunClassConstructor(typeof(Terrain).TypeHandle);
            await firstFrame;
            Terrain.PaintGround();
        });
}

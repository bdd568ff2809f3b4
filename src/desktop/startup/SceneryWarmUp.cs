using System.Runtime.CompilerServices;
using Quenbury.Game.Island;

namespace Quenbury.Desktop.Startup;

/// <summary>
/// Works out the island's scenery in the background. It comes out the same in every game and is worked out once a
/// process, so it is done while the loading window shows, rather than in the frames that build the island behind it.
/// The scatter comes first, on one thread; the ground's textures, which take seconds of every thread, wait for the
/// first frame, which they would otherwise hold up.
/// </summary>
public sealed class SceneryWarmUp
{
    // Its waiter goes on in the background: run on the thread that tells of the first frame, it would hold up the next.
    private readonly TaskCompletionSource firstFrame = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="workOutScatter">Works out what is scattered over the island, at once.</param>
    /// <param name="paintGround">Paints the ground's textures, after the first frame.</param>
    public SceneryWarmUp(Action workOutScatter, Action paintGround) =>
        Work = Task.Run(async () =>
        {
            workOutScatter();
            await firstFrame.Task;
            paintGround();
        });

    /// <summary>Ends when the scenery is worked out.</summary>
    public Task Work { get; }

    public static SceneryWarmUp Start() =>
        new(
            () =>
            {
                RuntimeHelpers.RunClassConstructor(typeof(Landscape).TypeHandle);
                RuntimeHelpers.RunClassConstructor(typeof(Terrain).TypeHandle);
            },
            Terrain.PaintGround
        );

    /// <summary>Lets the ground's textures be painted; called again, it does nothing.</summary>
    public void FirstFrameShown() => firstFrame.TrySetResult();
}

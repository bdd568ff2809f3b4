using Modules.ResourcePool;
using VQ.DEBUG;

namespace Quenbury.Game.Debug;

/// <summary>The developer's console and cheat panel, which exist only in a game started for development.</summary>
public static class DebugTools
{
    public static void Install(World world)
    {
        if (!world.Options.Dev)
            return;
        world.Content.RegisterTemplate(ResourcePool.WINDOW_PREFAB_DIR + WindowID.GMView, GMView.Layout);
        world.Root.Holding(DebugController.Layout());
    }
}

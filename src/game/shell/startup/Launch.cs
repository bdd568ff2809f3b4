using Quenbury.Data;
using Quenbury.Game.Debug;
using Quenbury.Game.Windows;
using Runtime;

namespace Quenbury.Game.Shell;

/// <summary>Starts the game in a world whose host has bound its services.</summary>
public static class Launch
{
    /// <summary>The templates, the window manager with its layers and cameras, and the sound: all but the game itself.</summary>
    public static void Shell(World world)
    {
        Catalog.RegisterAll(world.Content);
        world.Services.Bind<IEconomyWindows>(new EconomyWindows());
        world.Services.Bind<IEconomySounds>(new EconomySounds());
        world.Root.Holding(UIManager.Layout(), new SceneObject(nameof(SoundManager)).With(new SoundManager()));
    }

    public static void Game(World world)
    {
        Shell(world);
        DebugTools.Install(world);
        world.Root.Holding(GameManager.Layout());
    }
}

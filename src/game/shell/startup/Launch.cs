using Quenbury.Data;
using Quenbury.Game.Island;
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
        world.Root.Holding(UIManager.Layout(), new SceneObject(nameof(SoundManager)).With(new SoundManager()));
    }

    public static void Game(World world)
    {
        Shell(world);
        UIManager.Instance.OpenSceneObject(IslandScene.Id, UILayer.DEFAULT);
        UIManager.Instance.OpenWindow(WelcomeView.Id, UILayer.OVERLAY_UPPER);
        SoundManager.Instance.PlayMusic(Musics.BGM_GAME);
    }
}

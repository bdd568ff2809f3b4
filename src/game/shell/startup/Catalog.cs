/*
 * Registers window layouts with the content store, the shell's own here and the others through
 * WindowCatalog. Layouts are passed as delegates, so registering builds no window. Launch.Shell
 * calls this before it creates the window manager.
 */
using Modules.ResourcePool;
using Quenbury.Game.Island;
using Quenbury.Game.Windows;

namespace Quenbury.Game.Shell;

/// <summary>Every template of the game, under the path by which it is asked for.</summary>
public static class Catalog
{
    public static void RegisterAll(ContentStore content)
    {
        Window(IslandScene.Id, IslandScene.Layout);
        Window(WindowID.Toast, Toast.Layout);
        Window(WindowID.CommonLoadingView, CommonLoadingView.Layout);
        Window(WindowID.LeavesTransition, LeavesTransition.Layout);
        Window(WindowID.CloudTransition, CloudTransition.Layout);
        Window(WindowID.LoadingView, LoadingView.Layout);
        WindowCatalog.RegisterAll(content);

        // Whoever asks for a window must put the same directory before its id.
        void Window(string id, Template template) =>
            content.RegisterTemplate(ResourcePool.WINDOW_PREFAB_DIR + id, template);
    }
}

using Data.DBCollection;
using Modules.ResourcePool;
using Modules.UIExt;

namespace Quenbury.Game.Shell;

/// <summary>How to open a window that the catalog may lack: one whose template is not registered is skipped.</summary>
public static class LaterWindows
{
    public static bool Exists(string windowId) =>
        World.Current.Content.Load<Template>(ResourcePool.WINDOW_PREFAB_DIR + windowId) is not null;

    /// <summary>Without a tutorial, nothing waits for it.</summary>
    public static bool HasTutorialReached(int step) =>
        CommonDataCollection.GuideStep >= step || !Exists(WindowID.GuideView);

    public static void Open(string windowId, int layer) => Open<LeanGUIWindow>(windowId, layer);

    public static T? Open<T>(string windowId, int layer)
        where T : class => Exists(windowId) ? UIManager.Instance.Show<T>(windowId, layer) : null;
}

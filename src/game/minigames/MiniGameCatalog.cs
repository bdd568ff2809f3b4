using Modules.ResourcePool;
using Quenbury.Game.Windows;

namespace Quenbury.Game.MiniGames;

/// <summary>The templates of the mini-games' windows and scene objects. Each game adds its own lines here.</summary>
public static class MiniGameCatalog
{
    public static void RegisterAll(ContentStore content)
    {
        Window(WindowID.MiniGameRewardView, MiniGameRewardView.Layout);
        Window(WindowID.FixPipeView, FixPipeView.Layout);
        Window(WindowID.TilesView, TilesView.Layout);

        Window(WindowID.WeedingView, WeedingView.Layout);
        Window(WindowID.WeedingField, WeedingMiniGameController.Layout);

        Window(WindowID.StockMarketView, StockMarketView.Layout);

        void Window(string id, Template template) =>
            content.RegisterTemplate(ResourcePool.WINDOW_PREFAB_DIR + id, template);
    }
}

using Modules.ResourcePool;
using Modules.Utilities;

namespace Quenbury.Game.Windows;

/// <summary>Grids of manager cards that are buttons. Surplus cards are hidden and kept.</summary>
internal static class ManagerCards
{
    /// <param name="fill">Gets new and reused cards alike, and gives the action of the card's button.</param>
    public static ItemListBinder<T, ManagerCardItem> Bind<T>(
        SceneObject container,
        Func<T, ManagerCardItem, Action> fill
    )
    {
        return ViewUtils.Bind<T, ManagerCardItem>([], Render, Update, card => card.Hidden());

        ManagerCardItem Render(T datum)
        {
            var card = ResourcePool
                .Instance.GetWindowItemItem(ManagerCardItem.TemplateName)!
                .Instantiate(container)
                .Get<ManagerCardItem>();
            card.AsButton();
            Update(datum, card);
            return card;
        }

        void Update(T datum, ManagerCardItem card)
        {
            card.Object.Active = true;
            UIManager.Instance.RebindBtnEvent(card.Object.Get<Button>(), fill(datum, card));
        }
    }
}

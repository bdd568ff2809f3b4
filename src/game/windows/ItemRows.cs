using Modules.ResourcePool;
using Modules.Utilities;

namespace Quenbury.Game.Windows;

public static class ItemRows
{
    /// <summary>A list of rows made from the window item named after their class. Surplus rows are hidden.</summary>
    /// <param name="fill">Gets new and reused rows alike, so it must rebind their buttons.</param>
    public static ItemListBinder<T, TRow> Bind<T, TRow>(SceneObject container, UpdateItem<T, TRow> fill)
        where TRow : Component
    {
        return ViewUtils.Bind<T, TRow>([], Render, Update, row => row.Hidden());

        TRow Render(T datum)
        {
            var row = ResourcePool.Instance.GetWindowItemItem(typeof(TRow).Name)!.Instantiate(container).Get<TRow>();
            fill(datum, row);
            return row;
        }

        void Update(T datum, TRow row)
        {
            row.Object.Active = true;
            fill(datum, row);
        }
    }
}

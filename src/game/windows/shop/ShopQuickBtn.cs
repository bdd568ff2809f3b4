namespace Quenbury.Game.Windows;

/// <summary>The tab of a section of the shop: in colour while the section is in view, and grey otherwise.</summary>
public sealed class ShopQuickBtn : FolderTab
{
    public bool IsActive
    {
        get => IsLit;
        set => IsLit = value;
    }

    public static ShopQuickBtn Layout(ShopShelf shelf)
    {
        var tab = Kit.Tab<ShopQuickBtn>(shelf.Icon, shelf.Tab, height: 124);
        GreyableItem.Over(tab._Off.Children[0]).IsGrey = true;
        return tab;
    }
}

using Data.Manager;
using Quenbury.Data;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>An offer's green button, which gives way to a plate once the player owns the product.</summary>
public sealed class StoreButton : UiComponent
{
    public Button _Button = null!;
    public Label _Label = null!;
    public Image _Owned = null!;

    public static StoreButton Layout(out Button button)
    {
        var it = new StoreButton();
        button = it._Button = Button(Palette.Green, Title("", TextSize.Large, Palette.Green).Into(out it._Label));
        return new UiNode(nameof(StoreButton))
            .At(Place.Bottom(6, 516, 132))
            .Holding(button.At(Place.Fill()), MaxPlate("Owned").Hidden().Into(out it._Owned))
            .Add(it);
    }

    /// <param name="format">The label, with a place for the price.</param>
    public void Show(string goodsId, string format = "{0}")
    {
        bool isOwned = IAPDataManager.Instance.IsOwned(goodsId);
        (_Button.Object.Active, _Owned.Object.Active) = (!isOwned, isOwned);
        _Label.Text = string.Format(null, format, Purchases.PriceText(GoodsIds.CentsOf(goodsId)!.Value / 100f));
    }
}

namespace Quenbury.Game.Windows;

/// <summary>The stock of one crop, and what it is worth.</summary>
public sealed class SingleWareHouse : UiComponent
{
    public Image _IconCrop = null!;
    public Label _TxtTotal = null!;
    public Label _TxtEstimatd = null!;

    public Sprite? Crop
    {
        set => _IconCrop.Sprite = value;
    }

    public string Amount
    {
        set => _TxtTotal.Text = value;
    }

    public string Estimated
    {
        set => _TxtEstimatd.Text = value;
    }

    public static SceneObject Layout()
    {
        var row = new SingleWareHouse();
        return Kit.Card()
            .With(row)
            .Holding(
                Line(top: 8, height: 56, Kit.Icon(null, 56).Into(out row._IconCrop), Palette.Ink, out row._TxtTotal),
                Line(top: 64, height: 36, Kit.Icon(Sprites.Coin, 34), Palette.Green.Dark, out row._TxtEstimatd)
            )
            .Object;
    }

    private static UiNode Line(float top, float height, Image icon, Color color, out Label figure) =>
        Kit.IconText(icon, Kit.Body("", TextSize.Small, color, fit: TextFit.OwnWidth).Into(out figure))
            .At(Place.TopBand(top, height, 10, 10));
}

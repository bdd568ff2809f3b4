/*
 * Builds the cell of one crop, two lines with an icon before each figure, which
 * OrderView.UpdateWarehouse fills through the three setters.
 */
namespace Quenbury.Game.Windows;

/// <summary>The stock of one crop, and what it is worth.</summary>
public sealed class SingleWareHouse : UiComponent
{
    public Image _IconCrop = null!;
    /// <summary>
    /// The stock of this one crop, unlike OrderView's field of the same name, which shows the sum
    /// of the estimates.
    /// </summary>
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
                Kit.Icon(null, 0).At(Place.TopLeft(12, 8, 58, 58)).Into(out row._IconCrop),
                Figure(top: 18, Palette.Ink).Into(out row._TxtTotal),
                Kit.Icon(Sprites.Coin, 0).At(Place.TopLeft(24, 66, 34, 34)),
                Figure(top: 64, Palette.Green.Dark).Into(out row._TxtEstimatd)
            )
            .Object;
    }

    /// <summary>
    /// The text starts 76 from the left to clear the icons, the wider of which ends at 12 + 58 =
    /// 70.
    /// </summary>
    private static Label Figure(float top, Color color) =>
        Kit.Body("", TextSize.Small, color, Align.Start).At(Place.TopBand(top, 38, 76, 10));
}

/*
 * Builds a delivery slot with two faces in one node, a free truck and an order's card, of which
 * IsEmpty shows one. Layout keeps both faces and the card's parts in fields; OrderView then sets
 * IsEmpty and, for a taken slot, the terms and Progress.
 */
namespace Quenbury.Game.Windows;

/// <summary>One delivery slot, free or with an order that waits for its stock.</summary>
public sealed class SingleDelivery : OrderTerms
{
    /// <summary>
    /// Also the height of the row that OrderView lays the slots in, so a change here moves both.
    /// </summary>
    public const float Height = 272;

    public UiNode _Inactive = null!;
    public UiNode _Active = null!;
    public ProgressBar _PB = null!;

    /// <summary>
    /// Only switches the faces. The hidden card keeps the last order's texts until another order is
    /// written over them.
    /// </summary>
    public bool IsEmpty
    {
        set => (_Inactive.Active, _Active.Active) = (value, !value);
    }

    /// <summary>
    /// A share from 0 to 1, not a percentage.
    /// </summary>
    public float Progress
    {
        set => _PB.FillAmount = value;
    }

    public static SceneObject Layout()
    {
        var slot = new SingleDelivery();
        var truck = Kit.Icon(Sprites.Menu("icon_truck"), 0).At(Place.Top(36, 144, 144));
        truck.Color = Color.White.WithAlpha(0.55f);
        return new UiNode("Delivery")
            .Sized(0, Height)
            .Growing()
            .With(slot)
            .Holding(
                Kit.Well()
                    .Holding(truck, Kit.Caption("Free truck").At(Place.BottomBand(42, 40)))
                    .Node.Into(out slot._Inactive),
                Kit.Card()
                    .Holding(
                        Kit.IconText(
                                Kit.Icon(null, 84).Into(out slot._IconCrop),
                                Kit.Body("", fit: TextFit.OwnWidth).Into(out slot._TxtUnits)
                            )
                            .At(Place.TopBand(14, 84, 14, 14)),
                        Kit.Bar(Palette.Blue, showsPercent: true).At(Place.TopBand(104, 48, 20, 20)).Into(out slot._PB),
                        slot.Payment().At(Place.TopBand(162, 86, 14, 14))
                    )
                    .Node.Into(out slot._Active)
            );
    }
}

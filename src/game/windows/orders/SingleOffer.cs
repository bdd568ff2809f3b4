/*
 * Builds the row of one offer, with its crop, units, payment and two buttons. Layout only creates
 * and stores the parts; OrderView.FillOffer writes the terms and binds the buttons.
 */
namespace Quenbury.Game.Windows;

/// <summary>One offer, to accept or to turn down.</summary>
public sealed class SingleOffer : OrderTerms
{
    public Button _BtnAccept = null!;
    public Button _BtnCancel = null!;

    public Button BtnAccept => _BtnAccept;
    public Button BtnCancel => _BtnCancel;

    public static SceneObject Layout()
    {
        // Payment is called on this same row further down because it stores the two quote labels
        // in the row's own fields; without that call, setting Quote would fail on a null label.
        var row = new SingleOffer();
        return Kit.Card()
            .Sized(0, 144)
            .With(row)
            .Holding(
                Kit.Tile(Palette.Grass, null, out row._IconCrop).At(Place.TopLeft(18, 14, 110, 110)),
                Kit.Body("", align: Align.Start).At(Place.TopLeft(144, 26, 190, 50)).Into(out row._TxtUnits),
                Kit.Caption("wanted", Align.Start).At(Place.TopLeft(144, 76, 190, 36)),
                Kit.Well()
                    .At(Place.TopLeft(340, 18, 252, 104))
                    .Holding(row.Payment().At(Place.TopBand(10, 86, 10, 10))),
                Kit.Button(Palette.Green, "Accept", TextSize.Body)
                    .At(Place.TopRight(114, 18, 204, 104))
                    .Into(out row._BtnAccept),
                Kit.CloseButton().At(Place.TopRight(16, 26, 88, 88)).Into(out row._BtnCancel)
            )
            .Object;
    }
}

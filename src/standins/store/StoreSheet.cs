/*
 * Asks the player to confirm or cancel a pretend purchase and passes the choice to onAnswer. Show
 * builds the layout, which assigns the three buttons, and OnCreate then hooks them. Every button
 * ends in Answer, with true for Confirm alone. The sheet grants nothing by itself: whoever gave
 * the callback has to act on the answer.
 */
namespace Quenbury.StandIns;

/// <summary>Names a product, says that no money is taken, and asks whether to go on.</summary>
public sealed class StoreSheet(Product product, Action<bool> onAnswer) : SystemSheet
{
    private Button _BtnConfirm = null!;
    private Button _BtnCancel = null!;
    private Button _BtnClose = null!;

    public Button ConfirmButton => _BtnConfirm;
    public Button CancelButton => _BtnCancel;

    public void Show() => Open(Layout());

    protected override void OnCreate()
    {
        _BtnConfirm.Clicked += () => Answer(true);
        _BtnCancel.Clicked += () => Answer(false);
        // Closing the sheet by its corner button counts as a no, so the caller still gets an
        // answer.
        _BtnClose.Clicked += () => Answer(false);
    }

    private void Answer(bool isSold)
    {
        // Closes before answering, because LocalStore refuses a purchase while its sheet is open
        // and the callback may ask for the next one.
        Close();
        onAnswer(isSold);
    }

    /// <summary>
    /// The out arguments fill the button fields while the tree is built, so this has to run before
    /// OnCreate.
    /// </summary>
    private UiNode Layout() =>
        Kit.Popup(
            this,
            Kit.Dialog(
                    Kit.Ribbon("Pretend Store", 600, Palette.Purple),
                    out _BtnClose,
                    Kit.Tray().At(Place.TopBand(0, 324)).Holding(ProductCard().At(Place.Fill(24))),
                    Kit.Body("No money is taken.", TextSize.Large, Palette.Green.Dark).At(Place.TopBand(348, 66)),
                    Kit.Body("This store is make-believe. Confirm, and the item is yours for free.", fit: TextFit.Wrap)
                        .At(Place.TopBand(414, 108, 36, 36)),
                    Kit.Button(Palette.Blue, "Cancel").At(Place.BottomLeft(24, 6, 360, 120)).Into(out _BtnCancel),
                    Kit.Button(Palette.Green, "Confirm").At(Place.BottomRight(24, 6, 360, 120)).Into(out _BtnConfirm)
                )
                .At(Place.Center(912, 840))
        );

    private Image ProductCard() =>
        Kit.Card()
            .Holding(
                Kit.Tile(Palette.Sea, product.Icon, out _).At(Place.Left(24, 216, 216).Moved(down: -4)),
                Kit.Body(product.Name, TextSize.Large, align: Align.Start).At(Place.TopBand(54, 72, 270, 24)),
                Kit.Body($"List price ${product.Dollars:F2}", color: Palette.Wood.Base, align: Align.Start)
                    .At(Place.TopBand(132, 60, 270, 24))
            );
}

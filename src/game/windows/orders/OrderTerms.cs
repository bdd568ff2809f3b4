namespace Quenbury.Game.Windows;

/// <summary>What an order asks for and what it pays, on an offer and on a delivery alike.</summary>
public abstract class OrderTerms : UiComponent
{
    public Image _IconCrop = null!;
    public Label _TxtUnits = null!;
    public Label _TxtQuote = null!;
    public Label _TxtQuoteExtra = null!;

    public Sprite? Crop
    {
        set => _IconCrop.Sprite = value;
    }

    public string Units
    {
        set => _TxtUnits.Text = value;
    }

    public string Quote
    {
        set => _TxtQuote.Text = value;
    }

    public string QuoteExtra
    {
        set => _TxtQuoteExtra.Text = value;
    }

    /// <summary>The quote after a coin, over the badge's bonus.</summary>
    protected UiNode Payment() =>
        Kit.Group("Payment")
            .Holding(
                Kit.IconText(
                        Kit.Icon(Sprites.Coin, 50),
                        Kit.Body("", color: Palette.Green.Dark, fit: TextFit.OwnWidth).Into(out _TxtQuote)
                    )
                    .At(Place.TopBand(0, 50)),
                Kit.Caption("").At(Place.TopBand(50, 36)).Into(out _TxtQuoteExtra)
            );
}

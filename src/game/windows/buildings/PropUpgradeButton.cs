/*
 * Draws an upgrade button and keeps its colour, price and plate in step with an UpgradeOffer. Show
 * sets BtnState and Cost, whose setters restyle the nodes at once, while Info and Currency are set
 * separately. Layout puts a LongPressButton on the same object, and Control looks it up there.
 */
namespace Quenbury.Game.Windows;

/// <summary>The face of an upgrade button. Its taps arrive through the <see cref="LongPressButton"/> beside it.</summary>
public sealed class PropUpgradeButton : UiComponent
{
    public const int Disabled = 0;
    public const int Available = 1;

    private const float HoldSeconds = 0.4f;
    private const float RepeatSeconds = 0.12f;

    public Image _BG = null!;
    public Image _CurrencyIcon = null!;
    public Label _Cost = null!;
    public Label _Info = null!;

    private Image _MaxPlate = null!;

    public LongPressButton Control => Object.Get<LongPressButton>();

    public int BtnState
    {
        get;
        set => UpdateState(field = value);
    }

    /// <summary>See <see cref="Quenbury.Data.CurrencyIds"/>.</summary>
    public int Currency
    {
        get;
        // The value picks by position: 0 gives the coin, 1 the gem, 2 the battery. Any other value
        // throws.
        set => _CurrencyIcon.Sprite = new[] { Sprites.Coin, Sprites.Gem, Sprites.Battery }[field = value];
    }

    public string Cost
    {
        get => _Cost.Text;
        set
        {
            _Cost.Text = value;
            // Only a text that starts with a digit gets the icon: "250" does, while "Free",
            // "LOCKED", "MAX" and an empty text do not.
            _CurrencyIcon.Object.Active = value is [>= '0' and <= '9', ..];
            _MaxPlate.Object.Active = value == UpgradeOffer.MaxText;
            // Only the image is switched off, not its object, because the plate is a child of that
            // object and would vanish with it.
            _BG.Enabled = !_MaxPlate.Object.Active;
        }
    }

    public string Info
    {
        get => _Info.Text;
        set => _Info.Text = value;
    }

    public static PropUpgradeButton Layout(string info)
    {
        var button = new PropUpgradeButton();
        Kit.ButtonFace(Palette.Green, Kit.PriceTag(info, out button._Info, out button._CurrencyIcon, out button._Cost))
            .Into(out button._BG)
            .With(button, new LongPressButton { _HoldTime = HoldSeconds, _DetectionInt = RepeatSeconds })
            .Holding(Kit.MaxPlate().Hidden().Into(out button._MaxPlate));
        return button;
    }

    public void Show(UpgradeOffer offer) => (BtnState, Cost) = (offer.CanBuy ? Available : Disabled, offer.Text);

    private void UpdateState(int state)
    {
        var tone = state == Available ? Palette.Green : Palette.Steel;
        _BG.Sprite = Sprites.Button(tone);
        _Cost.Outline = tone.Deep;
        ButtonInk.Dress(_Info, state == Available);
    }
}

/*
 * Builds one expansion row and dresses its button for the state it is given. Layout creates the
 * nodes and fills the fields, and the setters then write straight into them. State alone decides
 * which of the button's two faces shows: the price tag for INEFFICIENT and AVAILABLE, the Info
 * text for LOCKED and COMPLETE. It changes looks only, so whoever handles the press has to check
 * State.
 */
namespace Quenbury.Game.Windows;

/// <summary>One expansion in the expansion window's list.</summary>
public sealed class AuxBuildingItem : UiComponent
{
    public Image _Preview = null!;
    public Label _Name = null!;
    public Label _Desc = null!;
    public Image _BtnBG = null!;
    public Label _CostNum = null!;
    public Label _InfoNormal = null!;
    public Label _InfoCost = null!;
    public Button _BtnAction = null!;

    private UiNode _Price = null!;

    public enum BtnState
    {
        /// <summary>
        /// As the first member this is what State reads before it is set, though the matching look
        /// appears only once the setter has run.
        /// </summary>
        LOCKED,

        /// <summary>The next to buy, but the coins are short.</summary>
        INEFFICIENT,
        AVAILABLE,
        COMPLETE,
    }

    public BtnState State
    {
        get;
        set => UpdateState(field = value);
    }

    public string Name
    {
        set => _Name.Text = value;
    }

    public string Desc
    {
        set => _Desc.Text = value;
    }

    public Sprite? Preview
    {
        set => _Preview.Sprite = value;
    }

    public string CostNum
    {
        set => _CostNum.Text = value;
    }

    public string Info
    {
        set => _InfoNormal.Text = value;
    }

    public Button BtnAction => _BtnAction;

    public static AuxBuildingItem Layout()
    {
        var item = new AuxBuildingItem();
        Kit.Card()
            .Sized(0, 200)
            .With(item)
            .Holding(
                Kit.Tile(Palette.Grass, null, out item._Preview).At(Place.TopLeft(24, 24, 144, 144)),
                Kit.Body("", align: Align.Start).At(Place.TopBand(26, 48, 192, 300)).Into(out item._Name),
                Kit.Caption("", Align.Start, TextFit.Wrap).At(Place.TopBand(82, 84, 192, 294)).Into(out item._Desc),
                Kit.Button(
                        Palette.Green,
                        Kit.Title("", TextSize.Small, fit: TextFit.Wrap).Into(out item._InfoNormal),
                        Kit.PriceTag("Build", out item._InfoCost, out _, out item._CostNum).Into(out item._Price)
                    )
                    .At(Place.TopRight(24, 30, 264, 132))
                    .Into(out item._BtnAction)
            );
        // The button's background sits on the button's own object, so it is looked up there once
        // for UpdateState to restyle.
        item._BtnBG = item._BtnAction.Object.Get<Image>();
        return item;
    }

    private void UpdateState(BtnState state)
    {
        var tone = state switch
        {
            BtnState.AVAILABLE => Palette.Green,
            BtnState.COMPLETE => Palette.Wood,
            _ => Palette.Steel,
        };
        // A completed row wears a plate instead of a button skin, so its wood tone reaches only
        // the outlines below.
        _BtnBG.Sprite = state == BtnState.COMPLETE ? Sprites.Kit("plate") : Sprites.Button(tone);
        _Price.Active = state is BtnState.INEFFICIENT or BtnState.AVAILABLE;
        // The two faces share the button's space, so one is always the opposite of the other.
        _InfoNormal.Object.Active = !_Price.Active;
        _InfoNormal.FontSize = state == BtnState.COMPLETE ? TextSize.Large : TextSize.Small;
        _InfoNormal.Color = state == BtnState.COMPLETE ? Palette.Gold.Light : Color.White;
        _CostNum.Outline = _InfoNormal.Outline = tone.Deep;
        // INEFFICIENT shows its price too, but is dressed as not available.
        ButtonInk.Dress(_InfoCost, state == BtnState.AVAILABLE);
    }
}

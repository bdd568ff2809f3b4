/*
 * Builds one row of the building list and recolours it by whether the building is unlocked. Layout
 * creates the card and fills the fields, the plain setters write single texts or pictures, and
 * State restyles the button, its text and the preview together. BuildingListView.Fill sets them
 * all on each update, so a row keeps nothing from the building it showed before.
 */
namespace Quenbury.Game.Windows;

/// <summary>One row of the building list.</summary>
public sealed class BuildingListItem : UiComponent
{
    public const int Locked = 0;
    public const int Unlocked = 1;

    /// <summary>
    /// Left margin of the texts: the preview ends at 24 + 164 = 188, which leaves a gap of 22.
    /// </summary>
    private const float TextSide = 210;
    /// <summary>
    /// Right margin of the texts: the button takes 24 + 240 = 264, which leaves a gap of 12.
    /// </summary>
    private const float ButtonSide = 276;

    private static readonly Color UnlockedText = "#008873".ToColor();
    private static readonly Color LockedText = "#A2AECD".ToColor();

    public Image _Preview = null!;
    public Label _Name = null!;
    public Label _Earnings = null!;
    public Label _Capacity = null!;
    public Button _BtnEnter = null!;
    public Label _StateText = null!;
    public Image _StateIcon = null!;

    public int State
    {
        get;
        // Only the comparison with Locked matters for the look, so any value above 0 counts as
        // unlocked.
        set => UpdateState(isUnlocked: (field = value) > Locked);
    }

    public Sprite? Preview
    {
        set => _Preview.Sprite = value;
    }

    public string Name
    {
        set => _Name.Text = value;
    }

    public string Earnings
    {
        set => _Earnings.Text = value;
    }

    public string Capacity
    {
        set => _Capacity.Text = value;
    }

    public string StateText
    {
        set => _StateText.Text = value;
    }

    public Button Button => _BtnEnter;

    public static SceneObject Layout()
    {
        var item = new BuildingListItem();
        return Kit.Card()
            .Sized(0, 216)
            .With(item)
            .Holding(
                Kit.Tile(Palette.Grass, null, out item._Preview).At(Place.TopLeft(24, 22, 164, 164)),
                Kit.Body("", TextSize.Large, align: Align.Start)
                    .At(Place.TopBand(20, 60, TextSide, ButtonSide))
                    .Into(out item._Name),
                Figure(top: 82, Sprites.Coin, Palette.Green, out item._Earnings),
                Figure(top: 136, Sprites.Common("icon_carton"), Palette.Blue, out item._Capacity),
                Kit.Button(
                        Palette.Green,
                        Kit.IconText(
                            Kit.Icon(Sprites.Menu("icon_buildings"), 56).Into(out item._StateIcon),
                            Kit.Title("", TextSize.Body, fit: TextFit.OwnWidth).Into(out item._StateText)
                        )
                    )
                    .At(Place.TopRight(24, 44, 240, 120))
                    .Into(out item._BtnEnter)
            )
            .Object;
    }

    /// <summary>
    /// The label starts 62 further right than the name and its icon hangs 62 back to the left, so
    /// the icon lines up with the name and, being 52 wide, leaves 10 before the figure. The label
    /// is both returned, to go into the card, and handed out, to be kept in a field.
    /// </summary>
    private static Label Figure(float top, Sprite? icon, Tone tone, out Label value) =>
        value = Kit.Body("", color: tone.Dark, align: Align.Start)
            .At(Place.TopBand(top, 52, TextSide + 62, ButtonSide))
            .Holding(Kit.Icon(icon, 0).At(Place.Left(-62, 52, 52)));

    /// <summary>
    /// Both branches set each property, so a row can go from locked to unlocked and back. The
    /// button is only recoloured and still takes taps.
    /// </summary>
    private void UpdateState(bool isUnlocked)
    {
        _BtnEnter.Object.Get<Image>().Sprite = Sprites.Button(isUnlocked ? Palette.Green : Palette.Steel);
        _StateIcon.Object.Active = isUnlocked;
        (_StateText.Color, _StateText.Outline) = isUnlocked
            ? (UnlockedText, Palette.White)
            : (LockedText, ButtonInk.DullOutline);
        // The tile behind the picture has an image of its own on the parent node, so both need the
        // material. This relies on Layout placing the preview inside a tile.
        _Preview.Material = _Preview.Object.Parent!.Get<Image>().Material = isUnlocked
            ? UiMaterial.Default
            : UiMaterial.Greyscale;
    }
}

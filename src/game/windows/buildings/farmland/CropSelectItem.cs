/*
 * Draws one crop tile of the choice panel and restyles it whenever State is set. Layout makes a
 * tile without picture or name, and FarmlandView.UpdateCropSelection fills in both along with the
 * state. The state is only a look here; the view itself turns away taps on Locked tiles.
 */
namespace Quenbury.Game.Windows;

/// <summary>One crop of the crop choice.</summary>
public sealed class CropSelectItem : UiComponent
{
    public const int Selectable = 0;
    public const int Selected = 1;
    public const int Locked = 2;

    /// <summary>
    /// Indexed by State, so the order has to follow the constants above.
    /// </summary>
    private static readonly string[] Backgrounds = ["choice_off", "choice_on", "choice_locked"];
    private static readonly Color SelectedName = "#00BC5D".ToColor();
    private static readonly Color OtherName = "#102B79".ToColor();

    public Image _CropSprite = null!;
    public Label _Name = null!;
    public Image _Lock = null!;

    public int State
    {
        get;
        set => UpdateState(field = value);
    }

    public Sprite? Crop
    {
        set => _CropSprite.Sprite = value;
    }

    public string Name
    {
        set => _Name.Text = value;
    }

    public static CropSelectItem Layout()
    {
        var item = new CropSelectItem();
        Kit.Skin(Sprites.BuildingView(Backgrounds[Selectable]))
            .With(item)
            .Holding(
                Kit.Icon(null, 0).At(Place.Top(24, 144, 144)).Into(out item._CropSprite),
                Kit.Body("", TextSize.Small).At(Place.BottomBand(32, 36, 16, 16)).Into(out item._Name),
                Kit.Icon(Sprites.Common("icon_lock"), 0).At(Place.TopRight(10, 10, 60, 60)).Into(out item._Lock)
            )
            .AsButton();
        return item;
    }

    private void UpdateState(int state)
    {
        // Layout keeps no field for the tile's background, so it is fetched from the object.
        Object.Get<Image>().Sprite = Sprites.BuildingView(Backgrounds[state]);
        _Name.Color = state == Selected ? SelectedName : OtherName;
        _Lock.Object.Active = state == Locked;
        // The default material is set back explicitly, so a crop that stops being locked regains
        // its colours.
        _CropSprite.Material = state == Locked ? UiMaterial.Greyscale : UiMaterial.Default;
    }
}

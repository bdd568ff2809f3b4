/*
 * Shows one field as its crop, a plus sign or a lock. Layout builds all three images on one plot
 * and writes the number tag once; afterwards FarmlandView sets Crop and State on each update, and
 * State picks the image.
 */
namespace Quenbury.Game.Windows;

/// <summary>One field on the farmland's page.</summary>
public sealed class CropDisplayItem : UiComponent
{
    public const int Planted = 0;
    public const int Empty = 1;
    public const int Locked = 2;

    public Image _Sprite = null!;
    public Label _Index = null!;
    public Image _Mask = null!;
    public Image _PlusIcon = null!;

    public int State
    {
        get;
        // The value is a position in this array, so its order has to match the constants: Planted
        // 0, Empty 1, Locked 2.
        set => new[] { _Sprite, _PlusIcon, _Mask }.ShowOnly(field = value);
    }

    public Sprite? Crop
    {
        set => _Sprite.Sprite = value;
    }

    /// <summary>
    /// Fields count from 0 but their tags from 1, so index 0 is labelled 1.
    /// </summary>
    public static CropDisplayItem Layout(int index)
    {
        var item = new CropDisplayItem();
        Kit.Skin(Sprites.BuildingView("field_plot"))
            .With(item)
            .Holding(
                Kit.Icon(null, 168).Into(out item._Sprite),
                Kit.Icon(BuildingView.PlusSprite, 120).Into(out item._PlusIcon),
                Kit.Skin(Sprites.BuildingView("field_locked"))
                    .Holding(Kit.Icon(Sprites.Common("icon_lock"), 96))
                    .Into(out item._Mask),
                Kit.Tag($"{index + 1}", out item._Index).At(Place.Bottom(-12, 0, 52))
            )
            .AsButton();
        return item;
    }
}

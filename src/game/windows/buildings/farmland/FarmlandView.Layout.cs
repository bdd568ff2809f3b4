/*
 * Builds the farmland window from the sheet inherited from BuildingView, with an upgrade page and
 * a fields page, and lays the crop panel over it. The item arrays made here are later walked by
 * index in BindEvents and in the updates, so their order is what ties a tile to its field or crop.
 */
using Quenbury.Game.Island;

namespace Quenbury.Game.Windows;

public sealed partial class FarmlandView
{
    public CropDisplayItem[] _CropItems = [];
    public Button _BtnSelectPanelClose = null!;
    public Button _BtnSelectPanelConfirm = null!;
    public CanvasGroup _SelectPanel = null!;
    public UiNode _SelectPanelContainer = null!;
    public CropSelectItem[] _CropSelectItems = [];

    public static new SceneObject Layout()
    {
        var view = new FarmlandView();
        return view.Sheet(view.UpgradePage("icon_harvest"), view.FieldsPage()).Holding(view.SelectPanel());
    }

    private Page FieldsPage()
    {
        // Makes a field for every possible workplace, whatever the building has now; UpdateContent
        // locks those from Building.Slots on.
        _CropItems = [.. Enumerable.Range(0, BuildingPlan.MaxWorkplaces).Select(CropDisplayItem.Layout)];
        return new(
            Sprites.Common("icon_harvest"),
            "Fields",
            Kit.Group("Fields")
                .Holding(
                    Kit.Heading("Tap a field to choose its crop", out _).At(Place.TopBand(30, 64, 18, 18)),
                    Kit.Grid(4, 208, 264, spacing: 32).At(Place.TopBand(126, 0)).Holding(_CropItems)
                )
        );
    }

    private CanvasGroup SelectPanel()
    {
        // One tile per crop row in table order, so UpdateCropSelection can pair tile i with row i.
        _CropSelectItems = [.. Tables.CropCSVAutoModelList.Select(_ => CropSelectItem.Layout())];
        // The panel starts transparent and lets touches through to the page until SelectCropItem
        // opens it. The dialog is kept separately as the container, so opening scales it and not
        // the dimmed backdrop.
        return _SelectPanel = Kit.Dim()
            .Blocking()
            .Holding(
                Kit.Dialog(
                        Kit.Ribbon("Choose a Crop", 600, Palette.Green),
                        out _BtnSelectPanelClose,
                        Kit.Tray()
                            .At(Place.TopBand(6, 558))
                            .Holding(Kit.Grid(4, 208, 246).At(Place.TopBand(24, 0)).Holding(_CropSelectItems)),
                        Kit.Caption("Each chapter brings a new crop.").At(Place.TopBand(582, 36)),
                        Kit.Button(Palette.Green, "Plant")
                            .At(Place.Bottom(6, 384, 120))
                            .Into(out _BtnSelectPanelConfirm)
                    )
                    .At(Place.Center(1032, 924))
                    .Node.Into(out _SelectPanelContainer)
            )
            .Object.Add(
                new CanvasGroup
                {
                    Alpha = 0,
                    BlocksRaycasts = false,
                    Interactable = false,
                }
            );
    }
}

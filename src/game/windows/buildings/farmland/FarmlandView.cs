/*
 * Runs the farmland window on top of BuildingView. A tap on a field reaches SelectCropItem, which
 * stores cropSlot, preselects a crop and opens the panel; taps on crops move cropSelectionIndex;
 * confirming writes both through Buildings.SetCrop, redraws the fields and closes the panel. The
 * selection is a table index, and CropIds.Tomato is the offset that turns it into a crop id.
 */
using Data.DBCollection;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>The farmland's window, with fields in place of staff and a panel that chooses a field's crop.</summary>
public sealed partial class FarmlandView : BuildingView
{
    private const int ChoosingGuideStep = 3;
    private const int PlantingGuideStep = 4;
    private const float PanelSeconds = 0.3f;
    private const float SmallPanelScale = 0.5f;

    private int cropSelectionIndex;
    private int cropSlot;
    /// <summary>
    /// The latest scaling of the panel, kept so that ScalePanel can stop it before it starts
    /// another.
    /// </summary>
    private Tween? panelMotion;

    protected override int FirstBuilding => BuildingIds.Farmland;

    public override void OnWindowClose()
    {
        base.OnWindowClose();
        UI.CloseCanvasGroup(_SelectPanel);
    }

    protected override void BindEvents()
    {
        base.BindEvents();
        foreach (var (i, item) in _CropItems.Index())
            UI.BindBtnEvent(item.Object.Get<Button>(), OnCropItemClick(i));
        foreach (var (i, item) in _CropSelectItems.Index())
            UI.BindBtnEvent(item.Object.Get<Button>(), OnCropSelectItemClick(i));
        UI.BindBtnEvent(_BtnSelectPanelClose, OnSelectPanelCloseBtnClick);
        UI.BindBtnEvent(_BtnSelectPanelConfirm, OnSelectPanelConfirmBtnClick);
    }

    protected override void OnGuideStepLeft(int step)
    {
        // Leaving these steps does what taps would do: open the panel for field 0, then plant the
        // selected crop.
        if (step == ChoosingGuideStep)
            SelectCropItem(0);
        else if (step == PlantingGuideStep)
            OnSelectPanelConfirmBtnClick();
    }

    protected override void UpdateContent()
    {
        foreach (var (i, item) in _CropItems.Index())
        {
            // An id without a table row gives null, which leaves the picture blank and counts as
            // Empty below.
            var crop = Tables.CropCSVAutoModelDic.GetValueOrDefault(CropOf(i));
            item.Crop = crop is null ? null : Sprites.Get(crop.sprite);
            // The lock is tested first, so a field past the slots stays locked whatever crop is
            // stored for it. With 3 slots, fields 0 to 2 are open.
            item.State =
                i >= Building.Slots ? CropDisplayItem.Locked
                : crop is null ? CropDisplayItem.Empty
                : CropDisplayItem.Planted;
        }
        base.UpdateContent();
    }

    /// <summary>
    /// Reads the items' states, not the data, so UpdateContent sets those before it calls the base.
    /// Locked fields do not raise the notice.
    /// </summary>
    protected override void UpdateNotices() =>
        _StaffNotice.Active = _CropItems.Any(item => item.State == CropDisplayItem.Empty);

    /// <summary>
    /// The crop list may be shorter than the slots; a slot past its end has no crop.
    /// </summary>
    private int CropOf(int slot) => slot < Building.Crops.Count ? Building.Crops[slot] : CropIds.None;

    private Action OnCropItemClick(int slot) =>
        () =>
        {
            if (_CropItems[slot].State != CropDisplayItem.Locked)
                SelectCropItem(slot);
        };

    private Action OnCropSelectItemClick(int index) =>
        () =>
        {
            if (_CropSelectItems[index].State == CropSelectItem.Locked)
                return;
            cropSelectionIndex = index;
            UpdateCropSelection();
        };

    /// <summary>
    /// Starts on the field's present crop: an id of Tomato + 2 selects index 2. An id below Tomato
    /// would give a negative index, so it falls back to the first crop.
    /// </summary>
    public void SelectCropItem(int slot)
    {
        (cropSlot, cropSelectionIndex) = (slot, Math.Max(CropOf(slot) - CropIds.Tomato, 0));
        UpdateCropSelection();
        UI.OpenCanvasGroup(_SelectPanel);
        ScalePanel(SmallPanelScale, 1);
    }

    // Each chapter adds one crop.
    private void UpdateCropSelection()
    {
        foreach (var (i, crop) in Tables.CropCSVAutoModelList.Index())
        {
            var item = _CropSelectItems[i];
            (item.Crop, item.Name) = (Sprites.Get(crop.sprite), crop.name);
            // In chapter 3, indexes 0 to 2 are open and the rest are locked, even if one of them
            // is selected.
            item.State =
                i >= CommonDataCollection.GameChapter ? CropSelectItem.Locked
                : i == cropSelectionIndex ? CropSelectItem.Selected
                : CropSelectItem.Selectable;
        }
    }

    private void OnSelectPanelConfirmBtnClick()
    {
        // Undoes the subtraction in SelectCropItem. This needs the crop table to list consecutive
        // ids from Tomato on.
        Buildings.SetCrop(BuildingId, cropSlot, CropIds.Tomato + cropSelectionIndex);
        UpdateContent();
        OnSelectPanelCloseBtnClick();
    }

    /// <summary>
    /// The group closes only when the shrinking ends, since closing it first would hide the motion.
    /// </summary>
    private void OnSelectPanelCloseBtnClick() =>
        ScalePanel(1, SmallPanelScale).OnComplete(() => UI.CloseCanvasGroup(_SelectPanel));

    private Tween ScalePanel(float from, float to)
    {
        // A field may be tapped while the panel is still shrinking; without this, two tweens would
        // drive the same scale.
        panelMotion?.Kill();
        return panelMotion = _SelectPanelContainer.Scaled(from).TweenScale(to, PanelSeconds).Eased(Ease.InBack);
    }
}

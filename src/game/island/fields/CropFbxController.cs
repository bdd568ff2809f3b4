/*
 * Holds what can be seen of one field and passes calls on to it: SetCrop gives each plant the same
 * crop and stage, SetNoCrop switches the button, and UICropPB lets callers reach the bar. OnCreate
 * hooks the start of both anchors, where the bar is emptied and the button is bound to open the
 * farmland's view at CropsTab.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>The plants of one field, with its growth bar and the button that asks for a crop.</summary>
public sealed class CropFbxController : Component
{
    private const int CropsTab = 1;
    private const float BarHeight = 2.6f;
    private const float ButtonHeight = 0.6f;

    /// <summary>
    /// NewPlant gives turns of -30, 0, 30, -15 and 15 degrees for indexes 0 to 4, and then repeats
    /// them.
    /// </summary>
    private readonly SingleCrop[] _TransAllCrop = [.. FarmlandPlan.PlantSpots.Select(NewPlant)];
    private readonly UIAnchor _UINoCrop = Floating.Anchor(ButtonBadge.NoCrop, ButtonHeight);
    private readonly UIAnchor _UICropPB = Floating.Anchor(CropGrowthPB.Layout, BarHeight, isShown: true);

    public UIAnchor UICropPB => _UICropPB;
    public IReadOnlyList<SingleCrop> Plants => _TransAllCrop;

    public static CropFbxController Layout(int field)
    {
        var crops = new CropFbxController();
        new SceneObject($"Field{field}")
            .At(FarmlandPlan.Field(field).Center.AtHeight(SoilBed.Height))
            .With(crops)
            .Holding(crops._TransAllCrop)
            .Holding(crops._UINoCrop, crops._UICropPB);
        return crops;
    }

    public void SetCrop(int cropId, int cropType)
    {
        foreach (var plant in _TransAllCrop)
            plant.SetType(cropId, cropType);
    }

    public void SetNoCrop(bool show)
    {
        // On a field that is out of the scene the call does nothing, for hiding as well;
        // OnDeactivate switches the button off there.
        if (Object.IsActiveInScene)
            _UINoCrop.Enabled = show;
    }

    public void OnUIStart() => _UICropPB.Badge<CropGrowthPB>().SetPB(0);

    public void OnNoCropStart() =>
        UIManager.Instance.BindBtnEvent(_UINoCrop.Badge<ButtonBadge>().Button, OnNoCropUIClick);

    public void OnNoCropUIClick() => UIManager.Instance.ShowBuildingAndSwitchTab(BuildingIds.Farmland, CropsTab);

    protected override void OnCreate()
    {
        _UICropPB.OnStart += OnUIStart;
        _UINoCrop.OnStart += OnNoCropStart;
    }

    protected override void OnDeactivate() => _UINoCrop.Enabled = false;

    // Turned by its place, so that no two neighbours look alike.
    private static SingleCrop NewPlant(Vector2 spot, int index) =>
        SingleCrop.Layout().At(spot.AtHeight(0)).Turned(y: index * 7 % 5 * 15 - 30);
}

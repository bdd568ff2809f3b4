using Data.DBCollection;
using Quenbury.Data;

namespace Quenbury.Game.Island;

// The fields, and what sells the next pair of them.
public sealed partial class IslandFBXManager
{
    private const int FieldsPerChapter = 2;
    private const int FieldLocks = 3;
    private const float ChapterTipHeight = 1.7f;

    private static readonly Vector2 SignShares = new(0.72f, 0.1f);

    // Where a lock beyond the first sight shows when the farm opens: right of the side buttons, below the top bar.
    private static readonly Vector2 FarLockOnScreen = new(-210, 460);

    private CropFbxController[] _ObjFarmlandCropControlFBXs = [];

    /// <summary>On the third, fifth and seventh field.</summary>
    private BuildingLock[] _ObjFarmlandLock = [];

    /// <summary>In the same places, for chapters 1 to 3.</summary>
    private DoubleList[] _ObjNextChapterTips = [];
    private ISceneMember[] profitTrimmings = [];
    private ISceneMember[] capacityTrimmings = [];

    /// <param name="cropId">The crop's index.</param>
    public void SetCropBySlot(int cropId, int cropType, int slot) =>
        _ObjFarmlandCropControlFBXs[slot].SetCrop(cropId, cropType);

    public void SetSlotNoCropUI(int slot, bool open) => _ObjFarmlandCropControlFBXs[slot].SetNoCrop(open);

    public void ChangeCropPB(int slot, float pb) => GrowthBarOf(slot)?.SetPB(pb);

    public bool JudgeCropPB(int slot) => GrowthBarOf(slot)?.PBActive() ?? true;

    private CropGrowthPB? GrowthBarOf(int slot) =>
        _ObjFarmlandCropControlFBXs[slot] is { IsRunning: true } field ? field.UICropPB.Badge<CropGrowthPB>() : null;

    private void LayOutFields(GetSlotPrefabObject farmland)
    {
        _ObjFarmlandCropControlFBXs = SiteLayout.Series(BuildingPlan.MaxWorkplaces, CropFbxController.Layout);
        _ObjFarmlandLock = SiteLayout.Series(
            FieldLocks,
            i => BuildingLock.Layout(BuildingIds.Farmland, SpotOf(i), FieldBehind(i))
        );
        _ObjNextChapterTips =
        [
            .. Enumerable
                .Range(0, FieldLocks)
                .Select(i => new DoubleList(
                    FarmlandArt.NextChapterSign().At(SpotOf(i).AtHeight(0)),
                    Floating
                        .Anchor(ChapterTipBadge.For(chapter: i + 2), 0, isShown: true)
                        .At(SpotOf(i).AtHeight(ChapterTipHeight))
                )),
        ];
        profitTrimmings = SiteLayout.Series(
            BuildingPlan.ExpansionsOfAKind,
            i => FarmlandArt.Trimming(ofProfit: true, i)
        );
        capacityTrimmings = SiteLayout.Series(
            BuildingPlan.ExpansionsOfAKind,
            i => FarmlandArt.Trimming(ofProfit: false, i)
        );
        farmland
            .Bought.Holding([
                .. _ObjFarmlandCropControlFBXs,
                .. _ObjFarmlandLock,
                .. profitTrimmings,
                .. capacityTrimmings,
            ])
            .Holding(_ObjNextChapterTips.SelectMany(tip => tip.Objs));

        // Towards the fields already bought and away from the screen's edge, where the side buttons stand.
        static Vector2 SpotOf(int fieldLock) => FarmlandPlan.Field(FieldBehind(fieldLock)).At(SignShares);
    }

    /// <summary>
    /// Where the camera looks when the farm opens: by the first fields, or, while a pair of fields beyond them is for
    /// sale, at the fields bought, with that pair's lock clear of the side buttons.
    /// </summary>
    public Vector3 GetFirstSight() =>
        _ObjFarmlandLock.Skip(1).FirstOrDefault(padlock => padlock.Object.Active) is { } far
            ? SceneCameraRig.Showing(far.Object.Position.OnGround().AtHeight(0), FarLockOnScreen)
            : IslandPlan.FirstSight.AtHeight(0);

    private static int FieldBehind(int fieldLock) => (fieldLock + 1) * FieldsPerChapter;

    private void ShowFields(int fields)
    {
        int chapter = CommonDataCollection.GameChapter;
        _ObjFarmlandCropControlFBXs.ShowFirst(fields);
        for (int i = 0; i < FieldLocks; i++)
        {
            bool isNext = fields == FieldBehind(i);
            _ObjNextChapterTips[i].SetActive(isNext && chapter == i + 1);
            _ObjFarmlandLock[i].Object.Active = isNext && chapter > i + 1 && chapter <= FieldLocks + 1;
        }
        UpdateWorkerFBX(BuildingIds.Farmland);
    }

    private void ShowTrimmings(int profitLevel, int capacityLevel)
    {
        bool isEven = Farm.Record(BuildingIds.Farmland).Slots % 2 == 0;
        profitTrimmings.ShowOnly(isEven ? profitLevel - 1 : -1);
        capacityTrimmings.ShowOnly(isEven ? capacityLevel - 1 : -1);
    }
}

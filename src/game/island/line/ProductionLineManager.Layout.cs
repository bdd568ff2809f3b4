/*
 * Builds the scene object of the production line: three halls of belts, the places where coins
 * pop, and a trigger box on each packing line. Hall files belts, goods and outfeed under the
 * hall's own stage but the coin spot under the next one, because AddTo looks the spot up by the
 * stage a load enters.
 */
using Data.Manager;
using Quenbury.Engine.Contacts;

namespace Quenbury.Game.Island;

public sealed partial class ProductionLineManager
{
    private const float CashHeight = 1.6f;

    public static SceneObject Layout()
    {
        var line = new ProductionLineManager();
        var root = new SceneObject(nameof(ProductionLineManager)).With(line._Timer, line);
        // No hall names these two stages as its next, so their spots are set here. AddTo indexes
        // the dictionary directly and throws for a stage it pays for that has no spot.
        line._TransMoneyEffectParent[CargoType.PILED_CROP] = BarnPlan.Site.ToWorld(BarnPlan.Unloading, CashHeight);
        line._TransMoneyEffectParent[CargoType.SKINNED_CROP] = WasherPlan.Site.ToWorld(
            WasherPlan.Intake(0),
            CashHeight
        );
        Hall(WasherPlan.Site, CargoType.SKINNED_CROP, next: CargoType.CRUSHED_CROP);
        Hall(CrusherPlan.Site, CargoType.CRUSHED_CROP, next: CargoType.PACKED_CROP);
        Hall(PackagerPlan.Site, CargoType.PACKED_CROP, next: CargoType.SHIPPED_CROP);
        return root.Holding(Enumerable.Range(0, HallPlan.Lines).Select(Sealer));

        void Hall(SitePlan hall, int stage, int next)
        {
            line._TransLine[stage] = [.. Enumerable.Range(0, HallPlan.Lines).Select(i => SingleLine.Of(hall, i))];
            root.Holding(
                line._TransFactoryPrefabParent[stage] = new SceneObject($"{hall.Name}Goods"),
                line.outfeeds[stage] = new Outfeed(hall)
            );
            line._TransMoneyEffectParent[next] = hall.ToWorld(
                new Vector2(HallPlan.BeltEnd, HallPlan.LineZ(0)),
                CashHeight
            );
        }
    }

    private static SceneObject Sealer(int line) =>
        new SceneObject(nameof(Sealer)) { Tag = PackedCropObject.SealerTag }
            .At(
                PackagerPlan.Site.ToWorld(new Vector2(PackagerPlan.SealingX, HallPlan.LineZ(line)), HallPlan.BeltHeight)
            )
            .With(new BoxCollider(new Vector3(0.2f, 1, 1)) { Role = ContactRole.Trigger });
}

/*
 * Holds the island's particle effects, windmill and washer basket, and switches them for
 * purchases, boosts and the pass. LayOutEffects hangs them in the scene and fills the two effect
 * arrays; until then those are empty and their setters find nothing to switch. Lasting effects go
 * through Switch, while the unlock burst is restarted.
 */
using Quenbury.Data;
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

// What shows a purchase, a boost or the farm pass.
public sealed partial class IslandFBXManager
{
    private readonly ParticleSystem _ParticleUnlock = IslandEffects.Unlock();
    /// <summary>
    /// Hung under the root and not under the plaza, so the pad's local centre has to be converted
    /// with ToWorld.
    /// </summary>
    private readonly ParticleSystem _ParticleDrone = IslandEffects
        .DroneDust()
        .At(PlazaPlan.Site.ToWorld(PlazaPlan.DronePad.Center));
    private readonly ParticleSystem _ParticleHotSale = IslandEffects
        .HotSale(WarehousePlan.Site.Footprint.Size)
        .At(WarehousePlan.Site.ToWorld(WarehousePlan.Site.WorkerCentre));
    private readonly WasherBasket washerBasket = new();
    private readonly Windmill objWindmill = new();
    private ParticleSystem[] _ParticleWorkHard = [];
    private ParticleSystem[] _ParticleFoison = [];

    public SceneObject GetWindMillTrans() => objWindmill.Object;

    public void PlayUnlockEffect(Vector3 pos)
    {
        // One system serves all unlocks, so it is moved before it restarts, and a second call
        // takes it away from the first place.
        _ParticleUnlock.Object.Position = pos;
        _ParticleUnlock.Restart();
    }

    public void SetEffectHotSale(bool play) => Switch(_ParticleHotSale, play);

    public void SetDroneEffect(bool show) => Switch(_ParticleDrone, show);

    public void SetEffectCrop(bool play)
    {
        // Fields not yet bought are stopped even when play is true: with 3 bought, only 0 to 2
        // play. The count is read at the time of the call.
        foreach (var (field, effect) in _ParticleFoison.Index())
            Switch(effect, play && field < Farm.Record(BuildingIds.Farmland).Slots);
    }

    public void SetEffectWorkHard(bool play)
    {
        foreach (var effect in _ParticleWorkHard)
            Switch(effect, play);
        // Drawn once before the loop, so all the sites get the same calm emoji.
        int emoji = play ? SuperVisior.HardAtWork : SuperVisior.DrawCalmEmoji();
        for (int id = BuildingIds.Barn; id <= BuildingIds.Office; id++)
            SetMood(SiteOf(id), emoji);
    }

    public void SetWindMillEffect(bool action) => objWindmill.SetRunning(action);

    public void WasherBasketAnim()
    {
        // With no workplace bought there is no basket to serve. Model numbers start at 1 and the
        // basket's index at 0, hence the subtraction.
        if (Farm.Record(BuildingIds.Washer).Slots is > 0 and var slots)
            washerBasket.Serve(WasherPlan.Site.WorkplaceModelFor(slots) - 1);
    }

    private static void Switch(ParticleSystem effect, bool play)
    {
        if (play)
            effect.Play();
        else
            effect.Stop();
    }

    private void LayOutEffects(SceneObject root)
    {
        root.Holding(_ParticleUnlock, _ParticleDrone, _ParticleHotSale, objWindmill);
        // Under Bought, the basket is hidden along with the rest until the washer is bought.
        SiteOf(BuildingIds.Washer).Bought.Holding(washerBasket);

        var fields = Enumerable.Range(0, BuildingPlan.MaxWorkplaces).Select(FarmlandPlan.Field);
        _ParticleFoison =
        [
            .. fields.Select(field => IslandEffects.HarvestSeason(field.Size).At(field.Center.AtHeight(0))),
        ];
        // These hang under the site and not under Bought, at the fields' local centres;
        // SetEffectCrop does the check for bought fields.
        SiteOf(BuildingIds.Farmland).Holding(_ParticleFoison);

        // The count Office - Farmland reaches Office because Barn's id follows Farmland's. It must
        // cover the same ids as the loop in SetEffectWorkHard.
        _ParticleWorkHard =
        [
            .. Enumerable
                .Range(BuildingIds.Barn, BuildingIds.Office - BuildingIds.Farmland)
                .Select(SiteOf)
                .Select(WorkHardOver),
        ];
    }

    private static ParticleSystem WorkHardOver(GetSlotPrefabObject site)
    {
        // The position is local to the site, unlike that of the effects under the root.
        var effect = IslandEffects.WorkHard(site.Plan.Footprint.Size).At(site.Plan.WorkerCentre.AtHeight(0));
        site.Bought.Holding(effect);
        return effect;
    }
}

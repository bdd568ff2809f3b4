/*
 * Assembles the vehicles and sets their pace. Harvester, Forklift and Truck each build a rig and
 * hand it to Layout, which turns the site's plan into world paths, fills in the Drive and hangs
 * rig and badge on a new scene object. They then add what their kind needs, such as Steering. The
 * walk moves the outer object, while Steering turns the rig inside it.
 */
using Data.Manager;
using Quenbury.Engine.Contacts;
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

/// <summary>The templates of the vehicles, each for the root of its building's site.</summary>
public static class Fleet
{
    // A round's shares sum to a little under 1, because each leg waits for a tick and a harvester halts at its plants.
    private static readonly (float Working, float Send, float Back) HarvesterRound = (0.37f, 0.25f, 0.25f);
    /// <summary>
    /// These come to 0.96, so with a time unit of 10 the legs take 9.6 seconds and 0.4 are left for
    /// waiting.
    /// </summary>
    private static readonly (float Working, float Send, float Back) HaulierRound = (0.17f, 0.395f, 0.395f);

    // One harvester of each pair is this much slower and the other as much faster, or all would move in step for ever.
    private static readonly float[] HarvesterLags = [0.02f, -0.02f, 0.035f, -0.035f, 0.05f, -0.05f, 0.065f, -0.065f];

    /// <summary>
    /// The field has to be 0 to 7, as HarvesterLags has eight entries. Field 2 gets 0.25 + 0.035 =
    /// 0.285 for the way back, and field 3 gets 0.215.
    /// </summary>
    public static Drive Harvester(int field)
    {
        var rig = new HarvesterRig(field);
        var drive = Layout(
            FarmlandPlan.Site,
            CargoType.RAW_CROP,
            field,
            rig,
            FarmlandPlan.Harvester(field),
            HarvesterRound with
            {
                Back = HarvesterRound.Back + HarvesterLags[field],
            },
            badgeHeight: 3
        );
        // CreatCrop and ClearCrop work on these heaps; for a forklift or truck the list stays
        // empty.
        drive._TransTrunkCrop = rig.Piles;
        drive.Object.Tag = SingleCrop.HarvesterTag;
        var header = new BoxCollider(new Vector3(1.6f, 1, 0.6f)) { Center = new(0, 0.4f, 1), Role = ContactRole.Mover };
        return drive.With(header, new Steering(rig.Object)).Turned(y: 180);
    }

    public static Drive Forklift(int worker)
    {
        var rig = new ForkliftRig(worker);
        return Layout(
                BarnPlan.Site,
                CargoType.PILED_CROP,
                worker,
                rig,
                BarnPlan.Forklift(worker),
                HaulierRound,
                badgeHeight: 2.1f
            )
            .With(new Steering(rig.Object));
    }

    public static Drive Truck(int worker)
    {
        var rig = new TruckRig(worker);
        // The plan's Y is the world's Z. Below this line the truck's body keeps facing +z, so it
        // reverses when it moves towards -z there.
        float bayMouth = WarehousePlan.Site.Origin.Y + WarehousePlan.BayMouth;
        return Layout(
                WarehousePlan.Site,
                CargoType.SHIPPED_CROP,
                worker,
                rig,
                WarehousePlan.Truck(worker),
                HaulierRound,
                badgeHeight: 2.6f
            )
            .With(new Steering(rig.Object, facesForward: place => place.Z < bayMouth));
    }

    internal static ParticleSystem FitExhaust(VehicleRig rig)
    {
        var exhaust = IslandEffects.Exhaust();
        rig.Exhaust.Holding(exhaust);
        return exhaust;
    }

    /// <summary>Turns the wheels and puffs, or rests.</summary>
    internal static void SetRunning(this VehicleRig rig, ParticleSystem exhaust, bool runs)
    {
        // Drive calls this on each tick, so Play is kept for an exhaust that is not emitting yet.
        if (!runs)
            exhaust.Stop();
        else if (!exhaust.IsEmitting)
            exhaust.Play();
        for (int i = 0; i < rig.Wheels.Count; i++)
            rig.Wheels[i].IsPlaying = runs;
    }

    private static Drive Layout(
        SitePlan site,
        int stage,
        int queue,
        VehicleRig rig,
        VehicleLegs legs,
        (float Working, float Send, float Back) round,
        float badgeHeight
    )
    {
        var drive = new Drive
        {
            _Factory = stage,
            _Queue = queue,
            _WorkingTime = round.Working,
            _ToSendPlaceTime = round.Send,
            _ToWorkPlaceTime = round.Back,
            PathFromStartToWorkPlace = Placed(legs.Start),
            PathWorking = Placed(legs.Working),
            PathToSendPlace = Placed(legs.Send),
            PathFromSendPlaceToWorkPlace = Placed(legs.Back),
            _Rig = rig,
            _EffectGas = FitExhaust(rig),
            _UIAnchor = Floating.Anchor(DozeBadge.Layout, badgeHeight),
        };
        drive._UIAnchor.OnClick<DozeBadge>(badge => badge.Button, drive.OnBtnClick);
        // The object is placed in the site's own coordinates, since it goes under the site's root,
        // whereas the walks use world points.
        new SceneObject(rig.Object.Name)
            .At(legs.Start[0].AtHeight(0))
            .With(drive)
            .Holding(NewSlot.Popping(rig), drive._UIAnchor);
        return drive;

        Vector3[] Placed(Vector2[] leg) => [.. leg.Select(point => site.ToWorld(point))];
    }
}

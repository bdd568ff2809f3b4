/*
 * Lays out the figures and props that move by themselves: kiosk visitors, a walker with a water
 * spray and a blinking buoy. Layout gathers these with the QueueUp that the kiosk visitors' MoveTo
 * relies on. Porter and Customer instead return single figures for the roots of other buildings,
 * each wired to the component that walks it.
 */
using Quenbury.Engine.Animation;
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Navigation;

namespace Quenbury.Game.Island;

/// <summary>The people and things that give the island life and earn nothing.</summary>
internal static class Townsfolk
{
    private static readonly Vector2 LawnStart = new(IslandPlan.StreetX + 1.3f, 9);
    private static readonly Vector2 BuoyPlace = Sites.PierHead + new Vector2(-5, 9);

    /// <summary>
    /// Each profile starts at the radius and height where the one before ends, such as 0.3 at 0.4,
    /// so the coloured bands meet without a gap.
    /// </summary>
    private static readonly Model Buoy = ModelKit.Model(
        "Buoy",
        kit =>
        {
            kit.IsFreeFloating = true;
            kit.Lathe(
                Vector3.Zero,
                Palette.Red.Base.Shiny(),
                10,
                (0.4f, -0.2f),
                (0.6f, 0.1f),
                (0.5f, 0.3f),
                (0.3f, 0.4f)
            );
            kit.Lathe(Vector3.Zero, Palette.White, 10, (0.3f, 0.4f), (0.2f, 0.85f));
            kit.Lathe(
                Vector3.Zero,
                Palette.Red.Base.Shiny(),
                10,
                (0.2f, 0.85f),
                (0.14f, 1.15f),
                (0.24f, 1.2f),
                (0, 1.2f)
            );
        }
    );
    /// <summary>
    /// A model of its own, so that the lamp's material can change without the buoy's. Its centre at
    /// 1.35 less its radius of 0.19 gives 1.16, just below the buoy's top at 1.2, so the two touch.
    /// </summary>
    private static readonly Model BuoyLamp = ModelKit.Model(
        "BuoyLamp",
        kit => kit.Ball(new(0, 1.35f, 0), 0.19f, Palette.Gold.Dark)
    );

    public static SceneObject Layout() =>
        new SceneObject(nameof(Townsfolk))
            .With(new QueueUp { TransEnd = [.. PlazaPlan.QueuePlaces.Select(place => PlazaPlan.Site.ToWorld(place))] })
            .Holding(PlazaPlan.IdlePlaces.Select(KioskCustomer))
            .Holding(Sprinkler(), Beacon());

    /// <summary>For the root of a hall.</summary>
    public static ISceneMember Porter(int buildingId)
    {
        var porter = Figures.Carrier(Outfits.BarnHand.WornBy(buildingId), out var box);
        return porter.With(
            new CarryWorker
            {
                _Path = HallPlan.PorterPath,
                _ObjBox = box,
                Anim = porter.Animator,
            }
        );
    }

    /// <summary>For the root of the trade centre.</summary>
    public static ISceneMember Customer(Vector2[] path, int index)
    {
        // The height set here matters beyond the first frame, because PlacePath gives the walker's
        // own height to every point of the path.
        var customer = Figures.Tourist(index).At(path[0].AtHeight(HallPlan.FloorHeight / 2));
        return customer.With(new TradeCenterTourist { _Path = path, _Anim = customer.Animator });
    }

    /// <summary>
    /// Looks repeat once the index passes Tourist.Looks. Stay times rise by 1.3 from 3, so the
    /// first three visitors wait 3, 4.3 and 5.6 seconds and do not all set off together.
    /// </summary>
    private static ISceneMember KioskCustomer(Vector2 place, int index) =>
        Figures
            .Walker(Outfits.Tourists[index % Tourist.Looks].WornBy(index))
            .At(PlazaPlan.Site.ToWorld(place))
            .With(new WalkingAgent(), new MoveTo { StayTime = 3 + index * 1.3f });

    // Someone who wets the street's dust, up and down.
    private static SceneObject Sprinkler()
    {
        const float Length = 9;
        const float Seconds = 11;
        var walker = Figures.Walker(Outfits.Farmer);
        // Goes from z 9 to z 18 and back to the start, so the loop closes without a jump after 22
        // seconds.
        var round = new TweenAnimation(it =>
            new Sequence(it)
                .Then(it.Walk([LawnStart.AtHeight(0) + Vector3.UnitZ * Length], Seconds))
                .Then(it.Walk([LawnStart.AtHeight(0)], Seconds))
                .Looped()
        )
        {
            IsPlaying = true,
        };
        return new SceneObject(nameof(Sprinkler)).Holding(
            walker.At(LawnStart.AtHeight(0)).With(round, new SprayEffect { _ObjSprayEffect = Spray })
        );

        static SceneObject Spray()
        {
            // Placed and aimed for a walk towards -z. SprayEffect turns the whole object by 180
            // degrees when the walker heads for +z.
            var water = IslandEffects.WasherSpray(-Vector3.UnitZ).At(new Vector3(0, 0.6f, -0.4f));
            water.Play();
            return new SceneObject(nameof(Spray)).Holding(water);
        }
    }

    private static ISceneMember Beacon()
    {
        var light = new MatChange { _MatLight = Material.Lit with { Glow = Palette.Gold.Light } };
        // Starts tilted to -8 degrees and swings to 8, so that the yoyo rocks evenly about
        // upright.
        var rocking = new TweenAnimation(it =>
            it.Turned(z: -8).TweenLocalAngles(new Vector3(0, 0, 8), 1.7f).Eased(Ease.InOutSine).Yoyo().ForTheEye()
        );
        var effects = new EffectController { matChangeEffect = [light], tweenEffect = [rocking] };
        effects.SetEffect(true);
        // The light hangs on the lamp and not on the buoy, because MatChange searches its own
        // object and below, and renderer 0 must be the lamp.
        return MeshRenderer
            .Loose(Buoy)
            .At(BuoyPlace.AtHeight(Shore.SeaLevel))
            .With(rocking, effects)
            .Holding(MeshRenderer.Loose(BuoyLamp).With(light));
    }
}

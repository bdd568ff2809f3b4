using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>A vehicle that stands on its object and faces +z, with the parts that driving it needs.</summary>
public class VehicleRig : ISceneMember
{
    private const float RollingSpeed = 2.4f;
    private const float ShadowSpread = 1.6f;

    private readonly List<SceneObject> models = [];
    private readonly List<TweenAnimation> wheels = [];

    /// <param name="footprint">Its width and length.</param>
    internal VehicleRig(string name, Vector2 footprint, Figure driver, Vector3 exhaust)
    {
        var shadow = MeshRenderer.Loose(GroundShade.Blob);
        shadow.Object.LocalScale = (footprint * ShadowSpread).AtHeight(1);
        Driver = driver;
        Exhaust = new SceneObject("Exhaust").At(exhaust);
        Object = new SceneObject(name).Holding(shadow, Driver, Exhaust);
    }

    public SceneObject Object { get; }

    /// <summary>From the humblest up. The first is shown; all other parts fit every one.</summary>
    public IReadOnlyList<SceneObject> Models => models;

    /// <summary>The axles of all models, paused.</summary>
    public IReadOnlyList<TweenAnimation> Wheels => wheels;

    /// <summary>An empty object at the mouth of the exhaust pipe.</summary>
    public SceneObject Exhaust { get; }

    /// <summary>Its animator takes <see cref="Figures.Doze"/>.</summary>
    public Figure Driver { get; }

    /// <summary>A paused turning about the x axis.</summary>
    private protected static TweenAnimation Rolling(float degreesPerSecond)
    {
        var rolling = TweenAnimation.Spin(Vector3.UnitX * degreesPerSecond);
        rolling.Pause();
        return rolling;
    }

    internal SceneObject AddModel(Model body, Model wheel, params Axle[] axles)
    {
        var model = MeshRenderer.Loose(body).Object.Holding(axles.Select(axle => Mount(axle, wheel)));
        model.Active = models.Count == 0;
        models.Add(model);
        Object.Holding(model);
        return model;
    }

    private SceneObject Mount(Axle axle, Model wheel)
    {
        wheels.Add(Rolling(RollingSpeed / axle.Radius / Maths.Degree));
        return new SceneObject("Axle")
            .At(new Vector3(0, axle.Radius, axle.Z))
            .With(wheels[^1])
            .Holding(
                ModelKit.Sides.Select(side =>
                    MeshRenderer
                        .Loose(wheel)
                        .At(new Vector3(side * axle.HalfTrack, 0, 0))
                        .Turned(z: -90 * side)
                        .Scaled(axle.Radius)
                )
            );
    }
}

/// <summary>Two wheels, each <paramref name="HalfTrack"/> from the middle.</summary>
internal readonly record struct Axle(float Z, float Radius, float HalfTrack);

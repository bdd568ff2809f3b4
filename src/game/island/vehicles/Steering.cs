namespace Quenbury.Game.Island;

/// <summary>Swings a vehicle's body round the corners that its path takes sharply.</summary>
/// <param name="facesForward">Where it holds for the vehicle's place, the body faces +z whichever way it moves.</param>
public sealed class Steering(SceneObject body, Func<Vector3, bool>? facesForward = null) : Component
{
    private const float TurnRate = 12;
    private const float SightReach = 3;

    private Quaternion heading = Quaternion.Identity;
    private double steeredAt = double.NegativeInfinity;

    protected override void OnCreate() => Object.Add(new OnSight(Steer, SightReach));

    private void Steer()
    {
        var goal = facesForward?.Invoke(Object.Position) == true ? Quaternion.Identity : Object.Rotation;
        heading = Quaternion.Slerp(heading, goal, Maths.Approach(TurnRate, (float)(World.Time.Now - steeredAt)));
        steeredAt = World.Time.Now;
        body.Rotation = heading;
    }
}

namespace Quenbury.Game.Island;

/// <summary>Finds the vehicles that nobody has taken.</summary>
public sealed class Garage : Component
{
    public IReadOnlyList<SceneObject> AllCar { get; init; } = [];

    public bool JudgeIfHasIdleCarInQueue(int queue) => FindIdle(queue) is not null;

    /// <summary>Takes the first idle vehicle of a queue, if there is one.</summary>
    public SceneObject? GetIdleCarInQueue(int queue)
    {
        var car = FindIdle(queue);
        car?.SetDriving(true);
        return car?.Object;
    }

    private Drive? FindIdle(int queue) =>
        AllCar
            .Select(car => car.Get<Drive>())
            .FirstOrDefault(car => car.Queue == queue && car.Object.IsActiveInScene && !car.IsDriving());
}

namespace Quenbury.Game.Island;

/// <summary>Over a worker who earns at a desk: the ring of the work in hand, or the button that wakes the worker.</summary>
public sealed class WorkBadge : Component
{
    /// <summary>Shown at first.</summary>
    public required ProgressBar Progress { get; init; }
    public required Button Wake { get; init; }

    public static SceneObject Layout()
    {
        var ring = Kit.Ring().At(Place.Bottom(0, 76, 76)).Holding(BadgeKit.Picture("coin").At(Place.Fill(17)));
        var wake = DozeBadge.Sleeper().With(new TapGrace()).AsButton().Hidden();
        return BadgeKit.Root(new WorkBadge { Progress = ring, Wake = wake }, ring, BadgeKit.Bobbing(wake));
    }
}

/*
 * Runs 14 items along a conveyor and shows goods on them only when some have come in.
 * ProductionLineManager calls Take when an item finishes its line; when the conveyor raises
 * Restarted for one of its own items, Load gives it the waiting model or hides it.
 */
namespace Quenbury.Game.Island;

/// <summary>The belt from a hall to the next building. It is for show, and carries the likeness of what last arrived.</summary>
public sealed class Outfeed : ISceneMember
{
    private const int Items = 14;
    private const float Speed = 2.2f;

    private readonly MeshRenderer[] items =
    [
        .. Enumerable.Range(0, Items).Select(_ => MeshRenderer.Loose(CargoModels.Washer[0]).Hidden()),
    ];
    private Model? waiting;

    public Outfeed(SitePlan hall)
    {
        var belt = HallPlan.Outfeed;
        // ChangeTime is the time to cross one gap between items: a belt 15 long gives 14 / 14 /
        // 2.2, about 0.45 seconds.
        var conveyor = new Conveyor
        {
            _Speed = Speed,
            _TransQueue = [.. items.Select(item => item.Object)],
            ChangeTime = (belt.Height - 1) / Items / Speed,
        };
        conveyor.Restarted += Load;
        Object = new SceneObject(nameof(Outfeed))
            .At(
                hall.ToWorld(
                    new Vector2(belt.Center.X, HallPlan.LineZ(0) + Conveyor.Start.X),
                    HallPlan.BeltHeight - Conveyor.Start.Y
                )
            )
            .Turned(y: 90)
            .With(conveyor)
            .Holding(items);
    }

    public SceneObject Object { get; }

    /// <summary>
    /// Keeps one model, so of two that come before the next Load only the later is shown.
    /// </summary>
    public void Take(Model goods) => waiting = goods;

    public void Clear()
    {
        waiting = null;
        items.ShowFirst(0);
    }

    private void Load(SceneObject item)
    {
        item.Active = waiting is not null;
        if (waiting is not null)
            item.Get<MeshRenderer>().Model = waiting;
        // Forgotten once loaded, so that one arrival does not fill the following items too.
        waiting = null;
    }
}

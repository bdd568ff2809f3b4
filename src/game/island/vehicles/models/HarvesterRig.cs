namespace Quenbury.Game.Island;

/// <summary>A harvester, about 2.6 wide and 3.8 long, in four models.</summary>
public sealed class HarvesterRig : VehicleRig
{
    private const float RollerDegreesPerSecond = 420;

    /// <param name="field">Picks the driver.</param>
    public HarvesterRig(int field)
        : base(
            "Harvester",
            new(2.4f, 3.4f),
            Figures.Driver(Outfits.Farmer.WornBy(field)).At(HarvesterModels.Seat),
            HarvesterModels.Exhaust
        )
    {
        Rollers = [.. HarvesterModels.All.Select(AddRank)];
        Pile = new SceneObject("Pile").At(HarvesterModels.HopperFloor);
        Piles = [.. CropModels.Pieces.Select(TrailerPile.Of)];
        Object.Holding(Pile.Holding(Piles));
    }

    /// <summary>One for each model, paused.</summary>
    public IReadOnlyList<TweenAnimation> Rollers { get; }

    /// <summary>The middle of the hopper's floor, which is 1.3 wide and 1 long.</summary>
    public SceneObject Pile { get; }

    /// <summary>By crop, an object at <see cref="Pile"/> whose hidden children make a heap when shown in order.</summary>
    public IReadOnlyList<SceneObject> Piles { get; }

    private TweenAnimation AddRank(HarvesterModels.Rank rank)
    {
        var rolling = Rolling(RollerDegreesPerSecond);
        var roller = MeshRenderer.Loose(HarvesterModels.Roller).At(HarvesterModels.RollerAxis).With(rolling);
        roller.Tint = rank.RollerTint;
        roller.Object.LocalScale = new(rank.CutWidth / HarvesterModels.RollerLength, 1, 1);
        AddModel(rank.Body, VehicleParts.FieldWheel, rank.Axles).Holding(roller);
        return rolling;
    }
}

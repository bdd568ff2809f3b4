namespace Quenbury.Game.Island;

/// <summary>A forklift, about 1.2 wide and 2.2 long, in four models that share one fork.</summary>
public sealed class ForkliftRig : VehicleRig
{
    private const float LoweredHeight = 0.08f;
    private const float RaisedHeight = 0.5f;

    private readonly MeshRenderer crate = MeshRenderer
        .Loose(CropModels.Crates[0])
        .At(Vector3.UnitY * Freight.PalletHeight);

    /// <param name="workplace">Picks the driver.</param>
    public ForkliftRig(int workplace)
        : base(
            "Forklift",
            new(1.3f, 2),
            Figures.Driver(Outfits.BarnHand.WornBy(workplace)).At(ForkliftModels.Seat),
            ForkliftModels.Exhaust
        )
    {
        foreach (var (body, axles) in ForkliftModels.All)
            AddModel(body, VehicleParts.RoadWheel, axles);
        ForkBottom = new SceneObject("ForkBottom").At(new Vector3(0, LoweredHeight, ForkliftModels.MastZ));
        ForkTop = new SceneObject("ForkTop").At(new Vector3(0, RaisedHeight, ForkliftModels.MastZ));
        Box = MeshRenderer
            .Loose(Loads.Pallet)
            .Object.Holding(crate)
            .At(new Vector3(0, 0.06f, 0.53f))
            .Scaled(0.9f)
            .Hidden();
        Fork = MeshRenderer.Loose(ForkliftModels.Fork).Object.At(ForkBottom.LocalPosition).Holding(Box);
        Object.Holding(Fork, ForkBottom, ForkTop);
    }

    /// <summary>Starts lowered.</summary>
    public SceneObject Fork { get; }

    /// <summary>Rides on the fork; starts hidden.</summary>
    public SceneObject Box { get; }

    /// <summary>Its local height is the fork's when loaded.</summary>
    public SceneObject ForkTop { get; }

    /// <summary>Its local height is the fork's when empty.</summary>
    public SceneObject ForkBottom { get; }

    /// <summary>Fills the box with a crop, given by its index.</summary>
    public void ShowCrop(int crop) => crate.Model = CropModels.Crates[crop];
}

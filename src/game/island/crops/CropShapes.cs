using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>How one crop is modelled, from the seedling to the shop's shelf.</summary>
internal abstract class CropShapes(string name, Color skin, Color flesh)
{
    /// <summary>By crop index.</summary>
    public static readonly IReadOnlyList<CropShapes> All =
    [
        new TomatoShapes(),
        new PumpkinShapes(),
        new PotatoShapes(),
        new CornShapes(),
        new OnionShapes(),
        new MelonShapes(),
        new AppleShapes(),
        new MushroomShapes(),
    ];

    public string Name => name;
    public Color Skin => skin;
    public Color Flesh => flesh;

    /// <summary>Whether one piece takes the room of several of a smaller crop.</summary>
    public virtual bool IsBulky => false;

    /// <summary>The colour of its fruit while it is still growing.</summary>
    protected static Color Unripe => Grass.Light;

    /// <summary>One piece, of about unit radius, around the origin.</summary>
    /// <param name="segments">How round it is: 5 for one of hundreds, 8 for one that is looked at.</param>
    protected abstract void Piece(ModelKit kit, int segments);

    public abstract void Seedling(ModelKit kit);

    public abstract void Young(ModelKit kit);

    public abstract void Ripe(ModelKit kit);

    /// <summary>What the crusher makes of it, to lie on a dish.</summary>
    public abstract void Crushed(ModelKit kit);

    /// <summary>The bottle, jar or bag that it is sold in.</summary>
    public abstract void Packed(ModelKit kit);

    public void Produce(ModelKit kit, Vector3 centre, float radius, int segments = 8, float yaw = 0, float tilt = 0)
    {
        using (kit.Unshaded())
        using (kit.At(centre, yaw, tilt, scale: radius))
            Piece(kit, segments);
    }
}

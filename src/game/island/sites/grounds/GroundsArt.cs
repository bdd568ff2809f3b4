namespace Quenbury.Game.Island;

public static class GroundsArt
{
    /// <summary>Lamps, signposts and benches along the roads, about the middle of the island.</summary>
    public static ISceneMember Roadside() => new SceneObject(nameof(Roadside));

    /// <summary>Walls, hedges and fences between the lots, about the middle of the island.</summary>
    public static ISceneMember Walls() => new SceneObject(nameof(Walls));

    /// <summary>About the car park's origin.</summary>
    public static ISceneMember CarPark() => Blockout.Boxes(Palette.Steel.Base, 0.02f, GroundsPlan.CarPark.Lot);

    /// <summary>Stands on what can be bought next, about its own foot. The price floats above it.</summary>
    public static ISceneMember Padlock() => Blockout.Moving(Palette.Gold.Base, new(1.6f, 1.8f, 0.6f));
}

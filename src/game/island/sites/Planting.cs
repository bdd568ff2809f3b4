namespace Quenbury.Game.Island;

/// <summary>Puts the island's trees and flowers on a lot, where none grow wild.</summary>
internal static class Planting
{
    public static ISceneMember PlantedAt(this Model plant, float x, float z, float scale = 1) =>
        MeshRenderer.Standing(plant).At(new Vector3(x, 0, z)).Turned(y: x * 71 + z * 37).Scaled(scale);

    /// <summary>A clump of flowers at each spot, of every kind in turn.</summary>
    public static IEnumerable<ISceneMember> Flowers(params Vector2[] spots) =>
        spots.Select((spot, i) => Plants.Flowers[i % Plants.Flowers.Length].PlantedAt(spot.X, spot.Y, 1.15f));
}

using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>Makes the models of things that stand square to the island's axes.</summary>
public static class Architecture
{
    private static readonly Vector3 TowardsCamera = Vector3.Transform(
        -Vector3.UnitZ,
        Maths.Euler(SceneCameraRig.Pitch, SceneCameraRig.Yaw, 0)
    );

    /// <summary>A model that must not be turned, because its details lack the sides that the camera never sees.</summary>
    public static Model Model(string name, Action<ModelKit> recipe) =>
        ModelKit.Model(
            name,
            kit =>
            {
                kit.SeenFrom = TowardsCamera;
                recipe(kit);
            }
        );

    /// <summary>One such model for each of the four stages.</summary>
    public static IReadOnlyList<Model> Stages(string name, Action<ModelKit, StageStyle> recipe) =>
        [.. StageStyle.All.Select(style => Model($"{name}{style.Stage}", kit => recipe(kit, style)))];
}

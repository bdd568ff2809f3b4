using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public static class PlazaArt
{
    private static readonly Model Paved = Architecture.Model("Plaza", TownSquare.Build);

    /// <summary>All that stays: the paving, the kiosk, the drone's pad and the pitches of the two extras.</summary>
    public static ISceneMember Square() => MeshRenderer.Standing(Paved);

    /// <summary>About its own foot. It comes and goes every half minute, so it must cast no shadow.</summary>
    public static ISceneMember Canteen() => Visiting(Refreshments.FoodVan, PlazaPlan.Canteen);

    /// <inheritdoc cref="Canteen"/>
    public static ISceneMember VendingMachine() => Visiting(Refreshments.DrinksMachine, PlazaPlan.VendingMachine);

    private static SceneObject Visiting(Model model, Rect pitch) =>
        new SceneObject(model.Name).Holding(
            MeshRenderer.Loose(model),
            MeshRenderer.Loose(GroundShade.Blob).At(Vector3.UnitY * 0.02f).Scaled(pitch.Width * 1.3f)
        );
}

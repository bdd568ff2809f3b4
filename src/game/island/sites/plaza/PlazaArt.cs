namespace Quenbury.Game.Island;

public static class PlazaArt
{
    /// <summary>All that stays: the paving, the kiosk, the drone's pad and the pitches of the two extras.</summary>
    public static ISceneMember Square() =>
        new SceneObject(nameof(Square)).Holding(
            Blockout.Boxes(Palette.Pink.Base, 2.6f, PlazaPlan.Kiosk),
            Blockout.Boxes(Palette.Steel.Base, 0.04f, PlazaPlan.DronePad)
        );

    /// <summary>About its own foot. It comes and goes every half minute, so it must cast no shadow.</summary>
    public static ISceneMember Canteen() => Blockout.Moving(Palette.Orange.Base, PlazaPlan.Canteen.Size.AtHeight(2.4f));

    /// <inheritdoc cref="Canteen"/>
    public static ISceneMember VendingMachine() =>
        Blockout.Moving(Palette.Red.Base, PlazaPlan.VendingMachine.Size.AtHeight(2.2f));
}

namespace Quenbury.Game.Island;

public static class WindmillArt
{
    /// <summary>Where the sails turn, about z, while the farm pass runs.</summary>
    public static readonly Vector3 Hub = new(0, 5.5f, 2.4f);

    /// <summary>The windows and lanterns, about the site's origin, which glow while the farm pass runs.</summary>
    public static readonly Model Lamps = Blockout.Model(
        Palette.Gold.Light,
        1.5f,
        Rect.Around(new(0, 2.2f), new(1, 0.2f))
    );

    public static ISceneMember Tower() => Blockout.Boxes(Palette.White, 6, WindmillPlan.Footprint);

    /// <summary>About the hub.</summary>
    public static ISceneMember Sails() => Blockout.Moving(Palette.Red.Base, new(6, 0.5f, 0.2f));
}

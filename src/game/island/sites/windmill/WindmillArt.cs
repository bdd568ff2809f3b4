/*
 * Holds the windmill's models and makes scene members from them. The tower and the lamps share the
 * site's origin, while the sails are modelled about their own centre, so whoever places them must
 * put them at Hub for them to meet the shaft.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public static class WindmillArt
{
    /// <summary>Where the sails turn, about z, while the farm pass runs.</summary>
    public static readonly Vector3 Hub = new(0, 5.9f, 2.1f);

    /// <summary>The windows and lanterns, about the site's origin, which glow while the farm pass runs.</summary>
    public static readonly Model Lamps = Architecture.Model("WindmillLamps", MillTower.Lights);

    /// <summary>
    /// Static fields are set in textual order and MillTower's cap reads Hub, so Hub must stay above
    /// this: a build during initialisation would otherwise see zero.
    /// </summary>
    private static readonly Model Mill = Architecture.Model("Windmill", MillTower.Build);
    private static readonly Model Cross = ModelKit.Model(
        "WindmillSails",
        kit =>
        {
            kit.IsFreeFloating = true;
            kit.Ball(new(0, 0, 0.1f), 0.36f, Gold.Base.Shiny(), 10);
            for (int sail = 0; sail < 4; sail++)
                using (kit.At(Vector3.Zero, roll: 35 + sail * 90))
                    Sail(kit);
        }
    );

    public static ISceneMember Tower() => MeshRenderer.Standing(Mill);

    /// <summary>About the hub.</summary>
    public static ISceneMember Sails() => MeshRenderer.Loose(Cross);

    /// <summary>
    /// Draws one sail pointing up; the caller rolls it into place. The cloth spans Middle plus and
    /// minus 1.3, so from 0.9 to 3.5, in alternating colours with a slat at the top of each bay.
    /// </summary>
    private static void Sail(ModelKit kit)
    {
        const float Middle = 2.2f;
        kit.Block(new(0, 0, 0.06f), new(0.17f, 3.65f, 0.17f), Wood.Base);
        kit.Block(new(1.08f, 0.9f, 0.04f), new(0.09f, 2.66f, 0.1f), Wood.Light);
        using var _ = kit.Unshaded();
        foreach (var (y, height, index) in Spacing.Bays(2.6f, 0.52f))
        {
            kit.Block(new(0.55f, Middle + y - height / 2, 0), new(1, height, 0.04f), index % 2 == 0 ? White : Red.Base);
            kit.Block(new(0.5f, Middle + y + height / 2, 0.04f), new(1.3f, 0.06f, 0.08f), Wood.Light);
        }
    }
}

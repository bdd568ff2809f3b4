/*
 * Holds two models of the research site without its building: the plot for sale, with a flask on a
 * crate, and the meteorite in the wild. ResearchArt shows them through EmptyPlot and Wilderness.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static class ResearchLot
{
    public static readonly Model Plot = CentreLot.ForSale(
        "Research",
        Purple.Base,
        Observatory.FlaskIcon,
        kit =>
        {
            kit.Crate(Vector3.Zero, yaw: 15);
            kit.Block(new(0, 0.55f, 0), new(0.7f, 0.08f, 0.7f), Wood.Light);
            // The board starts at 0.55 and is 0.08 thick, so the flask stands at 0.63.
            LabBenches.Flask(kit, new(0, 0.63f, 0), 0.7f, Purple.Base);
            kit.PottedPlant(new(0.9f, 0, -0.6f));
        }
    );

    /// <summary>Something worth studying, in its crater.</summary>
    public static readonly Model Meteorite = Architecture.Model(
        nameof(Meteorite),
        kit =>
        {
            kit.Lathe(Vector3.Zero, Wood.Base.Mix(Wood.Light, 0.4f), 14, (2.6f, 0), (2.1f, 0.35f), (1.85f, 0.35f));
            // Starts from the rim point where the first lathe ends, (1.85, 0.35), so the two
            // colours meet without a gap.
            kit.Lathe(Vector3.Zero, Wood.Dark.Mix(Wood.Base, 0.5f), 14, (1.85f, 0.35f), (1.3f, 0.05f), (0, 0.04f));
            // Centred at 0.45 with a radius of 1, the rock is partly sunk in the ground.
            kit.Ball(new(0, 0.45f, 0), 1, Slate.Dark, 11, Slate.Light, lumps: 0.08f);
            foreach (var (spot, yaw) in Greenery.Around(9, 0.4f, 0.7f))
                using (kit.At(spot, yaw, pitch: kit.Random.Range(5f, 65), scale: kit.Random.Range(0.9f, 1.4f)))
                    kit.Lathe(
                        Vector3.Zero,
                        kit.Random.Pick(Purple.Base, Purple.Light).Shiny(),
                        5,
                        (0.14f, 0),
                        (0.24f, 0.95f),
                        (0, 1.2f)
                    );
            foreach (var (spot, _) in Greenery.Around(7, 2.3f, 0.2f))
                kit.Ball(spot, kit.Random.Range(0.18f, 0.38f), Steel.Base, 6, Steel.Light, lumps: 0.1f);
        }
    );
}

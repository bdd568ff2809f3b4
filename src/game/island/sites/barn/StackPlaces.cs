/*
 * Models the crate piles' places: a pallet for one in use and white-cornered spots holding hay or
 * sacks for the spare ones. Each recipe draws about the origin and starts with Corners, which
 * marks the ground in the given paint. The pallet and the corner marks take their extent from
 * Size, so they follow the barn's plan.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The places in the barn's yard where crates are piled, each about its middle.</summary>
internal static class StackPlaces
{
    private static readonly Vector2 Size = BarnPlan.Stack(0).Size;

    public static readonly Model InUse = Architecture.Model(
        "StackPallet",
        kit =>
        {
            const float Board = 0.06f;
            // The boards lie on top of the bearer, so the two heights add up to PalletHeight and
            // the crates' resting level stays put if Board changes.
            const float Bearer = BarnPlan.PalletHeight - Board;
            Corners(kit, Red.Base);
            kit.Block(Vector3.Zero, (Size - new Vector2(0.12f)).AtHeight(Bearer), Wood.Dark);
            foreach (var (x, width, _) in Spacing.Bays(Size.X, 0.36f))
                kit.Block(
                    new(x, Bearer, 0),
                    new(width * 0.8f, Board, Size.Y),
                    kit.Vary(Wood.Light.Mix(Sand.Base, 0.2f), 0.1f)
                );
        }
    );

    public static readonly Model[] Spare =
    [
        Architecture.Model(
            "SpareHay",
            kit =>
            {
                Corners(kit, White);
                kit.HayBale(new(-0.35f, 0, -0.3f), yaw: 8);
                kit.HayBale(new(0.3f, 0, 0.4f), yaw: -14);
            }
        ),
        Architecture.Model(
            "SpareSacks",
            kit =>
            {
                Corners(kit, White);
                kit.Barrel(new(-0.45f, 0, -0.2f));
                kit.Sack(new(0.35f, 0, -0.25f));
                kit.Sack(new(0.15f, 0, 0.35f));
            }
        ),
    ];

    private static void Corners(ModelKit kit, Paint paint)
    {
        const float Arm = 0.5f;
        const float Line = 0.13f;
        using var _ = kit.Airy();
        foreach (var corner in Spacing.Corners(Size + new Vector2(0.35f)))
        {
            // Each arm shifts inwards by (0.5 - 0.13) / 2 = 0.185, so its outer end passes the
            // corner by 0.065, half of Line, and the two arms close into a full L.
            Vector3 inwards = Vector3.CopySign(new((Arm - Line) / 2), -corner);
            kit.Patch(corner + new Vector3(inwards.X, 0.02f, 0), new(Arm, Line), paint);
            kit.Patch(corner + new Vector3(0, 0.02f, inwards.Z), new(Line, Arm), paint);
        }
    }
}

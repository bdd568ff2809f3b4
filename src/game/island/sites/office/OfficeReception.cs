/*
 * Models the ground where the office's guest comes down, in two states that share one pad: a plain
 * one, and one in red and gold with a carpet along the guest's walk.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static class OfficeReception
{
    public static readonly Model Vacant = Architecture.Model("LandingPad", kit => Pad(kit, Slate.Base, White));

    public static readonly Model RedCarpet = Architecture.Model(
        "RedCarpet",
        kit =>
        {
            Pad(kit, Red.Base, Gold.Base);
            // Both corners have y 5.9, so the rect gives only a middle and a length, from x -4 to
            // -0.1, or 3.9.
            var run = new Rect(OfficePlan.GuestLanding, OfficePlan.GuestWaiting + new Vector2(0.7f, 0));
            CentreModels.Mat(kit, run.Center.AtHeight(0.005f), new(run.Width, 1.15f), Red.Base, Gold.Base);
        }
    );

    private static void Pad(ModelKit kit, Color field, Color marks)
    {
        using var place = kit.At(OfficePlan.GuestLanding.AtHeight(0));
        using var airy = kit.Airy();
        kit.Floor(0.04f, Outline.Radial(20, 0.95f), marks);
        // Covers the disc below out to 0.82, which leaves a rim 0.13 wide in the marks' colour.
        kit.Floor(0.05f, Outline.Radial(20, 0.82f), field);
        kit.Floor(0.06f, Outline.Star(5, 0.62f), marks);
    }
}

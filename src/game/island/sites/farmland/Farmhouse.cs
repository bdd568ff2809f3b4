/*
 * Builds the farmhouse's stages as fixed models, with a wind wheel that turns. Raise draws the
 * wind pump, the house and, from stage 1 on, a wing; Build picks the model for a stage and adds
 * the wheel as a separate child, since it has to move. Pump and wheel both take their place from
 * PumpFoot, which keeps them together.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The farmer's home behind the fields: a cabin that grows into a villa, and its wind pump.</summary>
internal static class Farmhouse
{
    private const float WheelDegreesPerSecond = 70;
    private static readonly Vector3 Foot = new(-3, 0, -12.2f);
    private static readonly Vector3 PumpFoot = new(-8.3f, 0, -11);

    private static readonly IReadOnlyList<Model> Stages = Architecture.Stages(
        nameof(Farmhouse),
        (kit, style) => Raise(kit, style.Stage == 0 ? style with { Wall = Sand.Base, Trim = White } : style)
    );

    public static ISceneMember Build(int stage) =>
        MeshRenderer
            .Standing(Stages[stage])
            .Holding(
                MeshRenderer
                    .Loose(Farmyard.WindWheel)
                    .At(PumpFoot + Farmyard.WindPumpHub)
                    .With(TweenAnimation.Spin(Vector3.UnitZ * WheelDegreesPerSecond))
            );

    private static void Raise(ModelKit kit, StageStyle style)
    {
        // Has to come before the shift to Foot, since PumpFoot counts from the farm's origin.
        kit.WindPump(PumpFoot);
        using var _ = kit.At(Foot);
        // Stage 2, for example, is 3.6 wide and 3 tall.
        var size = new Vector3(3.2f + style.Stage * 0.2f, 2.1f + style.Stage * 0.45f, 2.7f);
        kit.Storey(Vector3.Zero, size, style);
        kit.GableRoof(Vector3.UnitY * size.Y, size with { Y = 1.3f }, style);
        kit.Door(new(-0.7f, 0, size.Z / 2), style);
        kit.Window(new(0.75f, 0.8f, size.Z / 2), new(0.85f), style.Trim, hasFlowers: style.IsRustic);
        kit.Window(
            new(0, size.Y - (style.IsRustic ? 0 : 0.5f), size.Z / 2),
            new(style.IsRustic ? 0.55f : 1.4f, 0.6f),
            style.Trim
        );
        using (kit.At(new(size.X / 2, 0, 0), yaw: 90))
            kit.Window(new(0, 0.8f, 0), new(1.2f, 0.85f), style.Trim);
        if (!style.IsRustic)
            kit.Awning(new(0, 2.2f, size.Z / 2), size.X - 0.4f, style.Accent, White, 0.6f);

        var wing = new Vector3(2.1f, 1.4f + style.Stage * 0.25f, 2.2f);
        // Half of both widths makes the walls meet: at stage 0 that is -(3.2 + 2.1) / 2 = -2.65,
        // so the wing's plot spans x from -3.7 to -1.6.
        using var beside = kit.At(new(-(size.X + wing.X) / 2, 0, 0));
        // The first stage leaves a pile of logs where the wing will stand.
        if (style.Stage == 0)
        {
            PlotMarks.Logs(kit, new(0, 0, 0.5f));
            return;
        }
        kit.CladBlock(Vector3.Zero, wing, style);
        kit.RoofSlope(new(0, wing.Y + 0.7f, -1.2f), new(0, wing.Y + 0.1f, 1.35f), wing.X + 0.2f, style);
        kit.Window(new(0, 0.6f, wing.Z / 2), new(1.2f, 0.7f), style.Trim);
    }
}

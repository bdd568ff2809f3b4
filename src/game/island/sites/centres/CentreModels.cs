using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;

namespace Quenbury.Game.Island;

/// <summary>Makes the series of models that the office and the centres have in common.</summary>
internal static class CentreModels
{
    /// <summary>A model for each count of workplaces, from 1. The recipes draw on the floor, about the middle of a place.</summary>
    public static IReadOnlyList<Model> Workplaces(
        string name,
        Func<int, Rect> placeOf,
        Action<ModelKit, int> inUse,
        Action<ModelKit, int> vacant
    ) =>
        [
            .. Enumerable
                .Range(1, BuildingPlan.MaxWorkplaces)
                .Select(count =>
                    Architecture.Model(
                        $"{name}{count}",
                        kit =>
                        {
                            for (int worker = 0; worker < BuildingPlan.MaxWorkplaces; worker++)
                                using (kit.At(placeOf(worker).Center.AtHeight(CentreRoom.FloorHeight)))
                                    (worker < count ? inUse : vacant)(kit, worker);
                        }
                    )
                ),
        ];

    /// <summary>A rug or a painted patch, with a border.</summary>
    public static void Mat(ModelKit kit, Vector3 centre, Vector2 size, Paint field, Paint border)
    {
        using var _ = kit.Relief();
        kit.Patch(centre + Vector3.UnitY * 0.012f, size, border);
        foreach (var (z, depth, _) in Spacing.Bays(size.Y - 0.2f, 0.6f))
        foreach (var (x, width, _) in Spacing.Bays(size.X - 0.2f, 0.6f))
            kit.Patch(centre + new Vector3(x, 0.024f, z), new(width, depth), field);
    }

    /// <summary>A part that turns for ever, by the given degrees a second.</summary>
    public static MeshRenderer Spinning(Model model, Vector3 place, Vector3 speed) =>
        MeshRenderer.Loose(model).At(place).With(TweenAnimation.Spin(speed));

    /// <summary>A repeating pattern that seems to run along x for ever: it slides by one repeat, and jumps back.</summary>
    public static MeshRenderer Sliding(Model model, Vector3 start, float repeat, float seconds) =>
        MeshRenderer
            .Loose(model)
            .At(start)
            .With(
                new TweenAnimation(it =>
                    it.TweenLocalX(start.X + repeat, seconds).Eased(Ease.Linear).Looped().ForTheEye()
                )
                {
                    IsPlaying = true,
                }
            );
}

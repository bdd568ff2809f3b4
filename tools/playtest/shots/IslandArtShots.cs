/*
 * Stages crops, cargo, effects, badges and the title picture away from the island. Most shots lay
 * their exhibits out with Gallery.InRows and show them with Gallery.Show; the title goes straight
 * onto an overlay canvas instead. Effects are first put in the scene and then started by Play,
 * whose running time picks the moment of the picture. Badges are templates, which Staged wraps so
 * that each new badge is set up before it is handed over.
 */
using Quenbury.Engine.Particles;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>The crops, effects, badges and title picture, away from the island.</summary>
internal sealed class IslandArtShots : IShotSet
{
    /// <summary>
    /// Sets both the size of the bed and the grid of plants on it, so the two stay in step.
    /// </summary>
    private const int FieldSide = 4;

    private static readonly Vector2 Footprint = new(4);
    private static readonly Model Bed = SoilBed.Of(new Vector2(FieldSide * SoilBed.Cell), FieldSide);

    /// <summary>
    /// The first shot has stage 2 in every column. In the growing one, columns 0 to 3 give -1, 0, 1
    /// and 2: bare dirt, then three stages side by side.
    /// </summary>
    public IEnumerable<Shot> All =>
        [
            new("model-fields", sim => Gallery.Show(sim, 1, Fields(_ => 2))),
            new("model-fields-growing", sim => Gallery.Show(sim, 1, Fields(column => column - 1))),
            new(
                "model-crops",
                sim =>
                    ShowTable(sim, 2.4f, new(1.8f, 2.1f), crop => [.. CropModels.Plants[crop], CropModels.Crates[crop]])
            ),
            new("model-cargo", sim => ShowTable(sim, 3.8f, new(0.92f, 1.3f), CargoOf)),
            new("LoadingArt", ShowTitle),
            new("island-badges", ShowBadges),
            new("island-effects-bursts", ShowBursts),
            new(
                "island-effects-lasting",
                sim =>
                {
                    // Kept in an array because the same objects must be shown and then played; a
                    // second call of Lasting would make others that are not in the scene.
                    var effects = Lasting();
                    Gallery.Show(sim, 1.5f, lowering: 2, Gallery.InRows(2, new Vector2(6, 4.8f), effects));
                    Play(sim, 2.5, effects);
                }
            ),
        ];

    /// <summary>
    /// One row of the table. Crop 2, for example, gives piece 2, washer 2, crusher 10, and packager
    /// 19 and 11.
    /// </summary>
    private static Model[] CargoOf(int crop) =>
        [
            CropModels.Pieces[crop],
            CargoModels.Washer[crop],
            CargoModels.Crusher[crop + 8],
            CargoModels.Packager[crop + 17],
            CargoModels.Packager[crop + 9],
        ];

    private static ParticleSystem[] Lasting() =>
        [
            IslandEffects.HotSale(Footprint),
            IslandEffects.HarvestSeason(Footprint),
            IslandEffects.WorkHard(Footprint),
            IslandEffects.Windmill(),
            IslandEffects.DroneDust(),
            IslandEffects.WasherSpray(Vector3.UnitY),
            IslandEffects.Exhaust(),
            IslandEffects.ChimneySmoke(),
            IslandEffects.Snores(),
            IslandEffects.Sparkles(new Vector3(2)),
        ];

    /// <param name="stageOf">By column; below 0 where the plant has been harvested.</param>
    private static IEnumerable<ISceneMember> Fields(Func<int, int> stageOf) =>
        Gallery.InRows(
            2,
            new Vector2(8.4f, 9.5f),
            CropModels.Plants.Select(stages =>
                MeshRenderer
                    .Standing(Bed)
                    .Holding(
                        from column in Enumerable.Range(0, FieldSide)
                        from row in Enumerable.Range(0, FieldSide)
                        select MeshRenderer
                            .Loose(stageOf(column) < 0 ? CropModels.Dirt : stages[stageOf(column)])
                            .At(
                                ((new Vector2(column, row) - new Vector2(FieldSide - 1) / 2) * SoilBed.Cell).AtHeight(
                                    SoilBed.Height
                                )
                            )
                    )
            )
        );

    /// <summary>
    /// The number of columns comes from crop 0 alone, so rowOf must return equally many models for
    /// every crop; otherwise later rows slip sideways.
    /// </summary>
    private static void ShowTable(Simulation sim, float magnification, Vector2 pitch, Func<int, Model[]> rowOf)
    {
        var models = Enumerable.Range(0, CropModels.Plants.Count).SelectMany(rowOf);
        Gallery.Show(sim, magnification, Gallery.InRows(rowOf(0).Length, pitch, models.Select(MeshRenderer.Standing)));
    }

    // The unlock burst is the widest, so it has a row of its own, above the two small ones side by side.
    private static void ShowBursts(Simulation sim)
    {
        // The layout below picks by index: 0 and 3 get rows of their own, and 1 and 2, the cash
        // and the dirt, share the middle one.
        ParticleSystem[] bursts =
        [
            IslandEffects.Unlock(),
            IslandEffects.Cash(),
            IslandEffects.Dirt(),
            IslandEffects.LevelUp(Footprint),
        ];
        // Two columns at pitch 6 put the pair at -3 and 3. Grouped in one object, they count as a
        // single exhibit in the outer column.
        var small = new SceneObject("Small bursts").Holding(Gallery.InRows(2, new Vector2(6, 0), bursts[1..3]));
        Gallery.Show(sim, 1.2f, lowering: 2.5f, Gallery.InRows(1, new Vector2(0, 7), bursts[0], small, bursts[3]));
        Play(sim, 0.4, bursts);
    }

    /// <summary>
    /// Call it after Gallery.Show, with the very objects that were shown. Short bursts get 0.4
    /// seconds, so that they are caught early, and lasting effects 2.5, so that they can build up.
    /// </summary>
    private static void Play(Simulation sim, double seconds, IEnumerable<ParticleSystem> effects)
    {
        foreach (var effect in effects)
            effect.Play();
        sim.Run(seconds);
    }

    private static void ShowTitle(Simulation sim)
    {
        // Gallery.Show launches the shell for the other shots; this one does without the meadow,
        // so it has to do so itself.
        Launch.Shell(sim.World);
        UIManager.Instance.GetCanvas(UILayer.OVERLAY_UPPER).Holding(LoadingArt.Layout(out var bar));
        bar.FillAmount = 0.6f;
        sim.Run(0.5);
    }

    private static void ShowBadges(Simulation sim)
    {
        // There are 19 templates, so in three columns they take seven rows, with the last badge
        // alone and centred.
        Template[] templates =
        [
            Staged<GrowthBadge>(GrowthBadge.Layout, it => it.Bar.FillAmount = 0.6f),
            ButtonBadge.NoCrop,
            ButtonBadge.Hiring,
            Staged<LockBadge>(LockBadge.Layout, it => it.Price.Text = "888.88aa"),
            DozeBadge.Layout,
            Staged<DozeBadge>(DozeBadge.Layout, it => (it.Dozing.Active, it.Focus.Active) = (false, true)),
            Staged<WorkBadge>(WorkBadge.Layout, it => it.Progress.FillAmount = 0.6f),
            .. Each<EmojiBadge>(EmojiBadge.Layout, 4, it => it.Emojis),
            .. Each<VipBadge>(VipBadge.Layout, 3, it => it.Avatars),
            .. Each<MiniGameBadge>(MiniGameBadge.Layout, 4, it => it.Icons),
            ChapterTipBadge.For(2),
        ];
        // InRows places scene objects, not templates, so each template becomes the target of an
        // anchor that starts by itself.
        var anchors = templates.Select(template =>
            new SceneObject("Anchor").With(new UIAnchor { _Target = template, _AutoStart = true })
        );
        Gallery.Show(sim, 1, Gallery.InRows(3, new Vector2(5.4f), anchors));
        sim.Run(1);
    }

    /// <summary>
    /// Makes one template per picture of a badge, each showing only its own: a count of 4 gives
    /// pictures 0 to 3. The count has to fit the list that choice returns.
    /// </summary>
    private static IEnumerable<Template> Each<T>(Template template, int count, Func<T, IReadOnlyList<Image>> choice)
        where T : Component =>
        Enumerable.Range(0, count).Select(i => Staged<T>(template, it => choice(it).ShowOnly(i)));

    /// <summary>
    /// Nothing is built here: the returned template makes a new badge on each call and stages it
    /// before returning it. The badge must have a T, as its component is used unchecked.
    /// </summary>
    private static Template Staged<T>(Template template, Action<T> stage)
        where T : Component =>
        () =>
        {
            var badge = template();
            stage(badge.Get<T>());
            return badge;
        };
}

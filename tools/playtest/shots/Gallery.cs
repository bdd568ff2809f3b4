using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>Shows models on a bare meadow, under the island's light and through its camera.</summary>
internal static class Gallery
{
    // Where the exhibits stand and cast shadows; the meadow reaches beyond the view at every magnification.
    private static readonly Rect Area = Rect.Around(Vector2.Zero, new Vector2(56));
    private static readonly Rect MeadowArea = Rect.Around(Vector2.Zero, new Vector2(112));
    private static readonly Model Meadow = ModelKit.Model(
        "Meadow",
        kit => kit.Floor(0, Outline.Rectangle(MeadowArea), Color.White),
        new Material(Shading.Painted)
        {
            Texture = new Texture(2048, MeadowArea, new GroundPainter(MeadowArea, [], []).ColorAt),
        }
    );

    /// <param name="magnification">1 is the resting zoom, which shows 18 units across.</param>
    public static void Show(Simulation sim, float magnification, params IEnumerable<ISceneMember> exhibits) =>
        Show(sim, magnification, lowering: 0, exhibits);

    /// <param name="lowering">How far down the screen to show the exhibits, in units on the ground: effects rise.</param>
    public static void Show(
        Simulation sim,
        float magnification,
        float lowering,
        params IEnumerable<ISceneMember> exhibits
    )
    {
        Launch.Shell(sim.World);
        var light = Sunlight.Default with { ShadowArea = new Bounds(Area.Min.AtHeight(-1), Area.Max.AtHeight(14)) };
        UIManager
            .Instance.GetCanvas(UILayer.DEFAULT)
            .Holding(MeshRenderer.Loose(Meadow).With(new Sun(light)))
            .Holding(exhibits);

        var camera = UIManager.Instance.GetCamera(UILayer.DEFAULT);
        var rig = camera.Object.Parent!;
        rig.Get<LeanDragCameraExt>().Enabled = false;
        rig.Position = OnGround(new Vector2(0, -lowering)) - rig.Forward * SceneCameraRig.Distance;
        camera.FieldOfView /= magnification;
        sim.Step();
    }

    /// <summary>
    /// Lines exhibits up in rows that lie level on the screen, from its top left. A last row that is not full is
    /// centred under the others.
    /// </summary>
    public static IEnumerable<ISceneMember> InRows(
        int columns,
        Vector2 pitch,
        params IEnumerable<ISceneMember> exhibits
    )
    {
        var all = exhibits.ToList();
        int rows = (all.Count + columns - 1) / columns;
        int lastRowStart = (rows - 1) * columns;
        return all.Select(
            (it, i) =>
            {
                int inRow = i < lastRowStart ? columns : all.Count - lastRowStart;
                var place = new Vector2(i % columns - (inRow - 1) / 2f, i / columns - (rows - 1) / 2f);
                return it.At(OnGround(place * pitch));
            }
        );
    }

    // From right and down on the screen to the ground that the camera looks at.
    private static Vector3 OnGround(Vector2 onScreen) =>
        Vector3.Transform(onScreen.AtHeight(0), Maths.Euler(0, SceneCameraRig.Yaw - 180, 0));
}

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
    public static void Show(Simulation sim, float magnification, params IEnumerable<ISceneMember> exhibits)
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
        rig.Position = -rig.Forward * SceneCameraRig.Distance;
        camera.FieldOfView /= magnification;
        sim.Step();
    }

    /// <summary>Lines exhibits up in rows that lie level on the screen, from its top left.</summary>
    public static IEnumerable<ISceneMember> InRows(
        int columns,
        Vector2 pitch,
        params IEnumerable<ISceneMember> exhibits
    )
    {
        var all = exhibits.ToList();
        var middle = new Vector2(columns - 1, (all.Count - 1) / columns) / 2;
        var toGround = Maths.Euler(0, SceneCameraRig.Yaw - 180, 0);
        return all.Select(
            (it, i) =>
                it.At(
                    Vector3.Transform(((new Vector2(i % columns, i / columns) - middle) * pitch).AtHeight(0), toGround)
                )
        );
    }
}

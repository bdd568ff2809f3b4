namespace Quenbury.Game.Shell;

public sealed partial class UIManager
{
    /// <summary>The length on the island of one interface unit, which makes badges life-size at the resting zoom.</summary>
    public const float WorldUnitSize = 1 / 60f;

    public static SceneObject Layout()
    {
        var manager = new UIManager();
        var rig = SceneCameraRig.Layout(out var sceneCamera);
        int[] layers = [.. Enumerable.Range(0, UILayer.UI_TOP + 1)];
        manager._CameraRefs = [sceneCamera, .. layers[1..].Select(LayerCamera)];
        manager._CanvasRefs = [.. layers.Select(layer => LayerCanvas(layer, manager._CameraRefs[layer]))];

        return new SceneObject(nameof(UIManager))
            .With(manager)
            .Holding(rig)
            .Holding(manager._CameraRefs[1..])
            .Holding(manager._CanvasRefs);
    }

    // Off until something on its layer needs it: a camera costs a whole picture.
    private static Camera LayerCamera(int layer) =>
        new SceneObject($"Camera{layer}").Add(
            new Camera
            {
                Order = layer,
                VisibleLayer = layer,
                Enabled = false,
            }
        );

    private static Canvas LayerCanvas(int layer, Camera camera)
    {
        bool holdsModels = layer is UILayer.DEFAULT or UILayer.OVERLAY_MODEL or UILayer.OVERLAY_UPPER_MODEL;
        var canvas = holdsModels
            ? Canvas.InWorld($"Layer{layer}", layer, camera, WorldUnitSize)
            : Canvas.OnScreen($"Layer{layer}", layer);
        canvas.Object.Layer = layer;
        return canvas;
    }
}

namespace Quenbury.Engine.Rendering;

/// <summary>Everything that a host must draw for one picture of a world. It is refilled for each one.</summary>
public sealed class Frame
{
    private readonly Dictionary<Camera, ScenePass> passOfCamera = [];
    private readonly Painter painter;
    private readonly World world;

    public Frame(World world)
    {
        this.world = world;
        painter = new Painter(Quads);
        world.Ui.PaintsAhead = true;
    }

    public QualitySettings Quality => world.Quality;

    /// <summary>Game seconds, for surfaces that move by themselves.</summary>
    public double Time => world.Time.Now;

    /// <summary>The 3D pictures. They are drawn first, and the quads then show them.</summary>
    public List<ScenePass> Scenes { get; } = [];
    public List<UiQuad> Quads { get; } = [];

    /// <summary>Quads of what is not seen yet, whose pictures the host may prepare: see <see cref="UiSystem.PaintAhead"/>.</summary>
    public List<UiQuad> QuadsAhead { get; } = [];

    /// <summary>False while a model that belongs in the picture is still being built.</summary>
    public bool IsComplete { get; private set; }

    public void Refill()
    {
        world.Tweens.CatchUp();
        world.Ui.UpdateLayout();
        Scenes.Clear();
        Quads.Clear();
        IsComplete = true;
        world.LastPicture = this;
        world.Ui.TakeQuadsAhead(QuadsAhead);

        var cameras = world.Stages.Cameras;
        int hidden = world.Ui.HiddenUpTo();
        foreach (var camera in cameras)
        {
            // One that draws into a texture waits until the interface is painted, to see whether anything shows it.
            if (camera.Target is { } texture)
                (texture.Source, texture.IsShown) = (camera, false);
            else if (!IsHidden(camera, hidden))
                Prepare(camera);
        }

        int next = 0;
        foreach (var canvas in world.Ui.Canvases)
        {
            for (; next < cameras.Count && cameras[next].Order <= canvas.Order; next++)
                Show(cameras[next], hidden);
            if (canvas.StripHeight > 0)
                MakeRoomForStrip();
            if (canvas.Order >= hidden)
                painter.Paint(canvas);
        }
        for (; next < cameras.Count; next++)
            Show(cameras[next], hidden);

        foreach (var camera in cameras)
            if (camera.Target is { IsShown: true })
                Prepare(camera);
    }

    private void Prepare(Camera camera)
    {
        if (!passOfCamera.TryGetValue(camera, out var pass))
            passOfCamera[camera] = pass = new ScenePass();
        camera.Stage.PrepareSights(new Frustum(camera.ViewProjection));
        camera.Stage.Refresh();
        IsComplete &= camera.Stage.IsReady;
        pass.Refill(camera, Quality);
        Scenes.Add(pass);
    }

    private static bool IsHidden(Camera camera, int hiddenUpTo) => camera.Order <= hiddenUpTo;

    private void MakeRoomForStrip()
    {
        var fit = world.Ui.ScreenToPicture;
        for (int i = 0; i < Quads.Count; i++)
            Quads[i] = Quads[i] with
            {
                Detail = Quads[i].Detail * fit.M11,
                Corners = Quads[i].Corners.Transformed(fit),
                Clip = Quads[i].Clip.Transformed(fit),
            };
    }

    private void Show(Camera camera, int hiddenUpTo)
    {
        if (camera.Target is null && !IsHidden(camera, hiddenUpTo))
            camera.Picture.Paint(painter, Screen.Area, Color.White);
    }
}

using Quenbury.Desktop.Graphics;
using Quenbury.Desktop.Window;
using Quenbury.StandIns;

namespace Quenbury.Playtest;

/// <summary>A new world on the manual clock, which can also be drawn into the window.</summary>
internal sealed class Studio : IDisposable
{
    public static readonly (int Width, int Height) WindowSize = (540, 960);

    private readonly GameWindow window;
    private readonly Func<byte[]> capture;

    /// <param name="options">For the development tools and the data folder that they write to.</param>
    public Studio(GameWindow window, Report report, string doing, WorldOptions? options = null)
    {
        this.window = window;
        capture = () => Renderer.Capture(window.Viewport);
        Sim = new Simulation(options);
        report.Watch(World, doing);
        LocalServices.Bind(World);
        Renderer = new Renderer(World);
    }

    public Simulation Sim { get; }
    public World World => Sim.World;
    public Renderer Renderer { get; }

    public void Draw()
    {
        Renderer.Draw(window.Viewport);
        World.Services.GetOrCreate<VQ.DEBUG.DrawnPictures>().Drawn(Renderer.Draws, Renderer.Triangles, capture);
        window.Present();
        Renderer.Finish();
    }

    /// <summary>Draws, without moving time on, until every model has been built.</summary>
    public void DrawComplete()
    {
        for (Draw(); !Renderer.IsComplete; Draw())
            Thread.Sleep(20);
    }

    public byte[] Photograph()
    {
        DrawComplete();
        Renderer.Draw(window.Viewport);
        return Renderer.Capture(window.Viewport);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Sim.TakeErrors();
        Sim.Dispose();
    }
}

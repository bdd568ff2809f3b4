/*
 * Turns a frame's quads into triangles and draws them with as few state changes as their order
 * allows. Draw first has the atlas provide the pictures, then builds one vertex list and cuts it
 * into runs wherever the texture, clip, stencil or opacity changes, then uploads the list once and
 * issues one draw per run. The vertex and run lists are kept between frames to reuse their memory.
 * Creation, drawing and disposal all need the window's OpenGL context.
 */
using System.Runtime.InteropServices;
using Quenbury.Desktop.Pictures;
using Quenbury.Engine.Rendering;

namespace Quenbury.Desktop.Graphics;

/// <summary>Draws the interface's quads, one draw for each run that shares a texture, a clip and a stencil.</summary>
internal sealed unsafe class FlatRenderer : IDisposable
{
    private readonly uint array = Gl.New(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.New(Gl.GenBuffers);
    private readonly ShaderProgram colorProgram = new("flat");
    /// <summary>
    /// Made at the first stencil shape, so a game that never draws one does not build this program.
    /// </summary>
    private readonly Lazy<ShaderProgram> shapeProgram = new(() => new ShaderProgram("flat", "SHAPE"));
    private readonly Atlas atlas = new();
    private readonly List<FlatVertex> vertices = [];
    private readonly List<(RunState State, int Start)> runs = [];

    public FlatRenderer()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // Offsets follow the field order of FlatVertex: position and source share four floats at
        // byte 0, the packed colour is at 16 and the grey at 20, 24 bytes in all. Change both
        // together.
        Gl.Attribute(0, 4, Gl.Float, sizeof(FlatVertex), 0);
        Gl.Attribute(1, 4, Gl.UnsignedByte, sizeof(FlatVertex), sizeof(Vector4));
        Gl.Attribute(2, 1, Gl.Float, sizeof(FlatVertex), sizeof(Vector4) + sizeof(uint));
    }

    public int Draws => runs.Count;

    public void Draw(Frame frame, Viewport viewport, Dictionary<RenderTexture, GpuTarget> scenePictures)
    {
        var quads = frame.Quads;
        // Must come before the loop, which asks the atlas where each quad's picture lies.
        atlas.Provide(CollectionsMarshal.AsSpan(quads), CollectionsMarshal.AsSpan(frame.QuadsAhead), viewport.Scale);
        vertices.Clear();
        runs.Clear();
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            var scene = quad.Picture is RenderTexture texture ? scenePictures.GetValueOrDefault(texture) : null;
            // Even an opaque scene picture needs blending once its quad is tinted with an alpha
            // below 1.
            bool isOpaque = scene is { IsOpaque: true } && quad.Color.A >= 1;
            var state = new RunState(scene?.Color ?? atlas.Texture, quad.Clip, quad.Stencil, isOpaque);
            // Compared only with the run before, as merging distant quads would change what covers
            // what. States X, X, Y, X give three runs.
            if (runs.Count == 0 || runs[^1].State != state)
                runs.Add((state, vertices.Count));
            AddVertices(quad, scene is null ? atlas.PlaceOf(quad) : Rect.Unit);
        }

        Gl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // One upload serves all the runs; each then draws from its own start up to the next run's
        // start, and the last up to the end of the list.
        Gl.Upload<FlatVertex>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), Gl.StreamDraw);
        Gl.Enable(Gl.ScissorTest);
        for (int i = 0; i < runs.Count; i++)
        {
            Apply(runs[i].State, viewport);
            Gl.DrawArrays(
                Gl.Triangles,
                runs[i].Start,
                (i + 1 < runs.Count ? runs[i + 1].Start : vertices.Count) - runs[i].Start
            );
        }
        // Later drawing in the same context would otherwise inherit the clip, the stencil test and
        // perhaps a colour mask that hides everything.
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.StencilTest);
        Gl.ColorMask(1, 1, 1, 1);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, buffer);
        colorProgram.Dispose();
        // Reading Value unchecked would build the program just to delete it.
        if (shapeProgram.IsValueCreated)
            shapeProgram.Value.Dispose();
        atlas.Dispose();
    }

    private void AddVertices(in UiQuad quad, Rect place)
    {
        // With premultiplied colours, adding light is covering with no opacity.
        uint color = (quad.Color * quad.Color.A)
            .WithAlpha(quad.Material == UiMaterial.Additive ? 0 : quad.Color.A)
            .Pack();
        float grey = quad.Material == UiMaterial.Greyscale ? 1 : 0;
        var (at, from) = (quad.Corners, quad.Source);
        var (a, b, c, d) = (Corner(at.A, from.A), Corner(at.B, from.B), Corner(at.C, from.C), Corner(at.D, from.D));
        // Two triangles that share the diagonal from A to C.
        vertices.AddRange(a, b, c, a, c, d);

        // Maps 0 to Screen.Size onto OpenGL's -1 to 1, so the middle of the screen lands on 0.
        FlatVertex Corner(Vector2 point, Vector2 source) =>
            new(point / Screen.Size * 2 - Vector2.One, place.At(source), color, grey);
    }

    private void Apply(in RunState state, Viewport viewport)
    {
        state.Texture.Bind();
        Gl.Switch(Gl.Blend, !state.IsOpaque);
        var pixelsPerUnit = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        // Rounds the edges rather than the size, so clips that touch still share a pixel edge:
        // from 10.4 to 20.6 becomes 10 to 21, 11 pixels wide.
        var (min, max) = (Vector2.Round(state.Clip.Min * pixelsPerUnit), Vector2.Round(state.Clip.Max * pixelsPerUnit));
        Gl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));

        var (use, level) = state.Stencil;
        bool isShape = use is StencilUse.Raise or StencilUse.Lower;
        // A shape leaves its mark in the stencil alone, so its colour writes are masked off.
        byte showsColor = (byte)(isShape ? 0 : 1);
        (isShape ? shapeProgram.Value : colorProgram).Use();
        Gl.ColorMask(showsColor, showsColor, showsColor, showsColor);
        // A default stencil means no masking, so the test is switched off and the level set below
        // has no effect.
        Gl.Switch(Gl.StencilTest, state.Stencil != default);
        Gl.StencilFunc(use == StencilUse.Outside ? Gl.NotEqual : Gl.Equal, level, byte.MaxValue);
        // The count changes only where the test passes: Raise at level 1 turns pixels holding 1
        // into 2 and leaves others alone, which lets masks nest. Lower undoes this when given the
        // raised level.
        Gl.StencilOp(
            Gl.Keep,
            Gl.Keep,
            !isShape ? Gl.Keep
                : use == StencilUse.Raise ? Gl.Increment
                : Gl.Decrement
        );
    }

    /// <summary>
    /// Copied to the graphics card byte for byte, so the order and types of the fields are part of
    /// the vertex format set in the constructor.
    /// </summary>
    private readonly record struct FlatVertex(Vector2 Position, Vector2 Source, uint Color, float Grey);

    private readonly record struct RunState(GpuTexture Texture, Rect Clip, Stencil Stencil, bool IsOpaque);
}

/*
 * Draws every pass of a frame in turn: it refreshes the shadow map if the pass has shadows, finds
 * a picture of the right size, lays down the backdrop, freshly drawn or copied from a kept one,
 * and draws the moving things over it. GPU copies of meshes, textures, shaders and targets are
 * made on first use and held in dictionaries. All draw lists share one instance buffer, so a list
 * must be uploaded before its calls are issued. After the passes, Draw frees retired meshes and
 * backdrops that went unused.
 */
using System.Runtime.InteropServices;
using Quenbury.Engine.Rendering;

namespace Quenbury.Desktop.Graphics;

/// <summary>
/// Draws each camera's pass into a texture, and keeps a shadow map for each render layer and, while a camera and
/// the scenery before it stand still, a picture of that scenery to draw what moves over.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>
    /// A shadow span of 100 units asks for 2200 texels; one of 200 would ask for 4400 and is held
    /// to 4096.
    /// </summary>
    private const float ShadowTexelsPerUnit = 22;
    private const int MaxShadowMapSize = 4096;

    // A dense display needs no supersampling, and would pay dearly for it.
    private const float MaxSupersampledScale = 1.4f;

    // Every motion of the water repeats within this time, so the clock can wrap before floats get coarse.
    private const double WaterPeriod = 8 * 44 * 25;

    private readonly uint instanceBuffer = Gl.New(Gl.GenBuffers);
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];
    /// <summary>
    /// The light is kept beside its map so that a change of light can be noticed and the map
    /// rebuilt.
    /// </summary>
    private readonly Dictionary<int, (Sunlight Light, GpuTarget Map)> shadowMaps = [];
    private readonly Dictionary<RenderTexture, KeptBackdrop> backdrops = [];
    private readonly Dictionary<(Shading, ShadowQuality, bool), ShaderProgram> programs = [];
    private ShaderProgram? depthProgram;

    public Dictionary<RenderTexture, GpuTarget> Pictures { get; } = [];
    public int Draws { get; private set; }
    public int Triangles { get; private set; }

    public void Draw(Frame frame, float windowScale)
    {
        (Draws, Triangles) = (0, 0);
        Gl.Enable(Gl.DepthTest);
        // The quality setting may raise the scale to 1.4 at most, or to the window's own scale if
        // that is larger. With a pixel scale of 2, a window scale of 1 gives 1.4 and a window
        // scale of 2 gives 2. A pixel scale below 1 still lowers it.
        float scale = Math.Min(windowScale * frame.Quality.PixelScale, Math.Max(windowScale, MaxSupersampledScale));
        foreach (var pass in frame.Scenes)
        {
            // Shadows come first because the picture samples them, and because drawing them binds
            // another framebuffer.
            var shadows = pass.HasShadows ? UpdateShadows(pass) : null;
            DrawPicture(pass, frame, PictureFor(pass.Target, scale), shadows);
        }
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);

        // Done after all passes, so no call of this frame loses its mesh. Removing the current
        // entry does not disturb a dictionary's enumeration.
        foreach (var (mesh, copy) in meshes)
            if (mesh.IsRetired && meshes.Remove(mesh))
                copy.Dispose();
        foreach (var (texture, kept) in backdrops)
            kept.EndFrame(texture.HasRunningCamera);
    }

    public void Dispose()
    {
        // Backdrop pictures and the depth shader may not exist, so the array allows nulls.
        IDisposable?[] owned =
        [
            .. meshes.Values,
            .. textures.Values,
            .. Pictures.Values,
            .. programs.Values,
            .. shadowMaps.Values.Select(shadows => shadows.Map),
            .. backdrops.Values.Select(kept => kept.Picture),
            depthProgram,
        ];
        foreach (var resource in owned)
            resource?.Dispose();
        Gl.Free(Gl.DeleteBuffers, instanceBuffer);
    }

    private GpuTarget UpdateShadows(ScenePass pass)
    {
        // If no map exists, the lookup leaves the tuple at its default, so Map is null and the
        // disposal below does nothing.
        if (!shadowMaps.TryGetValue(pass.Camera.VisibleLayer, out var shadows) || shadows.Light != pass.Light)
        {
            shadows.Map?.Dispose();
            var span = pass.Light.ShadowSpan() * ShadowTexelsPerUnit;
            shadows = (
                pass.Light,
                GpuTarget.ForShadows(
                    Math.Min(Viewport.Pixels(span.X), MaxShadowMapSize),
                    Math.Min(Viewport.Pixels(span.Y), MaxShadowMapSize)
                )
            );
            shadowMaps[pass.Camera.VisibleLayer] = shadows;
        }
        // Null and an empty area both mean that nothing changed, and the map is used as it stands.
        // A newly made one has been cleared by its constructor.
        if (pass.ChangedShadows is not { IsEmpty: false } changed)
            return shadows.Map;

        var (width, height) = (shadows.Map.Depth.Width, shadows.Map.Depth.Height);
        shadows.Map.Begin();
        Gl.Enable(Gl.ScissorTest);
        // The changed area is given in shares of the map: on a map 2000 wide, a Min.X of 0.25 and
        // a Width of 0.125 become x 500 and width 251. The scissor limits both the clearing and
        // the drawing, so depths outside it survive.
        Gl.Scissor(
            (int)(changed.Min.X * width),
            (int)(changed.Min.Y * height),
            (int)(changed.Width * width) + 1,
            (int)(changed.Height * height) + 1
        );
        Gl.Clear(Gl.DepthBit);
        // Without culling, triangles cast a shadow whichever way they face.
        Gl.Disable(Gl.CullFace);
        (depthProgram ??= new ShaderProgram("scene", "DEPTH")).Use();
        // BeginShading passes the same matrix as shadowMatrix; the two must agree for lookups to
        // hit the right texel.
        depthProgram.Set("viewProjection", pass.Light.ShadowMatrix());
        UploadInstances(pass.ShadowCasters);
        foreach (var call in pass.ShadowCasters.Calls)
            Issue(pass.ShadowCasters, call);
        // Left on, the scissor would clip the clearing and drawing of the pictures that follow.
        Gl.Disable(Gl.ScissorTest);
        return shadows.Map;
    }

    private void DrawPicture(ScenePass pass, Frame frame, GpuTarget target, GpuTarget? shadows)
    {
        target.IsOpaque = pass.Camera.Background.A >= 1;
        // Unit 1 is the one BeginShading names as shadowMap. Material textures use unit 0 and so
        // leave it alone.
        shadows?.Depth.Bind(unit: 1);
        // Both branches leave the target bound with the scenery's depth in it, so moving things
        // are hidden behind scenery as if all were drawn together.
        if (SteadyBackdrop(pass, frame, target, shadows) is { } backdrop)
            backdrop.CopyTo(target);
        else
            DrawBackdrop(pass, frame, target, shadows);
        DrawList(pass.Draws, pass, frame, shadows);
    }

    /// <summary>The picture of a pass's backdrop, once that has stayed the same for a frame; none while it changes.</summary>
    private GpuTarget? SteadyBackdrop(ScenePass pass, Frame frame, GpuTarget target, GpuTarget? shadows)
    {
        if (!backdrops.TryGetValue(pass.Target, out var kept))
            backdrops[pass.Target] = kept = new KeptBackdrop();
        var (key, width, height) = (pass.BackdropKey, target.Depth.Width, target.Depth.Height);
        // This must be read before Seen is overwritten. With an unchanging key, the first frame
        // returns none, the second draws the kept picture, and later ones return it from the check
        // below. A camera in motion thus never pays for a picture it would use once.
        bool isSteady = kept.Seen == key;
        (kept.Seen, kept.IsUsed) = (key, true);
        // The old picture survives a change of key, so going back to the key it was drawn for
        // reuses it at once.
        if (kept.Picture is { } picture && kept.Drawn == key && picture.IsSized(width, height))
            return picture;
        if (!isSteady)
            return null;

        // Comparing with true covers both a missing picture and one of the wrong size.
        if (kept.Picture?.IsSized(width, height) != true)
        {
            kept.Picture?.Dispose();
            kept.Picture = GpuTarget.ForPicture(width, height);
        }
        DrawBackdrop(pass, frame, kept.Picture, shadows);
        kept.Drawn = key;
        return kept.Picture;
    }

    private void DrawBackdrop(ScenePass pass, Frame frame, GpuTarget target, GpuTarget? shadows)
    {
        var background = pass.Camera.Background;
        target.Begin();
        // Colours are stored multiplied by their alpha, to suit the blend function that the
        // renderer sets: red 0.8 at alpha 0.5 is cleared to 0.4.
        Gl.ClearColor(
            background.R * background.A,
            background.G * background.A,
            background.B * background.A,
            background.A
        );
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        DrawList(pass.Backdrop, pass, frame, shadows);
    }

    private void DrawList(DrawList list, ScenePass pass, Frame frame, GpuTarget? shadows)
    {
        // Drawing shadows switches culling off, so each list switches it on again.
        Gl.Enable(Gl.CullFace);
        UploadInstances(list);
        Material? material = null;
        ShaderProgram program = null!;
        foreach (var call in list.Calls)
        {
            // On the first call material is null and so differs from any shading, which sets
            // program before its first use. A new shading also brings a new material, so Apply
            // fills in the new program's values.
            if (call.Material.Shading != material?.Shading)
                program = BeginShading(call.Material.Shading, pass, frame, shadows);
            if (call.Material != material)
                Apply(material = call.Material, program);
            Issue(list, call);
        }
        // Clearing depth obeys this mask. If a list ended on see-through things and left it at 0,
        // the next depth clear would do nothing.
        Gl.DepthMask(1);
    }

    private ShaderProgram BeginShading(Shading shading, ScenePass pass, Frame frame, GpuTarget? shadows)
    {
        // See-through surfaces are blended and still tested against depth, but do not write it, so
        // they do not hide what is drawn after them.
        bool isSeeThrough = shading == Shading.Flat;
        Gl.Switch(Gl.Blend, isSeeThrough);
        Gl.DepthMask((byte)(isSeeThrough ? 0 : 1));

        // Without a map, or for flat shading, the variant without shadows is chosen whatever the
        // quality setting.
        var shadowQuality = shadows is null || isSeeThrough ? ShadowQuality.None : frame.Quality.Shadows;
        // Detail is asked for only with water, so other shadings do not get a second program that
        // differs in nothing but its key.
        var program = ProgramFor(shading, shadowQuality, shading == Shading.Water && frame.Quality.DetailedWater);
        var (camera, light) = (pass.Camera, pass.Light);
        Vector2 rightward = camera.Right.OnGround().Unit();
        program.Use();
        program.Set("viewProjection", camera.ViewProjection);
        program.Set("shadowMatrix", light.ShadowMatrix());
        program.Set("shadowMap", 1);
        program.Set("toSun", light.ToSun);
        program.Set("toEye", -camera.Forward);
        program.Set("rightward", camera.Right);
        program.Set("sunColor", light.Sun);
        program.Set("skyFill", light.SkyFill);
        program.Set("groundBounce", light.GroundBounce);
        // The remainder is taken in double precision before the cast: a time of 8805 becomes 5.
        program.Set("frame", new Vector4((float)(frame.Time % WaterPeriod), 0, rightward.X, rightward.Y));
        if (shadows is not null)
            program.Set("shadowTexel", new Vector2(1f / shadows.Depth.Width, 1f / shadows.Depth.Height));
        return program;
    }

    private void Apply(Material material, ShaderProgram program)
    {
        program.Set("glow", material.Glow);
        program.Set("rim", material.Rim);
        if (material.Texture is not { } texture)
            return;
        // The pixels are uploaded on first use, and the texture is let go only after Write has
        // read them.
        if (!textures.TryGetValue(texture, out var copy))
        {
            textures[texture] = copy = new GpuTexture(texture.Size, texture.Size);
            copy.Write(0, 0, texture.Size, texture.Pixels);
            texture.LetGo();
        }
        copy.Bind();
        // The area's edges lie on the centres of the outermost pixels.
        Vector2 scale = new Vector2(1 - 1f / texture.Size) / texture.Area.Size;
        // This maps Area.Min to 0.5 / Size and the opposite edge to 1 - 0.5 / Size. For 256 pixels
        // that is 0.5 / 256 and 255.5 / 256.
        Vector2 shift = new Vector2(0.5f / texture.Size) - texture.Area.Min * scale;
        program.Set("textureMapping", new Vector4(scale, shift.X, shift.Y));
    }

    private void UploadInstances(DrawList list)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        // The span looks straight into the list's storage, so the list must not change during the
        // upload. The previous list's instances are replaced.
        Gl.Upload<Instance>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(list.Instances), Gl.StreamDraw);
    }

    /// <summary>
    /// Needs the list's instances in the shared buffer already. Building a mesh binds other
    /// buffers, but GpuMesh.Draw binds the instance buffer again.
    /// </summary>
    private void Issue(DrawList list, in DrawCall call)
    {
        if (!meshes.TryGetValue(call.Mesh, out var mesh))
        {
            meshes[call.Mesh] = mesh = new GpuMesh(call.Mesh);
            call.Mesh.LetGo();
        }
        var ranges = CollectionsMarshal.AsSpan(list.Ranges)[call.Ranges];
        mesh.Draw(instanceBuffer, call.Instances, ranges);
        Draws++;
        // Three indices make a triangle: a range of 36 with 5 instances adds 60. Shadow casters
        // are counted too.
        foreach (var range in ranges)
            Triangles += range.Count / 3 * (call.Instances.End.Value - call.Instances.Start.Value);
    }

    private ShaderProgram ProgramFor(Shading shading, ShadowQuality shadows, bool detailedWater)
    {
        // The words handed to the shader come from the enum names, as in WATER, NONE_SHADOWS and
        // DETAILED_WATER, so renaming an enum member changes them.
        if (!programs.TryGetValue((shading, shadows, detailedWater), out var program))
            programs[(shading, shadows, detailedWater)] = program = new ShaderProgram(
                "scene",
                shading.ToString().ToUpperInvariant(),
                $"{shadows}_SHADOWS".ToUpperInvariant(),
                detailedWater ? "DETAILED_WATER" : "PLAIN_WATER"
            );
        return program;
    }

    private GpuTarget PictureFor(RenderTexture texture, float scale)
    {
        var (width, height) = (Viewport.Pixels(texture.Size.X * scale), Viewport.Pixels(texture.Size.Y * scale));
        // A change of scale or of the texture's size makes the old picture unfit; it is disposed
        // and its entry replaced together.
        if (Pictures.TryGetValue(texture, out var target) && target.IsSized(width, height))
            return target;
        target?.Dispose();
        return Pictures[texture] = GpuTarget.ForPicture(width, height);
    }

    /// <summary>A picture of the still scenery, and the keys of what it shows and of what the pass showed last.</summary>
    private sealed class KeptBackdrop
    {
        // Five to ten seconds, while its camera runs: a window that covers the scene for a moment leaves it ready to
        // be shown again at once. A camera that rests, as under a building window, has most often moved by then.
        private const int FramesKeptUnseen = 300;

        private int unseenFrames;

        public GpuTarget? Picture { get; set; }
        public BackdropKey? Drawn { get; set; }
        public BackdropKey? Seen { get; set; }
        public bool IsUsed { get; set; }

        /// <summary>Gives back the memory of a picture not drawn for a while: a window may cover it for long.</summary>
        public void EndFrame(bool hasRunningCamera)
        {
            // A used frame resets the count, so its picture always stays. With a running camera
            // the picture goes at the end of the 301st unused frame, and with a resting one at the
            // end of the first.
            unseenFrames = IsUsed ? 0 : unseenFrames + 1;
            if (unseenFrames > (hasRunningCamera ? FramesKeptUnseen : 0))
            {
                Picture?.Dispose();
                Picture = null;
            }
            // Cleared for the next frame, in which SteadyBackdrop sets it again if the pass is
            // drawn.
            IsUsed = false;
        }
    }
}

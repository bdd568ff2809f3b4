namespace Quenbury.Desktop.Graphics;

/// <summary>A smoothly filtered texture of colours or depths.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, uint format = Gl.Rgba8)
    {
        (Width, Height, Name) = (width, height, Gl.New(Gl.GenTextures));
        bool isColor = format == Gl.Rgba8;
        Bind();
        Gl.TexImage2D(
            Gl.Texture2D,
            0,
            format,
            width,
            height,
            0,
            isColor ? Gl.Rgba : Gl.DepthComponent,
            isColor ? Gl.UnsignedByte : Gl.UnsignedInt,
            null
        );
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        if (!isColor)
            Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }

    public uint Name { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(uint unit = 0)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + unit);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    public void Write(int x, int y, int width, ReadOnlySpan<uint> pixels)
    {
        Bind();
        fixed (uint* start = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, pixels.Length / width, Gl.Rgba, Gl.UnsignedByte, start);
    }

    /// <summary>The colours of the whole texture, in the rows and order that <see cref="Write"/> takes.</summary>
    public uint[] Read()
    {
        var pixels = GC.AllocateUninitializedArray<uint>(Width * Height);
        Bind();
        fixed (uint* start = pixels)
            Gl.GetTexImage(Gl.Texture2D, 0, Gl.Rgba, Gl.UnsignedByte, start);
        return pixels;
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);
}

/*
 * Binds OpenGL functions as typed function pointers and holds the numeric constants that go with
 * them. The static fields fill themselves once, when the class is initialised: Library loads
 * first, then Find looks up one raylib export per field and reads the pointer stored in it. Raylib
 * must therefore have opened its window before the first use of a pointer here. The helpers at the
 * end wrap the pointers for common jobs: making and freeing names, switching capabilities, filling
 * buffers and describing vertex inputs. They act on whatever is bound at the time, so callers bind
 * first.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quenbury.Desktop.Graphics;

/// <summary>The OpenGL calls that the renderer makes, through the pointers that raylib loaded with its window.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The numbers in these groups are fixed by the OpenGL standard. Being constants, they can be
    /// read without starting the lookup of the pointers.
    /// </summary>
    public const uint Triangles = 4,
        Byte = 0x1400,
        UnsignedByte = 0x1401,
        UnsignedInt = 0x1405,
        Float = 0x1406;
    public const uint CullFace = 0xB44,
        DepthTest = 0xB71,
        StencilTest = 0xB90,
        Blend = 0xBE2,
        ScissorTest = 0xC11;
    /// <summary>
    /// These are separate bits, so one call can take several: ColorBit | DepthBit is 0x4100.
    /// </summary>
    public const uint DepthBit = 0x100,
        StencilBit = 0x400,
        ColorBit = 0x4000;
    /// <summary>
    /// Together these blend colours already multiplied by their alpha: the result is source +
    /// destination * (1 - alpha). A source with alpha 0.25 is added whole, over 0.75 of what was
    /// there.
    /// </summary>
    public const uint One = 1,
        OneMinusSourceAlpha = 0x303;
    public const uint Equal = 0x202,
        NotEqual = 0x205,
        Keep = 0x1E00,
        Increment = 0x1E02,
        Decrement = 0x1E03;
    public const uint ArrayBuffer = 0x8892,
        ElementBuffer = 0x8893,
        StreamDraw = 0x88E0,
        StaticDraw = 0x88E4;
    /// <summary>
    /// Texture units are numbered upwards from FirstTextureUnit, so unit 1 is 0x84C1. Rgba and
    /// DepthComponent describe pixels handed over by the program, while Rgba8, Depth16 and Depth24
    /// say how the card stores them.
    /// </summary>
    public const uint Texture2D = 0xDE1,
        FirstTextureUnit = 0x84C0,
        Rgba = 0x1908,
        Rgba8 = 0x8058,
        DepthComponent = 0x1902,
        Depth16 = 0x81A5,
        Depth24 = 0x81A6;
    /// <summary>
    /// CompareMode set to CompareToTexture makes a lookup in a depth texture return the outcome of
    /// a comparison with a given depth, not the stored depth.
    /// </summary>
    public const uint MagFilter = 0x2800,
        MinFilter = 0x2801,
        WrapS = 0x2802,
        WrapT = 0x2803,
        Nearest = 0x2600,
        Linear = 0x2601,
        ClampToEdge = 0x812F,
        CompareMode = 0x884C,
        CompareToTexture = 0x884E;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw binding. The other two targets set
    /// one each, which a copy between two framebuffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40,
        ReadFramebuffer = 0x8CA8,
        DrawFramebuffer = 0x8CA9,
        ColorAttachment = 0x8CE0,
        DepthAttachment = 0x8D00;

    /// <summary>
    /// This must stay above the pointer fields. Static initialisers run from top to bottom, and
    /// each call of Find below needs the handle; placed lower, it would still be zero when they
    /// run.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);

    /// <summary>
    /// Each field's own name is the key of its lookup: nameof(ActiveTexture) leads Find to the
    /// export glad_glActiveTexture. Renaming a field therefore changes which function is sought,
    /// and a name without an export throws. The signature is not checked against the native
    /// function, so a wrong parameter type shows only when the call misbehaves.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find(
        nameof(ActiveTexture)
    );
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find(nameof(BindBuffer));
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find(nameof(BindFramebuffer));
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find(nameof(BindTexture));
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        nameof(BindVertexArray)
    );
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find(
        nameof(BlitFramebuffer)
    );
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<
        uint,
        uint,
        void>)Find(nameof(BlendFunc));
    /// <summary>
    /// The size is in bytes and the last argument is the usage hint. A call replaces the whole
    /// store of the bound buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find(nameof(BufferData));
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find(nameof(Clear));
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find(nameof(ClearColor));
    /// <summary>
    /// GL booleans are single bytes, 0 or 1, which is why byte stands here and in DepthMask instead
    /// of bool.
    /// </summary>
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<
        byte,
        byte,
        byte,
        byte,
        void>)Find(nameof(ColorMask));
    /// <summary>
    /// Reads from the framebuffer bound for reading and writes into the texture bound on the active
    /// unit, so both must be set beforehand.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void> CopyTexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)Find(nameof(CopyTexSubImage2D));
    /// <summary>
    /// The "Delete" calls take a count and a pointer to that many names, as the "Gen" calls do.
    /// This shared shape lets Free and New accept any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(DeleteBuffers));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(DeleteFramebuffers));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(DeleteTextures));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(DeleteVertexArrays));
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        nameof(DepthMask)
    );
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find(
        nameof(Disable)
    );
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<
        uint,
        int,
        int,
        void>)Find(nameof(DrawArrays));
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find(
        nameof(DrawBuffer)
    );
    /// <summary>
    /// The nint is a byte offset into the bound element buffer, not an index number. The last
    /// argument is the number of instances.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find(nameof(DrawElementsInstanced));
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find(
        nameof(Enable)
    );
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find(nameof(EnableVertexAttribArray));
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find(nameof(Finish));
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find(nameof(FramebufferTexture2D));
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(GenBuffers));
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(GenFramebuffers));
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(GenTextures));
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find(nameof(GenVertexArrays));
    /// <summary>
    /// Takes one index count and one byte offset per part, then the number of parts. It has no
    /// instance count, so each part is drawn once.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find(nameof(MultiDrawElements));
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find(
        nameof(ReadBuffer)
    );
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find(nameof(ReadPixels));
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find(nameof(Scissor));
    public static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc = (delegate* unmanaged<
        uint,
        int,
        uint,
        void>)Find(nameof(StencilFunc));
    public static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find(nameof(StencilOp));
    /// <summary>
    /// In order: target, mipmap level, stored format, width, height, border, then the format, type
    /// and address of the pixels. A null address reserves storage and leaves its contents
    /// undefined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find(nameof(TexImage2D));
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find(nameof(TexParameteri));
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find(nameof(TexSubImage2D));
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        nameof(Uniform1i)
    );
    /// <summary>
    /// The second argument counts vectors, not floats; the same holds for Uniform4fv.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector2*, void> Uniform2fv = (delegate* unmanaged<
        int,
        int,
        Vector2*,
        void>)Find(nameof(Uniform2fv));
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        Vector4*,
        void>)Find(nameof(Uniform4fv));
    /// <summary>
    /// The byte is the transpose flag. Matrix4x4 lays out its rows one after another, and with the
    /// flag at 0 GL reads those sixteen floats as columns.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find(nameof(UniformMatrix4fv));
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(
        nameof(UseProgram)
    );
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor = (delegate* unmanaged<
        uint,
        uint,
        void>)Find(nameof(VertexAttribDivisor));
    /// <summary>
    /// Takes the input, its number of components, their type, the normalise flag, the stride and a
    /// byte offset. GL records the buffer bound to ArrayBuffer at the moment of the call, so
    /// binding another one later does not move the input.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find(nameof(VertexAttribPointer));
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find(nameof(Viewport));

    /// <summary>
    /// The text ends in a zero byte and belongs to the driver, so it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, sbyte*> GetString = (delegate* unmanaged<uint, sbyte*>)Find(
        nameof(GetString)
    );
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<
        uint,
        int*,
        void>)Find(nameof(GetIntegerv));
    /// <summary>
    /// Reading an error also clears it; 0 means that none is recorded.
    /// </summary>
    public static readonly delegate* unmanaged<uint> GetError = (delegate* unmanaged<uint>)Find(nameof(GetError));

    /// <summary>Asks one of the "Gen" calls for one new name.</summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lives on the stack, so its address can be passed without pinning.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The name arrives by value, so its address is that of the parameter and the caller's field
    /// keeps its old number. GL ignores the name 0.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Picks one of the two pointers first, then calls it with the capability.
    /// </summary>
    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Fills the buffer bound to the target, which must be bound before the call. Length is turned
    /// into bytes here: 6 ints become 24. An empty span pins as null and leaves a buffer of size 0.
    /// </summary>
    public static void Upload<T>(uint target, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>Points an input of the vertex shader at the bound buffer. Whole numbers arrive as shares of their range.</summary>
    public static void Attribute(uint location, int count, uint type, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        // The flag is 1 for every type but Float, which turns whole numbers into fractions: an
        // UnsignedByte of 51 arrives as 51 / 255 = 0.2, and a Byte of 127 as 1.
        VertexAttribPointer(location, count, type, (byte)(type == Float ? 0 : 1), stride, offset);
    }

    /// <summary>
    /// The export is a variable that holds the function's address, not the function itself, hence
    /// the one dereference. The value is copied when the class is initialised, so a pointer raylib
    /// sets afterwards would not be seen.
    /// </summary>
    private static void* Find(string name) => *(void**)NativeLibrary.GetExport(Library, "glad_gl" + name);
}

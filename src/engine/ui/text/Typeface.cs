using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Quenbury.Engine.Ui;

/// <summary>A letter's step along the line and the box of its ink, in ems from its origin on the baseline.</summary>
public readonly record struct LetterShape(float Advance, Rect Ink, bool IsInTypeface);

/// <summary>
/// The game's typeface and its measures. Layout uses these alone, so text wraps alike on every machine and without a
/// display; a letter that the typeface lacks gets a fixed box, which the host fills from a system font.
/// </summary>
public sealed class Typeface
{
    public const float CapHeight = 0.728f;

    private static readonly Lazy<Typeface> Shared = new(() => new Typeface(Unpack("/Assets/Inter-Bold.ttf")));

    private readonly Dictionary<string, int> tables = [];
    private readonly Dictionary<int, int> glyphOfLetter = [];

    private Typeface(byte[] file)
    {
        File = file;
        for (int i = 0; i < U16(4); i++)
            tables[Encoding.ASCII.GetString(file, 12 + i * 16, 4)] = I32(12 + i * 16 + 8);
        ReadCharacterMap();
    }

    public static Typeface Default => Shared.Value;

    /// <summary>The TrueType file.</summary>
    public byte[] File { get; }

    /// <summary>The change of the step between two letters, in ems, for the pairs that show a gap without it.</summary>
    public static float Kerning(Rune left, Rune right) =>
        (left.Value, right.Value) switch
        {
            ('T' or 'Y', 'a' or 'c' or 'e' or 'o' or 'r' or 's' or 'u') => -0.07f,
            ('F' or 'V' or 'W', 'a' or 'e' or 'o') => -0.045f,
            ('r' or 'v' or 'w' or 'y', '.' or ',') => -0.06f,
            ('L', 'v' or 'y' or 'T' or 'Y') or ('A', 'T' or 'V' or 'W' or 'Y') or ('T' or 'V' or 'W' or 'Y', 'A') =>
                -0.05f,
            _ => 0,
        };

    public LetterShape ShapeOf(Rune letter)
    {
        if (Rune.GetUnicodeCategory(letter) == System.Globalization.UnicodeCategory.Format || Rune.IsControl(letter))
            return new LetterShape(0, default, IsInTypeface: true);
        if (!glyphOfLetter.TryGetValue(letter.Value, out int glyph) || glyph == 0)
        {
            const int FirstWideLetter = 0x1100;
            float width = letter.Value < FirstWideLetter ? 0.7f : 1;
            return new LetterShape(width, new Rect(0, -0.3f, width, 1), IsInTypeface: false);
        }

        float em = U16(tables["head"] + 18);
        int advance = U16(tables["hmtx"] + 4 * Math.Min(glyph, U16(tables["hhea"] + 34) - 1));
        int outline = OutlineOf(glyph);
        var ink =
            outline == OutlineOf(glyph + 1)
                ? default
                : new Rect(I16(outline + 2) / em, I16(outline + 4) / em, I16(outline + 6) / em, I16(outline + 8) / em);
        return new LetterShape(advance / em, ink, IsInTypeface: true);
    }

    // The font package keeps its files in an indexed archive that is the one resource of its library.
    private static byte[] Unpack(string name)
    {
        using var library = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("fonts.inter")!);
        int address = library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        byte[] archive = [.. library.GetSectionData(address).GetContent()];
        using var index = new BinaryReader(new MemoryStream(archive));
        var (_, indexSize, _) = (index.ReadInt32(), index.ReadInt32(), index.ReadInt32());
        for (int left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path == name)
                return archive.AsSpan(8 + indexSize + offset, size).ToArray();
        }
        throw new ContentException($"The font package holds no {name}.");
    }

    // The map in format 4: segments of the basic plane, each with a shift or a list of glyphs.
    private void ReadCharacterMap()
    {
        int cmap = tables["cmap"];
        int map = Enumerable
            .Range(0, U16(cmap + 2))
            .Select(i => cmap + I32(cmap + 8 + i * 8))
            .First(at => U16(at) == 4);
        int stride = U16(map + 6);
        for (int end = map + 14; end < map + 14 + stride; end += 2)
        {
            int start = end + 2 + stride;
            var (shift, list) = (U16(start + stride), start + 2 * stride);
            for (int letter = U16(start); letter <= U16(end) && letter != 0xFFFF; letter++)
            {
                int glyph = U16(list) == 0 ? letter : U16(list + U16(list) + 2 * (letter - U16(start)));
                glyphOfLetter[letter] = (glyph + shift) & 0xFFFF;
            }
        }
    }

    private int OutlineOf(int glyph) =>
        tables["glyf"]
        + (U16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * glyph) : I32(tables["loca"] + 4 * glyph));

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private int I16(int at) => (short)U16(at);

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}

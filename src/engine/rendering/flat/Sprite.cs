using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Quenbury.Engine.Rendering;

/// <summary>What a quad shows. The host turns it into pixels at the size at which it is needed.</summary>
public abstract class Picture;

/// <summary>
/// An SVG picture. Its view box gives its size in interface units, and <c>data-slice="left top right bottom"</c> on
/// its root makes it a nine-slice. Of those borders, <c>data-bleed</c> lies outside the node, as a shadow does.
/// </summary>
public sealed class Sprite : Picture
{
    public static readonly Sprite Disc = new(
        nameof(Disc),
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32"><circle cx="16" cy="16" r="16" fill="#FFF"/></svg>"""
    );

    // Sprites never change, so all worlds of a process share them.
    private static readonly ConcurrentDictionary<string, Sprite> ByFile = new();

    // Of a sprite made in code; one read from a file reads it again when asked, since a host parses a sprite once and
    // keeps only its drawing, and the texts of all the game's sprites come to megabytes.
    private readonly string? svg;
    private readonly string? file;

    public Sprite(string name, string svg)
        : this(name, svg, file: null) { }

    private Sprite(string name, string svg, string? file)
    {
        Name = name;
        (this.svg, this.file) = (file is null ? svg : null, file);
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        Size = Numbers(reader, "viewBox") is [0, 0, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new FormatException("It needs a view box that starts at 0 0.");
        Border = ReadInsets(reader, "data-slice");
        Bleed = ReadInsets(reader, "data-bleed");
    }

    public string Name { get; }
    public string Svg => svg ?? File.ReadAllText(file!);
    public Vector2 Size { get; }
    public Insets Border { get; }
    public Insets Bleed { get; }

    internal static Sprite FromFile(string file)
    {
        try
        {
            return ByFile.GetOrAdd(
                file,
                static it => new Sprite(Path.GetFileNameWithoutExtension(it), File.ReadAllText(it), it)
            );
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ContentException($"The sprite {file} cannot be read: {exception.Message}", exception);
        }
    }

    private static Insets ReadInsets(XmlReader reader, string attribute) =>
        Numbers(reader, attribute) is [var left, var top, var right, var bottom]
            ? new(left, top, right, bottom)
            : default;

    private static float[] Numbers(XmlReader reader, string attribute) =>
        [
            .. (reader.GetAttribute(attribute) ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
}

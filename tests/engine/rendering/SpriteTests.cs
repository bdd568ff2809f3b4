/*
 * Writes SVG files to a temporary folder and loads them through a ContentStore, checking what a
 * sprite reads from its text and how bad or absent files are answered. The folder belongs to the
 * test instance and is deleted with its contents on Dispose.
 */
using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Tests;

public sealed class SpriteTests : IDisposable
{
    /// <summary>
    /// The four slice values all differ, so a mix-up of sides shows in the border.
    /// </summary>
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-slice="4 3 2 1" data-bleed="1 1 1 2">
          <rect width="40" height="20" fill="#FA0"/>
        </svg>
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenbury-sprites");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_sprite_from_a_file_reads_its_size_and_borders_once_and_gives_its_text_whenever_asked()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "panel.svg"), Svg);
        var content = new ContentStore(folder.FullName);

        var sprite = content.LoadSprite("panel")!;
        Assert.Same(sprite, content.LoadSprite("panel"));
        Assert.Equal(("panel", new Vector2(40, 20)), (sprite.Name, sprite.Size));
        Assert.Equal(new Insets(4, 3, 2, 1), sprite.Border);
        Assert.Equal(new Insets(1, 1, 1, 2), sprite.Bleed);
        Assert.Equal(Svg, sprite.Svg);
        Assert.Equal(Svg, new Sprite("inline", Svg).Svg);
    }

    [Fact]
    public void A_sprite_without_a_view_box_from_the_origin_is_refused_with_its_file_named()
    {
        // Only the view box's origin changes, so nothing else can be the cause of the refusal.
        File.WriteAllText(Path.Combine(folder.FullName, "shifted.svg"), Svg.Replace("0 0 40 20", "1 0 40 20"));
        var content = new ContentStore(folder.FullName);

        var refusal = Assert.Throws<ContentException>(() => content.LoadSprite("shifted"));
        Assert.Contains("shifted.svg", refusal.Message);
        // An absent file gives null, whereas one that cannot be used throws.
        Assert.Null(content.LoadSprite("missing"));
    }
}

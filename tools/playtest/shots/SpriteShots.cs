/*
 * Turns each atlas folder into numbered contact sheets, one shot per page. All finds the folders
 * and loads their sprites, Sheets works out a grid from the sprite widths and cuts the list into
 * pages, and Show lays one page over the running game when its shot is taken. Sheets passes on the
 * column count and row height, so paging and drawing agree on the grid.
 */
using Modules.ResourcePool;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>Contact sheets of every atlas. An atlas of large pictures gets fewer, larger cells.</summary>
internal sealed class SpriteShots : IShotSet
{
    private const float SheetWidth = 1080;
    private const float SheetHeight = 1920;
    private const float Margin = 12;
    private const float CaptionHeight = 56;
    private const float CaptionSize = 22;
    private const int MaxColumns = 4;

    public IEnumerable<Shot> All
    {
        get
        {
            var content = new ContentStore(new WorldOptions().ContentFolder);
            // Directory listings come in no guaranteed order, so the names are sorted ordinally to
            // keep the shots in the same sequence on every machine.
            return Directory
                .GetDirectories(Path.Combine(content.Folder, ResourcePool.ATLAS_DIR))
                .Select(folder => Path.GetFileName(folder))
                .Order(StringComparer.Ordinal)
                .SelectMany(atlas => Sheets(atlas, content.LoadSprites(ResourcePool.ATLAS_DIR + atlas)));
        }
    }

    private static IEnumerable<Shot> Sheets(string atlas, IReadOnlyList<Sprite> sprites)
    {
        // An empty atlas yields no sheets; without this exit, ElementAt would throw on the empty
        // list.
        if (sprites.Count == 0)
            return [];
        // This is the median width (the upper one for an even count), so a single very wide sprite
        // does not decide the grid.
        float usualWidth = sprites.Select(sprite => sprite.Size.X).Order().ElementAt(sprites.Count / 2);
        // A usual width of 300 gives 3 columns, 200 gives 5 cut to 4, and 1500 gives 0 raised to
        // 1, which also keeps the next division from being by zero.
        int columns = Math.Clamp((int)(SheetWidth / usualWidth), 1, MaxColumns);
        float side = SheetWidth / columns;
        // Four columns make side 270, and 1920 / (270 + 28) truncates to 6 rows, or 24 sprites a
        // page. The rows then share the whole height, 320 each.
        int rows = (int)(SheetHeight / (side + CaptionHeight / 2));
        return sprites
            .Chunk(columns * rows)
            .Select(
                (page, index) =>
                    new Shot($"atlas-{atlas}-{index + 1}", sim => Show(sim, page, columns, SheetHeight / rows))
            );
    }

    private static void Show(Simulation sim, Sprite[] page, int columns, float rowHeight)
    {
        float width = SheetWidth / columns;
        var sheet = Kit.Fill(Palette.Tray);
        // Cells fill from left to right, then down: with 4 columns, index 5 lands in column 1 of
        // row 1, counting from 0.
        foreach (var (index, sprite) in page.Index())
            sheet.Holding(
                Cell(sprite, Math.Min(width, rowHeight - CaptionHeight) - Margin * 2)
                    .At(Place.TopLeft(index % columns * width, index / columns * rowHeight, width, rowHeight))
            );
        IslandShots.Show(sim, IslandPlan.FirstSight);
        UIManager.Instance.GetCanvas(UILayer.UI_TOP).Holding(sheet);
        sim.Run(0.1);
    }

    private static UiNode Cell(Sprite sprite, float size) =>
        Kit.Group(sprite.Name)
            .Holding(
                Kit.Fill(Palette.White).At(Place.Fill(new Insets(3, 3, 3, 3))),
                Kit.Icon(sprite, size).At(Place.Top(Margin, size, size)),
                Kit.Body(sprite.Name.Replace('_', ' '), CaptionSize, fit: TextFit.Wrap)
                    .At(Place.BottomBand(Margin / 2, CaptionHeight))
            );
}

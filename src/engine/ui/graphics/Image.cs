/*
 * Draws a sprite or plain rectangle, whole or partly filled. Paint first fits the rectangle, then
 * picks one way to draw: a radial fill comes before tiling, and tiling before nine slices. Apart
 * from the radial fill, everything ends in PaintPiece, which trims a piece to the filled area and
 * its source by the same shares, so a partial fill cuts the picture instead of squeezing it.
 */
using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Ui;

public enum ImageFit
{
    /// <summary>Fills the rectangle. The borders of a nine-slice sprite keep their size.</summary>
    Stretch,

    /// <summary>As large as it fits without being distorted.</summary>
    Contain,
    Tile,
}

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,

    /// <summary>Around the centre, from the top.</summary>
    Radial360,
}

/// <summary>A sprite, or without one a plain rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; init; }
    public FillMethod FillMethod { get; init; }
    /// <summary>
    /// Clamped to 0 to 1 where it is used; without a fill method it has no effect.
    /// </summary>
    public float FillAmount { get; set; } = 1;
    public bool FillsClockwise { get; init; } = true;

    protected override void Paint(Painter painter, Rect rect)
    {
        if (rect.IsEmpty)
            return;
        // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 rectangle scales by 2, to 200
        // by 100.
        if (Fit == ImageFit.Contain && Sprite is not null)
            rect = Rect.Around(
                rect.Center,
                Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y)
            );

        if (FillMethod == FillMethod.Radial360)
            PaintSector(painter, rect, Maths.Clamp01(FillAmount));
        else if (Fit == ImageFit.Tile && Sprite is not null)
            PaintTiles(painter, Sprite, Filled(rect));
        else if (Sprite is { Border: var border } && border != default)
            PaintSlices(painter, Sprite, rect);
        else
            PaintPiece(painter, rect.Size, rect, Rect.Unit, Filled(rect));
    }

    private Rect Filled(Rect rect) =>
        FillMethod switch
        {
            FillMethod.Horizontal => rect.Part(new Rect(0, 0, Maths.Clamp01(FillAmount), 1)),
            FillMethod.Vertical => rect.Part(new Rect(0, 0, 1, Maths.Clamp01(FillAmount))),
            _ => rect,
        };

    /// <summary>
    /// Starts at the top left; PaintPiece trims the overhang. At width 250, sprites 100 wide start
    /// at 0, 100 and 200, and the last shows its left half.
    /// </summary>
    private void PaintTiles(Painter painter, Sprite sprite, Rect shown)
    {
        for (float top = shown.Max.Y; top > shown.Min.Y; top -= sprite.Size.Y)
        for (float left = shown.Min.X; left < shown.Max.X; left += sprite.Size.X)
            PaintPiece(
                painter,
                sprite.Size,
                new Rect(left, top - sprite.Size.Y, left + sprite.Size.X, top),
                Rect.Unit,
                shown
            );
    }

    // Borders that do not fit shrink on both axes alike, so that round ends stay round.
    private void PaintSlices(Painter painter, Sprite sprite, Rect rect)
    {
        // The rectangle grows by the bleed, so borders need only their total less the bleed. With
        // borders of 40, bleed of 8 and width 16, shrink is 0.5: the width grows to 20 and the
        // borders fill it exactly.
        Vector2 room = rect.Size / (sprite.Border.Total - sprite.Bleed.Total);
        float shrink = Math.Min(1, Math.Min(room.X, room.Y));
        rect = rect.Inset(sprite.Bleed * -shrink);
        var (inner, shown) = (rect.Inset(sprite.Border * shrink), Filled(rect));
        var source = new Rect(Vector2.Zero, sprite.Size).Inset(sprite.Border);
        ReadOnlySpan<Vector2> at = [rect.Min, inner.Min, inner.Max, rect.Max];
        // Source cuts use the full borders, even when the drawn ones shrink.
        ReadOnlySpan<Vector2> from = [Vector2.Zero, source.Min / sprite.Size, source.Max / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            PaintPiece(
                painter,
                sprite.Size,
                new Rect(at[x].X, at[y].Y, at[x + 1].X, at[y + 1].Y),
                new Rect(from[x].X, from[y].Y, from[x + 1].X, from[y + 1].Y),
                shown
            );
    }

    private void PaintPiece(Painter painter, Vector2 detail, Rect piece, Rect source, Rect shown)
    {
        var cut = piece.Intersect(shown);
        // Returning here also keeps a piece without size, such as a middle slice with no room,
        // from the division below.
        if (cut.IsEmpty)
            return;
        var shares = new Rect((cut.Min - piece.Min) / piece.Size, (cut.Max - piece.Min) / piece.Size);
        painter.Draw(Sprite, detail, Quad.Of(cut), Quad.Of(source.Part(shares)), Color);
    }

    // One triangle for each eighth of the turn, from the centre to the rectangle's edge.
    private void PaintSector(Painter painter, Rect rect, float fill)
    {
        var centre = new Vector2(0.5f);
        // A fill of 0.3 gives 2.4 eighths, so three triangles, the last from 0.25 to 0.3. Corners
        // lie on eighths, so no triangle cuts one off.
        for (int eighth = 0; eighth < fill * 8; eighth++)
        {
            var (from, to) = (OnEdge(eighth / 8f), OnEdge(Math.Min((eighth + 1) / 8f, fill)));
            // The centre is repeated to make the quad a triangle.
            var corners = new Quad(rect.Center, rect.At(from), rect.At(to), rect.Center);
            painter.Draw(Sprite, rect.Size, corners, new Quad(centre, from, to, centre), Color);
        }
    }

    private Vector2 OnEdge(float turns)
    {
        Vector2 heading = Maths.Heading(90 + turns * (FillsClockwise ? -360 : 360));
        // Dividing by the larger component pushes the heading out to the unit square's edge: an
        // eighth of a turn clockwise gives (1, 1), the top right corner.
        return new Vector2(0.5f) + heading / Math.Max(Math.Abs(heading.X), Math.Abs(heading.Y)) / 2;
    }
}

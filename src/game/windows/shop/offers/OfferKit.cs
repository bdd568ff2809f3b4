using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>What the offers' layouts have in common.</summary>
internal static class OfferKit
{
    public const float PictureWidth = 816;

    /// <summary>A purple-ribboned dialog whose paper is as wide as an offer's picture, with a margin.</summary>
    public static Image OfferDialog(
        string title,
        float height,
        out Button close,
        params IEnumerable<ISceneMember> content
    ) =>
        Dialog(Ribbon(title, tone: Palette.Purple), out close, content)
            .At(Place.Center(PictureWidth + 132, height).Moved(down: 24));

    public static Image Picture(string sprite, float height) =>
        Skin(Sprites.Offer(sprite)).At(Place.Top(0, PictureWidth, height));

    /// <summary>A line of an offer's list of benefits.</summary>
    public static Image Perk(Sprite? icon, string text) =>
        Well()
            .Sized(0, 100)
            .Holding(
                Icon(icon, 0).At(Place.Left(18, 84, 84)),
                Body(text, align: Align.Start).At(Place.Fill(new Insets(120, 4, 24, 0)))
            );

    /// <summary>A row of cards, each with a picture over an amount.</summary>
    public static UiNode Prizes(params IEnumerable<(Sprite? Picture, string Amount)> prizes) =>
        Row(spacing: 16)
            .Holding(
                prizes.Select(prize =>
                    Card()
                        .Sized(192, 228)
                        .Holding(
                            Shine(180).At(Place.Top(-2, 180, 180)),
                            Icon(prize.Picture, 0).At(Place.Top(16, 144, 144)),
                            Body(prize.Amount).At(Place.BottomBand(16, 52, 10, 10))
                        )
                )
            );
}

/*
 * Builds and runs the banner strip, with a rail down each side of the screen and a card that
 * changes its tip on a timer. Create lays out the whole tree, hidden, and hands it to the world's
 * root, to be kept across scenes. OnCreate then shows the first tip and starts the repeats. The
 * tips come from the dealer that its creator passes in, so the banner moves that shared sequence
 * on.
 */
namespace Quenbury.StandIns;

/// <summary>Takes the place of the banner. It has a strip of its own below the screen, so it can cover nothing.</summary>
internal sealed class TipBanner(FarmTips tips) : Component
{
    /// <summary>
    /// The rails and the card follow from this height. The card gets 108 - 15 - 5 = 88 of it; the
    /// caption takes 4 + 38 from the top and the tip 4 + 40 from the bottom, 86 in all, so a taller
    /// text needs a taller strip.
    /// </summary>
    private const float Height = 108;
    private const float TipSeconds = 30;
    private const float Line = 5;

    // The screen keeps its shape as it shrinks, which frees this much on either side.
    private const float RailWidth = Height * Screen.Width / Screen.Height / 2;

    /// <summary>
    /// Both fields are filled by the Into calls in Create while the layout is built. That has to
    /// happen before the banner joins the root, since ShowNextTip writes to them unchecked.
    /// </summary>
    private Image _Icon = null!;
    private Label _Text = null!;

    /// <summary>Puts a hidden banner into the scene.</summary>
    public static TipBanner Create(FarmTips tips, Color background)
    {
        var banner = new TipBanner(tips);
        Canvas
            .BelowScreen(nameof(TipBanner), Height)
            .With(banner)
            .Hidden()
            .Holding(
                Rail(Place.TopLeft, Place.TopRight),
                Rail(Place.TopRight, Place.TopLeft),
                Kit.Fill(Palette.Wood.Base)
                    .At(Place.BottomBand(0, Height))
                    .Holding(
                        Kit.Fill(Palette.Ink).At(Place.TopBand(0, Line)),
                        Kit.Fill(Palette.Wood.Light).At(Place.TopBand(Line, Line)),
                        Card(background)
                            .At(Place.Fill(new Insets(RailWidth, 3 * Line, RailWidth, Line)))
                            .Holding(
                                Kit.Icon(null, 0).At(Place.Left(18, 76, 76)).Into(out banner._Icon),
                                Kit.Body(
                                        "Farm tip, not a real advertisement",
                                        TextSize.Small,
                                        Palette.Wood.Base,
                                        Align.Start
                                    )
                                    .At(Place.TopBand(4, 38, 112, 18)),
                                Kit.Body("", TextSize.Small, align: Align.Start)
                                    .At(Place.BottomBand(4, 40, 112, 18))
                                    .Into(out banner._Text)
                            )
                    )
            );
        banner.World.Root.Holding(banner);
        banner.Object.KeepAcrossScenes();
        return banner;
    }

    protected override void OnCreate()
    {
        // Shown directly, so that the card is not blank until the first repeat.
        ShowNextTip();
        CallRepeating(TipSeconds, TipSeconds, ShowNextTip);
    }

    private static Image Card(Color tint)
    {
        var card = Kit.Card();
        card.Color = tint;
        return card;
    }

    /// <summary>
    /// The outer place pins the rail to its side of the screen, and the inner one pins its two
    /// lines to the opposite edge, which faces the game. The left rail therefore takes TopLeft and
    /// TopRight, and the right rail the same two swapped.
    /// </summary>
    private static Image Rail(
        Func<float, float, float, float, Place> outer,
        Func<float, float, float, float, Place> inner
    ) =>
        Kit.Fill(Palette.Wood.Base)
            .At(outer(0, 0, RailWidth, Screen.Height))
            .Holding(
                Kit.Fill(Palette.Wood.Light).At(inner(2 * Line, 0, Line, Screen.Height)),
                Kit.Fill(Palette.Ink).At(inner(-1, 0, Line, Screen.Height))
            );

    private void ShowNextTip()
    {
        // Pop-up cards draw from the same dealer: if the banner takes tip 2 and a card then takes
        // tip 3, the banner goes on with tip 4.
        var tip = tips.Next();
        (_Icon.Sprite, _Text.Text) = (tip.Icon, tip.Text);
    }
}

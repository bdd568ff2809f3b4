namespace Quenbury.Game.Island;

/// <summary>A sign over land that a later chapter opens. Taps pass through it.</summary>
public sealed class ChapterTipBadge : Component
{
    public required Label Text { get; init; }

    /// <param name="chapter">The chapter that opens the land.</param>
    public static Template For(int chapter) =>
        () =>
        {
            var text = Kit.Title($"Unlock at Chapter {chapter}", TextSize.Small)
                .At(Place.Fill(new Insets(34, 0, 34, 4)));
            return BadgeKit.Root(
                new ChapterTipBadge { Text = text },
                BadgeKit.Picture("padlock_steel").At(Place.Bottom(52, 84, 84)),
                Kit.Skin("sign").At(Place.Bottom(0, 372, 64)).Holding(text)
            );
        };
}

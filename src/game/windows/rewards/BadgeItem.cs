/*
 * Builds a badge's card and restyles it through properties. Layout creates the parts and returns
 * the component rather than its node. Show then writes a badge's texts, picture and progress,
 * while IsUnlocked greys the card or gives its colours back. Neither does the other's work, so a
 * card needs both.
 */
using System.Globalization;
using Data.AutoCSV;
using Data.Manager;

namespace Quenbury.Game.Windows;

/// <summary>The card that pictures a badge. It holds no record: each property restyles it at once.</summary>
public sealed class BadgeItem : UiComponent
{
    public const float Width = 296;
    public const float Height = 444;

    public Image? _Background;
    public Image? _Sprite;
    public Image? _Filler;
    public Label _Level = null!;
    public Label _Name = null!;
    public Label _Desc = null!;
    public Label _ExpNum = null!;
    public ProgressBar _PBExp = null!;
    public UiMaterial _GreyscaleMat = UiMaterial.Greyscale;

    /// <summary>
    /// The greying happens in the setter, so assign it on a new card even when the value is false.
    /// </summary>
    public bool IsUnlocked
    {
        get;
        set => UpdateUnlock(field = value);
    }

    public Sprite? Sprite
    {
        set => _Sprite?.Sprite = value;
    }

    public string Name
    {
        set => _Name.Text = value;
    }

    public string Desc
    {
        set => _Desc.Text = value;
    }

    public string Level
    {
        set => _Level.Text = value;
    }

    public string ExpNum
    {
        set => _ExpNum.Text = value;
    }

    public float FillAmount
    {
        get => _PBExp.FillAmount;
        set => _PBExp.FillAmount = value;
    }

    public static BadgeItem Layout()
    {
        // The bar is made first because its filler and label also go into the card's own fields:
        // ExpNum then writes on the bar, and UpdateUnlock can grey its filling.
        var item = new BadgeItem { _PBExp = Kit.Bar(Palette.Green) };
        (item._Filler, item._ExpNum) = (item._PBExp._Filler, item._PBExp.Label!);
        Kit.Card()
            .Sized(Width, Height)
            .With(item)
            .Holding(
                Kit.Skin(Sprites.Reward("badge_cushion")).At(Place.TopBand(14, 216, 14, 14)).Into(out item._Background),
                Kit.Icon(null, 0).At(Place.Top(22, 200, 200)).Into(out item._Sprite),
                Kit.Body("", TextSize.Body).At(Place.TopBand(236, 46, 12, 12)).Into(out item._Name),
                Kit.Caption("", fit: TextFit.Wrap).At(Place.TopBand(282, 76, 12, 12)).Into(out item._Desc),
                item._PBExp.At(Place.BottomBand(28, 50, 54, 14)),
                Kit.Icon(Sprites.Reward("level_shield"), 0)
                    .At(Place.BottomLeft(6, 16, 72, 72))
                    .Holding(Kit.Title("", TextSize.Small, Palette.Blue).Into(out item._Level))
            );
        return item;
    }

    /// <summary>Fills all but <see cref="IsUnlocked"/>.</summary>
    public void Show(BadgeCSVAutoModel row, int level, int exp)
    {
        // The level also indexes the coefficients below, so it must lie within that array. With 3
        // of 12 points the bar reads "3/12" and fills to 0.25; without the cast to float, integer
        // division would give 0. When no level follows, it reads "MAX" and is full.
        var (hasNext, need) = BadgeDataManager.Instance.GetUpgradeExpAtLevel(level);
        (Name, Sprite, Level) = (row.name, Sprites.Get(row.avatar), $"{level}");
        Desc = string.Format(CultureInfo.InvariantCulture, row.desc, row.coefficients[level]);
        (ExpNum, FillAmount) = hasNext ? ($"{exp}/{need}", (float)exp / need) : ("MAX", 1);
    }

    private void UpdateUnlock(bool isUnlocked)
    {
        // Null parts are skipped. The level shield and the progress text aren't listed, so they
        // keep their colours on a locked badge.
        foreach (var graphic in (ReadOnlySpan<Graphic?>)[_Background, _Sprite, _Filler, _Name, _Desc])
            graphic?.Material = isUnlocked ? UiMaterial.Default : _GreyscaleMat;
    }
}

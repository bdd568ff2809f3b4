/*
 * Builds and styles one day's cell. Layout makes one slot per reward and sets whether the day is
 * super; the setters then fill the slots by index, and Status recolours the cell through Restyle.
 * Pictures and amounts sit in two arrays of equal length, where the same index means the same
 * reward. The colours of a status appear only once Status has been set.
 */
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>A day of the check-in calendar, with a picture and an amount for each of its rewards.</summary>
public sealed class DailyCheckItem : UiComponent
{
    public const float Width = 222;
    public const float Height = 300;

    private static readonly Color CashColor = "#26A67E".ToColor();
    private static readonly Color GemsColor = "#1DB0F6".ToColor();
    private static readonly Color OtherColor = "#F36C4A".ToColor();
    private static readonly Color TodayColor = "#26A67E".ToColor();
    private static readonly Color SuperColor = "#FF9761".ToColor();
    private static readonly Color DayColor = "#7C8A97".ToColor();

    // The day's label is coloured text, so its plate is paper tinted to the look of the cell.
    private static readonly Color PlainPlate = "#FFF4DC".ToColor();
    private static readonly Color TodayPlate = "#E4F7EC".ToColor();
    private static readonly Color SuperPlate = "#FFF5EE".ToColor();

    public Image[] _Sprites = [];
    public Image _Background = null!;
    public Image _Tag = null!;
    public Label _TagName = null!;
    public Label[] _RewardNums = [];
    public Image _Tick = null!;
    public bool _IsSuper;

    public CheckInStatus Status
    {
        get;
        set => Restyle(field = value);
    }

    public Button Button => Object.Get<Button>();

    /// <param name="rewards">As many as the day has.</param>
    public static DailyCheckItem Layout(int rewards, bool isSuper)
    {
        var item = new DailyCheckItem { _IsSuper = isSuper };
        float width = isSuper ? 2 * Width + 24 : Width;
        // The pictures share the cell's width less 24, up to 150 each. On a plain day one reward
        // gets 150 and two get 198 / 2 = 99; a super cell is 2 * 222 + 24 = 468 wide, so three get
        // 444 / 3 = 148.
        float size = Math.Min(150, (width - 24) / rewards);
        // ToList builds the slots once. They are read three times below, and a lazy query would
        // create new images and labels each time, leaving the arrays with ones that aren't on the
        // card.
        var slots = Enumerable.Range(0, rewards).Select(_ => Slot(size, item)).ToList();
        item._Sprites = [.. slots.Select(slot => slot.Picture)];
        item._RewardNums = [.. slots.Select(slot => slot.Amount)];
        Card()
            .Sized(width, Height)
            .With(item)
            .Holding(
                Row(spacing: 0).At(Place.Fill(new Insets(6, 54, 6, 18))).Holding(slots.Select(slot => slot.Node)),
                Tag("", out item._TagName, Palette.Paper).At(Place.Top(-14, 0, 60)).Into(out item._Tag),
                item._Tick = CheckInLook.Tick()
            )
            .Into(out item._Background)
            .AsButton();
        item._TagName.Outline = null;
        return item;

        static (UiNode Node, Image Picture, Label Amount) Slot(float size, DailyCheckItem item)
        {
            var picture = Icon(null, size).At(Place.Top(0, size, size));
            var amount = Body("", TextSize.Small).At(Place.BottomBand(0, 44));
            // The 72 taken off is the row's upper and lower inset, 54 + 18, so a slot is as tall
            // as the row.
            return (Group("Reward").Sized(size, Height - 72).Holding(picture, amount), picture, amount);
        }
    }

    /// <summary>
    /// An index past the day's last reward is ignored, here and in SetReward, so a caller may pass
    /// more rewards than the cell has slots.
    /// </summary>
    public void SetSprite(int index, Sprite? sprite)
    {
        if (index < _Sprites.Length)
            _Sprites[index].Sprite = sprite;
    }

    public void SetReward(int index, int category, string text)
    {
        if (index >= _RewardNums.Length)
            return;
        _RewardNums[index].Text = text;
        // A super day has one colour for its amounts, whatever the category.
        _RewardNums[index].Color =
            _IsSuper ? OtherColor
            : category == RewardCategory.CashMinutes ? CashColor
            : category == RewardCategory.Gems ? GemsColor
            : OtherColor;
    }

    public void SetTagName(string text) => _TagName.Text = text;

    /// <summary>
    /// The current day's look outranks the super look, and a claimed super day falls back to the
    /// plain one. ShowClaimed then greys the pictures and the tag; the background isn't passed to
    /// it and keeps its colour.
    /// </summary>
    private void Restyle(CheckInStatus status)
    {
        (_Background.Color, _Tag.Color, _TagName.Color) = status switch
        {
            CheckInStatus.Current => (CheckInLook.Current, TodayPlate, TodayColor),
            CheckInStatus.Future when _IsSuper => (CheckInLook.Super, SuperPlate, SuperColor),
            _ => (CheckInLook.Plain, PlainPlate, DayColor),
        };
        CheckInLook.ShowClaimed(status == CheckInStatus.Claimed, _Tick, [.. _Sprites, _Tag], _RewardNums);
    }
}

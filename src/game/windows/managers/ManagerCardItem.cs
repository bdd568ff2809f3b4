using Data.AutoCSV;
using Data.DBCollection;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

public enum ManagerCardState
{
    Vacancy,

    /// <summary>Not owned yet.</summary>
    Locked,
    Normal,
}

/// <summary>The card that pictures a manager. It holds no record: each property restyles it at once.</summary>
public sealed partial class ManagerCardItem : UiComponent
{
    public const string TemplateName = "ManagerCard";

    /// <summary>The scale on which the top level fills the last star.</summary>
    public const float StarsPerLevel = 0.5f;

    private const int StarsPerTier = 5;
    private const int Tiers = 3;

    private static readonly Color ExpertGlow = "#f82dff".ToColor();
    private static readonly Color GuruGlow = "#ffe400".ToColor();

    private bool starsGrow;

    public ManagerCardState State
    {
        get;
        set => UpdateState(field = value);
    }

    /// <summary>In stars. Five make a tier, and each tier is drawn over the one before.</summary>
    public float Progress
    {
        get;
        set => UpdateFill(field = Math.Clamp(value, 0, StarsPerTier * Tiers));
    }

    /// <summary>See <see cref="ManagerQuality"/>; 0 is the frame of an empty slot.</summary>
    public int Quality
    {
        get;
        set => UpdateQuality(field = value);
    }

    public int Strength
    {
        get;
        set => _Strength.Sprite = ManagerSkills.IconOf(field = value);
    }

    public Sprite? Avatar
    {
        set => _Avatar.Sprite = value;
    }

    public string Name
    {
        set => _Name.Text = value;
    }

    public int Level
    {
        set => _Level.Text = $"Lv.{value}";
    }

    /// <summary>Fills the whole card. A manager at level 0 is not owned, and shows as locked.</summary>
    public void Show(ManagerData manager, float starsPerLevel = StarsPerLevel)
    {
        var row = AutoCsvReaderManager.Instance.ManagersCSVAutoModelDic[manager.ManagerId];
        Avatar = Sprites.Get(row.avatar);
        State = manager.Level > 0 ? ManagerCardState.Normal : ManagerCardState.Locked;
        (Quality, Name, Strength) = (row.quality, row.name, row.strength);
        (Level, Progress) = (manager.Level, manager.Level * starsPerLevel);
    }

    public void ShowVacancy() => (State, Quality) = (ManagerCardState.Vacancy, 0);

    private void UpdateState(ManagerCardState state)
    {
        bool isVacant = state == ManagerCardState.Vacancy;
        _StarGrids.Active = _Name.Object.Active = _Strength.Object.Parent!.Active = !isVacant;
        _Vacancy.Object.Active = isVacant;
        _Mask.Active = state == ManagerCardState.Locked;
        _LevelTag.Object.Active = state == ManagerCardState.Normal;
        _Avatar.Color = _Mask.Active ? Color.Black : Color.White;
        if (isVacant)
            Avatar = CardSprite("portrait_vacant");
    }

    private void UpdateFill(float stars)
    {
        int tier = Math.Min((int)(stars / StarsPerTier), Tiers - 1);
        foreach (var (i, star) in _StarGrids.Children.Index())
        {
            var overlay = star.Children[0].Get<Image>();
            star.Get<Image>().Sprite = CardSprite(ProgressStars[tier]);
            overlay.Sprite = CardSprite(ProgressStars[tier + 1]);
            overlay.FillAmount = Maths.Clamp01(stars - tier * StarsPerTier - i);
            if (starsGrow)
                overlay.At(Place.Fill(StarSize / 2 * (1 - GrownShare(overlay.FillAmount))));
        }
    }

    // From two fifths of the star's size to most of it, so that a tenth shows, and so does the rim still missing.
    private static float GrownShare(float fill) => fill is <= 0 or >= 1 ? fill : float.Lerp(0.4f, 0.85f, fill);

    private void UpdateQuality(int quality)
    {
        _BG.Sprite = CardSprite(QualityLooks[quality].Frame);
        _LevelTag.Sprite = Sprites.Kit($"tag_{QualityLooks[quality].Tone.Name}");
        _BGGlow.Object.Active = _GlowEffect.Active = quality > ManagerQuality.Elite;
        _BlocksEffect.Active = _SparkleEffect.Active = quality > ManagerQuality.Epic;
        _BGGlow.Color = quality > ManagerQuality.Epic ? GuruGlow : ExpertGlow;
    }
}

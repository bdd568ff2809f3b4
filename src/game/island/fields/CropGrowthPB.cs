namespace Quenbury.Game.Island;

/// <summary>The bar over a field, which fills once for each planting and then vanishes.</summary>
public sealed class CropGrowthPB : Component, IUpdatable
{
    public required ProgressBar _PB;

    private float timer;

    public float FullTime { get; private set; }

    public static SceneObject Layout()
    {
        var badge = GrowthBadge.Layout();
        return badge.With(new CropGrowthPB { _PB = badge.Get<GrowthBadge>().Bar.Hidden() });
    }

    /// <summary>Starts the bar from empty; 0 hides it.</summary>
    public void SetPB(float fullTimer) => (FullTime, timer) = (fullTimer, 0);

    public bool PBActive() => _PB.Object.IsActiveInScene;

    public void Update(float seconds)
    {
        _PB.Object.Active = FullTime > 0;
        if (FullTime <= 0)
            return;
        timer += seconds;
        _PB.FillAmount = timer / FullTime;
        if (timer >= FullTime)
            SetPB(0);
    }
}

namespace Quenbury.Engine.Tweening;

/// <summary>A tween that drives one value along an easing curve.</summary>
public sealed class Motion : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? show;
    private Ease ease;
    private bool isYoyo;

    /// <param name="begin">Runs when the motion first moves, and gives the setter of its progress.</param>
    public Motion(SceneObject? target, float seconds, Func<Action<float>> begin)
        : base(target)
    {
        Duration = Math.Max(0, seconds);
        this.begin = begin;
    }

    /// <summary>Reports its progress, from 0 to 1.</summary>
    public static Motion Over(float seconds, Action<float> show) => new(null, seconds, () => show);

    /// <summary>Moves a value from whatever it is when the motion starts.</summary>
    public static Motion To<T>(
        SceneObject? target,
        Func<T> get,
        Action<T> set,
        T goal,
        float seconds,
        Func<T, T, float, T> mix
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                T start = get();
                return progress => set(progress == 1 ? goal : mix(start, goal, progress));
            }
        );

    public static Motion To(Func<float> get, Action<float> set, float goal, float seconds) =>
        To(null, get, set, goal, seconds, float.Lerp);

    /// <summary>Changes the seconds that it takes, before it first moves.</summary>
    public Motion Lasting(float seconds)
    {
        Duration = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Without this, a motion starts fast and slows down.</summary>
    public Motion Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Loops there and back; each way counts as one time.</summary>
    public Tween Yoyo(int times = Forever)
    {
        isYoyo = true;
        return Looped(times);
    }

    private protected override void Begin() => show = begin();

    private protected override void Show(float secondsIntoCycle, int cycle)
    {
        float t = Duration > 0 ? secondsIntoCycle / Duration : 1;
        if (isYoyo && cycle % 2 == 1)
            t = 1 - t;
        show!(t >= 1 ? 1 : ease.At(t));
    }
}

namespace Quenbury.Framework;

public delegate void TimerCallback(Timer timer);

/// <summary>An interval timer on the fixed step. It fires at most once a step and never catches up.</summary>
public sealed class Timer : Component, IFixedUpdatable
{
    /// <summary>Seconds after switching on before which it does not fire.</summary>
    public float _Delay;
    public float _Interval = 1;

    /// <summary>Firings until it stops; 0 or less is endless.</summary>
    public int _RepeatCount = 1;
    public bool _AutoStart;

    /// <summary>Whether the component is removed after its last firing.</summary>
    public bool _AutoDestory = true;

    // Doubles: a float sum drifts within hours, and stops growing after some days.
    private double currentTime;
    private double lastTime;
    private int currentCount;
    private TimerCallback? onIntervalCall;
    private TimerCallback? onCompleteCall;

    public event Action? OnIntervalEvent;
    public event Action? OnCompleteEvent;

    /// <summary>Seconds between the previous firing and the latest one.</summary>
    public float DeltaTime { get; private set; }

    public void SwitchOn(TimerCallback? onInterval, TimerCallback? onComplete)
    {
        onIntervalCall = onInterval;
        onCompleteCall = onComplete;
        Restart();
    }

    public void SwitchOn(float interval, int repeatCount, TimerCallback? onInterval, TimerCallback? onComplete)
    {
        _Interval = interval;
        _RepeatCount = repeatCount;
        SwitchOn(onInterval, onComplete);
    }

    public void SwitchOn(float interval, int repeatCount, TimerCallback? onComplete) =>
        SwitchOn(interval, repeatCount, null, onComplete);

    public void SwitchOn(float time, TimerCallback? onComplete) => SwitchOn(time, 1, onComplete);

    public void SwitchOn() => Enabled = _AutoStart = true;

    public void SwitchOff() => Enabled = _AutoStart = false;

    public void Reset() => (currentTime, lastTime, currentCount, DeltaTime) = (0, 0, 0, 0);

    public void Restart()
    {
        Reset();
        SwitchOn();
    }

    public void FixedUpdate(float seconds)
    {
        currentTime += seconds;
        double reached = currentTime + GameTime.Tolerance;
        if (reached < _Delay || reached - lastTime < _Interval)
            return;

        DeltaTime = (float)(currentTime - lastTime);
        lastTime = currentTime;
        currentCount++;

        if (_RepeatCount > 0 && currentCount >= _RepeatCount)
        {
            Complete();
            return;
        }
        if (currentCount == int.MaxValue)
            Reset();
        onIntervalCall?.Invoke(this);
        OnIntervalEvent?.Invoke();
    }

    protected override void OnFirstFrame() => Enabled = _AutoStart;

    private void Complete()
    {
        SwitchOff();
        onCompleteCall?.Invoke(this);
        OnCompleteEvent?.Invoke();
        if (_AutoDestory && !Enabled)
            Remove();
    }
}

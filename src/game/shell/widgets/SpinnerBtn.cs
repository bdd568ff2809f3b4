namespace Quenbury.Game.Shell;

public enum SpinnerBtnType
{
    Rotational,
    Linear,
}

/// <summary>A needle that swings over a row of options until it is halted.</summary>
public sealed class SpinnerBtn : UiComponent, IUpdatable
{
    private const float Reach = 30;

    /// <summary>The rectangle that a linear needle crosses; its own, unless set.</summary>
    public UiNode? _Spinner;
    public SceneObject _Arrow = null!;
    public List<SceneObject> _Options = [];

    /// <summary>Degrees a second.</summary>
    public float _Speed = 60;
    public SpinnerBtnType _BtnType;

    private bool isActive;
    private bool isClockwise = true;
    private int prevOption;
    private Action<int>? onOptionSwitchListener;

    public float Rotation
    {
        get;
        set
        {
            field = value;
            if (_BtnType == SpinnerBtnType.Rotational)
                _Arrow.Rotation = Maths.Euler(0, 0, value);
            else
                _Arrow.LocalPosition = _Arrow.LocalPosition with { X = (_Spinner ?? Node).Size.X / 2 * value / Reach };

            if (!isActive || GetOption() == prevOption)
                return;
            prevOption = GetOption();
            onOptionSwitchListener?.Invoke(prevOption);
        }
    }

    public void Trigger()
    {
        Rotation = 0;
        isActive = true;
    }

    /// <summary>Stops the needle, and gives the option under it.</summary>
    public int Halt()
    {
        isActive = false;
        return GetOption();
    }

    /// <summary>A needle that has swung a step past an end is still over the option at that end.</summary>
    public int GetOption()
    {
        int count = _Options.Count;
        return Math.Clamp((int)((Rotation + Reach) / (2 * Reach / count)), 0, count - 1);
    }

    public void AddOnOptionSwitchListener(Action<int> listener) => onOptionSwitchListener = listener;

    public void Update(float seconds)
    {
        if (!isActive)
            return;
        Rotation += seconds * (isClockwise ? _Speed : -_Speed);
        if (Math.Abs(Rotation) >= Reach)
            isClockwise = Rotation < 0;
    }
}

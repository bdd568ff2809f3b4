namespace Quenbury.Game.Windows;

/// <summary>A video popup whose gift is multiplied by where a swinging needle stands when the video starts.</summary>
public abstract class NeedlePopup : VideoPopup
{
    public SpinnerBtn _Spinner = null!;

    /// <summary>The multiplier that the last video won; 1 before any.</summary>
    protected int currMulti = 1;
    private int takenMulti = 1;

    /// <summary>One for each of the needle's five positions.</summary>
    protected abstract int[] Multipliers { get; }

    /// <summary>The video button's label while the needle swings, with a place for the multiplier under it.</summary>
    protected abstract string NeedleFormat { get; }

    /// <summary>Starts the needle; its label shows once it has moved onto another position.</summary>
    protected void StartNeedle()
    {
        _Spinner.AddOnOptionSwitchListener(option =>
            _BtnVideoText.Text = string.Format(null, NeedleFormat, Multipliers[option])
        );
        _Spinner.Trigger();
    }

    protected static SpinnerBtn Gauge(NeedlePopup view, IReadOnlyList<int> multipliers, Place place) =>
        view._Spinner = Needle.Layout(multipliers).At(place);

    // A video that fails leaves the needle where it stopped, and the next try takes it from there.
    protected override void OnVideoStarting() => takenMulti = Multipliers[_Spinner.Halt()];

    protected override void OnWatched() => currMulti = takenMulti;
}

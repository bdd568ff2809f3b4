using System.Globalization;

namespace Quenbury.Game.Shell;

public enum FlagAxis
{
    X,
    Y,
    ReverseX,
    ReverseY,
}

/// <summary>A bar with a filler, and optionally a second filler, a flag at the fill's end and a percentage.</summary>
public class ProgressBar : UiComponent
{
    public Image? _Filler;
    public Image? _DeltaFiller;
    public SceneObject? _Flag;
    public Label? _Label;
    public Label? _LabelTMP;
    public FlagAxis _Axis;
    public Vector2 _Padding;
    public bool _UpdateLabel = true;

    private float fillAmount;
    private float deltaFillAmount;

    // What the label shows, so that a bar that stands still writes no new text.
    private float? labelledFill;

    public float FillAmount
    {
        get => fillAmount;
        set => UpdateFill(value);
    }

    public float DeltaFillAmount
    {
        get => deltaFillAmount;
        set => UpdateDeltaFill(value);
    }

    public SceneObject? Flag => _Flag;
    public Label? Label => _Label;
    public Label? LabelTMP => _LabelTMP;

    public void UpdateFill(float p)
    {
        fillAmount = Maths.Clamp01(p);
        Fill(_Filler, fillAmount, _Padding * 2);
        MoveFlag();
        if (!_UpdateLabel || (_Label is null && _LabelTMP is null) || labelledFill == fillAmount)
            return;
        labelledFill = fillAmount;
        string percent = string.Create(CultureInfo.InvariantCulture, $"{fillAmount * 100:F0}%");
        _Label?.Text = percent;
        _LabelTMP?.Text = percent;
    }

    /// <summary>Fills it to a part of a whole. A whole of nothing is complete.</summary>
    public void FillTo(float part, float whole) => UpdateFill(whole == 0 ? 1 : part / whole);

    public void UpdateDeltaFill(float p)
    {
        deltaFillAmount = Maths.Clamp01(p);
        Fill(_DeltaFiller, deltaFillAmount, Vector2.Zero);
    }

    // The fill is kept in shares of the bar, as anchors, so that it stays right when a layout sizes the bar later.
    private void Fill(Image? filler, float share, Vector2 shortening)
    {
        if (filler is { FillMethod: not FillMethod.None })
            filler.FillAmount = share;
        else if (filler is not null && _Axis is FlagAxis.X or FlagAxis.Y)
        {
            Vector2 filled = Vector2.One.WithElement((int)_Axis, share);
            var offsets = new Rect(_Padding, shortening * (Vector2.One - filled) - _Padding);
            filler.At(new Place(new Rect(Vector2.Zero, filled), offsets));
        }
    }

    private void MoveFlag()
    {
        if (_Filler is { FillMethod: FillMethod.Radial360 })
            _Flag?.Turned(z: fillAmount * (_Filler.FillsClockwise ? -360 : 360));
        else if (_Axis is FlagAxis.X or FlagAxis.Y)
            _Flag?.LocalPosition = _Flag.LocalPosition.WithElement(
                (int)_Axis,
                Node.Size[(int)_Axis] * (fillAmount - 0.5f)
            );
    }
}

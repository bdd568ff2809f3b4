namespace Quenbury.Game.Shell;

/// <summary>A row of bars that each hold one unit.</summary>
public sealed class ProgressBarGrid : UiComponent
{
    public List<ProgressBar> _Grids = [];

    public float Progress
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, _Grids.Count);
            for (int i = 0; i < _Grids.Count; i++)
                _Grids[i].FillAmount = field - i;
        }
    }
}

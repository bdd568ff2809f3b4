namespace Quenbury.Game.Shell;

/// <summary>Shows the image on its object when the getter that was added last says so.</summary>
public sealed class HintDot : Component
{
    private Func<bool>? stateGetter;

    public void AddListener(Func<bool> getter) => stateGetter += getter;

    public void Refresh() => Object.Get<Image>().Enabled = stateGetter?.Invoke() ?? false;
}

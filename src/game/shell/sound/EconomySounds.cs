/*
 * Turns the economy's milestone celebration into the FIREWORK effect.
 */
using Quenbury.Data;
using Runtime;

namespace Quenbury.Game.Shell;

internal sealed class EconomySounds : IEconomySounds
{
    public void CelebrateMilestone() => SoundManager.Instance.PlayEffect(Effects.FIREWORK);
}

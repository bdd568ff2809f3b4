/*
 * Holds a timer and an earning flag, with no logic linking them.
 */
namespace Quenbury.Game.Island;

public sealed class SingleOfficeWorker
{
    public float Timer;
    public bool CanMakeMoney;
}

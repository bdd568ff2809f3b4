/*
 * Lets callers ask whether something is snoozing without knowing its type.
 */
namespace Quenbury.Game.Island;

public interface ISnoozable
{
    bool IsSnoozing();
}

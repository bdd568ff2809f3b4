namespace Quenbury.Data;

/// <summary>The sounds that a rule plays.</summary>
public interface IEconomySounds
{
    /// <summary>The firework.</summary>
    void CelebrateMilestone();
}

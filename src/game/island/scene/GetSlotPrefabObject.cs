using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

/// <summary>The parts of one building's site. All exist from the start, and are only shown and hidden.</summary>
public sealed class GetSlotPrefabObject : Component
{
    public required BuildingPlan Plan { get; init; }

    /// <summary>Before the building's chapter, for sale, and bought.</summary>
    public required ISceneMember[] States { get; init; }
    public required ISceneMember[] Levels { get; init; }

    /// <summary>By the workplace model's number, less one.</summary>
    public required ISceneMember[] SlotModels { get; init; }
    public required ISceneMember[] ProfitAuxBuildings { get; init; }
    public required ISceneMember[] CapaAuxBuildings { get; init; }
    public required BuildingLock Lock { get; init; }

    /// <summary>Vehicles or people, by workplace.</summary>
    public required ISceneMember[] Workers { get; init; }
    public required SuperVisior[] Men { get; init; }
    public required SuperVisior[] Women { get; init; }

    /// <summary>The farmland hires nobody.</summary>
    public required UIAnchor? GoHiringUI { get; init; }

    /// <summary>One for the building, or one for each field.</summary>
    public required ParticleSystem[] LevelUpEffects { get; init; }

    /// <summary>What is shown once the building is bought.</summary>
    public SceneObject Bought => States[^1].Object;

    /// <summary>Has the models of the next purchases built in the background, so that they appear at once.</summary>
    public void PrepareNextModels()
    {
        foreach (var series in (ISceneMember[][])[Levels, SlotModels, ProfitAuxBuildings, CapaAuxBuildings, Workers])
        {
            int last = Array.FindLastIndex(series, member => member.Object.IsActiveInScene);
            foreach (
                var renderer in series.Skip(last + 1).Take(1).SelectMany(next => next.Object.FindAll<MeshRenderer>())
            )
                World.PrepareIfDrawn(renderer.Model);
        }
    }
}

namespace Quenbury.Game.Island;

/// <summary>
/// The looks of one building, about its site's origin. Every call makes new objects, which the island only shows and
/// hides. Whatever moves in them moves by itself.
/// </summary>
public abstract class BuildingArt
{
    /// <summary>What lies on the lot whether or not the building is bought.</summary>
    public virtual ISceneMember Ground() => new SceneObject(nameof(Ground));

    /// <summary>The lot while the building is for sale.</summary>
    public abstract ISceneMember EmptyPlot();

    /// <summary>The building at a stage from 0 to 3. One is shown at a time.</summary>
    public abstract ISceneMember Stage(int stage);

    /// <summary>
    /// All the workplaces at a count from 1 to the plan's <see cref="BuildingPlan.WorkplaceModels"/>. One is shown at a
    /// time, with any stage.
    /// </summary>
    public abstract ISceneMember Workplaces(int count);

    /// <summary>An expansion from 0 to 3, shown together with those before it.</summary>
    public abstract ISceneMember ProfitExpansion(int index);

    /// <inheritdoc cref="ProfitExpansion"/>
    public abstract ISceneMember CapacityExpansion(int index);
}

/// <summary>A building that the first chapters do not sell.</summary>
public abstract class LateBuildingArt : BuildingArt
{
    /// <summary>The lot before the building's chapter.</summary>
    public abstract ISceneMember Wilderness();
}

namespace Data.DBCollection;

/// <summary>The saved state of one manager at one moment. A profit effect of 0.1 adds a tenth.</summary>
public sealed record ManagerData
{
    public const int MaxLevel = 30;
    public const int Unassigned = -1;

    private const float SkillWeight = 0.5f;
    private const float StrengthWeight = 0.3f;
    private const int LevelsPerManagementStep = 10;
    private const float WorkersAtFullManagement = 10;

    public int ManagerId { get; init; }

    /// <summary>0 for a manager who is not owned.</summary>
    public int Level { get; init; }
    public int AssignedBuildingId { get; init; } = Unassigned;

    public int StrengthBuilding => Row.strength_building;

    public int Logistic => Skill(Row.logistic);

    public int Mechanic => Skill(Row.mechanic);

    public int Marketing => Skill(Row.marketing);

    public int Management =>
        (int)MathF.Floor(Row.management[0] + (Level - 1) / LevelsPerManagementStep * Row.management[1]);

    public float LogisticEffect => Logistic / 100f * SkillWeight;

    public float MechanicEffect => Mechanic / 100f * SkillWeight;

    public float MarketingEffect => Marketing / 100f * SkillWeight;

    /// <summary>The workers kept from dozing.</summary>
    public int ManagementEffect => (int)MathF.Round(Management / 100f * WorkersAtFullManagement);

    /// <summary>What the manager adds besides, at the <see cref="StrengthBuilding"/>.</summary>
    public float StrengthEffect => Row.strength_multi[Level > Row.strength_stepper[0] ? 1 : 0] / 100 * StrengthWeight;

    private ManagersCSVAutoModel Row => Tables.ManagersCSVAutoModelDic[ManagerId];

    private int Skill(List<float> curve) => (int)MathF.Floor(curve[0] + curve[1] * Level + Row.quality);
}

/// <summary>The owned managers, by id.</summary>
public sealed class ManagerDataCollection : TopicMap<ManagerDataCollection, ManagerData>;

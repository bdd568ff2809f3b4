using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>What sets one of the three halls apart from the others.</summary>
internal sealed record HallDesign(BuildingPlan Site, Tone Tone)
{
    public required IReadOnlyList<StageStyle> Styles { get; init; }

    /// <summary>The icon on its signs, as <see cref="Doors.Emblem"/> asks for it.</summary>
    public required Action<ModelKit> Icon { get; init; }

    /// <summary>Whether the belts begin at hatches in the -x wall.</summary>
    public bool HasHatches { get; init; }

    /// <summary>The big machinery of a stage, about <see cref="HallShell.BackStrip"/>.</summary>
    public required Action<ModelKit, StageStyle> Plant { get; init; }
    public required Func<int, IEnumerable<ISceneMember>> PlantMotion { get; init; }

    /// <summary>What stands along one belt, about the floor under the belt's machine.</summary>
    public required Action<ModelKit, int> Line { get; init; }
    public required Func<int, IEnumerable<ISceneMember>> LineMotion { get; init; }

    /// <summary>A cluster of supplies, about 3 by 1.5, for floor that is not in use.</summary>
    public required Action<ModelKit, int> Supplies { get; init; }

    /// <summary>From the smallest, each about the middle of its <see cref="HallGrounds"/> pad.</summary>
    public required IReadOnlyList<HallFixture> ProfitExpansions { get; init; }

    /// <inheritdoc cref="ProfitExpansions"/>
    public required IReadOnlyList<HallFixture> CapacityExpansions { get; init; }
}

/*
 * Fixes the research centre's site, whose plots ResearchArt uses for expansions.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

public static class ResearchPlan
{
    public static readonly BuildingPlan Site = CentrePlan.At(BuildingIds.Research, "Research", new(-27.5f, -14));
}

/*
 * Tests what buildings earn, cost and report, on tables made up in the constructor so that the
 * expected numbers can be worked out by hand. Ten buildings share one row of figures, one manager
 * is best suited to Office, and the badges share one list of coefficients. Tests change the farm
 * through the managers and then compare the formulas' results, or the calls that Witness recorded.
 * AssertNear serves for the big numbers, which are not compared exactly.
 */
namespace Quenbury.Data.Tests;

public sealed class BuildingTests : FarmTest
{
    private const int Manager = 7;

    public BuildingTests()
    {
        // A base profit of 4 and a capacity of 10 every 10 seconds give 60 units and 240 coins a
        // minute for one worker. Milestones lie at levels 1, 10 and 25. Lists are separated by #,
        // and a list that runs out ends the purchases it prices.
        UseTable(
            "building",
            "building_id,profit_base,capacity_base,stepping_lv,profit_multi,capacity_multi,max_speed_time,duration_delta,"
                + "min_duration,upgrade_cost_main,upgrade_multi_main,upgrade_cost_speed,upgrade_multi_speed,"
                + "upgrade_cost_workplace,upgrade_cost_hire,aux_buff_type,aux_cost,aux_profit_ratio,aux_capacity_ratio",
            Enumerable
                .Range(Farmland, 10)
                .Select(id => $"{id},4,10,1#10#25,1#3#5,1#2#4,10,0.5,2,7,2,100,3,50#1K,9,1#0#1#1,1#1#1#1,0#50,0#20#40")
        );
        UseTable(
            "managers",
            "manager_id,quality,strength_building,strength_stepper,strength_multi,logistic,mechanic,marketing,management",
            $"{Manager},1,{Office},10,20#40,8#1,18#1,38#1,5#10"
        );
        UseBadges("0#10");
    }

    /// <summary>
    /// Growth compounds from level 2 on, at a rate set by the chapter. In chapter 5 it is 1.3 a
    /// level, so level 10 has 1.3 to the ninth, 10.604499, times the milestone's 3 for profit and 2
    /// for capacity. Chapter 8 grows at the same rate as chapter 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, 10)]
    [InlineData(1, 3, 4 * 1.15 * 1.15, 12.1)]
    [InlineData(2, 2, 4 * 1.18, 11.8)]
    [InlineData(3, 2, 4 * 1.21, 12.1)]
    [InlineData(4, 2, 4 * 1.26, 12.6)]
    [InlineData(8, 3, 4 * 1.69, 16.9)]
    [InlineData(5, 10, 4 * 10.604499 * 3, 10 * 10.604499 * 2)]
    public void Output_grows_by_chapter_level_and_milestone(int chapter, int level, double profit, double capacity)
    {
        GameChapter = chapter;

        AssertNear(profit, Buildings.GetBuildingProfit(Barn, level));
        AssertNear(capacity, Buildings.GetBuildingCapacity(Barn, level));
    }

    /// <summary>
    /// The steps build on one another, so their order matters. A workplace earns nothing until it
    /// has a worker, and ten speed upgrades cut 10 seconds to 5, which doubles 60 units to 120.
    /// Bonuses of one kind are added before they multiply: a boost of 0.2 and a badge of 0.1 make
    /// 1.3, not 1.32. The boosts are gone after 60 seconds, the expansion's bonus after 1800.
    /// </summary>
    [Fact]
    public void The_total_follows_every_one_of_its_inputs_within_the_same_second()
    {
        (Action Change, double Total)[] steps =
        [
            (() => Buildings.UpgradeSlotsLv(Washer), 0),
            (() => Buildings.UpgradeStaffNum(Washer), 4 * 60),
            (() => Buildings.UpgradeSlotsLv(Washer), 4 * 60),
            (() => Times(10, () => Buildings.UpgradeSpeedLv(Washer)), 4 * 120),
            (() => Player.ActivateBuff(BuffTypes.HotSale), 4 * 1.2 * 120),
            (() => Player.ActivateBuff(BuffTypes.HarvestSeason), 4 * 1.2 * 120 * 1.2),
            (() => Badges.UpgradeBadge(BadgeDataManager.BADGE_PROCESSING_REVENUE, 5), 4 * 1.3 * 120 * 1.2),
            (() => Badges.UpgradeBadge(BadgeDataManager.BADGE_LINE_CAPACITY, 5), 4 * 1.3 * 120 * 1.3),
            (() => Times(2, () => Buildings.UpgradeAuxBuilding(Washer)), 4 * 1.3 * 120 * 1.3),
            (() => Buildings.ActivateAuxBuilding(Washer), 4 * 1.8 * 120 * 1.5),
            (() => Staff.GrantLevels(Manager, 1), 4 * 1.8 * 120 * 1.5),
            (() => Staff.AssignManager(Manager, Washer), 4 * 1.9 * 120 * 1.5),
            (() => Staff.GrantLevels(Manager, 20), 4 * 2.0 * 120 * 1.5),
            (() => Pass(60), 4 * 1.8 * 120 * 1.3),
            (() => Pass(1740), 4 * 1.3 * 120 * 1.1),
            (() => Buildings.UpgradeMainLv(Washer), 4 * 1.3 * 120 * 1.1 * 1.15 * 1.1),
            (() => GameChapter = 5, 4 * 1.3 * 120 * 1.1 * 1.69),
            (Buildings.ClearAll, 0),
            (() => Times(2, () => Buildings.UpgradeSlotsLv(Farmland)), 2 * 4 * 1.1 * 60 * 1.1),
        ];

        foreach (var (change, total) in steps)
        {
            change();
            // Reads the total after each change while the clock mostly stands still, so a total
            // kept for the current second would be caught as stale.
            AssertNear(total, Buildings.TotalProfitPerMin);
        }
        // Counts units, so the profit of 4 and the revenue badge's 1.1 drop out: 2 fields times 60
        // times 1.1 is 132.
        AssertNear(2 * 60 * 1.1, Buildings.TotalProductionPerMin);
    }

    /// <summary>
    /// Office gets 0.2 for the skill and 0.06 for the manager's strength, because the table names
    /// it as the best suited building; the others get the skill alone.
    /// </summary>
    [Theory]
    [InlineData(Barn, 0.05)]
    [InlineData(Warehouse, 0.05)]
    [InlineData(Crusher, 0.1)]
    [InlineData(Office, 0.2 + 0.06)]
    [InlineData(Research, 0)]
    public void A_manager_adds_the_skill_of_the_building_and_more_where_best_suited(int buildingId, double bonus)
    {
        Staff.GrantLevels(Manager, 1);
        Staff.AssignManager(Manager, buildingId);

        AssertNear(4 * (1 + bonus), Buildings.GetBuildingProfit(buildingId, 1));
    }

    /// <summary>
    /// The step comes after the tenth level, not on it: level 10 still has 0.06 and level 11 has
    /// 0.12. Level 30 stays at 0.12.
    /// </summary>
    [Theory]
    [InlineData(10, 0.06f, 0)]
    [InlineData(11, 0.12f, 2)]
    [InlineData(30, 0.12f, 2)]
    public void A_manager_steps_up_past_each_tenth_level_and_half_a_worker_rounds_to_even(
        int level,
        float strength,
        int awake
    )
    {
        Staff.GrantLevels(Manager, level);
        Staff.AssignManager(Manager, Barn);

        Assert.Equal(strength, Staff.GetManagerData(Manager).StrengthEffect, 1e-6f);
        Assert.Equal(awake, Buildings.GetBuildingManagementStaff(Barn));
    }

    /// <summary>
    /// Past the last listed milestone, 25, the index stays at 2, and level 30 is celebrated as its
    /// own current and next milestone.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1, 10, false)]
    [InlineData(10, 1, 10, 25, true)]
    [InlineData(24, 1, 10, 25, false)]
    [InlineData(25, 2, 25, 25, true)]
    [InlineData(30, 2, 30, 30, true)]
    public void Milestones_are_found_and_celebrated(int level, int index, int current, int next, bool celebrated)
    {
        // A building starts at level 1, so this stops one level short and leaves the last upgrade
        // to the assertion.
        Times(level - 2, () => Buildings.UpgradeMainLv(Barn));
        // Bound only now, so that milestones passed on the way leave no calls in the list.
        var calls = Witness.BindAll();

        Assert.Equal(celebrated, Buildings.UpgradeMainLv(Barn));
        Assert.Equal(index, Buildings.GetCurrSteppingIndex(Barn));
        Assert.Equal(current, Buildings.GetCurrSteppingLv(Barn, level).Level);
        Assert.Equal(next, Buildings.GetNxtSteppingLv(Barn, level).Level);
        Assert.Equal(
            celebrated
                ? ["CelebrateMilestone()", $"ReportDesignEvent(BuildingMainUp:1002:{level})", "MilestoneReached(1002)"]
                : [],
            calls
        );
    }

    [Fact]
    public void Prices_grow_jump_at_a_milestone_and_end_with_their_lists()
    {
        // Level 9 costs 7 times 2 to the eighth times 2, or 3584. Level 10 doubles that and adds a
        // ninefold jump, which makes 64512.
        AssertNear(7 * 256 * 2, Buildings.GetBuildingMainLvUpgradeCost(Barn, 9));
        AssertNear(7 * 512 * 2 * 3 * 3, Buildings.GetBuildingMainLvUpgradeCost(Barn, 10));
        AssertNear(900, Buildings.GetBuildingSpeedLvUpgradeCost(Barn, 3));
        AssertNear(1000, Buildings.GetBuildingSlotsLvUpgradeCost(Barn, 1));
        // A price of -1 means that the list has ended: two workplaces are priced, and only one
        // hire.
        AssertNear(-1, Buildings.GetBuildingSlotsLvUpgradeCost(Barn, 2));
        AssertNear(-1, Buildings.GetBuildingHireCost(Barn, 1));
    }

    [Fact]
    public void Building_tells_the_island_and_speed_asks_for_an_interstitial_at_every_tenth_level_from_20()
    {
        var calls = Witness.BindAll();

        Build(Barn);
        // Goes from level 1 to 29 and so passes 10 and 20, yet only 20 asks for an interstitial.
        Times(28, () => Buildings.UpgradeSpeedLv(Barn));

        // 28 steps of 0.5 would take 10 seconds down to -4; the table's minimum of 2 holds.
        Assert.Equal(2, Buildings.GetBuildingSpeed(Barn, 29));
        Assert.Equal(
            [
                "ReportProgressionComplete(BuildingUnlock, 1002, 1)",
                "WorkplaceAdded(1002)",
                "WorkerHired(1002)",
                "OfferInterstitial(Inter_BuildingSpeedUpgrade)",
            ],
            calls
        );
    }

    [Fact]
    public void Expansions_end_with_their_list_and_activations_stack_to_three_hours()
    {
        var built = Listen<AuxBuildingUpgrade>();
        // The table lists four expansions, so the last two calls change nothing and send no
        // message.
        Times(6, () => Buildings.UpgradeAuxBuilding(Barn));
        Times(2, () => Buildings.ActivateAuxBuilding(Barn));
        Assert.Equal(Now + 3600, Buildings.GetAuxBuildingData(Barn).LastTimestamp);

        // Each activation adds 1800 seconds. Seven would make 12600, but the end is held at 10800
        // from now, while Combo still counts all seven.
        Times(5, () => Buildings.ActivateAuxBuilding(Barn));
        var aux = Buildings.GetAuxBuildingData(Barn);
        Assert.Equal((1, 3, 7, Now + 10800), (aux.ProfitLevel, aux.CapacityLevel, aux.Combo, aux.LastTimestamp));
        Assert.Equal(4, built.Count);
        // The third capacity level has no entry of its own in 0#20#40 and keeps the last one, 40
        // percent.
        Assert.Equal(1.4f, Buildings.GetAuxBuildingCapacityMulti(Barn));

        // Claiming resets Combo alone; levels and remaining time stay.
        Buildings.ClaimAuxBuildingBox(Barn);
        Assert.Equal(aux with { Combo = 0 }, Buildings.GetAuxBuildingData(Barn));
    }

    [Fact]
    public void Planting_a_later_field_leaves_the_earlier_ones_empty()
    {
        // Planting index 2 first makes the list three long, with -1 for a field without a crop.
        Buildings.SetCrop(Farmland, 2, CropIds.Potato);
        Buildings.SetCrop(Farmland, 0, CropIds.Tomato);

        Assert.Equal([CropIds.Tomato, -1, CropIds.Potato], Buildings.GetBuildingData(Farmland).Crops);
    }
}

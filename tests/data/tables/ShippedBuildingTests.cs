/*
 * Checks the building table that ships with the game, not the code that reads it, so a failure
 * here usually points to a changed number in the content. Each test goes through all rows and
 * compares columns that depend on each other, or asks Buildings for costs and profits at the caps.
 * The last test plays the opening purchases of each chapter with real coins.
 */
namespace Quenbury.Data.Tests;

public sealed class ShippedBuildingTests : FarmTest
{
    private static IReadOnlyList<BuildingCSVAutoModel> Rows => Tables.BuildingCSVAutoModelList;

    [Fact]
    public void Workplaces_fit_the_island_open_in_their_chapter_and_all_have_a_price()
    {
        Assert.Equal([2, 4, 6, 8], Rows[0].max_slots);
        Assert.All(
            Rows,
            row =>
            {
                // Buildings up to Office open in chapter 1, and each later id opens one chapter
                // after the one before.
                int firstChapter = Math.Max(1, row.building_id - Office + 1);
                Assert.Equal(4, row.max_slots.Count);
                Assert.Equal(row.max_slots.Order(), row.max_slots);
                // The slots are in rising order, so the zeros come first and stand for the
                // chapters before the building opens. One that opens in chapter 3 has two.
                Assert.Equal(firstChapter - 1, row.max_slots.Count(slots => slots == 0));
                Assert.InRange(row.MaxSlot(8), 1, 8);
                // Each workplace up to the largest number needs an entry in both price lists.
                Assert.InRange(row.MaxSlot(8), 1, row.upgrade_cost_workplace.Count);
                Assert.InRange(row.MaxSlot(8), 1, row.upgrade_cost_hire.Count);
            }
        );
    }

    [Fact]
    public void Milestones_start_at_1_reach_all_four_models_and_end_above_the_cap() =>
        Assert.All(
            Rows,
            row =>
            {
                Assert.Equal(1, row.stepping_lv[0]);
                Assert.Equal(row.stepping_lv.Distinct().Order(), row.stepping_lv);
                // The last milestone lies above the cap, so even a building at its highest level
                // has a next one ahead.
                Assert.True(row.stepping_lv.Count >= 8 && row.stepping_lv[^1] > row.max_lv);
                Assert.Equal(row.stepping_lv.Count, row.profit_multi.Count);
                Assert.Equal(row.stepping_lv.Count, row.capacity_multi.Count);

                // Every second milestone brings a model, and the vehicles have no fifth.
                Assert.Equal(3, row.stepping_lv.FindLastIndex(level => level <= row.max_lv) / 2);
            }
        );

    [Fact]
    public void Nothing_overflows_at_the_caps_and_the_last_speed_level_still_helps()
    {
        // The last chapter is set first, so that the values are those of a farm with the furthest
        // progress.
        GameChapter = 8;

        Assert.All(
            Rows,
            row =>
            {
                int id = row.building_id;
                // An overflow would show as a value that is not positive.
                Assert.True(Buildings.GetBuildingMainLvUpgradeCost(id, row.max_lv).IsPositive);
                Assert.True(Buildings.GetBuildingSpeedLvUpgradeCost(id, row.max_speed_lv).IsPositive);
                Assert.True(Buildings.GetBuildingProfit(id, row.max_lv).IsPositive);
                Assert.True(Buildings.GetBuildingCapacityPerMin(id, row.max_lv, row.max_speed_lv).IsPositive);
                // The speed value falls as the level rises. The comparison is strict, since an
                // equal value would sell a level without effect.
                Assert.True(
                    Buildings.GetBuildingSpeed(id, row.max_speed_lv)
                        < Buildings.GetBuildingSpeed(id, row.max_speed_lv - 1)
                );
            }
        );
    }

    [Fact]
    public void Each_building_has_four_pairs_of_expansions_and_each_pair_adds_to_both_bonuses() =>
        Assert.All(
            Rows,
            row =>
            {
                Assert.Equal((8, 8, 8), (row.aux_name.Count, row.aux_buff_type.Count, row.aux_cost.Count));
                // Exactly one of each two neighbours has type 0, so a pair always holds one
                // expansion of that type and one of another.
                Assert.All(row.aux_buff_type.Chunk(2), pair => Assert.Single(pair, 0));
                foreach (var percents in new[] { row.aux_profit_ratio, row.aux_capacity_ratio })
                {
                    // One entry for each number of finished pairs, from none to four, so the first
                    // has to be 0.
                    Assert.Equal((5, 0f), (percents.Count, percents[0]));
                    Assert.Equal(percents.Distinct().Order(), percents);
                }
            }
        );

    [Fact]
    public void The_starting_coins_of_every_farm_pay_for_all_that_the_tutorial_buys_and_it_meets_no_milestone()
    {
        SetUpNewPlayer();
        for (int chapter = 1; chapter <= Tables.ChapterCSVAutoModelList.Count; chapter++)
        {
            // Entering a chapter sets the purse anew: 500 coins in the first, then 1000 for each
            // chapter number, as 3000 in the third. Coins left over from the chapter before don't
            // carry on.
            Assert.Equal((chapter, chapter == 1 ? 500 : 1000 * chapter), (GameChapter, (int)Value(Coins)));
            BigNumber[] prices =
            [
                Buildings.GetBuildingSlotsLvUpgradeCost(Farmland, 0),
                Buildings.GetBuildingSlotsLvUpgradeCost(Barn, 0),
                Buildings.GetBuildingHireCost(Barn, 0),
                .. Enumerable.Range(1, 4).Select(level => Buildings.GetBuildingMainLvUpgradeCost(Farmland, level)),
            ];

            // All prices are paid from the same purse, so this tests their sum and not only each
            // price alone.
            Assert.All(prices, price => Assert.True(Wallet.CoinsChange(price, isDeduction: true, sendMsg: false)));
            Player.EnterNextChapter();
        }
        // The four upgrades lead from level 1 to 5, so the second milestone has to lie above 5.
        Assert.True(Rows[0].stepping_lv[1] > 5);
    }
}

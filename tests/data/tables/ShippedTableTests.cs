/*
 * Holds the shipped tables to what the rules and windows count on: ids without gaps, row order,
 * column names, picture names and ranges of numbers. Most tests read parsed rows through Tables,
 * either as a list in row order or as a dictionary by id; one reads the raw CSV text instead, to
 * compare its header with the fields of the model. The last test puts tables of its own in place
 * with UseTable, which has to come before the access that reads them.
 */
namespace Quenbury.Data.Tests;

/// <summary>What the rules and the windows rely on in the tables that come with the game.</summary>
public sealed class ShippedTableTests : FarmTest
{
    [Fact]
    public void Every_table_has_the_ids_that_the_code_counts_on()
    {
        // Sequences are compared in order, so a building inserted between two others or moved
        // fails just as a missing one does. The ten rows have to run from Farmland to Farmland +
        // 9.
        Assert.Equal(Enumerable.Range(Farmland, 10), Tables.BuildingCSVAutoModelList.Select(row => row.building_id));
        Assert.Equal(Enumerable.Range(1, 8), Tables.ChapterCSVAutoModelList.Select(row => row.chapter_id));
        Assert.Equal(Enumerable.Range(CropIds.Tomato, 8), Tables.CropCSVAutoModelList.Select(row => row.crop_id));
        // Ties each chapter to the crop in the same place: chapter 1 has CropIds.Tomato and
        // chapter 8 has CropIds.Tomato + 7.
        Assert.Equal(Tables.CropCSVAutoModelDic.Keys, Tables.ChapterCSVAutoModelList.Select(row => row.crop_id));
        Assert.Equal(Enumerable.Range(1001, 16), Tables.BadgeCSVAutoModelList.Select(row => row.badge_id));
        // These three tables count from zero, unlike the ones above, so the 14 daily check-ins
        // have the keys 0 to 13.
        Assert.Equal(Enumerable.Range(0, 14), Tables.DailyCheckCSVAutoModelDic.Keys);
        Assert.Equal(Enumerable.Range(0, 28), Tables.DialogCSVAutoModelDic.Keys);
        Assert.Equal(Enumerable.Range(0, 6), Tables.EnergyCheckCSVAutoModelDic.Keys);
        Assert.InRange(
            Tables.BaseCSVAutoModelNative.offline_time_int,
            1,
            Tables.BaseCSVAutoModelNative.offline_time_limit
        );
    }

    [Theory]
    [InlineData("building", typeof(BuildingCSVAutoModel))]
    [InlineData("chapter", typeof(ChapterCSVAutoModel))]
    [InlineData("crop", typeof(CropCSVAutoModel))]
    [InlineData("badge", typeof(BadgeCSVAutoModel))]
    [InlineData("managers", typeof(ManagersCSVAutoModel))]
    [InlineData("reward", typeof(RewardCSVAutoModel))]
    [InlineData("shop", typeof(ShopCSVAutoModel))]
    [InlineData("tasks_left", typeof(TasksCSVAutoModel))]
    [InlineData("tasks_right", typeof(TasksCSVAutoModel))]
    [InlineData("daily_check", typeof(DailyCheckCSVAutoModel))]
    [InlineData("dialog", typeof(DialogCSVAutoModel))]
    [InlineData("energy_check", typeof(EnergyCheckCSVAutoModel))]
    public void No_column_is_misspelt_no_id_repeats_and_no_stray_comma_shifts_a_row(string table, Type model)
    {
        // Trim removes the line break at the end of the text, which would otherwise become a last
        // row of one empty cell and fail the length check.
        string[][] lines =
        [
            .. Sim.World.Content.LoadText($"CSV/{table}")!.Trim().Split('\n').Select(line => line.Split(',')),
        ];

        // Both sides are sorted, so the columns may stand in another order than the fields.
        // GetFields returns public fields and leaves out properties, so a new public field needs a
        // column and a new column needs a public field.
        Assert.Equal(model.GetFields().Select(field => field.Name).Order(), lines[0].Order());
        // The split knows no quoting, so a comma inside a text counts as a separator: with three
        // columns, "1,Turnip, red,5" gives four cells and fails.
        Assert.All(lines, cells => Assert.Equal(lines[0].Length, cells.Length));
        // The id has to be the first column. The header cell takes part too, and ids are compared
        // as text, so 1 and 01 would pass as different.
        Assert.Distinct(lines.Select(cells => cells[0]));
    }

    [Fact]
    public void Every_picture_is_an_atlas_and_a_sprite()
    {
        // A building gives three pictures. The building sprite of a chapter is the one picture
        // that may be empty; an empty list elsewhere joins to an empty string and fails the
        // pattern.
        List<string>[] pictures =
        [
            .. Tables.BuildingCSVAutoModelList.SelectMany(row =>
                new[] { row.snapshot, row.aux_sprite_1, row.aux_sprite_2 }
            ),
            .. Tables.ChapterCSVAutoModelList.Select(row => row.sprite),
            .. Tables.ChapterCSVAutoModelList.Select(row => row.building_sprite).Where(pair => pair.Count > 0),
            .. Tables.CropCSVAutoModelList.Select(row => row.sprite),
            .. Tables.BadgeCSVAutoModelList.Select(row => row.avatar),
            .. Tables.ManagersCSVAutoModelDic.Values.Select(row => row.avatar),
            .. Tables.RewardCSVAutoModelDic.Values.Select(row => row.sprite),
            .. Tables.TasksLeftCSVAutoModelDic.Values.Select(row => row.sprite),
            .. Tables.TasksRightCSVAutoModelDic.Values.Select(row => row.sprite),
        ];

        // The parts are joined by '#', so ["FarmAtlas", "hen_1"] becomes "FarmAtlas#hen_1". A list
        // of one part lacks the sign and a list of three has it twice, and neither matches.
        Assert.All(pictures, pair => Assert.Matches("^[A-Za-z]+Atlas#[a-z0-9_]+$", string.Join('#', pair)));
    }

    [Fact]
    public void Badges_have_a_rising_bonus_for_each_level_and_no_boost_outlasts_a_chapter_change()
    {
        Assert.All(
            Tables.BadgeCSVAutoModelList,
            row =>
            {
                // Eleven coefficients stand for the levels 0 to 10, and level 0 adds nothing.
                Assert.Equal((11, 0f), (row.coefficients.Count, row.coefficients[0]));
                Assert.Equal(row.coefficients.Order(), row.coefficients);
                // The description needs a place {0} that shows the number plainly; a format that
                // groups digits, as in 12,345, would fail.
                Assert.Contains("12345", string.Format(row.desc, 12345));
                // The last coefficient is the largest, as the order was checked above, so its
                // limit of 66 holds for the lower levels too.
                if (
                    row.badge_id
                    is >= BadgeDataManager.BADGE_MAX_FOCUS_DURATION
                        and <= BadgeDataManager.BADGE_MAX_HOTSALE_DURATION
                )
                    Assert.InRange(row.coefficients[^1], 1, 66);
            }
        );
    }

    [Fact]
    public void Managers_cover_every_quality_and_strength_and_grow_with_their_level()
    {
        var rows = Tables.ManagersCSVAutoModelDic.Values;

        Assert.InRange(rows.Count(), 24, int.MaxValue);
        Assert.Distinct(rows.Select(row => row.name));
        // Twelve different pairs prove full cover just because the checks below keep quality to
        // three values and strength to four.
        Assert.Equal(3 * 4, rows.DistinctBy(row => (row.quality, row.strength)).Count());
        Assert.All(
            rows,
            row =>
            {
                Assert.True(
                    row
                        is {
                            quality: >= 1 and <= 3,
                            strength: >= 0 and <= 3,
                            strength_building: >= Barn and <= Recycle
                        }
                );
                var novice = new ManagerData { ManagerId = row.manager_id, Level = 1 };
                // The copy differs from the novice in its level alone, so whatever grows below
                // grows because of the level.
                var master = novice with { Level = ManagerData.MaxLevel };
                Assert.True(master.Logistic > novice.Logistic && master.Mechanic > novice.Mechanic);
                Assert.True(master.Marketing > novice.Marketing && master.Management > novice.Management);
                Assert.True(master.StrengthEffect > novice.StrengthEffect);
                // Every manager keeps someone awake from the start, so that no perk reads "+0".
                Assert.All(
                    [novice, novice with { Level = 10 }, master],
                    manager => Assert.InRange(manager.ManagementEffect, 1, int.MaxValue)
                );
            }
        );
    }

    [Fact]
    public void The_shop_is_in_the_order_that_decides_what_a_tile_grants()
    {
        // A position in the list, not a shop id. By the categories checked below it is the first
        // row of category 2.
        const int FreeGemsRow = 9;
        int[] storeOnlyGoods = [.. Enumerable.Range(201, 5)];
        var rows = Tables.ShopCSVAutoModelList;

        // One digit for each row fixes the number of rows and their order at once: three of
        // category 0, six each of 1 and 2, three each of 3 and 4, which makes 21.
        Assert.Equal("000111111222222333444", string.Concat(rows.Select(row => row.category)));
        Assert.True(Player.IsShopCountAdAvailable(101) && Player.IsShopCountAdAvailable(102));
        Assert.True(rows[FreeGemsRow].free_count_daily > 0);
        Assert.All(
            rows,
            (row, index) =>
            {
                Assert.DoesNotContain(row.shop_id, storeOnlyGoods);
                // Rows after the free gems can be had neither for an advert nor for nothing.
                Assert.True(index <= FreeGemsRow || row.ad_count_daily + row.free_count_daily == 0);
                // Comparing two truths demands both directions: a gems row other than the free one
                // must have a store price, and a row of another category must not have one.
                Assert.Equal(row.category == RewardTypes.Gems && index != FreeGemsRow, row.price_iap > 0);
                // Together with the line above, a row costs either store money or gems, and a gems
                // row at FreeGemsRow costs neither.
                Assert.Equal(row.category != RewardTypes.Gems, row.price_gems > 0);
                // From here on, the column for an amount is filled in rows of its own category and
                // in no others.
                Assert.Equal(row.category == RewardTypes.Coins, row.coins > 0);
                Assert.Equal(row.category == RewardTypes.Gems, row.gems > 0);
                Assert.Equal(row.category == RewardTypes.Keys, row.keys > 0);
            }
        );
    }

    [Fact]
    public void Check_ins_show_the_picture_of_what_they_give_and_the_online_ones_come_in_turn()
    {
        var online = Tables.EnergyCheckCSVAutoModelDic.Values;
        foreach (var day in Tables.DailyCheckCSVAutoModelDic.Values)
        {
            // Compared place by place, so that the picture in each position belongs to the reward
            // given there.
            Assert.Equal(day.category, day.resource_id.Select(CategoryOf));
            // Zeros may fill unused places: with two categories, the numbers 5, 1, 0 pass, while
            // 5, 0, 0 would promise a reward that is not given.
            Assert.Equal(day.category.Count, day.reward_num.Count(count => count > 0));
            Assert.DoesNotContain(RewardTypes.Keys, day.category);
        }

        Assert.All(online, step => Assert.Equal(step.category, CategoryOf(step.resource_id)));
        Assert.Equal(0, online.First().check_limit);
        // OrderBy keeps equal limits in their places, so this fails just where a limit is lower
        // than the one before it.
        Assert.Equal(online.OrderBy(step => step.check_limit), online);

        static int CategoryOf(int rewardId) => Tables.RewardCSVAutoModelDic[rewardId].category;
    }

    [Fact]
    public void Dialogue_lines_leave_no_gap_and_use_only_the_two_names()
    {
        const int UpgradeStep = 14;

        Assert.Equal(3, Tables.DialogCSVAutoModelDic[UpgradeStep].TCount);
        Assert.All(
            Tables.DialogCSVAutoModelDic.Values,
            row =>
            {
                // A TCount of 2 asks for text in t1 and t2, and a TCount of 0 still asks for t1.
                // Format gets two names, so a line with {2} throws and fails the test.
                string[] lines = [row.t1, row.t2, row.t3];
                Assert.InRange(row.avatar_id, 0, 1);
                Assert.All(lines[..Math.Max(row.TCount, 1)], line => Assert.NotEmpty(string.Format(line, "a", "b")));
            }
        );
    }

    [Fact]
    public void The_second_role_trades_the_two_speakers_only()
    {
        // The shipped rows use avatars 0 and 1; the 2 is made up here to show that another avatar
        // keeps its id when the role changes.
        DialogCSVAutoModel[] rows = [new() { avatar_id = 0 }, new() { avatar_id = 1 }, new() { avatar_id = 2 }];

        Assert.Equal([0, 1, 2], rows.Select(row => row.RealAvatarId));
        // The same row objects are read again below, so RealAvatarId has to follow the role at
        // each access and not keep its first answer.
        PlayerDataCollection.PlayerRole = 1;
        Assert.Equal([1, 0, 2], rows.Select(row => row.RealAvatarId));
    }

    [Fact]
    public void A_broken_table_is_named_and_is_read_again_at_the_next_use()
    {
        // The first line after the table name is the header. "two" is no number, so reading the
        // table throws, and the message has to name the column.
        UseTable("crop", "crop_id,name", "1,Turnip", "two,Swede");
        Assert.Contains("crop_id", Assert.ThrowsAny<ContentException>(() => Tables.CropCSVAutoModelDic).Message);

        // The failed read must not stick. With an id given twice, the dictionary keeps the later
        // row, Swede, while the list keeps both rows, hence the count of 2.
        UseTable("crop", "crop_id,name", "1,Turnip", "1,Swede");
        Assert.Equal(("Swede", 2), (Tables.CropCSVAutoModelDic[1].name, Tables.CropCSVAutoModelList.Count));
    }
}

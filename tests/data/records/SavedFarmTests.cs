/*
 * Checks that a farm is written in one fixed text form, comes back unchanged after a relaunch, and
 * is refused when an entry is damaged. PlayALittle produces the state whose exact entries stand in
 * Saved, and AssertTheFarmIsBack reads that state again, so these three have to change together.
 * The tests go through the store: they write entries by playing or with SetPrefs, relaunch, and
 * then call SavedRecords.ReadAll, which throws DamagedSaveException for an entry it can't read.
 * The kill test leaves out the clean quit, to see what the regular saving alone preserves.
 */
using Modules.Database;
using Quenbury.Framework;

namespace Quenbury.Data.Tests;

public sealed class SavedFarmTests : FarmTest
{
    /// <summary>
    /// The form in which .NET names a generic type with one type parameter. Entries are looked up
    /// by this text, so another spelling would miss the stored record.
    /// </summary>
    private const string CommonRecord = "BaseJsonCollection`1";

    // The entries of a small farm, as every version must write and read them.
    private static readonly (string Name, string Json)[] Saved =
    [
        (CommonRecord, """{"Coins":"1.234M","GameChapter":2,"SoundOn":false}"""),
        (
            "BuildingDataCollection",
            """{"1002":"{\"BuildingId\":1002,\"MainLv\":2,\"Slots\":1,\"SpeedLv\":1,\"StaffNum\":1,\"Managers\":[1007],\"CargoNum\":0,\"Crops\":[]}"}"""
        ),
        (
            "AuxBuildingDataCollection",
            """{"1002":"{\"BuildingId\":1002,\"LastTimestamp\":1906709400,\"Combo\":1,\"ProfitLevel\":0,\"CapacityLevel\":0}"}"""
        ),
        ("ManagerDataCollection", """{"1007":{"ManagerId":1007,"Level":4,"AssignedBuildingId":1002}}"""),
        ("BadgeDataCollection", """{"1006":{"BadgeId":1006,"Level":1,"LevelExp":2}}"""),
        ("TasksDataCollection", """{"cat_4":1}"""),
        ("CargoDataCollection", """{"1":"2.500K","CargoCrop_10002_1":"2.500K"}"""),
        (
            "OrderDataCollection",
            """{"Crop_10002":"7.25","OrderQuote_0":"1.5K","OrderUnits_0":"12.5","OrderCrop_0":10002,"OrderQuote_1":"","OrderUnits_1":"","OrderCrop_1":-1,"OrderQuote_2":"","OrderUnits_2":"","OrderCrop_2":-1}"""
        ),
        ("PlayerDataCollection", """{"PlayerName":"Zoë","HotSale_TS":1906707600}"""),
        ("MarketingDataCollection", """{"Target_Buff":2,"Target_TS":1906708200}"""),
        ("ShopCountDataCollection", """{"101":{"AdCount":1,"FreeCount":0,"LastTS":1906707600}}"""),
        ("MiniGameDataCollection", """{"WeedingGameLV":3}"""),
    ];

    private static PersistenceManager Saves => PersistenceManager.Instance;

    [Fact]
    public void A_new_farm_reads_its_defaults_and_writes_nothing()
    {
        SavedRecords.ReadAll();
        // Commit would write out whatever reading had marked as changed, so an empty store shows
        // that ReadAll leaves defaults alone.
        Saves.Commit();

        Assert.Empty(Store.Entries);
        Assert.Equal((1, 10001, 20001, null, ""), (GameChapter, TaskLine1, TaskLine2, UserId, GAID));
        Assert.True(IsNewUser && MusicOn && SoundOn && VibrationOn && Coins.IsZero);
    }

    [Theory]
    [InlineData(".", ",")]
    [InlineData(",", ".")]
    public void A_farm_is_stored_in_one_form_and_survives_a_relaunch_under_another_locale(string before, string after)
    {
        // The separator differs between writing and reading. The stored text has to keep its dot
        // in both rows, while the text for the screen follows the new locale, as in 1,234M.
        UseSeparator(before);
        PlayALittle();
        var profit = Buildings.TotalProfitPerMin;

        QuitAndRelaunch();
        UseSeparator(after);

        // Compared as raw text before the records are read back, so the order of the keys and the
        // form of the numbers count too.
        Assert.All(Saved, entry => Assert.Equal(entry.Json, Saves.GetPrefs(entry.Name)));
        AssertTheFarmIsBack();
        Assert.Equal(profit, Buildings.TotalProfitPerMin);
        Assert.Equal($"1{after}234M", Coins.ToString());
    }

    [Fact]
    public void A_farm_whose_amounts_were_stored_with_commas_still_loads()
    {
        // The only dots in Saved stand inside amounts, so this turns 1.234M into 1,234M and leaves
        // the other values as they are.
        foreach (var (name, json) in Saved)
            Saves.SetPrefs(name, json.Replace('.', ','));
        QuitAndRelaunch();

        AssertTheFarmIsBack();
    }

    [Fact]
    public void A_kill_at_any_frame_loses_at_most_a_second_and_never_half_a_purchase()
    {
        const int FramesPerSecond = 60;
        Gems = 100000;
        // A clean quit puts the 100000 gems into the store. Without it the kill in the first round
        // could lose them too, and the sum below would fail.
        QuitAndRelaunch();

        // The kill comes after 1, 8, 15 and so on up to 113 frames, which falls at different
        // points within a second. At most 969 levels are bought in all, for 9690 gems, so the
        // purse can't run dry.
        for (int frames = 1; frames < 2 * FramesPerSecond; frames += 7)
        {
            int bought = Buildings.GetBuildingData(Barn).MainLv + frames;
            Times(frames, BuyALevelAndEndTheFrame);
            KillAndRelaunch();

            int kept = Buildings.GetBuildingData(Barn).MainLv;
            // At 60 frames a second and one level a frame, a loss of one second is at most 60
            // levels.
            Assert.InRange(kept, bought - FramesPerSecond, bought);
            // Levels start at 1 and cost 10 gems each, so a kept level of 31 must go with 99700
            // gems. A save that held the payment without the level, or the reverse, would break
            // this.
            Assert.Equal(100000 - 10 * (kept - 1), Gems);
        }

        void BuyALevelAndEndTheFrame()
        {
            // Payment and level are two separate changes within one frame. Sim.Step comes after
            // both, so a save made by the step sees the whole purchase.
            Wallet.GemsChange(10, isDeduction: true, sendMsg: true);
            Buildings.UpgradeMainLv(Barn);
            Sim.Step();
        }
    }

    /// <summary>
    /// The rows cover text that is no amount, a number too large for 32 bits and values of the
    /// wrong JSON kind. In the building row the outer JSON is sound, and the damage sits in the
    /// JSON held inside its string.
    /// </summary>
    [Theory]
    [InlineData(CommonRecord, """{"Coins":"lots"}""")]
    [InlineData(CommonRecord, """{"Gems":99999999999}""")]
    [InlineData(CommonRecord, """{"Coins":true}""")]
    [InlineData(CommonRecord, """{"Coins":[12345]}""")]
    [InlineData(CommonRecord, """{"Coins":{"Coins":"1K"}}""")]
    [InlineData(CommonRecord, """{"Gems":{}}""")]
    [InlineData(CommonRecord, """{"MusicOn":[true]}""")]
    [InlineData(CommonRecord, """{"UserId":["d2e0"]}""")]
    [InlineData("OrderDataCollection", """{"Crop_10008":false}""")]
    [InlineData("PlayerDataCollection", """{"BoosterPack_Active":{}}""")]
    [InlineData("MiniGameDataCollection", """{"WeedingGameLV":[3]}""")]
    [InlineData("BuildingDataCollection", """{"1010":"{\"MainLv\":"}""")]
    [InlineData("CargoDataCollection", """{"CargoCrop_10001_2":"?"}""")]
    [InlineData("OrderDataCollection", """{"Crop_10008":"?"}""")]
    [InlineData("PlayerDataCollection", """{"Focus_TS":"soon"}""")]
    public void A_damaged_value_is_found_before_the_game_begins(string name, string json) => AssertIsFound(name, json);

    [Fact]
    public void An_amount_saved_as_a_number_reads_as_that_amount()
    {
        // Amounts are otherwise stored as text, as in Saved. Here they are bare JSON numbers,
        // which have to be read and not refused as damage.
        Saves.SetPrefs(CommonRecord, """{"Coins":12345}""");
        Saves.SetPrefs("OrderDataCollection", """{"Crop_10002":7.25}""");
        QuitAndRelaunch();

        SavedRecords.ReadAll();
        AssertNear(12345, Coins);
        AssertNear(7.25, Orders.CropPumpkinUnits);
    }

    [Fact]
    public void No_collection_is_left_out_of_the_check_for_damage()
    {
        // Reflection finds each concrete type with a public EntryName, so a new collection enters
        // this test without being listed.
        var collections = typeof(SavedRecords)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.GetProperty("EntryName") is not null);

        // Assert.All passes on an empty sequence, so the fixed count guards the filter. It has to
        // be raised when a collection is added.
        Assert.Equal(14, collections.Count());
        Assert.All(collections, type => AssertIsFound(type.Name, "[1"));
    }

    private void AssertIsFound(string name, string json)
    {
        // Removes what an earlier call left behind, since the damage of another entry could
        // otherwise be the one reported.
        Store.Entries.Clear();
        Saves.SetPrefs(name, json);
        QuitAndRelaunch();

        // Only the start is compared, so Entry may say more after the name.
        Assert.StartsWith(name, Assert.Throws<DamagedSaveException>(SavedRecords.ReadAll).Entry);
    }

    /// <summary>
    /// Binds into World.Current as it is at the moment of the call, which is why the locale test
    /// sets the second separator after the relaunch.
    /// </summary>
    private static void UseSeparator(string separator) =>
        World.Current.Services.Bind<IDeviceLocale>(new DeviceLocale(separator));

    /// <summary>
    /// Leaves a trace in each entry of Saved. Coins of 1234567 are stored as 1.234M, so the last
    /// three digits are lost on purpose of the format and 1234000 comes back.
    /// </summary>
    private static void PlayALittle()
    {
        (Coins, GameChapter, SoundOn) = (Amount("1234567"), 2, false);
        Build(Barn);
        Buildings.UpgradeMainLv(Barn);
        Buildings.ActivateAuxBuilding(Barn);
        Staff.GrantLevels(1007, 4);
        Staff.AssignManager(1007, Barn);
        // The first level takes 5 of the 7 points, which leaves the Level 1 and LevelExp 2 of
        // Saved.
        Badges.UpgradeBadge(BadgeDataManager.BADGE_PROCESSING_REVENUE, 7);
        Cargo.PiledCropFactory.AddInvisibleCargo(CropIds.Pumpkin, Amount("2.5K"));
        Orders.CropPumpkinUnits = Amount("7.25");
        // The order fills slot 0. The two other slots are stored as empty, with a crop of -1.
        Orders.AcceptOrder(
            new OrderData
            {
                CropId = CropIds.Pumpkin,
                Quote = Amount("1.5K"),
                Units = Amount("12.5"),
            }
        );
        PlayerDataCollection.PlayerName = "Zoë";
        Player.ActivateBuff(BuffTypes.HotSale);
        // The 600 seconds show in Saved as a Target_TS that lies 600 above HotSale_TS.
        Player.ActivateMarketingBuff(2, 600);
        Player.CheckShopCountAd(101);
        MiniGameDataCollection.WeedingGameLevel = 3;
    }

    private static void AssertTheFarmIsBack()
    {
        SavedRecords.ReadAll();
        AssertNear(1234000, Coins);
        AssertNear(2500, Cargo.PiledCropFactory.GetCargoUnitByCropId(CropIds.Pumpkin));
        AssertNear(7.25, Orders.CropPumpkinUnits);
        AssertNear(1500, Orders.InDeliveryOrders[0]!.Quote);
        Assert.Equal([1007], Buildings.GetBuildingData(Barn).Managers);
        Assert.Equal((4, 1), (Staff.GetManagerData(1007).Level, Player.GetShopCount(101).AdCount));
        // Countdowns are taken from stored timestamps, so the full 60 and 600 come out only if the
        // simulated clock stands still between saving and this line.
        Assert.Equal((60, 600), (Player.GetHotSaleCountdown(), Player.GetMarketingCountdown()));
        Assert.Equal(
            ("Zoë", 3, false),
            (PlayerDataCollection.PlayerName, MiniGameDataCollection.WeedingGameLevel, SoundOn)
        );
    }
}

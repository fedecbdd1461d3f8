/*
 * Checks the restaurant's stored records: cakes on sale, daily dish sales, seated meals, building
 * steps and cake area badges. The constructor prepares the player before each test, and a test
 * then acts through Player, restarts or moves the clock, and reads either the raw text in Store or
 * the reloaded values. Several rows depend on the clock, so times are built from Host.Now.
 */
namespace Quillbake.Game.Tests.Data;

public sealed class RestaurantRecordTests : DataTest
{
    public RestaurantRecordTests() => Player.InitPlayerData();

    [Fact]
    public void ACakeSoldAtMidnightPaysOnceEvenUnderAnOpenCakeWindow()
    {
        // This list stays in use past midnight, as it does in a window left open.
        var windowsList = Player.MakeCakeData;
        var inTheMaking = CakeInfo.Creat(1);
        windowsList.AddRange([CakeInfo.Creat($"0;{Host.Now.Ticks};1,1,1,1"), inTheMaking]);
        Player.MakeCakeDataUpdate(windowsList);

        RunThroughMidnight();
        inTheMaking.SetStepData(0, 1);
        // The old list still holds the cake that has been sold. Writing it back must neither put
        // that cake on sale again nor pay for it twice, so one cake in the making and a single 200
        // remain.
        Player.MakeCakeDataUpdate(windowsList);
        Restart();

        Assert.Equal(("1;0;1", "0,200"), (Store.GetString("MAKE_CAKE_DATA"), Store.GetString("MakeCakeSaleCoinData")));
        Player.RewordAllSeatCakeCoin();
        Assert.Equal((600, ""), (Player.CoinNumber, Player.MakeCakeSaleCoinData));
    }

    /// <summary>
    /// This base sells for 7200 seconds. With 7199.4 gone the 0.6 left counts as 0 and the sale is
    /// done, while 1.4 left counts as 1. A start 600 seconds ahead is held to 7200 instead of 7800.
    /// Three goods do not make a finished cake, so no time is running and int.MaxValue comes back.
    /// </summary>
    [Theory]
    [InlineData("1,1,1,1", 7199.4, 0)]
    [InlineData("1,1,1,1", 7198.6, 1)]
    [InlineData("1,1,1,1", -600, 7200)]
    [InlineData("1,1,1", 9000, int.MaxValue)]
    public void ACakeSellsForTheHoursOfItsBase(string goods, double secondsAgo, int left)
    {
        var cake = CakeInfo.Creat($"0;{Host.Now.AddSeconds(-secondsAgo).Ticks};{goods}");

        Assert.Equal((left, left == 0), (cake.GetLeftTime(), cake.IsSaleDone));
        Assert.Equal((2, 5, 3), (cake.Layers(), cake.TypeId(), cake.DecoId()));
    }

    [Fact]
    public void ACakeWithGoodsThatLeftTheTableIsDropped()
    {
        // Good 9 is not in the table and five goods are one more than a finished cake has, so both
        // records go. The cake without goods is kept as one not yet begun.
        Store.SetString("MAKE_CAKE_DATA", "0;0;1,9|1;0;|2;0;1,1,1,1,1");
        Assert.Equal(["1;0;"], Player.GetMakeCakeData().Select(cake => cake.GetConfig()));
    }

    [Fact]
    public void SalesFillTheCashBoxAndStartAfreshEachDay()
    {
        // Dish 2 is added twice but kept once, which is why the new dish below brings the
        // CollectMenu count to 3 and not 4.
        foreach (var dish in new[] { 2, 1, 2 })
        {
            Player.AddMenu(dish);
        }

        Player.RestaurantSaleMenuInfo.AddMenuLeft(1, -2);
        Player.AddReataurantSaleMenu([1, 2]);
        // Two dishes sold do not fill the box; the third does.
        Assert.False(Player.CanRewordReataurantCashBox());
        Player.AddReataurantSaleMenu([1]);

        Restart();
        Assert.True(Player.CanRewordReataurantCashBox());
        Player.RewordTodaySaleMenu();
        Assert.False(Player.CanRewordReataurantCashBox());
        Assert.Equal(
            $$"""{"timeTick":{{Host.Now.Ticks}},"menuInfos_key":[1,2],"menuInfos_value":[2,1],"restaurantTodayMenuLefts_key":[2,1],"restaurantTodayMenuLefts_value":[2,0],"isReword":true}""",
            Store.GetString("ReataurantTodaySaleMenus"));

        Host.MoveClock(TimeSpan.FromDays(1));
        Player.AddMenu(12);
        var today = Player.RestaurantSaleMenuInfo;
        // On the new day each dish is back to two portions, including dish 1, which had run down
        // to 0.
        Assert.Equal([2, 2, 2], today.restaurantTodayMenuLefts.Values);
        Assert.Equal((0, false), (today.GetRevenue(), today.isReword));
        Assert.Equal(3, Player.achieveData[eAchieveType.CollectMenu].completeNum);
    }

    [Fact]
    public void MealsEndWhileTheGameIsClosedAndTheirBillsAddUp()
    {
        var noon = Host.Now.Ticks;
        sSeatCustomInfo Group(int table, int minutes) => sSeatCustomInfo.Creat(noon, 4, table, [1, 2], minutes, [3, 1]);
        Player.AddRestaurantSeatCustoms([Group(1, 15), Group(2, 15), Group(1, 30)]);
        Player.RestaurantCustomRefreshLeftTime = 9999;

        // After 20 minutes both 15-minute meals are over and leave a bill of 35 each, while the
        // 30-minute meal stays seated. The refresh time of 9999 is cut to 300.
        Restart(Host.Now.AddMinutes(20));
        Assert.Equal(
            $$"""{"startTimeTick":{{noon}},"eatTime":30,"customID":4,"tableID":1,"seatIds":[3,1],"menus":[1,2]}""",
            Store.GetString("SeatCustomData"));
        Assert.Equal("""2#{"coinNum":35,"menus":[1,2]}|1#{"coinNum":35,"menus":[1,2]}""", Store.GetString("ReataurantSeatCoinData"));
        Assert.Equal(300, Player.RestaurantCustomRefreshLeftTime);

        // With the clock set back, the meal starts in the future and must not end. Six hours on,
        // it is 80 minutes after its start, so table 1 is freed.
        Restart(Host.Now.AddHours(-5));
        Assert.Empty(Player.RefreshSeatCustom());
        Host.MoveClock(TimeSpan.FromHours(6));
        Assert.Equal([1], Player.RefreshSeatCustom());

        Player.RewordRestaurantSeatCoin(1);
        Restart();
        Player.RewordRestaurantSeatCoin(1);
        // Table 1 holds two bills of 35, so 70 coins are paid on top of 400. The second claim
        // after the restart adds nothing.
        Assert.Equal(470, Player.CoinNumber);
        Assert.Equal([2], Player.restaurantSeatCoinData.Keys);
    }

    [Fact]
    public void UpgradesAreOfferedTwoAtATimeAndAddUpToTheNextRestaurantLevel()
    {
        Fill(BuildingCSVData.Get, "1,1,,1,30,,,0,0", "2,1,,2,10,,,1,0", "3,1,,3,10,,,0,0", "4,1,,4,10,,,0,0", "9,2,,1,30,,,0,0");
        // Step 2 is held back at first and step 4 waits because two are already offered. Step 9
        // has a 2 in its second cell and is not offered at this restaurant level.
        Assert.Equal([1, 3], Player.GetCanUpBuildings().Select(step => step.ID));
        Assert.Equal([2], Player.GetPurposUpBuilding()!.Select(step => step.ID));

        Player.SetBuildingLevel(eBuildingType.Tables, 2);
        Player.ChefLevel = 1;
        Assert.Equal([2, 3], Player.GetCanUpBuildings().Select(step => step.ID));
        Assert.Null(Player.GetPurposUpBuilding());
        Assert.Equal(30, Player.GetRestaurantUpProgress());

        for (var type = eBuildingType.Carpet; type <= eBuildingType.Bonsais; type++)
        {
            // Checked before each remaining piece is raised, so one missing piece is enough to
            // hold the restaurant back.
            Assert.False(Player.CheckResterantCanLevelUp());
            Player.SetBuildingLevel(type, 2);
        }
        Assert.True(Player.CheckResterantCanLevelUp());
    }

    [Fact]
    public void TheCakeAreaBadgesShowOnlyWhatCanBeClaimedOrBought()
    {
        Fill(Building_cake_rewardsCSVData.Get, "1,,1,\"0,5\"", "2,,2,", "3,,5,\"0,5\"");
        Fill(Building_cakeCSVData.Get, "1,,101,1,,,200,", "2,,102,1,,,201,", "9,,109,1,,,1,");
        Assert.True(Player.HaveGemsBuyCakeBuilding());

        Player.SetBuildingLevel(eBuildingType.C_Table, 2);
        Player.SetBuildingLevel(eBuildingType.C_Floor, 2);
        Player.SetBuildingLevel(eBuildingType.C_Balloon, 2);
        Assert.False(Player.HaveGemsBuyCakeBuilding());
        Assert.Equal(2, Player.GetCakeBuildingBuyCount());
        Assert.True(Player.HaveCakeBuidlingReword());

        Player.CakeBuidlingRewordLevel = 1;
        // Reward 1 is claimed, row 2 is reached but holds no reward, and row 3 asks for 5 pieces
        // where 2 are counted.
        Assert.False(Player.HaveCakeBuidlingReword());
    }
}

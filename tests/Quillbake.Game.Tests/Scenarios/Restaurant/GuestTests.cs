/*
 * Follows guests from arrival to payment, along with the badges over tables and cakes, the stock
 * and the band. Each test opens the restaurant, often with a group seated through the callback so
 * that it is in the save data before the scene appears. Time is moved with Game.Clock instead of
 * waiting for meals to end, and Post raises the events that make the scene catch up with changed
 * data. The checks compare the player's data with what is on screen, since the two must still
 * agree after a restart, a level or a late load.
 */
namespace Quillbake.Game.Tests.Scenarios.Restaurant;

public sealed class GuestTests : RestaurantScenario
{
    private static List<sSeatCustomInfo> Seated => Player.restaurantSeatCustomData;

    /// <summary>
    /// Counts only active nodes, so a guest who is seated in the data but has no visible model yet
    /// is not included.
    /// </summary>
    private static int GuestsShown => Scene.Node.SelfAndBelow(includeInactive: false).Count(node => node.Name == "img_role");

    /// <summary>
    /// Adds up all dishes, negative counts included, which the stock test relies on.
    /// </summary>
    private static int PortionsLeft => Player.RestaurantSaleMenuInfo.restaurantTodayMenuLefts.Values.Sum();

    [Fact]
    public void GuestsArriveEatAndLeaveTheirBillAcrossARestart()
    {
        Open(() => Player.RestaurantCustomRefreshLeftTime = 3);
        Game.Until(() => Seated.Count > 0 && GuestsShown == Seated.Count * 2);
        // The bill is noted now because the group's entry is gone by the time the table is tapped.
        var (groups, table, bill) = (Seated.Count, Seated[0].tableID, Seated[0].GetMenuCoins());
        // Each group is a pair and each guest takes one portion, so three groups would leave 14 of
        // the 20.
        Assert.Equal(20 - (groups * 2), PortionsLeft);
        // The refresh timer is parked at the largest value while guests are seated. At the end of
        // the test it must be back to 300 or less.
        Assert.Equal(int.MaxValue, Player.RestaurantCustomRefreshLeftTime);

        ComeBackAfter(TimeSpan.FromSeconds(30));
        Game.Until(() => GuestsShown == groups * 2);
        Assert.Equal(groups, Scene.sceneStateRoot.Children.Count(badge => badge.Name.StartsWith("TableSaleState")));
        Assert.Single(Scene.sceneStateRoot.Children, badge => badge.Name.StartsWith("SceneCashState"));

        // Ten minutes outlast the meals, so the guests have to leave almost at once.
        Game.Clock(600);
        Game.Until(() => GuestsShown == 0, seconds: 3);
        StopTheChef();
        var coins = Player.CoinNumber;
        LookAndTap(TapNode(eBuildingType.Tables, table));
        Game.Wait(0.5);
        Assert.Equal(coins + bill, Player.CoinNumber);
        Assert.InRange(Player.RestaurantCustomRefreshLeftTime, 1, 300);
    }

    [Fact]
    public void CoinsTakeTheBadgeUntilTheyAreCollected()
    {
        Open(() =>
        {
            Seat(guests: 1, table: 1, 1, 2);
            // The number before "#" is the table, here the one with the seated group. The badge
            // thus has both coins and a countdown to show, and the coins must win.
            Player.ReataurantSeatCoinData = "1#" + sSaleMenuInfo.Creat(45, [1]).GetConfig();
        });
        var coins = Player.CoinNumber;
        Assert.Equal("+45", Game.Text("TableSaleState/txt_coin"));
        Assert.False(Game.Shows("TableSaleState/transTime"));

        Game.Click("TableSaleState/CoinIcon");
        Game.Until("TableSaleState/transTime");

        Assert.Equal(coins + 45, Player.CoinNumber);
        // The 3-minute meal has only just begun, so between two and three minutes are left.
        Assert.StartsWith("02:", Game.Text("TableSaleState/transTime/Text"));
    }

    [Theory]
    [InlineData(3, "02:")]
    [InlineData(75, "01:1")]
    [InlineData(1440, "23:59:")]
    public void AMealsCountdownStaysOnOneLineInsideItsBadge(int minutes, string shown)
    {
        // Built here because Seat fixes the length at 3 minutes. After the wait, 75 minutes read
        // about 01:14:58, which is why "01:1" is enough to match.
        Open(() => Player.AddRestaurantSeatCustom(sSeatCustomInfo.Creat(Time.Now.Ticks, 1, 1, [1, 2], minutes, [1, 2])));
        Game.Wait(1.5);

        var (pill, time) = (Game.Find("TableSaleState/transTime"), Game.Find("TableSaleState/transTime/Text").Get<Label>()!);
        Assert.StartsWith(shown, time.Text);
        // Equal sizes mean that the text was not shrunk to fit. The height limit of 1.5 font sizes
        // then rules out a second line.
        Assert.Equal(time.FontSize, time.FittedFontSize);
        Assert.InRange(time.PreferredWidth, 0, time.Node.Width);
        Assert.InRange(time.PreferredHeight, 0, time.FontSize * 1.5f);
        var (inner, outer) = (time.Node.ScreenRect, pill.ScreenRect);
        Assert.True(inner.X >= outer.X && inner.Max.X <= outer.Max.X, $"The time {inner} leaves its pill {outer}.");
    }

    [Fact]
    public void AClockSetBackLeavesAMealNoLongerThanItsLengthAcrossARestart()
    {
        Open(() => Seat(guests: 1, table: 1, 1, 2));
        Game.Clock(-TimeSpan.SecondsPerDay);
        Game.Wait(1.5);
        // With the clock a day back, the time left must be capped at the meal's length: 03:00 is
        // allowed, a day and three minutes is not.
        Assert.Matches("^0[23]:[0-5][0-9]$", Game.Text("TableSaleState/transTime/Text"));

        ComeBackAfter(TimeSpan.FromSeconds(30));
        Game.Until("TableSaleState/transTime");
        Assert.Matches("^02:[0-5][0-9]$", Game.Text("TableSaleState/transTime/Text"));

        // Moves on by the meal's full length, so it must end and leave its coins at table 1 even
        // though the clock was once set back.
        Game.Clock(3 * TimeSpan.SecondsPerMinute);
        Game.Until(() => Seated.Count == 0 && Player.restaurantSeatCoinData.ContainsKey(1), seconds: 3);
    }

    /// <summary>
    /// Guests come in pairs: one portion feeds no group, three feed one with a portion to spare,
    /// and twenty would feed ten, yet four groups come although five are asked for.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(20, 4)]
    public void OnlyAsManyGroupsComeAsTheStockFeeds(int portions, int groups)
    {
        Open(() => Player.Menu = "1,2");
        Player.RestaurantSaleMenuInfo.SetMenuLeft(1, portions);
        // A dish with negative stock must neither be ordered nor reduce what the other dish can
        // feed.
        Player.RestaurantSaleMenuInfo.SetMenuLeft(2, -3);

        Assert.Equal(groups > 0, new RestaurantCustomRefreshHandler().RefreshCustom(5));

        // Groups that shared a table or a customID would be dropped here and make the count too
        // small.
        Assert.Equal(groups, Seated.DistinctBy(group => group.tableID).DistinctBy(group => group.customID).Count());
        Assert.All(Seated, group => Assert.Equal([1, 1], group.menus));
        // Dish 2 keeps its -3 in the sum. Three portions and one group give 3 - 2 - 3 = -2, twenty
        // and four groups give 20 - 8 - 3 = 9.
        Assert.Equal(portions - (groups * 2) - 3, PortionsLeft);
    }

    [Fact]
    public void GuestsComeAndGoDuringALevel()
    {
        Open(() => Seat(guests: 1, table: 1, 1, 2));
        Game.Click("MainWindow/btn_level");
        Game.Until(() => !Scene.Node.IsActive && !Manager.IsSwitching);
        Assert.Empty(Scene.bandController.Musicians);

        Game.Clock(600);
        Player.RestaurantCustomRefreshLeftTime = 3;
        // Both must happen while the restaurant is hidden: the old group finishes and leaves its
        // coins, and a new one is seated.
        Game.Until(() => Player.restaurantSeatCoinData.Count == 1 && Seated.Count > 0);
        GameLevelSwitchWindow.ReturnToMainScene(null);

        Game.Until(() => Scene.Node.IsActive && GuestsShown == Seated.Count * 2);
        Assert.NotNull(Game.TryFind("TableSaleState/CoinIcon"));
        Assert.NotNull(Assert.Single(Scene.bandController.Musicians).Role);
    }

    [Fact]
    public void AGuestWhoLeavesBeforeTheModelArrivesLeavesNoGhost()
    {
        Open();
        Seat(guests: 2, table: 3, 1, 4);
        Post(SharedEventMsg.REFRESH_RESTERANT_CUSTOM);
        // Nothing is waited for between the refresh and the departure, so the group leaves while
        // its models are still loading. A model that arrives afterwards must not be shown.
        Seated.Clear();
        Post(SharedEventMsg.RESTAURANT_CUSTOM_EAT_DONE, 3);

        Game.Wait(1);
        Assert.Equal(0, GuestsShown);
        Assert.Null(Game.TryFind("TableSaleState"));

        Seat(guests: 2, table: 1, 2, 3);
        Post(SharedEventMsg.REFRESH_RESTERANT_CUSTOM);
        // Checked without waiting, as the same guests' models have been loaded by now and can
        // appear at once.
        Assert.Equal(2, GuestsShown);
    }

    [Fact]
    public void ATappedGuestAnswers()
    {
        Open(() => Seat(guests: 1, table: 1, 3, 1));
        Game.Until(() => GuestsShown == 2);

        LookAndTap(Customers.Guests[0].Role!.GetBelow<HitArea>()!.Node);

        // Any of the customer's lines for this event will do, so the test does not depend on which
        // one is picked.
        var answers = Ai_npc_allCSVData.Get.FindAll(row => row is { resname: "customer_01", eventType: 2 }).Select(row => UIHelp.GetLocalText(row.text));
        Game.Until(() => Lines(Scene.customRoleTalkRoot).Intersect(answers).Any(), seconds: 1);
    }

    [Fact]
    public void NewTablesKeepTheirGuestsAndDrawOneMoreGroup()
    {
        Open(() => Seat(guests: 1, table: 2, 1, 4));

        Upgrade(eBuildingType.Tables);

        Game.Until(() => GuestsShown == 4);
        // Leaves time for a further group to turn up, which must not happen: the upgrade adds one
        // pair to the one already there.
        Game.Wait(6);
        Assert.Equal(4, GuestsShown);
    }

    [Fact]
    public void ANewStageBringsItsBandAndATapSendsUpNotes()
    {
        Open();
        Assert.Equal("band_music_01", GameVideoPlayer.currentMusicName);

        Upgrade(eBuildingType.Stage);
        Game.Until(() => Scene.bandController.Musicians.Count(musician => musician.Role is { IsActiveInScene: true }) == 2);
        Assert.Equal("band_music_02", GameVideoPlayer.currentMusicName);

        var musician = Scene.bandController.Musicians[0];
        musician.OnClick(null);
        Game.Wait(3);
        // The effect must be up 4 seconds after this second tap and gone 1.5 seconds later, with
        // none left over from either tap.
        musician.OnClick(null);
        Game.Wait(4);
        Assert.NotNull(Game.TryFind("Effect_sce_face_music"));
        Game.Wait(1.5);
        Assert.Null(Game.TryFind("Effect_sce_face_music"));
    }

    [Fact]
    public void ASoldCakeLeavesTheCabinetAndItsCoinsWaitOnTheBadge()
    {
        Open(() =>
        {
            Player.IsCakeAreaMaskOpen = true;
            Player.MakeCakeDataUpdate([new CakeInfo { saleStartTimeTick = Time.Now.Ticks, stepInfos = [1, 1, 1, 1] }]);
        });
        Game.Wait(0.5);
        Assert.Single(World.Find("Seat_1")!.Children, node => node.Name.StartsWith("CakeAreaViewCake"));
        var (coins, price) = (Player.CoinNumber, Player.MakeCakeData[0].GetSaleCoinNum());

        // One second past the end of the sale. The player's data has to turn the cake into coins
        // before Refresh redraws the cabinet from it.
        Game.Clock(Player.MakeCakeData[0].GetLeftTime() + 1);
        Player.GetMakeCakeCoinData();
        Customers.Refresh();
        Assert.Null(Game.TryFind("CakeAreaViewCake"));

        LookAndTap(Customers.cakeBuildingStateInfo!.bg);
        Game.Wait(0.5);
        Assert.Equal(coins + price, Player.CoinNumber);
        Assert.Equal("pop_icon_cake", Customers.cakeBuildingStateInfo.img_icon.Sprite?.Name);
    }

    /// <summary>
    /// Saves level 2 before posting the event, so that listeners already read the new level, while
    /// the row they receive is the one for restaurant_lv 1. It returns once the chef's AI is
    /// enabled.
    /// </summary>
    private void Upgrade(eBuildingType type)
    {
        Player.SetBuildingLevel(type, 2);
        Post(SharedEventMsg.BUILDING_LEVEL_UP, BuildingCSVData.Get.Find(row => row.type == (int)type && row.restaurant_lv == 1));
        Game.Until(() => AIManager.Get.m_isEnable);
    }
}

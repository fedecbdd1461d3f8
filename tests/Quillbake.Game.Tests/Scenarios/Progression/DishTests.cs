/*
 * Checks the windows about dishes: the collection with its boxes, the daily receipt and the pop-up
 * for a new dish. The windows are opened directly through UIManager after the data has been put
 * into Player, and rewards are taken through the same chest steps as elsewhere.
 */
namespace Quillbake.Game.Tests.Scenarios.Progression;

public sealed class DishTests : ProgressionScenario
{
    [Fact]
    public void TheCollectionPaysOneBoxATapUntilTheDishesRunOut()
    {
        EnterRestaurant();
        Enumerable.Range(1, 4).ToList().ForEach(Player.AddMenu);
        var coins = Player.CoinNumber;
        UIManager.Get.OpenWindow<MenuCollectWindow>();

        // The bar shows dishes owned against dishes needed. Four dishes fill the first box at 2
        // and the second at 4, and a double click may open only one box a round.
        foreach (var bar in (string[])["4/2", "4/4"])
        {
            Game.Until("MenuCollectWindow/btn_boxIcon");
            Assert.Equal(bar, Game.Text("MenuCollectWindow/txt_barInfo"));
            DoubleClick("MenuCollectWindow/btn_boxIcon");
            OpenChest();
        }

        Game.Click("MenuCollectWindow/btn_boxIcon");
        // No box is left to claim, so the tap only shows what the next one holds.
        Assert.True(Game.Shows("MenuCollectWindow/trans_boxTip/trans_item"));
        Assert.Equal((2, coins + 60 + 80), (Player.MenuCollectRewordLevelData, Player.CoinNumber));
        Assert.Equal(UIHelp.GetLocalText(Restaurant_menuCSVData.Get.getInfoByID(4)!.name), Game.Text("MenuCollectWindow/txt_meneName"));
        Assert.True(Game.Shows("MenuCollectWindow/img_new"));

        Game.Back();
        AwaitControls();
        // Leaving the collection clears the marks of new dishes.
        Assert.Empty(Player.newMenus);
    }

    [Fact]
    public void TheReceiptAddsUpAndItsBoxOpensOnceADay()
    {
        EnterRestaurant();
        Player.AddReataurantSaleMenu([3, 1, 3]);
        UIManager.Get.OpenWindow<CashierWindow>();
        Game.Until("CashierWindow/btn_boxIcon");

        var prices = Game.Find("CashierWindow/Content").GetAllBelow<Label>().Where(label => label.Node.Name.EndsWith("PRICE", StringComparison.Ordinal));
        // Dish 3 was sold twice for 12 each, which gives 24, dish 1 once for 10, and the last
        // label is the sum, 34.
        Assert.Equal(["24", "10", "34"], prices.Select(label => label.Text));

        DoubleClick("CashierWindow/btn_boxIcon");
        OpenChest();
        AwaitControls();
        Assert.Equal(10, Gems);

        UIManager.Get.OpenWindow<CashierWindow>();
        Game.Until("CashierWindow/btn_close");
        Assert.False(Game.Shows("CashierWindow/btn_boxIcon"));
    }

    [Fact]
    public void AReceiptLeftOpenThroughMidnightPaysAndLeavesTheNewDayItsBox()
    {
        EnterRestaurant();
        Player.AddReataurantSaleMenu([3, 1, 3]);
        UIManager.Get.OpenWindow<CashierWindow>();
        Game.Until("CashierWindow/btn_boxIcon");

        // Sets the clock two seconds before midnight, so the four-second wait crosses into the
        // next day with the receipt open.
        Game.Clock((Time.Now.Date.AddDays(1) - Time.Now).TotalSeconds - 2);
        Game.Wait(4);
        Game.Click("CashierWindow/btn_boxIcon");

        // The old receipt pays its 10 gems, while the flag of the new day stays false and its box
        // can still be claimed.
        Assert.Equal((10, false), (Gems, Player.RestaurantSaleMenuInfo.isReword));
    }

    [Fact]
    public void ANewDishIsShownToAChefWithoutRankAndLetsTheLevelGoOnOnce()
    {
        EnterRestaurant();
        Game.Click("MainWindow/btn_level");
        Game.Until("LevelWindow/btn_set");
        var closes = 0;
        UIManager.Get.OpenWindow<MenuGetTipWindow>(popUp => popUp.InitData(1, () => closes++));
        Game.Until("MenuGetTipWindow/btn_coin");
        Assert.Equal("", Game.Text("MenuGetTipWindow/txt_chefTitle"));

        // A drag across the pop-up is not a tap and must not close it.
        Game.Drag(new(200, 300), new(500, 300));
        Game.Wait(1);
        Assert.Equal(0, closes);

        // Two back presses and a tap arrive before the pop-up has had time to go. The callback
        // must run once, and the level below must not take the surplus presses as its own.
        Game.Back();
        Game.Back();
        Game.Tap(new System.Numerics.Vector2(360, 400));
        Game.Wait(1);

        Assert.Equal(1, closes);
        Assert.IsType<LevelWindow>(UIManager.Get.GetTopWindow());
    }
}

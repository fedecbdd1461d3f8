/*
 * Buys through the gift window, the shop, the safe box and the gem dialog, and checks that the
 * player receives exactly what was offered. Stock takes a snapshot of the owned props and
 * StockWith adds a reward text to it, so the expected result has to be worked out before the
 * purchase. Double clicks and repeated openings make sure that nothing is granted twice. Counted
 * waits for the counters to come to rest before it reads them.
 */
namespace Quillbake.Game.Tests.Scenarios.Windows;

public sealed class PurchaseTests : HomeScenario
{
    private const string Coins = "MainWindow/uAuto_trans_gold";
    private const string Gems = "MainWindow/uAuto_trans_cakeCoin";

    /// <summary>
    /// Builds a new dictionary on access, so a stored copy keeps the old amounts while the player's
    /// change.
    /// </summary>
    private static Dictionary<ePropType, int> Stock => Enum.GetValues<ePropType>().ToDictionary(type => type, Player.GetPropOwnCount);

    private static string WelcomeGift => GiftCSVData.Get.getInfoByID(1)!.items;

    [Fact]
    public void AGiftIsRefusedOfflineThenGrantedOnceAndGoneForGood()
    {
        EnterHome(WelcomeGiftLevel);
        var expected = StockWith(WelcomeGift);
        Game.Click(GiftButton);

        // The refused attempt must leave the price on the button and the gift unpaid; the total
        // below allows for one grant only.
        Device.IsOnline = false;
        Game.Click("GiftWindow/btn_sure");
        Game.Until("TipWindow");
        Game.UntilGone("TipWindow");
        Device.IsOnline = true;
        Assert.Equal("Now $0.99", Game.Text("GiftWindow/btn_sure/Text"));
        DoubleClick("GiftWindow/btn_sure");

        Assert.Equal(expected[ePropType.Coin], Counted(Coins));
        Assert.False(Game.Shows("MainWindow/img_sale"));
        // The purchase must survive a restart: same stock, and the offer does not return.
        ComeBackAfter(TimeSpan.FromMinutes(1));
        UntilHome();
        Assert.Equal(expected, Stock);
        Assert.False(Game.Shows(GiftButton));
    }

    [Fact]
    public void TheShopsGiftIsGrantedOnceHoweverOftenItsRowWasBuilt()
    {
        EnterHome(WelcomeGiftLevel);
        var expected = StockWith(WelcomeGift);
        var start = GiftLedger.LoadOffers()[0].time;
        // Opening the shop twice builds the gift row twice, and a handler left from the first time
        // would grant the gift again.
        Game.Click($"{Coins}/btn_add");
        Game.Click("ShopWindow/btn_close");
        Game.Click($"{Coins}/btn_add");
        var row = Game.Until("ShopWindow/btn_sure").Parent!;
        Assert.Equal(RewardItem.Parse(WelcomeGift).Count(), row.Find("trans_items")!.Children.Count(cell => cell.IsActive));

        DoubleClick("ShopWindow/btn_sure");
        Assert.True(Game.Shows("ShopWindow/trans_noGift"));

        // The covered home screen saves its offers whenever one changes.
        Player.Level = GiftCSVData.Get.getInfoByID(2)!.level;
        UIManager.Instance.GetWindow<MainWindow>()!.RefreshGift();

        Assert.Equal(expected, Stock);
        // The bought offer must stay closed with its original start time, next to the newly opened
        // second one.
        Assert.StartsWith($"1,0,{start}|2,1,", Player.GiftData);
        Assert.Equal("1", Player.GiftAlreadyBuyData);
        Assert.Contains("\"event\":\"act_items\",\"key\":\"iap_guochan\",\"value\":\"3\"", ReadDataFile("analytics.jsonl"));
    }

    [Theory]
    [InlineData(eShopGoodsType.Coins, "uAuto_img_tableCoin", "Shop_uAuto_trans_coinsItem")]
    [InlineData(eShopGoodsType.Packs, "uAuto_img_tablePack", "Shop_uAuto_trans_packsItem")]
    [InlineData(eShopGoodsType.Gems, "uAuto_img_tableCakeCoin", "Shop_uAuto_trans_gemsItem")]
    public void EveryRowOfTheShopGrantsWhatItShows(eShopGoodsType type, string tab, string rows)
    {
        EnterHome(5);
        Game.Click($"{Gems}/btn_add");
        Game.Click($"ShopWindow/{tab}");
        foreach (var (index, product) in ShopCSVData.Get.FindAll(row => row.type == (int)type).Index())
        {
            var row = $"ShopWindow/{rows}[{index}]";
            // Worked out anew for each row, since the earlier purchases stay in the stock.
            var expected = StockWith(product.items);
            Game.Click($"{row}/btn_buy");

            Assert.Equal(expected, Stock);
            // Prices are kept in hundredths: 499 reads "$ 4.99".
            Assert.Equal($"$ {product.value / 100}.{product.value % 100}", Game.Text($"{row}/txt_money"));
            Assert.Equal($"{RewardItem.Parse(product.items).First().Count}", Game.Text($"{row}/txt_coin"));
        }

        // The shop's own counters must reach the same totals once all rows of the tab have been
        // bought.
        Assert.Equal(Player.CoinNumber, Counted("ShopWindow/uAuto_trans_gold"));
        Assert.Equal(Player.GemsNumber, Counted("ShopWindow/uAuto_trans_cakeCoin"));
    }

    [Fact]
    public void TheVideoRowPaysAndTheNoAdvertsRowGoesOnceBought()
    {
        const string noAdverts = "ShopWindow/Shop_uAuto_trans_adsItem";
        EnterHome(5);
        // Only the video adds to the stock. Buying the row without adverts sets a flag and must
        // leave the props alone.
        var expected = StockWith($"0,{SharedGlobalConstants.ShopAdsCoinReword}");
        Game.Click($"{Coins}/btn_add");
        WatchAdvert("ShopWindow/Shop_uAuto_trans_watchAdsItem/btn_buy");
        Assert.False(Game.Shows(noAdverts));

        Game.Click("ShopWindow/uAuto_img_tablePack");
        Game.Click($"{noAdverts}/btn_buy");
        Game.UntilGone(noAdverts);
        // Leaving the tab and returning shows that the bought row stays away and was not just
        // hidden for the moment.
        Game.Click("ShopWindow/uAuto_img_tableCoin");
        Game.Click("ShopWindow/uAuto_img_tablePack");

        Assert.False(Game.Shows(noAdverts));
        Assert.True(Player.IsBuyNoAds);
        Assert.Equal(expected, Stock);
    }

    /// <summary>
    /// 899 coins are one too few, so nothing is sold. From 900 on the whole content goes, so 1500
    /// pays 1500 and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(899, "899", 0)]
    [InlineData(900, "900", 900)]
    [InlineData(1500, "Full", 1500)]
    public void TheSafeBoxSellsAllItsCoinsOnceItHoldsEnough(int held, string bubble, int paid)
    {
        EnterHome(31, () => Player.SafeBoxCoin = held);
        var coins = Player.CoinNumber;
        Assert.Equal(bubble, Game.Text("MainWindow/txt_safeBoxTipInfo"));

        Game.Click("MainWindow/btn_safeBox");
        Game.Until("SafeBoxWindow/btn_close");
        DoubleClick("SafeBoxWindow/btn_buy");

        Assert.Equal((coins + paid, held - paid), (Counted(Coins), Player.SafeBoxCoin));
    }

    [Fact]
    public void TheMoreGemsDialogPaysBeforeItClosesOrStartsOneLevel()
    {
        EnterHome(5);
        var expected = Player.GemsNumber + SharedGlobalConstants.BuildingAdsGemsReword;
        var ownedOnReturn = 0;
        // The callback notes the gems owned when it runs, which shows that the reward was paid
        // before the caller was told.
        UIManager.Instance.OpenWindow<CoinTipWindow>(dialog => dialog.InitData(() => ownedOnReturn = Player.GemsNumber));
        WatchAdvert("CoinTipWindow/btn_video");
        Assert.Equal((expected, expected), (ownedOnReturn, Counted(Gems)));

        var starts = Listen(SharedEventMsg.START_LEVEL);
        // Opened without a callback this time, as the play button is meant to lead into a level,
        // and a double click may start only one.
        UIManager.Instance.OpenWindow<CoinTipWindow>();
        DoubleClick("CoinTipWindow/btn_play");
        Game.Until(() => Manager.isInGameScene);
        Assert.Single(starts);
    }

    private static Dictionary<ePropType, int> StockWith(string rewards)
    {
        // Held in a local because Stock makes a new copy on access. Amounts are added up, so a
        // type listed twice counts twice.
        var stock = Stock;
        foreach (var (type, count) in Player.SwitchReword(rewards))
        {
            stock[type] += count;
        }

        return stock;
    }
}

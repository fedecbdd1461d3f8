/*
 * Follows the settlement after a passed level through its rank bar, rewards, advert offers, prize
 * wheel, activity boxes, deposits and ways onward. Most tests seed the save through PassLevel,
 * wait with AwaitSettlement and then press one button, because the buttons do not react before the
 * settlement is ready. They compare balances before and after, often with double clicks or early
 * Back presses, to show that each reward and charge happens once. AssertCountersMatchSave then
 * checks that the figures on screen have caught up with the save.
 */
using Quillbake.Platform.Launch;
using Quillbake.Platform.Services.Adverts;
using Quillbake.Playtest.Session;

namespace Quillbake.Game.Tests.Scenarios.Settlement;

public sealed class SettlementTests : LevelEndScenario
{
    private const string Title = "SettlementWindow/txt_chefName";

    [Fact]
    public void APassFillsTheBarPaysItsGemsOnceAndLeadsOnForOneEnergy()
    {
        PassLevel(2);
        Game.Until(Title);
        // Read before the bar has moved, so it still shows the state before this pass. Back then
        // cuts the show short, and the bar must end at its final value all the same.
        Assert.Equal(("Dishwasher  1/8", "10"), (Game.Text(Title), Game.Text("txt_barInfo")));
        Game.Back();
        AwaitSettlement();
        Assert.Equal(("Dishwasher  2/8", "20"), (Game.Text(Title), Game.Text("txt_barInfo")));
        Assert.Equal("200", Game.Text("SettlementWindow/uAuto_trans_cakeCoin/txt_num"));

        DoubleClick(Continue);
        AwaitLevel();

        // Two levels were entered at one energy each, level 2 and level 3; the double click on the
        // button must not charge a third.
        Assert.Equal((215, 28, 3), (Player.GemsNumber, Player.Power, Player.LastInLevel));
        AssertCountersMatchSave("LevelWindow");
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndTriplesTheRewardAndOnlyOnce()
    {
        PassLevel(12);
        Game.Until(() => Game.Shows("SettlementWindow/btn_ads"));
        // The offer is already visible but must not be tappable until the settlement is ready.
        Assert.False(PlayerView.IsReady(Game.Find("SettlementWindow/btn_ads")));
        AwaitSettlement();
        var gems = Player.GemsNumber;
        Game.Click("SettlementWindow/btn_ads");
        // Two seconds are too short to earn the reward, so the gems stay put and the offer can be
        // taken again.
        Game.Wait(2);
        AdvertCard.Showing!.Close();
        Game.Wait(1);
        Assert.Equal(gems, Player.GemsNumber);

        Game.Click("SettlementWindow/btn_ads");
        WatchAdvert();
        Assert.Equal("X45", Game.Text("uAuto_trans_levelRewordItem/txt_count"));
        Assert.False(PlayerView.IsReady(Game.Find("SettlementWindow/btn_ads")));
        AwaitLevel();

        // The level's own 15 gems are in the balance already, so tripling to 45 adds only 30.
        Assert.Equal(gems + 30, Player.GemsNumber);
        AssertCountersMatchSave("LevelWindow");
    }

    [Fact]
    public void WithoutAnAdvertToShowTheOfferPaysNothingAndBlocksNothing()
    {
        // Set before PassLevel, because the network mode is read when the game starts.
        Settings = Settings with { Network = NetworkMode.Offline };
        PassLevel(12);
        AwaitSettlement();
        var gems = Player.GemsNumber;

        Game.Click("SettlementWindow/btn_ads");
        Game.Click(Continue);
        AwaitLevel();

        Assert.Equal(gems, Player.GemsNumber);
    }

    [Fact]
    public void ALevelWithoutARewardHasNothingToTriple()
    {
        ArriveAt(12);
        // Level 12 does make the offer in other tests; here its loaded row loses the reward before
        // the level is entered.
        LevelCSVData.Get.getInfoByID(12)!.rewards = "";
        Game.Click("MainWindow/btn_level");
        SolveLevel();
        AwaitSettlement();

        Assert.False(Game.Shows("SettlementWindow/btn_ads"));
    }

    [Theory]
    [InlineData(6, 16, "btn_Continue")]
    [InlineData(8, 5, "btn_home")]
    public void AWaitingStoryTakesThePlayerHomeFreeOfCharge(int level, int scene, string onlyWayOn)
    {
        // Taking a single scene out of the finished ones leaves just that one waiting.
        PassLevel(level, () => Player.DoneGuideDialog = [.. Player.DoneGuideDialog.Where(id => id != scene)]);
        AwaitSettlement();
        var energy = Player.Power;
        // Exactly one of the two ways on may be offered. Both lead home to the story, even the one
        // named Continue, and neither costs energy.
        Assert.NotEqual(Game.Shows("SettlementWindow/btn_home"), Game.Shows(Continue));

        Game.Click($"SettlementWindow/{onlyWayOn}");
        Game.Until(() => Top is GuideDialogWindow);

        Assert.Equal((false, energy), (Manager.isInGameScene, Player.Power));
    }

    [Fact]
    public void TheWheelPaysWhatItPointsAtTwiceAndThenLeadsOn()
    {
        PassLevel(14);
        AwaitSettlement();
        // A snapshot of what the player owns of each prop, taken before the wheel appears; each
        // spin adds its prize to it.
        var expected = Enum.GetValues<ePropType>().ToDictionary(type => type, Player.GetPropOwnCount);
        var angle = 0f;
        // The offer's advert leads straight to the first spin, and the wheel's own button buys the
        // second with another advert.
        Game.Click("SettlementWindow/btn_ads");
        WatchAdvert();
        ExpectPrizeUnderPointer();
        Game.Click("SpinWindow/btn_spin");
        WatchAdvert();
        ExpectPrizeUnderPointer();
        Assert.Equal("Close", Game.Text("btn_spin/Text"));

        DoubleClick("SpinWindow/btn_spin");
        Game.UntilGone("SpinWindow");
        AwaitLevel();

        // The level that follows costs one energy, on top of whatever energy the wheel may have
        // paid.
        Assert.Equal(expected[ePropType.Power] - 1, Player.Power);
        AssertCountersMatchSave("LevelWindow");

        void ExpectPrizeUnderPointer()
        {
            Game.Until("SpinWindow/btn_spin");

            // Nine turns clockwise at least, never the short way.
            var turned = Game.Find("SpinWindow/trans_Items").Angle;
            // Angles fall as the wheel turns clockwise. From 0 the first stop must lie between
            // -3900 and -3240, and the second is measured from the first.
            Assert.InRange(turned, angle - 3240 - 660, angle - 3240);
            angle = turned;
            // The slot standing highest is the one at the arrow, and the next line confirms that
            // they line up horizontally.
            var slot = Enumerable.Range(1, 6).Select(n => Game.Find($"SpinWindow/uAuto_trans_Item{n}")).MaxBy(node => node.Position.Y)!;
            Assert.Equal(Game.Find("trans_arrow").Position.X, slot.Position.X, 0.01);
            var type = (ePropType)ItemCSVData.Get.Find(row => row.icon == slot.GetBelow<Image>()!.Sprite!.Name)!.type;
            // The label's first character is dropped, so "X5" counts as 5.
            expected[type] += int.Parse(slot.GetBelow<Label>()!.Text[1..]);
            // Compares all props, so a prize of the wrong kind, or one paid twice, fails as well.
            Assert.Equal(expected, expected.Keys.ToDictionary(each => each, Player.GetPropOwnCount));
        }
    }

    [Theory]
    [InlineData("btn_Continue", true)]
    [InlineData("btn_home", false)]
    public void ANewHatIsShownOffBeforeTheChosenWayIsTaken(string button, bool playsOn)
    {
        PassLevel(16);
        AwaitSettlement();
        Assert.Equal("Potato Peeler", Game.Text(Title));
        var energy = Player.Power;
        Game.Click($"SettlementWindow/{button}");
        // A tap this early must not close the window, since its continue text still has to appear;
        // Back must not close it either.
        Game.Click("SettlementChefLevelUpWindow/img_mask");
        Game.Until("SettlementChefLevelUpWindow/txt_continue");
        Game.Back();
        Assert.IsType<SettlementChefLevelUpWindow>(Top);

        DoubleClick("SettlementChefLevelUpWindow/img_mask");
        Game.UntilGone("SettlementChefLevelUpWindow");

        // Going on to the next level costs one energy, and going home costs none.
        Assert.Equal((playsOn, playsOn ? energy - 1 : energy), (Manager.isInGameScene, Player.Power));
        Assert.Equal(!playsOn, Game.Shows("MainWindow"));
    }

    [Theory]
    [InlineData("btn_buy", 0, 1, true)]
    [InlineData("btn_close", 200, 0, false)]
    public void WithoutEnergyTheDialogSellsTheNextLevelOrLeadsHome(string button, int coins, int energy, bool playsOn)
    {
        // Entering level 2 spends the only energy, so Continue meets the dialog. 200 coins are
        // exactly its price, and the purchase still leaves one energy after the next level is paid
        // for.
        PassLevel(2, () => (Player.Power, Player.CoinNumber) = (1, 200));
        Game.Click(Continue);

        DoubleClick($"PowerTipsWindow/{button}");
        Game.UntilGone("SettlementWindow");
        Game.Wait(2);

        Assert.Equal((coins, energy, playsOn), (Player.CoinNumber, Player.Power, Manager.isInGameScene));
        Assert.IsType(playsOn ? typeof(LevelWindow) : typeof(MainWindow), Top);
    }

    [Fact]
    public void TooFewCoinsForEnergyOpenTheShopAndTheDialogComesBack()
    {
        // One coin short of the price, so buying opens the shop instead.
        PassLevel(2, () => (Player.Power, Player.CoinNumber) = (1, 199));
        Game.Click(Continue);
        DoubleClick("PowerTipsWindow/btn_buy");
        Game.Until(() => Top is ShopWindow);
        // The dialog has to step aside for the shop and return on Back, where the advert can pay
        // for the energy without touching the coins.
        Assert.False(Game.Shows("PowerTipsWindow"));
        Game.Back();

        Game.Click("PowerTipsWindow/btn_ads");
        WatchAdvert();
        AwaitLevel();

        Assert.Equal((199, 1), (Player.CoinNumber, Player.Power));
    }

    [Fact]
    public void TheLastBoxClaimedFromTheActivitysWindowHidesThePanelAndIsNotShownAgain()
    {
        // This level's pass is the thirty-fifth, which completes the activity and leaves its last
        // box to claim.
        PassLevel(17, () => Player.ActivityData = $"{Time.Now.Ticks},34");
        AwaitSettlement();
        Game.Click("SettlementWindow/btn_activity");
        Game.Click("AircraftActivityWindow/btn_next");
        Game.Until("RewordBoxWindow/txt_tips");
        DoubleClick("RewordBoxWindow/img_mask");
        Game.Until(Continue);
        Assert.False(Game.Shows("SettlementWindow/btn_activity"));

        Game.Click(Continue);
        AwaitLevel();

        // The box pays its 200 coins once, in spite of the double click.
        Assert.Equal(400 + 200, Player.CoinNumber);
        AssertCountersMatchSave("LevelWindow");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnActivityBoxIsGrantedOnceAndItsPanelIsBackAtTheNextLevelEnd(double hesitation)
    {
        // Two saved passes and this one make three, which fills the first box. The next level's
        // pass is then the first of five, hence "1/5" below.
        PassLevel(17, () => Player.ActivityData = $"{Time.Now.Ticks},2");
        AwaitSettlement();
        var place = Game.Find("trans_activity").Position;
        // The plane is already counted before the box window opens, so opening it must not add
        // another.
        Assert.Equal(1, Player.GetPropOwnCount(ePropType.Aircraft));
        Game.Click(Continue);
        Game.Until(() => Top is RewordBoxWindow && UIEvents.IsEnabled);
        // Back is pressed either at once or after two seconds, so the box is dismissed at
        // different points of its show.
        Game.Wait(hesitation);
        Game.Back();
        AwaitLevel();

        SolveLevel();
        AwaitSettlement();
        Game.Wait(1);

        Assert.Equal(("1/5", place), (Game.Text("SettlementWindow/txt_activityInfo"), Game.Find("SettlementWindow/trans_activity").Position));
        Assert.True(Game.Shows("SettlementWindow/txt_activityInfo"));
    }

    /// <summary>
    /// Four passes from two days ago stay at 4 with the panel hidden. After seven days the cycle
    /// starts over at 0 and the panel shows. A full 35 takes no further pass.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 4, false)]
    [InlineData(7, 4, 0, true)]
    [InlineData(1, 35, 35, false)]
    public void APassCountsOnlyInsideAnOpenCycle(int daysAgo, int passes, int expected, bool isShown)
    {
        ArriveAt(17);
        Game.Click("MainWindow/btn_level");
        AwaitLevel();
        // Saved once the level is open, so the level's end is what meets this state, not the
        // launch or the main scene.
        new ActivityCycle(Time.Now.AddDays(-daysAgo).Ticks, passes).Save();
        SolveLevel();
        AwaitSettlement();

        Assert.Equal((expected, isShown), (ActivityCycle.Load()!.Value.Passes, Game.Shows("SettlementWindow/txt_activityInfo")));
    }

    [Fact]
    public void AToastOverTheSettlementLeavesItsConfettiFalling()
    {
        PassLevel(2);
        AwaitSettlement();
        var confetti = Game.Find("SettlementWindow/Particle System01").GetAllBelow<Drawable>(includeInactive: true).ToList();

        UIManager.Instance.OpenWindow<AchievementTipWindow>();
        // The settlement must remain the top window while the toast is on screen.
        Game.Until(() => Top is SettlementWindow && Game.Shows("AchievementTipWindow"));
        Game.UntilGone("AchievementTipWindow");
        Game.Back();

        // Needed because the check on all particles would also pass for an empty list.
        Assert.NotEmpty(confetti);
        Assert.All(confetti, particles => Assert.True(particles.IsEnabled));
        Game.Click(Continue);
        AwaitLevel();
    }

    [Fact]
    public void EffectsAndHatsThatFailToLoadHoldNothingUp()
    {
        ArriveAt(16);
        // Names each rank's hat and the settlement's effects with their bundles; the empty suffix
        // stands for the plain settlement effect.
        var assets = Chef_levelCSVData.Get.mDataInfoList.Select(rank => (Name: rank.hatres, Bundle: AssetManagerEx.Get.GetDefectBundleName(rank.hatres, "model/role")))
            .Concat(new[] { "", "_newchefHat", "_ChefHatup" }.Select(suffix => (Name: $"Effect_ui_trans_rootSettlement{suffix}", Bundle: "effect/partical")))
            .Concat([("Effect_ui_giftbag_open", "effect/partical"), ("Effect_ui_trans_rootPass", "effect/partical")])
            .Distinct();
        foreach (var (name, bundle) in assets)
        {
            // The real asset is released first, and a string then takes its place in the pool, so
            // a request for it finds something that is no prefab.
            AssetManagerEx.Get.ReleaseAsset(name, bundle);
            AssetManagerEx.Get.AddToPool(name, bundle, "broken");
        }

        Game.Click("MainWindow/btn_level");
        SolveLevel();
        AwaitSettlement();
        Game.Click(Continue);
        Game.Until("SettlementChefLevelUpWindow/txt_continue");
        Game.Click("SettlementChefLevelUpWindow/img_mask");
        AwaitLevel();

        // The new rank and the next level are reached although none of the effects or hats could
        // be shown.
        Assert.Equal((2, 17), (Player.ChefLevel, Player.LastInLevel));
    }

    [Fact]
    public void ThePassPhaseMayEndInAFlightOfCoinsThatPaysNothing()
    {
        PassLevel(2);
        // Waits only for the window to appear, not to be ready, so that the mask is clicked during
        // the pass phase.
        Game.Until(() => Top is SettlementWindow);

        ((SettlementWindow)Top!).OnClickMask(null);
        AwaitSettlement();

        // The coins are unchanged, and nothing from the flight is left under the top root.
        Assert.Equal((400, 0), (Player.CoinNumber, UIManager.Instance.UITopRoot.Children.Count));
    }

    [Fact]
    public void TheTopRankShowsAFullBarAndTheLastLevelLeadsHome()
    {
        // Overrides the rank that ArriveAt worked out from the points.
        PassLevel(1000, () => Player.ChefLevel = Chef_levelCSVData.Get.mDataInfoList[^1].ID);
        AwaitSettlement();
        Assert.Equal(("Immortal Chef", 1), (Game.Text(Title), Game.Find("SettlementWindow/slider_bar").Get<Slider>()!.Value));

        Game.Click(Continue);
        AwaitHome();

        // No gems may still be waiting to be added to the counter once the player is home.
        Assert.Equal(0, Player.GetPropTempAdd(ePropType.Gems));
    }

    [Fact]
    public void ARankGainedWithoutABoxNeitherStallsNorHoldsGemsBack()
    {
        // One level's points on top of 119 are enough to reach rank 1.
        ArriveAt(3, () => Player.ChiefPoint = 119);
        LevelCSVData.Get.getInfoByID(3)!.rewards = "";
        Game.Click("MainWindow/btn_level");
        SolveLevel();
        // Seven gems are left pending by hand, so the counter matches the save only if moving on
        // releases them.
        Player.SetPropTempAdd(ePropType.Gems, 7);

        Game.Click(Continue);
        AwaitLevel();

        Assert.Equal(1, Player.ChefLevel);
        AssertCountersMatchSave("LevelWindow");
    }

    /// <summary>
    /// A deposit adds 30, so 870 becomes 900, while 1480 would become 1510 and is held at 1500.
    /// </summary>
    [Theory]
    [InlineData(870, 900, "safeBoxBigIcon_middle")]
    [InlineData(1480, 1500, "safeBoxBigIcon_last")]
    public void TheDepositIsMadeOnceHoweverItsShowIsCutShort(int before, int after, string picture)
    {
        PassLevel(31, () => Player.SafeBoxCoin = before);
        Game.Until("SettlementSafeBoxWindow/img_mask");
        Game.Wait(0.8);
        // Runs the window's view step again in the middle of the show; neither this nor the double
        // click may deposit a second time.
        Top!.OnView();
        Assert.Equal(picture, Game.Find("SettlementSafeBoxWindow/img_icon").Get<Image>()!.Sprite!.Name);

        DoubleClick("SettlementSafeBoxWindow/img_mask");
        Game.Back();
        AwaitSettlement();

        Assert.Equal((after, 1), (Player.SafeBoxCoin, ActivityCycle.Load()!.Value.Passes));
    }

    [Fact]
    public void APackOfPlanesIsGrantedOnceAndShownBackOnTheSettlement()
    {
        PassLevel(2, () => Player.IsArecraftUnlock = true);
        AwaitSettlement();
        Game.Click("SettlementWindow/btn_buyProp");
        // The double click must grant one pack only, and the count has to survive the way back
        // through the tip window.
        DoubleClick("AircraftBuyWindow/btn_buy[1]");
        Game.Click("AircraftBuyWindow/btn_tip");
        Game.Click("AircraftBuyTipWindow/btn_close");
        Game.Click("AircraftBuyWindow/btn_close");
        Game.Until(Continue);

        Assert.Equal("X 7", Game.Text("SettlementWindow/txt_aircraftNum"));
    }

    [Fact]
    public void ExtraWordsAreClaimedABarAtATime()
    {
        // Ten of the twelve words are used up by the claim. The 2 left over fall short of the next
        // five, so the button disappears.
        ArriveAt(11, () => (Player.ExwordCount, Player.IsExwordUnlock) = (12, true));
        Game.Click("MainWindow/btn_level");
        AwaitLevel();
        UIManager.Instance.OpenWindow<ExwordWindow>();

        DoubleClick("ExwordWindow/btn_sure");
        Game.Wait(2.5);

        Assert.Equal(("2/5", 210), (Game.Text("ExwordWindow/txt_countInfo"), Player.GemsNumber));
        Assert.False(Game.Shows("ExwordWindow/btn_sure"));
        AssertCountersMatchSave("LevelWindow");
    }
}

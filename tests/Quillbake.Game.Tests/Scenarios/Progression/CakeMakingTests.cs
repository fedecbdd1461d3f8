/*
 * Follows cakes through baking, photographing, sale and payment, and through the interruptions
 * that can hit them. Goods are chosen in the order sponge, colour, pattern and decoration, and the
 * four numbers together name the picture, as in PIC_2134. Most scenarios seat a partly made cake,
 * so that only the steps under test are played, and then check the saved cakes, the coins or the
 * picture files. Clock moves the game time and ComeBackAfter restarts the game, so sales can be
 * followed across both.
 */
namespace Quillbake.Game.Tests.Scenarios.Progression;

public sealed class CakeMakingTests : CakeScenario
{
    [Fact]
    public void ACakeIsMadePhotographedSoldCollectedAndFoundInTheGallery()
    {
        EnterKitchen();
        Assert.Equal("Free", Game.Text($"{Kitchen}/txt_cakeGemsCount"));
        Game.Click($"{Kitchen}/btn_cake");
        // Going on without a choice only brings up a tip. The saved cake keeps its seat but has no
        // goods after the last separator.
        Game.Click($"{Kitchen}/btn_nextStep");
        Game.Until("TipWindow");
        Assert.Equal("0;0;", SavedCakes);

        Make(2, 1, 3, 4);
        Assert.Equal(["cake_plate", .. Enumerable.Repeat("cake_icing", 5), "cake_pattern"], Game.Sounds.Where(cue => cue.StartsWith("cake_", StringComparison.Ordinal)).Take(7));
        Game.Click($"{Kitchen}/btn_share");
        // The 45 and the 28 in brackets add up to the 73 coins that are collected later.
        Assert.Equal(("Price: 45(+28)", "Sell: 02:00:00"), (Game.Text("txt_saleCoinInfoEnd"), Game.Text("txt_saleTimeInfoEnd")));
        Assert.Equal([600, 150], [WidthOf("PIC_2134.png"), WidthOf("PIC_2134_little.png")]);
        Assert.EndsWith("PIC_2134.png", Assert.Single(Game.Host.OpenedLinks));
        Assert.Equal(1, Player.achieveData[eAchieveType.MakeCake].completeNum);

        Game.Click($"{Kitchen}/btn_sale");
        Game.Until($"{Kitchen}/txt_saleTimeInfo");
        Game.Clock(2 * 3600);
        Game.Until($"{Kitchen}/btn_cake", 2);
        // Only the first cake is free, and the next one costs 10 gems.
        Assert.Equal("10", Game.Text($"{Kitchen}/txt_cakeGemsCount"));

        // The sale has ended but its coins are not collected yet, so they must survive the
        // restart.
        ComeBackAfter(TimeSpan.FromMinutes(1));
        var coins = Player.CoinNumber;
        TapCakeBadge();
        Assert.Equal(coins + 73, Player.CoinNumber);

        OpenKitchen();
        Game.Click($"{Kitchen}/btn_collect");
        Game.Until("MakeCakeHistoryWindow/img_select");
        Game.Click("MakeCakeHistoryWindow/btn_share");
        Assert.EndsWith("PIC_2134_little.png", Assert.Single(Game.Host.OpenedLinks));

        int WidthOf(string name) => Texture.FromEncoded(File.ReadAllBytes(PicturePath(name)))!.Width;
    }

    [Fact]
    public void AClockSetBackStartsASaleAgainSoThatItEndsAfterItsHoursAndPaysOnce()
    {
        EnterKitchen(() => Seat(0, 2, 1, 3, 4), restaurantLevel: 3);
        // Seat 0 is taken, so the kitchen opens on seat 1 and has to be paged back to the cake on
        // sale.
        Game.Click("btn_pageUp");
        Game.Clock(-TimeSpan.SecondsPerDay);
        Game.Wait(1.1);
        // With the start left a day ahead, the label would show about 26 hours. An hour part of 01
        // or 02 proves that the two-hour sale has begun again from the new time.
        Assert.Matches("^Sell: 0[12]:[0-5][0-9]:[0-5][0-9]$", Game.Text($"{Kitchen}/txt_saleTimeInfo"));

        Game.Clock(2 * 3600);
        Game.Until($"{Kitchen}/btn_cake", 2);
        Game.Back();
        var coins = Player.CoinNumber;
        TapCakeBadge();
        Assert.Equal(coins + 73, Player.CoinNumber);
    }

    [Fact]
    public void TwoTiersAreIcedTogetherAndOnlyTheTopOneIsDecorated()
    {
        // Sponge 4 has two tiers, and with it seated three choices are left.
        EnterKitchen(() => Seat(1, 4));
        Make(1, 1, 1);

        // Five icing cues for each tier make ten. This pattern has no cue of its own, so both
        // tiers are checked for it by their images below.
        Assert.Equal((10, 0), (Game.Sounds.Count(cue => cue == "cake_icing"), Game.Sounds.Count(cue => cue == "cake_pattern")));
        Assert.True(Game.Shows("img_cake1Pattern") && Game.Shows("img_cake2Pattern"));
        Assert.Single(Game.Find("trans_cake2Deco").Children);
        Assert.Null(Game.TryFind("trans_cake1Deco"));
    }

    [Fact]
    public void AnUnconfirmedChoiceIsForgottenOnClosingButSurvivesMidnight()
    {
        EnterKitchen(() => Seat(1, 1));
        Choose(2);
        Choose(3);
        Game.Back();
        // Neither choice was confirmed, so closing keeps only the sponge that was seated at the
        // start.
        Assert.Equal([1], Player.MakeCakeData[0].stepInfos);

        OpenKitchen();
        Assert.Equal("Frosting", Game.Text("txt_makeStepName"));
        Assert.False(Game.Shows($"{Kitchen}/img_select"));
        Choose(4);
        // Reloads the cake data in the middle of a step, as the change of day does. The choice
        // made in the window must still reach the reloaded cake when it is confirmed.
        Player.InitMakeCakeData();
        Confirm();
        Assert.Equal("1;0;1,4", SavedCakes);

        Choose(1);
        Player.InitMakeCakeData();
        Game.Back();
        Assert.Equal([1, 4], Player.MakeCakeData[0].stepInfos);
    }

    [Fact]
    public void QuittingDuringTheLastStepLeavesTheCakeOnSale()
    {
        EnterKitchen(() => Seat(0, 1, 1, 1));
        Choose(1);
        // Tap returns without waiting for the step to end, unlike Confirm, so the restart cuts the
        // last step short.
        Game.Tap($"{Kitchen}/btn_nextStep");

        ComeBackAfter(TimeSpan.FromMinutes(10));
        Assert.Empty(Player.MakeCakeCoinData);
        // A cake of these goods sells for 60 minutes, so ten minutes away leave 50, and the range
        // allows up to a minute for the run itself.
        Assert.InRange(Assert.Single(Player.MakeCakeData).GetLeftTime(), 49 * 60, 50 * 60);
        Assert.Equal(1, Player.achieveData[eAchieveType.MakeCake].completeNum);
    }

    [Fact]
    public void ADecorationThatIsStillLoadingIsWaitedForAndASupersededOneIsDropped()
    {
        EnterKitchen(() => Seat(0, 1, 1, 1));
        Game.Wait(0.5);
        var window = UIManager.Get.GetWindow<MakeCakeWindow>()!;

        // All within one frame, so neither load has answered.
        foreach (var button in window.GetGuideObjects(null).Select(card => card.Find("img_icon")!).Append(window.view.btn_nextStep.Node))
        {
            UIEvents.Send(button, PointerEventType.Click);
        }

        Game.Wait(1);
        // The last card clicked wins, and the decorations asked for earlier must not be added when
        // their loads answer.
        Assert.StartsWith("cake_deco_3_1", Assert.Single(Game.Find("trans_cake1Deco").Children).Name);
        // Input is still off because the final step, begun by the last click, is playing.
        Assert.False(Manager.GetInpuEnable());
        Game.Until($"{Kitchen}/btn_sale");
    }

    [Fact]
    public void AMissingDecorationDoesNotHoldUpTheCake()
    {
        ExpectError("cake_deco_lost_1");
        EnterKitchen(() => Seat(0, 1, 1, 1));
        // The row is changed before the decoration step loads it. The asset name is the image plus
        // the cake's decoration suffix, which gives the expected error cake_deco_lost_1.
        Make_cakeCSVData.Get.GetGoods((int)eCakeStepType.deco, 1)!.image = "cake_deco_lost";
        Make(1);
        Game.Until($"{Kitchen}/btn_sale");
    }

    [Fact]
    public void APictureThatCannotBeWrittenIsTakenNextTime()
    {
        ExpectError("PIC_1111_little.png");
        // A folder that already has the picture's name makes writing the file fail.
        var obstacle = Directory.CreateDirectory(PicturePath("PIC_1111_little.png"));
        EnterKitchen(() => Seat(0, 1, 1, 1), gems: 10);
        Make(1);
        Game.Click($"{Kitchen}/btn_sale");
        // A picture whose file could not be written must not be listed either.
        Assert.Empty(Player.MakeCakePhotoData);

        obstacle.Delete();
        Game.Click($"{Kitchen}/btn_pageDown");
        Game.Click($"{Kitchen}/btn_cake");
        // The same goods give the same picture name, which can be written now that the folder is
        // gone. This second cake uses up the 10 gems.
        Make(1, 1, 1, 1);
        Assert.Equal(["PIC_1111.png"], Player.MakeCakePhotoData);
        Assert.Equal(0, Gems);
    }

    [Fact]
    public void EveryCombinationOfGoodsHasItsPictures()
    {
        EnterMainScene();
        var goods = Make_cakeCSVData.Get.mDataInfoList.ToLookup(row => (eCakeStepType)row.type);
        var pending = 0;
        foreach (var sponge in goods[eCakeStepType.cake])
        {
            // A cake of the sponge alone is enough to get the suffixes that its coats and
            // decorations carry in their asset names.
            var cake = CakeInfo.Creat($"0;0;{sponge.GoodsID}");
            var coats = goods[eCakeStepType.color].Concat(goods[eCakeStepType.pattern]).Select(row => $"{row.image}_{cake.TypeId()}");
            Load<Texture>("texture/makecake", coats.Append(sponge.image));
            Load<Node>("ui/window/cakedeco", goods[eCakeStepType.deco].Select(row => $"{row.image}_{cake.DecoId()}"));
        }

        // A missing asset is logged as an error, which fails the scenario.
        Game.Until(() => pending == 0);

        void Load<T>(string bundle, IEnumerable<string> names) where T : class
        {
            foreach (var name in names)
            {
                // Counted up before the request, so the number cannot fall below zero even if the
                // answer comes at once.
                pending++;
                AssetManagerEx.Get.LoadAsset<T>(name, bundle, _ => pending--);
            }
        }
    }
}

/*
 * Checks the cake cabinet around the baking itself: paging between seats, leaving for a level, the
 * cabinet models, the list of cabinets and the picture gallery. The scenarios seat ready-made
 * cakes through CakeScenario, open the kitchen and then read its labels and buttons.
 */
namespace Quillbake.Game.Tests.Scenarios.Progression;

public sealed class CakeCabinetTests : CakeScenario
{
    [Fact]
    public void TheKitchenOpensOnTheFirstFreeSeatAndPagesToBothEnds()
    {
        EnterKitchen(() =>
        {
            // Whole cakes in seats 0 and 2 leave seat 1 as the first free one. One page up
            // therefore reaches seat 0 and hides btn_pageUp, and two pages down reach seat 2, the
            // last of three, and hide btn_pageDown.
            Seat(0, 1, 1, 1, 1);
            Seat(2, 3, 1, 1, 1);
        }, restaurantLevel: 3);
        Assert.True(Game.Shows("btn_cake"));

        Game.Click("btn_pageUp");
        Assert.Equal(("Price: 30(+28)", false), (Game.Text("txt_saleCoinInfo"), Game.Shows("btn_pageUp")));
        Game.Click("btn_pageDown");
        Game.Click("btn_pageDown");
        Assert.Equal(("Price: 60(+28)", false), (Game.Text("txt_saleCoinInfo"), Game.Shows("btn_pageDown")));
    }

    [Fact]
    public void LeavingForALevelToEarnGemsSetsTheKitchenUpAfresh()
    {
        EnterKitchen(() => Seat(0, 1, 1, 1, 1), gems: 5);
        // Five gems do not cover another cake, so this click leads to the tip window that offers a
        // level instead.
        Game.Click("btn_cake");
        Game.Click("CoinTipWindow/btn_play");
        Game.Until(() => Game.Windows.Contains("LevelWindow") && !Manager.IsSwitching);
        // The refused cake must cost nothing and leave no unfinished entry beside the one seated
        // before.
        Assert.Equal((5, 1), (Gems, Player.MakeCakeData.Count));
        Assert.DoesNotContain(Kitchen, Game.Windows);

        // An hour is the whole sale of this cake, so it runs out while the level is open.
        Game.Clock(3600);
        GameLevelSwitchWindow.ReturnToMainScene(null);
        Game.Until(() => !Manager.IsSwitching);
        OpenKitchen();
        Assert.Empty(Player.MakeCakeData);
        Assert.False(Game.Shows("btn_pageUp"));
        Game.Back();
        Game.Until("MainWindow/btn_level");
    }

    [Fact]
    public void EveryCabinetOfTheTableHasAModelWithItsSeats()
    {
        EnterKitchen();
        foreach (var cabinet in Make_cake_cabinetCSVData.Get.mDataInfoList)
        {
            Player.SetBuildingLevel(eBuildingType.C_CakeCabinet, cabinet.ID);
            // The restart makes the scene build the cabinet from the saved level. A node numbered
            // like the cabinet's space shows that the model has its last seat.
            ComeBackAfter(TimeSpan.Zero);
            Assert.NotNull(Game.TryFind($"C_CakeCabinet/Seat_{cabinet.space}"));
        }
    }

    [Fact]
    public void TheCabinetsAfterTheNextOneAreASecret()
    {
        EnterKitchen();
        Game.Click($"{Kitchen}/btn_level");
        var texts = Game.Until("MakeCakeCabinetWindow/Items").GetAllBelow<Label>().Select(label => label.Text);
        // Each cabinet gives three texts: name, space and state. At restaurant level 2 the first
        // two are unlocked, the third names its condition and the fourth shows only question
        // marks.
        Assert.Equal(
            "Cake stand|Space:2|Unlocked|Glass case|Space:2|Unlocked|Pastry counter|Space:3|Unlock:Restaurant.Lv3|???|Space:???|Unlock:???",
            string.Join('|', texts));
    }

    [Fact]
    public void TheGallerySkipsLostPicturesAndOffersTheNewest()
    {
        EnterKitchen();
        Game.Click("btn_collect");
        Game.Until("trans_emptyTips");
        Game.Click("MakeCakeHistoryWindow/btn_share");
        Game.Until("TipWindow");
        Assert.Null(Device.LastShare);
        Game.Back();

        Directory.CreateDirectory(PicturePath(""));
        foreach (var goods in new[] { 1111, 2222, 3333 })
        {
            Player.AddMakeCakePhoto($"PIC_{goods}.png");
            File.WriteAllBytes(PicturePath($"PIC_{goods}_little.png"), Texture.White.EncodePng());
        }

        // The newest picture stays in the player's list but loses its file, so the gallery must
        // start at 2222, and the next frame is 1111.
        File.Delete(PicturePath("PIC_3333_little.png"));
        Game.Click("btn_collect");
        Game.Until("MakeCakeHistoryWindow/img_select");
        Game.Click("MakeCakeHistoryWindow/btn_share");
        Assert.EndsWith("PIC_2222_little.png", Device.LastShare!.FilePath);
        Game.Click("MakeCakeHistoryWindow/btn_frame");
        Game.Click("MakeCakeHistoryWindow/btn_share");
        Assert.EndsWith("PIC_1111_little.png", Device.LastShare.FilePath);
    }
}

/*
 * Checks the buying of furniture for the cake room: the purchase itself, the boxes for progress,
 * the preview and its ways out, and the hint on the locked room. A piece is previewed first, which
 * places its model in the room, and only btn_sure pays for it. Most scenarios therefore compare
 * gems, building levels and the models on the anchors, and wait with AwaitControls until the
 * player can act again.
 */
using Quillbake.Playtest.Session;

namespace Quillbake.Game.Tests.Scenarios.Progression;

public sealed class CakeRoomTests : ProgressionScenario
{
    private const string Preview = "CakeAreaBuildingViewWindw";

    [Fact]
    public void EveryPieceCanBeBoughtAndEveryBoxClaimedOnce()
    {
        EnterCakeRoom(gems: 100_000);
        var (gems, coins) = (Gems, Player.CoinNumber);
        // Pieces without a gem price are not for sale and are left out.
        var stock = Building_cakeCSVData.Get.FindAll(item => item.cost_gems > 0);
        var boxes = Building_cake_rewardsCSVData.Get.mDataInfoList;

        foreach (var item in stock)
        {
            // Each purchase removes a piece from the offer, so the first one shown must match the
            // next row of the table for the prices below to agree.
            PreviewFirstPiece();
            // The second click of the pair must not pay again; the running total in the assertion
            // would show it.
            DoubleClick($"{Preview}/btn_sure");
            AwaitControls();
            Assert.Equal(gems -= item.cost_gems, Gems);
        }

        foreach (var box in boxes)
        {
            Game.Click("MainWindow/btn_cakeBuilding");
            DoubleClick("CakeAreaBuildingWindow/img_box");
            OpenChest();
            AwaitControls();
            // The claimed level moves on by one box, although the box was clicked twice.
            Assert.Equal(box.num, Player.CakeBuidlingRewordLevel);
        }

        Assert.Equal(coins + boxes.SelectMany(box => RewardItem.Parse(box.rewards)).Where(item => item.Type == ePropType.Coin).Sum(item => item.Count), Player.CoinNumber);
        AssertFurnished();
        ComeBackAfter(TimeSpan.Zero);
        AssertFurnished();

        // The range covers building types 101 to 123, and each needs at least one model, both
        // right after buying and after the restart that rebuilds the room from the save.
        static void AssertFurnished() =>
            Assert.All(Enumerable.Range(101, 23), type => Assert.NotEmpty(ModelsOn((eBuildingType)type)));
    }

    [Theory]
    [InlineData("back in flight")]
    [InlineData("back")]
    [InlineData("close")]
    [InlineData("play for gems")]
    public void LeavingThePreviewTakesThePieceAwayAndGivesTheControlsBack(string way)
    {
        EnterCakeRoom(gems: 0);
        PreviewFirstPiece();
        if (way == "back in flight")
        {
            // This case leaves while the camera is still moving, perhaps before the model has
            // arrived. The others wait until the table stands in the room.
            Game.Until(() => Buildings.m_isPlayAnimation);
        }
        else
        {
            Game.Until(() => ModelsOn(eBuildingType.C_Table).Count > 0);
        }

        switch (way)
        {
            case "close":
                Game.Click($"{Preview}/btn_close");
                break;
            case "play for gems":
                // With no gems the purchase is refused and leads to the offer to play a level.
                Game.Click($"{Preview}/btn_sure");
                Game.Click("CoinTipWindow/btn_play");
                Game.Until("LevelWindow/btn_set");
                GameLevelSwitchWindow.ReturnToMainScene(null);
                break;
            default:
                Game.Back();
                break;
        }

        AwaitControls();
        // The extra second gives a model that is still loading time to appear, so that one
        // arriving too late is caught.
        Game.Wait(1);
        Assert.Empty(ModelsOn(eBuildingType.C_Table));
        // The building level is unchanged, because a preview alone buys nothing.
        Assert.Equal(1, Player.GetBuidlingLevel(eBuildingType.C_Table));
    }

    [Fact]
    public void ChoosingAnotherPieceReplacesThePreview()
    {
        EnterCakeRoom(gems: 0);
        PreviewFirstPiece();
        Game.Until($"{Preview}/btn_sure");
        Game.Until(() => ModelsOn(eBuildingType.C_Table).Count > 0);

        Game.Tap(Game.Find($"{Preview}/Content").Children.Where(cell => cell.IsActive).ElementAt(1));
        // The button is hidden while the new piece is on its way, so the following wait cannot be
        // satisfied by the old preview.
        Assert.False(Game.Shows($"{Preview}/btn_sure"));
        Game.Until($"{Preview}/btn_sure");

        Assert.Empty(ModelsOn(eBuildingType.C_Table));
        Assert.NotEmpty(ModelsOn(eBuildingType.C_GreenStool));
    }

    [Theory]
    [InlineData(0.05, true)]
    [InlineData(0.5, false)]
    public void OnlyAQuickTapOnTheStoreRoomSaysWhatOpensIt(double hold, bool tells)
    {
        EnterRestaurant();
        Game.Until(() => Game.TryFind("CakeAreaMask/MaskBtn") is not null);
        var button = Game.Find("CakeAreaMask/MaskBtn");
        // Shifting the scene by the button's own position brings the button to the origin, where
        // it can be pressed.
        Manager.m_gameSceneController.Node.Position -= button.Position;
        Game.Wait(0.1);

        Game.Down(GameSession.PointOf(button));
        // A press of 0.05 seconds counts as a tap and shows the tip, and one of 0.5 seconds does
        // not.
        Game.Wait(hold);
        Game.Up();
        Game.Wait(0.3);
        Assert.Equal(tells, Game.Shows("TipWindow"));
        if (tells)
        {
            Assert.Contains(Game.Find("TipWindow").GetAllBelow<Label>(), label => label.Text == "Complete do list of decorating restaurant to unlock new rooms.");
        }
    }

    private void PreviewFirstPiece()
    {
        Game.Click("MainWindow/btn_cakeBuilding");
        Game.Click("CakeAreaBuildingWindow/btn_buy");
        Game.Until($"{Preview}/img_select");
    }
}

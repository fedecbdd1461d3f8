/*
 * Checks what the home screen shows and starts, by changing the player's save and having the
 * screen look at it again. RefreshHome stands in for the return from another window, so most level
 * and date changes need no real detour. The remaining tests go through real clicks, a level switch
 * or a posted event, and Listen records the messages sent on the way.
 */
namespace Quillbake.Game.Tests.Scenarios.Windows;

public sealed class HomeScreenTests : HomeScenario
{
    private const string Activity = "MainWindow/btn_activity";

    [Fact]
    public void EntriesAppearAtTheirLevels()
    {
        EnterHome(1);
        foreach (var (entry, level) in new[] { ("btn_carsh", 2), ("btn_activity", 13), ("btn_safeBox", 31) })
        {
            // Looks one level below and exactly at the threshold, with the entry's name as the
            // failure message.
            Assert.False(ShowsAt(level - 1, entry), entry);
            Assert.True(ShowsAt(level, entry), entry);
        }

        Assert.False(ShowsAt(31, "img_dailyGray"));
        // Going back to level 30 also leaves the daily button grey for the click below, which must
        // bring up only a tip while the home window stays on top.
        Assert.True(ShowsAt(30, "img_dailyGray"));
        Game.Click("MainWindow/btn_dailyCLG");
        Game.Until("TipWindow");
        Assert.IsType<MainWindow>(UIManager.Instance.GetTopWindow());

        bool ShowsAt(int level, string entry)
        {
            Player.Level = level;
            RefreshHome();
            return Game.Shows($"MainWindow/{entry}");
        }
    }

    [Fact]
    public void EveryButtonOpensItsWindowAndSlidesOffTheScreenUntilItCloses()
    {
        // Level 55 and the opened cake area bring all the entries listed below onto the screen at
        // once.
        EnterHome(55, () => Player.IsCakeAreaMaskOpen = true);
        (string Button, string Window)[] entries =
        [
            ("uAuto_trans_gold/btn_add", "ShopWindow"), ("uAuto_trans_cakeCoin/btn_add", "ShopWindow"), ("btn_safeBox", "SafeBoxWindow"),
            ("uAuto_trans_giftItem/img_icon", "GiftWindow"), ("uAuto_trans_power/btn_add", "PowerTipsWindow"), ("btn_setting", "SettingWindow"),
            ("btn_buildingUp", "BuildingUpWindow"), ("btn_cakeBuilding", "CakeAreaBuildingWindow"), ("btn_carsh", "RedPacketWindow"),
            ("btn_activity", "AircraftActivityWindow"), ("btn_dailyCLG", "DailyChallengeWindow"),
        ];
        foreach (var (button, window) in entries)
        {
            Game.Click($"MainWindow/{button}");
            Game.Until(() => Game.Windows[^1] == window);
            Game.Wait(1);
            // After a second for the slide, no image of the home window may still touch the screen
            // rectangle, not even partly.
            Assert.DoesNotContain(Game.Find("MainWindow").GetAllBelow<Image>(), image =>
                image.Node.ScreenRect.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)));
            Game.Back();
            UntilHome();
        }
    }

    [Fact]
    public void ADoubleClickOnTheLevelButtonSpendsOneEnergyAndStartsOneLevel()
    {
        EnterHome(5);
        var energy = Player.Power;
        var starts = Listen(SharedEventMsg.START_LEVEL);

        DoubleClick(LevelButton);
        // The start is not announced within the click itself, so the second click falls into the
        // gap before it. One message and one energy spent show that it was ignored.
        Assert.Empty(starts);
        Game.Until(() => Manager.isInGameScene);

        Assert.Single(starts);
        Assert.Equal(energy - 1, Player.Power);
    }

    [Fact]
    public void TheEndOfACakeAreaShowLeavesTheRedPointsUpToDate()
    {
        const string RedPoint = "MainWindow/img_cakeBuildingRedP";
        EnterHome(55, () => (Player.IsCakeAreaMaskOpen, Player.GemsNumber) = (true, 100_000));
        Assert.True(Game.Shows(RedPoint));

        // As when the last gems have gone on a piece, whose reveal then ends.
        Player.GemsNumber = 0;
        // Posted without refreshing the home screen, so the red point can only go out through the
        // handling of this event.
        EventManager.Get.PostNotification(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE_CAKEAREA, Building_cakeCSVData.Get.mDataInfoList[0]);

        Assert.False(Game.Shows(RedPoint));
    }

    [Fact]
    public void AGiftUnlockedInALevelIsOnOfferBackHome()
    {
        EnterHome(WelcomeGiftLevel - 1);
        Game.Click(LevelButton);
        Game.Until(() => Manager is { isInGameScene: true, IsSwitching: false });
        // Raised in the middle of the level, so the offer has to be found on the way back, not at
        // the start of the visit.
        Player.Level = WelcomeGiftLevel;

        GameLevelSwitchWindow.ReturnToMainScene(null);

        Game.Until(GiftButton);
        Assert.True(Game.Shows("MainWindow/img_sale"));
    }

    [Fact]
    public void TheActivityShowsTheWayToTheNextBoxAndRestartsWeekly()
    {
        // Unreadable activity data must still yield a cycle with no passes.
        EnterHome(13, () => Player.ActivityData = "rubbish,-1");
        var marks = Activity_cakeCSVData.Get.mDataInfoList.ConvertAll(box => box.level_num);
        var start = ActivityCycle.Load()!.Value.Start;
        Assert.Equal($"0/{marks[0]}", Game.Text($"{Activity}/txt_aircraftActivityInfo"));

        // Progress counts from the last box reached: with boxes at 3 and 8, 5 passes read "2/5".
        new ActivityCycle(start, marks[0] + 2).Save();
        RefreshHome();
        Assert.Equal($"2/{marks[1] - marks[0]}", Game.Text($"{Activity}/txt_aircraftActivityInfo"));

        // Its two days are over: the entry stays for this run, and is gone from the next.
        Game.Clock(TimeSpan.FromDays(3).TotalSeconds);
        RefreshHome();
        Assert.True(Game.Shows(Activity));
        ComeBackAfter(TimeSpan.Zero);
        UntilHome();
        Assert.False(Game.Shows(Activity));

        // Three days and four more make a full week since the start, so the save must hold a new
        // cycle that begins now with no passes.
        Game.Clock(TimeSpan.FromDays(4).TotalSeconds);
        RefreshHome();
        Assert.Equal($"{Time.Now.Ticks},0", Player.ActivityData);
        Assert.True(Game.Shows(Activity));

        // With the last box reached nothing is left to win, and the entry goes although the cycle
        // has only begun.
        new ActivityCycle(Time.Now.Ticks, marks[^1]).Save();
        RefreshHome();
        Assert.False(Game.Shows(Activity));
    }
}

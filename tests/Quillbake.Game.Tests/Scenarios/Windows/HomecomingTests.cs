/*
 * Walks the player between the home screen and a level and checks what comes up on the way: the
 * energy dialog, untold stories, the daily sign-in and the change of day. Prepare marks all
 * stories as told except those a test names, and GoOutAndComeHome makes one round trip through a
 * level. ClearTheWayHome dismisses the windows met and returns their names. Tests about stories
 * must switch SkipStory off before they enter the main scene.
 */
namespace Quillbake.Game.Tests.Scenarios.Windows;

/// <summary>What stands between the restaurant and a level, in both directions.</summary>
public sealed class HomecomingTests : HomeScenario
{
    private const string Skip = "GuideDialogWindow/btn_skip";
    private const string SignIn = "DailyRewordWindow/btn_sure";

    /// <summary>
    /// Energy and coins are the amounts at the end: buying costs 200 of the 400 coins, while the
    /// advert and closing cost none.
    /// </summary>
    [Theory]
    [InlineData("btn_close", 0, 400)]
    [InlineData("btn_buy", 1, 200)]
    [InlineData("btn_ads", 1, 400)]
    public void AStartWithoutEnergyGoesOnOnlyOnceEnergyIsGot(string button, int energy, int coins)
    {
        EnterHome(5, () => Player.Power = 0);
        // Posted directly, so the dialog must guard the start itself and not just the level
        // button.
        EventManager.Get.PostNotification(SharedEventMsg.START_LEVEL);

        if (button == "btn_ads")
        {
            WatchAdvert($"PowerTipsWindow/{button}");
        }
        else
        {
            // The second click must not buy again, which would take another 200 coins.
            DoubleClick($"PowerTipsWindow/{button}");
        }

        Game.Wait(4);
        Assert.Equal((energy, coins), (Player.Power, Player.CoinNumber));
        Assert.Equal([energy > 0 ? "LevelWindow" : "MainWindow"], Game.Windows);
    }

    [Theory]
    [InlineData(StoryScene.FirstReview, 13, -618, -91)]
    [InlineData(StoryScene.MenuShelf, 7, -884, 410)]
    public void AStagedStoryKeepsItsViewWhileItIsTold(int story, int level, float x, float y)
    {
        Settings = Settings with { SkipStory = false };
        // The opening story is left untold as well and skipped first, so the scene starts one
        // level early with the staged story not yet due.
        EnterMainScene(() => Prepare(level - 1, StoryScene.Opening, story));
        Game.Click(Skip);

        // The level is raised while the player is away, which makes the staged story come up on
        // the return.
        GoOutAndComeHome(() => Player.Level = level);
        Game.Until(Skip);
        // The drag tries to move the view. The position checked below must be the staged one all
        // the same, with guests and camera control switched off until the story ends.
        Game.Drag(new(200, 400), new(500, 500));
        Game.Wait(2);

        Assert.Equal(new Vector2(x, y), Manager.Node.LocalPosition.XY);
        Assert.False(AIManager.Get.m_isEnable || Manager.m_gameSceneController.cameraController.m_isEnable);

        Game.Click(Skip);
        UntilHome();
        Assert.True(AIManager.Get.m_isEnable && Manager.m_gameSceneController.cameraController.m_isEnable);
    }

    [Theory]
    [InlineData(15, 0, "")]
    [InlineData(16, 0, "DailyRewordWindow")]
    [InlineData(20, 13, "GuideDialogWindow DailyRewordWindow")]
    [InlineData(27, StoryScene.Rating, "GuideDialogWindow AppraiseTipWindow DailyRewordWindow")]
    public void TheSignInWaitsForAStoryAndComesOncePerDay(int level, int story, string expected)
    {
        Settings = Settings with { SkipStory = false };
        // Prepare leaves the last sign-in time alone, unlike EnterHome, so a sign-in is due from
        // the start.
        EnterMainScene(() => Prepare(level, story));
        var met = ClearTheWayHome();
        // Only the first window has a fixed place; the next line compares the rest sorted.
        // Splitting "" gives one empty string, which equals the default for an empty list, so the
        // case without windows passes too.
        Assert.Equal(expected.Split(' ').FirstOrDefault(), met.FirstOrDefault(""));
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), met.Order());

        // A second homecoming on the same day must meet nothing, and the one after a day's jump
        // only the sign-in, if the level allows it.
        GoOutAndComeHome();
        Assert.Empty(ClearTheWayHome());

        GoOutAndComeHome(() => Game.Clock(TimeSpan.SecondsPerDay));
        Assert.Equal(level >= SharedGlobalConstants.DailyRewordUnlockLevel, ClearTheWayHome().Contains(nameof(DailyRewordWindow)));
    }

    [Theory]
    [InlineData(StoryScene.CakeArea, 2)]
    [InlineData(StoryScene.ThirdCabinet, 3)]
    public void TheSignInDoesNotCoverTheRevealThatEndsAStory(int story, int restaurantLevel)
    {
        Settings = Settings with { SkipStory = false };
        EnterMainScene(() =>
        {
            Prepare(28, story);
            (Player.RestaurantLevel, Player.IsCakeAreaMaskOpen) = (restaurantLevel, story != StoryScene.CakeArea);
        });

        Game.Click(Skip);
        Game.Wait(1);
        // A second after the story the reveal has the screen to itself; the sign-in clicked below
        // comes only afterwards.
        Assert.Equal(["MainWindow"], Game.Windows);

        Game.Click(SignIn);
        UntilHome();
    }

    [Fact]
    public void MidnightStartsANewDayUnderThePlayersEyes()
    {
        // Twenty seconds before midnight on the last day of March, so day and month change
        // together while the game runs.
        Settings = Settings with { Now = new DateTime(2027, 3, 31, 23, 59, 40) };
        EnterHome(40, () =>
        {
            (Player.Menu, Player.Power, Player.RestaurantCustomRefreshLeftTime) = ("1,2,3", 4, int.MaxValue);
            Player.AddRestaurantSeatCustom(sSeatCustomInfo.Creat(Time.Now.Ticks, 1, 1, [1, 2], 3, [1, 2]));
        });
        Player.AddReataurantSaleMenu([1, 2]);
        Player.ChangeDailyChallengeStar(31, isMorning: true, 3, month: 3);
        // Taken before midnight, since the new day must not count as another login or change the
        // coins, and the bill must keep its amount.
        var (loginDays, coins, bill) = (AnalyticsData.TotleLoginDays, Player.CoinNumber, Player.restaurantSeatCustomData[0].GetMenuCoins());
        Game.Until(() => Game.Shows("SceneCashState"));

        Game.Until(() => Player.DailyChallengeMonth == 4);
        Game.Wait(1.1);

        Assert.Equal(("APR", "1"), (Game.Text("MainWindow/txt_month"), Game.Text("MainWindow/txt_day")));
        Assert.True(Player.TodayIsCurrentDay());
        // April has 30 days, so the challenge data is rebuilt with 30 entries, and the stars and
        // the day's revenue start from zero.
        Assert.Equal((30, 0, 0), (Player.dailyChanengeData.Count, Player.dailyChallengeTotleStar, Player.RestaurantSaleMenuInfo.GetRevenue()));
        Assert.Equal((loginDays, coins, 4), (AnalyticsData.TotleLoginDays, Player.CoinNumber, Player.Power));
        Assert.StartsWith("09:", Game.Text("MainWindow/uAuto_trans_power/txt_info"));

        // The guests who sat down yesterday still pay, and only once.
        Game.Clock(180);
        Game.Until(() => Player.restaurantSeatCoinData.Count > 0);
        Game.Wait(2);
        Assert.Equal($"+{bill}", Game.Text("TableSaleState/txt_coin"));
    }

    private static void Prepare(int level, params int[] untoldStories)
    {
        (Player.Level, Player.PlayerName, Player.IsScene0LevelUpDone) = (level, "Robin", true);
        // Stories 1 to 100 count as told except the ones passed in, so an empty list leaves none
        // of them to come up.
        Player.DoneGuideDialog = [.. Enumerable.Range(1, 100).Except(untoldStories)];
    }

    private void GoOutAndComeHome(Action? meanwhile = null)
    {
        UntilHome();
        Game.Click(LevelButton);
        // Waits for the switch to finish as well, because isInGameScene alone does not say that
        // the change is over.
        Game.Until(() => Manager.isInGameScene && !Manager.IsSwitching);
        Game.Wait(2);
        // Runs inside the level, before the pass is announced, so its changes are in place when
        // the home screen returns.
        meanwhile?.Invoke();
        EventManager.Get.PostNotification(SharedEventMsg.ON_PASS_LEVEL);
        Game.Back();
        Game.Until(() => !Manager.isInGameScene && !Manager.IsSwitching);
    }

    /// <summary>Dismisses whatever covers the home screen, and names it.</summary>
    private List<string> ClearTheWayHome()
    {
        List<string> met = [];
        // The second before each look gives the next window time to open. The loop ends at the
        // home window, at no window at all, or after five, so a window that keeps returning fails
        // the wait below instead of looping forever.
        for (Game.Wait(1); UIManager.Get.GetTopWindow() is not MainWindow and { } top && met.Count < 5; Game.Wait(1))
        {
            met.Add(top.Node.Name);
            Game.Click(top switch { GuideDialogWindow => Skip, DailyRewordWindow => SignIn, _ => $"{top.Node.Name}/btn_close" });
        }

        UntilHome();
        return met;
    }
}

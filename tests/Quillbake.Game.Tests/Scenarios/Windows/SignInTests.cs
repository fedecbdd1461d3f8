/*
 * Plays the daily sign-in over days, weeks, restarts and midnight, checking that a reward is paid
 * once and that progress moves on as it should. Progress is a week, a day in that week and a
 * running count; some counts also bring a box, whose chest opens before the sign-in window. Tests
 * seed yesterday's state, trigger the check by entering the main scene or calling CheckSign, skip
 * the chest if one is due, and then press the claim button. The reward is booked when the window
 * appears, so coins are often read before the click and must not change after it.
 */
namespace Quillbake.Game.Tests.Scenarios.Windows;

public sealed class SignInTests : HomeScenario
{
    private const int SignInLevel = 16;
    private const string ClaimButton = "DailyRewordWindow/btn_sure";

    /// <summary>
    /// The tests compare this triple as one value, so a failure shows the three numbers together.
    /// </summary>
    private static (int Week, int Day, int Count) Progress => (Player.LastSignRewordId, Player.LastSignDay, Player.ContinueSignDays);

    [Fact]
    public void AMonthOfSignInsPaysEveryDayAndBoxOnceAndAMissedDayStartsTheNextWeek()
    {
        Settings = Settings with { Now = new DateTime(2027, 12, 20, 9, 0, 0) };
        EnterHome(SignInLevel);
        Player.LastSignTime = 0;
        var (coins, gems) = (Player.CoinNumber, Player.GemsNumber);

        // Days are missed after the 10th sign-in and the 17th; the year ends in the third week.
        (int Week, int Days, int Gap)[] runs = [(1, 7, 1), (2, 3, 1), (3, 7, 2), (4, 7, 5), (1, 7, 1)];
        var signed = 0;
        // A gap of 1 means the next calendar day; 2 skips one day and 5 skips four. Week 2 stops
        // after three days because the gap behind it moves the player to week 3, and week 4 leads
        // back to week 1.
        foreach (var (week, days, gap) in runs)
        {
            for (var day = 1; day <= days; day++)
            {
                Game.Clock(TimeSpan.FromDays(day == 1 ? gap : 1).TotalSeconds);
                // The count runs on through missed days and wraps after 30: the 30th sign-in gives
                // 30 and the 31st gives 1.
                var count = signed++ % 30 + 1;
                var box = DailyContinueSign_rewardsCSVData.Get.getInfoByID(count)!.reward;
                // The expected pay is worked out from the tables before the check runs. When no
                // box is due, the joined text just ends in a separator.
                var due = RewardItem.Parse($"{Daily_rewardsCSVData.Get.Find(row => row.week == week && row.day == day)!.rewards}|{box}").ToList();
                coins += due.Where(item => item.Type == ePropType.Coin).Sum(item => item.Count);
                gems += due.Where(item => item.Type == ePropType.Gems).Sum(item => item.Count);

                Manager.CheckSign();
                // The chest comes first when a box is due, and the claim button is not reachable
                // until it has gone.
                if (box.Length > 0)
                {
                    SkipChest();
                }

                Game.Click(ClaimButton);
                Assert.Equal((week, day, count), Progress);
                Assert.Equal((coins, gems), (Player.CoinNumber, Player.GemsNumber));
            }
        }
    }

    [Fact]
    public void QuittingDuringTheRevealKeepsTheRewardAndLookingAgainPaysNothing()
    {
        EnterMainScene(() => SeedYesterday(day: 6, count: 0));
        Game.Until(ClaimButton);
        // The day's pay is already in this number, which is why the end of the test expects the
        // same amount after a restart and a claim.
        var coins = Player.CoinNumber;

        ComeBackAfter(TimeSpan.FromMinutes(5));
        UntilHome();
        UIManager.Instance.OpenWindow<DailyRewordWindow>();
        Game.Until(ClaimButton);

        Assert.Equal(["X120", "X30", "X1"], Game.Find("uAuto_trans_item7").GetAllBelow<Label>().Select(label => label.Text).Where(text => text[0] == 'X'));
        // Back must leave the window open, since the next clicks need it. The box then toggles its
        // tip.
        Game.Back();
        Game.Click("DailyRewordWindow/img_box");
        Assert.True(Game.Shows("trans_boxTip/txt_count"));
        Game.Click("DailyRewordWindow/img_box");
        Assert.False(Game.Shows("trans_boxTip"));
        Game.Click(ClaimButton);
        UntilHome();
        Assert.Equal(((1, 7, 1), coins), (Progress, Player.CoinNumber));
    }

    [Fact]
    public void ADueBoxHoldsInputUntilItsChestOpensEvenUnderAnOverlay()
    {
        EnterHome(SignInLevel);
        // Two sign-ins are done, so the one to come is the third, which brings a box.
        SeedYesterday(day: 2, count: 2);
        Manager.CheckSign();
        Game.Until(() => Game.Windows.Contains(nameof(DailyRewordWindow)));
        Assert.False(Manager.GetInpuEnable());

        // Another window on top must not make the sign-in window close or lose its place in the
        // sequence.
        UIManager.Instance.OpenWindow<AchievementTipWindow>();
        Game.Wait(0.5);
        Assert.Contains(nameof(DailyRewordWindow), Game.Windows);

        SkipChest();
        Game.Click(ClaimButton);
        UntilHome();
    }

    [Fact]
    public void AWeekLeftOpenThroughMidnightIsClaimedOnceAndGoesOnTheNextDay()
    {
        // The clock starts thirty seconds before the month changes, so the window opens on the
        // last day of February and is claimed on the first of March.
        Settings = Settings with { Now = new DateTime(2027, 2, 28, 23, 59, 30) };
        EnterMainScene(() => SeedYesterday(day: 4, count: 0));
        Game.Until(ClaimButton);
        var coins = Player.CoinNumber;

        Game.Until(() => Time.Now is { Month: 3, Second: > 2 }, seconds: 60);
        DoubleClick(ClaimButton);
        // Claiming after midnight still books day 5 only, and the double click adds no coins.
        Assert.Equal(((1, 5, 1), coins), (Progress, Counted("MainWindow/uAuto_trans_gold")));

        // Nine hours is less than a full day, but the date has changed since the sign-in, so day 6
        // is due.
        ComeBackAfter(TimeSpan.FromHours(9));
        Game.Until(ClaimButton);
        Assert.Equal((1, 6, 2), Progress);
    }

    [Fact]
    public void ADueBoxStillOpensAndGivesInputBackWhenTheEffectsAreMissing()
    {
        string[] effects = ["Effect_ui_dailybonus", "Effect_ui_money", "Effect_ui_dailybonus_daoju", "Effect_ui_giftbag"];
        EnterHome(SignInLevel);

        // What is pooled under another type cannot be loaded as an effect.
        Array.ForEach(effects, effect => AssetManagerEx.Get.AddToPool(effect, UIHelp.EffectBundle, effect));
        SeedYesterday(day: 2, count: 2);

        Manager.CheckSign();
        Game.Until(() => Game.Windows.Contains(nameof(DailyRewordWindow)));
        Assert.False(Manager.GetInpuEnable());
        SkipChest();
        Game.Click(ClaimButton);

        UntilHome();
        // Input was switched off for the box, so it must come back even though no effect could
        // play.
        Assert.True(Manager.GetInpuEnable());
        Assert.Equal((1, 3, 3), Progress);
    }

    /// <summary>
    /// The next sign-in becomes day + 1 of week 1 with count + 1: day 6 and count 0 lead to (1, 7,
    /// 1). The level and the finished guide dialogs are set too, because some tests seed before the
    /// main scene is entered.
    /// </summary>
    private static void SeedYesterday(int day, int count)
    {
        (Player.Level, Player.IsScene0LevelUpDone, Player.DoneGuideDialog) = (SignInLevel, true, [.. Enumerable.Range(1, 100)]);
        (Player.LastSignTime, Player.LastSignRewordId) = (Time.Now.AddDays(-1).Ticks, 1);
        (Player.LastSignDay, Player.ContinueSignDays) = (day, count);
    }

    private void SkipChest()
    {
        Game.Until("RewordBoxWindow/img_mask");
        // The order matters: the sign-in window may not be up while the chest is.
        Assert.DoesNotContain(nameof(DailyRewordWindow), Game.Windows);
        Game.Back();
    }
}

/*
 * Plays ten visits spread over a month, and checks sign-in, gifts, daily quests and activity
 * passes against the calendar at each. A visit signs in first, then looks at the gifts, claims the
 * quests from within the level window and finally passes the level. On some days the player stays
 * up past midnight and claims the new day's quests at once, so the next morning has none left.
 * State carries over from visit to visit, so the order of the table matters.
 */
using Quillbake.Game.Tests.Scenarios.Settlement;

namespace Quillbake.Game.Tests.Scenarios.Windows;

/// <summary>A player who drops in now and then, claims the day's quests and passes one level.</summary>
public sealed class MonthOfVisitsTests : LevelEndScenario
{
    private const string Claim = "AchievementWindow/trans_Daily/btn_claim";
    private const string GiftButtons = "MainWindow/trans_giftItems";

    private static readonly DateTime FirstMorning = new(2027, 12, 15, 9, 0, 0);
    /// <summary>
    /// An absence at least this long must bring some offer back, which CheckGifts relies on.
    /// </summary>
    private static readonly TimeSpan LongestGiftCycle = TimeSpan.FromDays(5);

    [Fact]
    public void QuestsGiftsAndTheActivityFollowTheCalendar()
    {
        // Passes count for two days of each cycle, and a new cycle begins at the first visit a week or more after the last.
        (int Day, bool StaysUp, int Passes)[] visits =
        [
            (1, true, 1), (4, false, 1), (7, false, 1), (8, false, 2), (10, false, 2),
            (16, true, 1), (17, false, 2), (22, true, 2), (23, false, 1), (31, false, 1),
        ];

        Settings = Settings with { Now = FirstMorning };
        ArriveAt(56, () => (Player.IsScene0LevelUpDone, Player.Power) = (true, 30));
        foreach (var (day, staysUp, passes) in visits)
        {
            // Measured from the first morning and not from the last visit, so time spent playing
            // does not add up. The extra minutes put day 7 at 9:07, just past a full week after
            // the first arrival.
            var away = FirstMorning.AddDays(day).AddMinutes(day) - Time.Now;
            ComeBackAfter(away);
            SignIn();
            CheckGifts(away);

            Game.Click("MainWindow/btn_level");
            Game.Click("LevelWindow/btn_achieve");
            ClaimQuests();
            if (staysUp)
            {
                StayUpPastMidnight();
                ClaimQuests();
            }

            Game.Back();
            SolveLevel();
            AwaitSettlement();
            // The day is compared with itself only to name the visit in a failure. Cycles start on
            // days 0, 7, 16, 23 and 31: day 8 adds a second pass to the one from day 7, day 10 is
            // too late to count, and day 22 is one day short of a new cycle.
            Assert.Equal((day, passes), (day, ActivityCycle.Load()?.Passes));
        }
    }

    private void SignIn()
    {
        Game.Until(() => Top is DailyRewordWindow);
        // With input off, a reward box is about to cover the sign-in and has to be closed before
        // the button can be clicked.
        if (!Manager.GetInpuEnable())
        {
            Game.Until("RewordBoxWindow/txt_tips");
            Game.Back();
        }

        Game.Click("DailyRewordWindow/btn_sure");
        Game.Wait(2);
    }

    private void CheckGifts(TimeSpan away)
    {
        var open = GiftLedger.LoadOffers().FindAll(offer => offer.isOpen);
        Assert.All(open, offer => Assert.True(offer.IsLive));
        Assert.InRange(open.Count(offer => offer.IsLooping), 0, 1);
        // The buttons on the home screen and the player's gift flag must both agree with the
        // offers in the ledger.
        Assert.Equal((open.Count, open.Count > 0), (Game.Find(GiftButtons).Children.Count(button => button.IsActive), Player.IsHaveGift));
        Assert.True(open.Count > 0 || away < LongestGiftCycle, "No missed offer came back.");
    }

    private void ClaimQuests()
    {
        Game.Click("AchievementWindow/btn_Daily");
        var quests = Player.DailyTaskDataMap.Values.ToList();
        // True on days 17 and 23, the mornings after a night on which the new quests were already
        // claimed.
        if (quests.TrueForAll(quest => quest.isReword))
        {
            // Claimed after midnight, earlier on this same day.
            Assert.Equal((Time.Now.Date, 0), (new DateTime(Player.LastDailyTaskStartTime).Date, new DateTime(Player.LastDailyTaskStartTime).Hour));
            return;
        }

        Assert.Equal([(0, false), (0, false), (0, false)], quests.Select(quest => (quest.completeNum, quest.isReword)));
        // The goals are met by writing the counts directly, so the tab is clicked again to show
        // the claim buttons.
        quests.ForEach(quest => quest.completeNum = quest.questCSVDataInfo.number);
        Game.Click("AchievementWindow/btn_Daily");
        foreach (var quest in quests)
        {
            // Single also demands that a quest pays exactly one kind of item.
            var (type, count) = RewardItem.Parse(quest.questCSVDataInfo.reward).Single();
            var owned = Player.GetPropOwnCount(type);
            // The path names no row, so the quests must be offered for claiming in the same order
            // as they stand in the map.
            Game.Click(Claim);
            Assert.Equal(owned + count, Player.GetPropOwnCount(type));
        }

        Assert.False(Game.Shows(Claim));
    }

    private void StayUpPastMidnight()
    {
        // Jumps to two seconds before midnight and lets the game run across it, so the reset
        // happens with the quest window open.
        Game.Clock((Time.Now.Date.AddDays(1) - Time.Now).TotalSeconds - 2);
        Game.Wait(4);
        Assert.False(Game.Shows("trans_Daily/img_isReword"));
    }
}

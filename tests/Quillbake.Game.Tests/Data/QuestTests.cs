/*
 * Plays daily quests and achievements through restarts, midnight and claims, then compares the
 * text in Store with the maps on Player. Each record reads as id, count and claimed mark, and
 * PassLevel is id 3. Quests belong to a calendar day, while achievement counts run on across days.
 */
namespace Quillbake.Game.Tests.Data;

public sealed class QuestTests : DataTest
{
    [Fact]
    public void QuestsLastForOneCalendarDay()
    {
        const string Fresh = "1,0,0|2,0,0|3,0,0";
        Player.InitPlayerData();
        Player.OnCompleteAchieveRecode(eAchieveType.PassLevel);
        Restart(Host.Now.AddHours(11));
        // The restart eleven hours later is still on the same day, so the count of 1 comes back
        // from the store.
        Assert.Equal("1,0,0|2,0,0|3,1,0", Store.GetString("last_daily_task_start_data"));
        Assert.Equal(1, Player.DailyTaskDataMap[eAchieveType.PassLevel].completeNum);

        RunThroughMidnight();
        Assert.Equal(Fresh, Player.DailyTaskData);
        Player.OnCompleteAchieveRecode(eAchieveType.PassLevel);
        Assert.Equal("3,2,0|10,0,0", Store.GetString("achievement_data"));

        // A clock set back by a day also counts as another day, so the quests start afresh.
        Restart(Host.Now.AddDays(-1));
        Assert.Equal(Fresh, Player.DailyTaskData);
    }

    [Fact]
    public void TheCakeQuestIsDrawnOnlyOnceTheCakeAreaIsOpen()
    {
        static List<string> Draw() => [.. Enumerable.Range(0, 20).Select(_ => Player.CreatEveryDailyTask())];

        Assert.DoesNotContain(Draw(), quests => quests.Contains('4'));
        Player.RestaurantLevel = 2;
        Assert.Contains(Draw(), quests => quests.Contains('4'));
        Assert.All(Draw(), quests => Assert.Equal(3, quests.Split('|').Distinct().Count()));
    }

    [Fact]
    public void ATargetIsAnnouncedOnceAndClaimedOnce()
    {
        Player.InitPlayerData();
        var quests = Listen(SharedEventMsg.ON_DAILY_CAN_REWORD);
        var tiers = Listen(SharedEventMsg.ON_AHIEVE_CAN_REWORD);
        var deeds = Listen(SharedEventMsg.ON_AHIEVE_DATA_CHANGED);

        for (var deed = 0; deed < 4; deed++)
        {
            Player.OnCompleteAchieveRecode(eAchieveType.PassLevel);
        }

        // Four passes raise four data events, but the quest and the tier are announced once each,
        // when their target is first met.
        Assert.Equal((1, 1, 4), (quests.Count, tiers.Count, deeds.Count));
        Assert.Equal((1, 1), (Player.GetDailyCanRewordNum(), Player.GetAchieveCanRewordNum()));

        Player.RewordDailyTaskByType(eAchieveType.PassLevel);
        Player.RewordAchieveByType(eAchieveType.PassLevel);
        Restart();
        // The claimed quest is closed, but the count of four already meets the next achievement
        // tier, so one claim is still open.
        Assert.Equal((0, 1), (Player.GetDailyCanRewordNum(), Player.GetAchieveCanRewordNum()));

        Player.RewordAchieveByType(eAchieveType.PassLevel);
        Assert.Equal(0, Player.GetAchieveCanRewordNum());
        Assert.Equal(2, Player.achieveData[eAchieveType.PassLevel].achievementCSVDataInfo.level);
    }

    [Fact]
    public void RecordsThatTheTablesNoLongerCoverAreSkipped()
    {
        // The start time must be today, or the list below would be replaced by a fresh one.
        Player.LastDailyTaskStartTime = Host.Now.Ticks;
        Player.DailyTaskData = "99,1,0||1,2,0|1,7,0|2,x,0";
        Player.AchievementData = "7,5,0|10,4,0";

        Restart();
        Player.OnCompleteAchieveRecode(eAchieveType.UseProp);

        // Id 99, the empty record and the non-numeric count are dropped, and the first of the two
        // records for id 1 wins, so UseProp takes it from 2 to 3.
        Assert.Equal("1,3,0", Player.DailyTaskData);
        Assert.Equal(["10,4,0", "3,0,0"], Player.achieveData.Values.Select(achievement => achievement.GetConfigInfo()));
        Assert.Empty(Errors);
    }
}

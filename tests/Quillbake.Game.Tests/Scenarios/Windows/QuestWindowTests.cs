/*
 * Drives the quest and achievement windows through the player's own clicks, from seeded save
 * strings to the rewards that are shown and kept. Tests start at OpenQuests, which writes the
 * strings into the player data, enters the home scene and opens the window from the level window.
 * They then claim, move the clock or post progress, and compare the widgets with PlayerData.
 * Seeding has to come first, because the rows are built from that data when the window opens.
 */
namespace Quillbake.Game.Tests.Scenarios.Windows;

public sealed class QuestWindowTests : HomeScenario
{
    /// <summary>
    /// The middle field is progress. It is past this quest's goal of 30, and the bar shows it
    /// capped as 30/30.
    /// </summary>
    private const string WordsQuestDone = "2,37,0";

    [Fact]
    public void AQuestPaysWhatItShowsOnceAndStaysClaimed()
    {
        OpenQuests($"{WordsQuestDone}|3,1,0", achievements: "3,10,0");
        var coins = Player.CoinNumber;
        Assert.Equal(("30/30", "1", "1"), (Game.Text("txt_barInfo[0]"), Game.Text("txt_dailyRedPointNum"), Game.Text("txt_achieveRedPointNum")));

        // The second click must pay nothing more, so the counter gains 40 and not 80.
        DoubleClick("trans_Daily/btn_claim");

        Assert.Equal(coins + 40, Counted("LevelWindow/uAuto_trans_gold"));
        Assert.False(Game.Shows("img_dailyTips"));
        // Coming back a minute later shows that the claim was saved and not just drawn.
        ComeBackAfter(TimeSpan.FromMinutes(1));
        Assert.Equal((coins + 40, 0), (Player.CoinNumber, Player.GetDailyCanRewordNum()));
    }

    [Fact]
    public void TiersAreClaimedInTurnUpToTheLastAndTheListScrollsToThem()
    {
        // The achievement under test is seeded last, behind seven others, so its row starts far
        // down the list.
        OpenQuests("3,1,0", achievements: "1,0,0|2,0,0|3,0,0|4,0,0|6,0,0|7,0,0|8,0,0|5,120,1");
        var energy = Player.GetPropOwnCount(ePropType.Power);
        // The row is held by reference because its claim button goes inactive after the last tier,
        // while the later checks still need the row.
        var row = Game.Until("trans_Achieve/btn_claim").Parent!;

        // These are the last four letters of the active stars' sprite names after the first,
        // second and third claim.
        string[][] starsAfterEachClaim = [["full"], ["full", "half"], ["full", "half"]];
        foreach (var stars in starsAfterEachClaim)
        {
            Game.Click("trans_Achieve/btn_claim");
            // The row needs time to show its next tier before it is read and claimed again.
            Game.Wait(0.5);
            Assert.Equal(stars, row.Find("Stars")!.Children.Where(star => star.IsActive).Select(star => star.Get<Image>()!.Sprite!.Name[^4..]));
        }

        Assert.Equal(energy + 5 + 10 + 20, Player.GetPropOwnCount(ePropType.Power));
        // Unlike the daily bar, this one shows progress beyond the goal.
        Assert.Equal("120/100", row.Find("txt_barInfo")!.Get<Label>()!.Text);
        Assert.Equal((true, false), (row.Find("img_isReword")!.IsActive, row.Find("btn_claim")!.IsActive));
    }

    [Fact]
    public void OnlyARowThatCanBeClaimedSaysClaim()
    {
        OpenQuests($"{WordsQuestDone}|5,0,0", achievements: "");

        Assert.Equal([true, false], new[] { 0, 1 }.Select(row => SaysClaim(Game.Until($"uAuto_trans_DailyItem_{row}"))));

        static bool SaysClaim(Node row) => row.GetAllBelow<Label>().Any(label => label.Text == "Claim");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MidnightReplacesTheRowsAndAStaleOnePaysNothing(bool tapsBeforeTheRowsRefresh)
    {
        OpenQuests(WordsQuestDone, achievements: "");
        var claim = Game.Until("trans_Daily/btn_claim");
        var coins = Player.CoinNumber;

        // This stops two seconds short of midnight, so the 2.5 seconds below pass it by half a
        // second.
        Game.Clock((Time.Now.Date.AddDays(1) - Time.Now).TotalSeconds - 2);
        if (tapsBeforeTheRowsRefresh)
        {
            Game.Clock(2.5);
            // The data is replaced while the old row's button is still held, so the tap lands on a
            // row whose quest is gone.
            Player.RefreshEveryDailyTask();
            Game.Tap(claim);
        }
        else
        {
            Game.Wait(5);
        }

        Assert.Equal(coins, Player.CoinNumber);
        Assert.DoesNotContain(Player.DailyTaskDataMap.Values, task => task.isReword);
        // One quest was seeded, so a third row can only come from the new day's set.
        Assert.True(Game.Shows("uAuto_trans_DailyItem_2"));
        Assert.False(Game.Shows("trans_Daily/btn_claim"));
    }

    [Fact]
    public void ASecondToastChangesTheTextButNotTheTimingAndPlayGoesOn()
    {
        OpenQuests("5,0,0|1,1,0", achievements: "");
        Game.Back();
        Player.OnCompleteAchieveRecode(eAchieveType.ViewRewordVideo);
        Game.Wait(2);
        Player.OnCompleteAchieveRecode(eAchieveType.UseProp);

        Assert.Equal("Use 2 hints", Game.Text("AchievementTipWindow/txt_title"));
        // Two seconds of the first toast are already gone. Had the second toast restarted the
        // timing, the window would outlast this limit.
        Game.UntilGone("AchievementTipWindow", seconds: 1.3);
        var answer = Manager.m_levelController!.m_levelModel.m_answers[0];
        Game.Spell(answer.wordInfo.word);
        Game.Until(() => answer.isAnswer);
    }

    private void OpenQuests(string quests, string achievements)
    {
        // The start time is written with the quests so that they count as today's and are not
        // replaced on entry.
        EnterHome(30, () => (Player.LastDailyTaskStartTime, Player.DailyTaskData, Player.AchievementData) = (Time.Now.Ticks, quests, achievements));
        Game.Click(LevelButton);
        Game.Click("LevelWindow/btn_achieve");
        Game.Until("AchievementWindow/btn_close");
    }
}

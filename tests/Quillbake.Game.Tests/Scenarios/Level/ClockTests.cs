/*
 * Plays daily challenges, which Challenge identifies by date and half of the day. The tests let
 * the game clock run to see its effect on the time bar and the stars, follow the clock from cell
 * to cell with hints, and switch between challenges to see that saved progress stays apart.
 * ClockCell is looked up anew at each use, so keep its result if the earlier cell is meant.
 */
namespace Quillbake.Game.Tests.Scenarios.Level;

public sealed class ClockTests : LevelScenario
{
    private const int DailyUnlocked = 31;

    private static FrameData ClockCell => Model.Cells.Single(cell => cell.wordFrame.m_isContainClock);

    /// <summary>
    /// Month, day and half share one number: for 31 March it is 3000 + 310 plus the number of the
    /// half.
    /// </summary>
    private static sLevelInfo Challenge(eTimeType half, int daysAgo = 0) =>
        sLevelInfo.Creat(eLevelType.DailyChallenge, (Time.Now.Month * 1000) + ((Time.Now.Day - daysAgo) * 10) + (int)half, half);

    [Fact]
    public void TheWordUnderTheClockWinsSecondsAndTheTimeLeftWinsStars()
    {
        EnterHome(DailyUnlocked);
        Enter(Challenge(eTimeType.Morning));
        var bar = Game.Find("uAuto_trans_dailyTimeBar/slider_bar").Get<Slider>()!;
        // One second more than the time left empties the bar, so any value above zero later comes
        // from the word under the clock.
        Game.Wait(Model.m_dailyCLGLeftTime + 1);
        Assert.Equal("00:00", Game.Text("uAuto_trans_dailyTimeBar/txt_info"));

        var cell = ClockCell;
        Find(Model.m_answers.First(answer => Model.GetAnswerFrames(answer).Contains(cell)).wordInfo.word);
        Assert.StartsWith("+ ", Game.Text("txt_infoAdd"));
        Assert.True(bar.Value > 0);

        Game.Wait(30);
        FindAllBut(0);
        Assert.InRange(Player.dailyChanengeData[Time.Now.Day].starNum_mornning, 1, 2);
        // A finished challenge must not advance the ordinary level.
        Assert.Equal(DailyUnlocked, Player.Level);
        Game.Until("DailyCLGSettlementWindow");
    }

    [Fact]
    public void EverySpatulaOpensACellWhereverTheClockIs()
    {
        EnterHome(DailyUnlocked, () => Player.SetPropOwnCount(ePropType.RandomTip, 99));
        Enter(Challenge(eTimeType.Afternoon));
        Find(Unfound[0]);

        while (!Board.m_isAllAnswered)
        {
            // The clock's cell is noted before the tap, because that very cell has to be open
            // afterwards, wherever the clock is then.
            var (open, clock) = (OpenCells.Count, ClockCell);
            Game.Click("uAuto_btn_propTip");
            Game.Wait(0.8);
            Assert.Equal((open + 1, true), (OpenCells.Count, clock.isOpen));
        }
    }

    [Fact]
    public void StartingAnotherChallengeLeavesTodaysProgressAlone()
    {
        EnterHome(DailyUnlocked);
        Enter(Challenge(eTimeType.Afternoon));
        Find(Unfound[0]);
        var open = OpenCells;

        // These differ from the first challenge only in the half or only in the day. Each gets a
        // word of its own, so progress is made in them too before the first is resumed.
        foreach (var other in (sLevelInfo[])[Challenge(eTimeType.Morning), Challenge(eTimeType.Afternoon, daysAgo: 1)])
        {
            Enter(other);
            Assert.Empty(OpenCells);
            Find(Unfound[0]);
        }

        Resume(Challenge(eTimeType.Afternoon));
        Assert.Equal(open, OpenCells);
    }

    [Fact]
    public void AChallengeFinishedInTheNextMonthStoresNoStars()
    {
        // The clock starts 30 seconds before the month ends, and the wait of 40 seconds below
        // carries the challenge into the next one.
        Settings = Settings with { Now = new DateTime(2027, 3, 31, 23, 59, 30) };
        EnterHome(DailyUnlocked);
        Enter(Challenge(eTimeType.Afternoon));
        Game.Wait(40);

        FindAllBut(0);

        Game.Until("DailyCLGSettlementWindow");
        Assert.All(Player.dailyChanengeData.Values, day => Assert.Equal(0, day.starNum_afternoon));
    }
}

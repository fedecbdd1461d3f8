/*
 * Plays the daily challenge calendar at chosen dates and times, checking stars, retry charges,
 * month boxes and what happens when six o'clock or midnight passes while it is open. OpenCalendar
 * sets the clock, lets GiveStars seed the save and opens the window; SolveChallenge then plays a
 * challenge to its settlement. Expected values depend on the seeded stars and on the clock, which
 * keeps running during a test.
 */
namespace Quillbake.Game.Tests.Scenarios.Settlement;

public sealed class DailyCalendarTests : LevelEndScenario
{
    private const string Morning = "DailyChallengeWindow/uAuto_trans_mornning";
    private const string Dinner = "DailyChallengeWindow/uAuto_trans_afternoon";

    [Fact]
    public void AChallengeIsPlayedStarredRetriedAndItsBoxClaimed()
    {
        OpenCalendar(new DateTime(2027, 3, 10, 12, 0, 0), () => GiveStars(day: 1, 3));
        Game.Click("DailyChallengeWindow/uAuto_trans_Item[9]/img_bg");
        Assert.Equal("MAR 9", Game.Text("txt_daily"));
        Game.Click($"{Morning}/btn_play");
        AwaitLevel();
        // The long wait makes this a slow solve worth one star, so the total is the 3 seeded stars
        // plus 1. The quick retry later raises the day to 3, which gives 6.
        Game.Wait(200);
        SolveChallenge(3091);
        Game.Back();
        Game.Until($"{Morning}/btn_retry");
        Game.Wait(1);
        Assert.Equal(("MAR 9", "4", "100"), (Game.Text("txt_daily"), Game.Text("txt_totleStar"), Game.Text($"{Morning}/txt_coinNum")));

        // Double clicks here and below check that a second tap neither charges the retry again nor
        // claims the box twice.
        DoubleClick($"{Morning}/btn_retry");
        SolveChallenge(3091);
        DoubleClick("DailyCLGSettlementWindow/btn_Continue");
        Game.Until(() => Top is DailyChallengeWindow && Game.Text("txt_totleStar") == "6");
        Assert.False(Game.Shows($"{Morning}/btn_retry"));
        DoubleClick("DailyChallengeWindow/img_box1");
        Game.Until(() => Top is RewordBoxWindow);
        Game.Back();
        Game.Until(() => Top is DailyChallengeWindow);
        Game.Back();
        AwaitHome();

        ComeBackAfter(TimeSpan.Zero);
        // One retry at 100 and one box worth 80 turn 400 coins into 380.
        Assert.Equal((400 - 100 + 80, 6, "0"), (Player.CoinNumber, Player.dailyChallengeTotleStar, Player.DailyChallengeRewordId));
    }

    /// <summary>
    /// With no energy the retry first asks for 200 coins' worth, then costs 100 itself. 300 coins
    /// cover both and leave 0; 250 buy the energy but leave 50, too few to start; closing the
    /// dialog costs nothing.
    /// </summary>
    [Theory]
    [InlineData(400, "btn_close", 400, false)]
    [InlineData(300, "btn_buy", 0, true)]
    [InlineData(250, "btn_buy", 50, false)]
    public void ARetryIsChargedOnlyWhenItStarts(int coins, string answer, int left, bool starts)
    {
        OpenCalendar(new DateTime(2027, 3, 10, 12, 0, 0), () =>
        {
            (Player.CoinNumber, Player.Power) = (coins, 0);
            // Day 10 is the scenario's own date, so the selected morning already has a star and
            // offers a retry instead of a first play.
            GiveStars(day: 10, 1);
        });

        Game.Click($"{Morning}/btn_retry");
        Game.Click($"PowerTipsWindow/{answer}");
        Game.Wait(3);

        Assert.Equal((left, starts), (Player.CoinNumber, Manager.isInGameScene));
    }

    [Fact]
    public void TheLastBoxOfTheMonthGrantsItsTheme()
    {
        // Seventeen days of 3 stars make 51, enough for the fourth box. Its claim is saved as 3
        // because boxes are counted from zero, as the first box's 0 shows.
        OpenCalendar(new DateTime(2027, 3, 20, 12, 0, 0), () => Array.ForEach([.. Enumerable.Range(1, 17)], day => GiveStars(day, 3)));

        Game.Click("DailyChallengeWindow/img_box4");
        Game.Until("RewordBoxWindow/txt_tips");
        DoubleClick("RewordBoxWindow/img_mask");
        Game.Until(() => Top is DailyChallengeWindow && UIEvents.IsEnabled);

        Assert.False(Game.Shows("DailyChallengeWindow/img_box4"));
        Assert.Equal(("1,2", "3"), (Player.Theme, Player.DailyChallengeRewordId));
    }

    [Fact]
    public void DinnerOpensAtSixWhileTheCalendarIsWatched()
    {
        OpenCalendar(new DateTime(2027, 5, 31, 17, 59, 40));
        Assert.StartsWith("00:", Game.Text($"{Dinner}/btn_readlyPlay/Text"));
        // May 2027 begins on a Saturday, so its 31 days reach into a sixth week, and six rows of
        // seven make 42 cells.
        Assert.Equal(42, Game.Find("Dailys").Children.Count(cell => cell.IsActive));

        Game.Until($"{Dinner}/btn_play");

        Assert.Equal(18, Time.Now.Hour);
    }

    [Fact]
    public void ACalendarLeftOpenOverTheMonthsEndTurnsToTheNewMonth()
    {
        OpenCalendar(new DateTime(2027, 5, 31, 23, 59, 50), () => Array.ForEach([27, 28, 29, 30], day => GiveStars(day, 3)));
        Assert.Equal(("MAY 31", "12", 42), (Game.Text("txt_daily"), Game.Text("txt_totleStar"), ActiveCells()));

        // The calendar must turn by itself, as nothing is clicked before the date changes. June
        // begins on a Tuesday and fits five rows, hence 35 cells.
        Game.Until(() => Game.Text("DailyChallengeWindow/txt_daily") == "JUN 1");
        // With the stars back at 0, a tap on the first box brings up its tip and claims nothing.
        Game.Click("DailyChallengeWindow/img_box1");

        Assert.Equal(("0", 35, ""), (Game.Text("txt_totleStar"), ActiveCells(), Player.DailyChallengeRewordId));
        Assert.True(Game.Shows($"{Morning}/btn_play"));
        Assert.True(Game.Shows($"{Dinner}/btn_readlyPlay"));
        Assert.True(Game.Shows("DailyChallengeWindow/trans_boxTip"));

        int ActiveCells() => Game.Find("Dailys").Children.Count(cell => cell.IsActive);
    }

    [Fact]
    public void AChallengeFinishedInTheNextMonthStarsNothingThere()
    {
        OpenCalendar(new DateTime(2027, 3, 31, 23, 50, 0));
        Game.Click($"{Morning}/btn_play");
        AwaitLevel();
        // An hour is added while the March 31 challenge is still being played, so it is solved in
        // April and its stars must not land on the new month.
        Game.Clock(3600);
        SolveChallenge(3311);
        Game.Click("DailyCLGSettlementWindow/btn_Continue");
        Game.Until($"{Morning}/btn_play");
        Game.Wait(2);

        Assert.Equal(("APR 1", "0"), (Game.Text("txt_daily"), Game.Text("txt_totleStar")));
    }

    /// <summary>
    /// Call this from a prepare callback: the game is running on the scenario's date by then, so
    /// the current month is the one the calendar will show.
    /// </summary>
    private static void GiveStars(int day, int stars)
    {
        Player.InitDailyChallenge();
        Player.ChangeDailyChallengeStar(day, isMorning: true, stars, Time.Now.Month);
    }

    private void OpenCalendar(DateTime now, Action? prepare = null)
    {
        // The date has to be set before ArriveAt, because settings take effect at the next start.
        Settings = Settings with { Now = now };
        ArriveAt(40, prepare);
        Game.Click("MainWindow/btn_dailyCLG");
        Game.Until("DailyChallengeWindow/btn_close");
    }

    /// <summary>
    /// The level must already be open. The id has to match the challenge on the board, as 3091 does
    /// for the morning of March 9 and 3311 for that of March 31.
    /// </summary>
    private void SolveChallenge(int id)
    {
        Solve(Dailychallenge_levelCSVData.Get.getInfoByID(id)!.answers);
        Game.Until(() => Top is DailyCLGSettlementWindow);
    }
}

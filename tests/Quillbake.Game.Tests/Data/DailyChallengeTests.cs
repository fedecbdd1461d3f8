/*
 * The monthly star record is followed through restarts, month ends, leap years and clock changes.
 * Results go in through ChangeDailyChallengeStar and are checked in the saved text as well as in
 * the player's values. Restart keeps the save but rebuilds everything in memory, so whatever is
 * read after it must have been stored. Level records are a second store, shared by all days and
 * open only to the current day's challenge.
 */
namespace Quillbake.Game.Tests.Data;

public sealed class DailyChallengeTests : DataTest
{
    /// <summary>
    /// The base constructor has already started the engine. Level 31 has the challenge unlocked,
    /// while level 30, used in the first test, does not.
    /// </summary>
    public DailyChallengeTests() => Player.Level = 31;

    [Fact]
    public void NothingIsSavedBeforeTheChallengeIsUnlocked()
    {
        Player.Level = 30;
        Player.InitPlayerData();
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("day_clg"));
    }

    [Fact]
    public void StarsAndDishesSurviveARestartAndFewerStarsReplaceMore()
    {
        Player.InitPlayerData();
        Player.ChangeDailyChallengeStar(1, isMorning: true, star: 3, month: 3);
        Player.ChangeDailyChallengeStar(1, isMorning: false, star: 3, month: 3);
        Player.ChangeDailyChallengeStar(1, isMorning: false, star: 1, month: 3);
        // This is the 3 that the last result replaced, so the day now holds 3 and 1 stars.
        Assert.Equal(3, Player.lastOldDailyStar);
        var saved = Store.GetString("day_clg_recode");
        // March needs 31 entries: day 1 and 30 untouched ones. The backreference demands that the
        // two dishes of an untouched day differ.
        Assert.Matches(@"^1,3,1,[1-5],[1-5]\|(\d+,0,0,([1-5]),(?!\2)[1-5]\|){30}$", saved);

        Restart();
        Assert.Equal(saved, Player.DailyChallengeData);
        // 3 + 1 stars make 4, which passes the first threshold of 3 but not the second of 5.
        Assert.Equal((4, 1), (Player.dailyChallengeTotleStar, Player.DailyChallengeMaxRewordLev()));
        Assert.True(Player.IsDailyChallengeHavReword());
        Player.DailyChallengeRewordId = "0";
        Assert.False(Player.IsDailyChallengeHavReword());
    }

    /// <summary>
    /// On 1 April, day 1 exists in the new month and could be credited by mistake, while day 31 has
    /// no entry at all.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(31)]
    public void AResultThatOutlivesItsMonthIsNotRecorded(int day)
    {
        Restart(new DateTime(2027, 3, 31, 20, 0, 0));
        Player.ChangeDailyChallengeStar(2, isMorning: true, star: 3, month: 3);
        Player.DailyChallengeRewordId = "0";

        RunThroughMidnight();

        Assert.False(Player.ChangeDailyChallengeStar(day, isMorning: false, star: 2, month: 3));
        // The refused result's own 2 stars are reported as the old count, so no gain appears.
        Assert.Equal(2, Player.lastOldDailyStar);
        Assert.Matches(@"^(\d+,0,0,\d,\d\|){30}$", Player.DailyChallengeData);
        Assert.Equal((4, 0, ""), (Player.DailyChallengeMonth, Player.dailyChallengeTotleStar, Player.DailyChallengeRewordId));
    }

    [Fact]
    public void DecemberStandsOutsideTheSequenceOfRewardSets()
    {
        string SetOn(string date)
        {
            Restart(DateTime.Parse(date));
            return Player.dailyCLGRewordType.ToString();
        }

        string[] dates = ["2027-11-01", "2027-11-30", "2027-12-01", "2027-12-15", "2028-01-01", "2028-02-29", "2028-03-01"];
        // The table knows only the sets first and second. January continues with second as if
        // December had not taken a turn, and later months fall back to common.
        Assert.Equal(["first", "first", "dec", "dec", "second", "common", "common"], dates.Select(SetOn));
    }

    [Fact]
    public void FebruaryOfALaterLeapYearKeepsItsStarsAndGainsADay()
    {
        Restart(new DateTime(2027, 2, 10));
        Player.ChangeDailyChallengeStar(28, isMorning: true, star: 2, month: 2);

        Restart(new DateTime(2028, 2, 29));

        // The month number is 2 in both years, so the record is kept and only extended from 28 to
        // 29 days.
        Assert.Equal((29, 2), (Player.dailyChanengeData.Count, Player.dailyChallengeTotleStar));
    }

    [Fact]
    public void OnlyTodaysChallengeWritesTheSharedLevelRecords()
    {
        var level = sLevelInfo.Creat(eLevelType.DailyChallenge, 3101, eTimeType.Morning);
        Player.SetLevelRecord("101,102", level);
        Player.AddLevelRecordExWord("TEA", level);
        Player.AddLevelRecordExWord("EAT", level);
        Player.SetDailyCLGClockPosition(7, level);
        Player.SetLevelRecordCoin("101", level);
        Assert.Equal("TEA,EAT", Store.GetString("level_record_exwordDailyChallengeMorning"));
        Assert.Equal(7, Player.GetDailyCLGClockPosition(level));
        Assert.False(Store.Has("level_record_coinDailyChallengeMorning"));

        // From here on the level belongs to yesterday. Writing 5 has no effect and the clock
        // position reads 0, but the record already stored can still be read.
        Host.MoveClock(TimeSpan.FromDays(1));
        Player.SetLevelRecord("5", level);
        Assert.Equal([101, 102], Player.GetLevelRecord(level));
        Assert.Equal(0, Player.GetDailyCLGClockPosition(level));

        Player.ClearAllDailyChallengeLevelRecordData();
        Assert.Null(Player.GetLevelRecord(level));
        Assert.Null(Player.GetLevelRecordExwords(level));
    }
}

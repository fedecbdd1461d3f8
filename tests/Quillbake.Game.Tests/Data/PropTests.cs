/*
 * Coins, gems, energy, plane time, cash and themes are changed through the player and checked
 * again after restarts and clock changes. Two kinds of time matter: the calendar clock, moved by
 * MoveClock or Restart, decides what happened while the game was closed, and Play advances the
 * real time on which energy recovers during a run. Plane time follows the calendar clock even
 * while running, so the once-a-second refresh is needed to notice a jump.
 */
namespace Quillbake.Game.Tests.Data;

public sealed class PropTests : DataTest
{
    [Fact]
    public void StartingAmountsAreGivenOnceAndOverspendingStopsAtZero()
    {
        var changes = Listen(SharedEventMsg.ON_PROP_CHANGED);
        Assert.Equal((400, 200, 30), (Player.CoinNumber, Player.GemsNumber, Player.Power));

        Player.UseProp(ePropType.Coin, 500);
        Player.AddProp(ePropType.Gems, 5);
        Player.UseProp(ePropType.Gems, 1);
        Player.AddProp(ePropType.Power, -1);
        // Four changes lead to a single posting, for gems.
        Assert.Equal([ePropType.Gems], changes);

        Restart();
        // The amounts are 400 - 500 stopped at 0, 200 + 5 - 1 and 30 - 1. An empty purse is not
        // filled again at the next start.
        Assert.Equal((0, 204, 29), (Player.CoinNumber, Player.GemsNumber, Player.Power));
    }

    /// <summary>
    /// A third field is ignored. The same prop twice, a missing amount, a trailing separator or an
    /// empty text refuses the whole list, so the 50 coins before the bad entry are not granted
    /// either.
    /// </summary>
    [Theory]
    [InlineData("0,50|6,2,9", 450, 202)]
    [InlineData("0,50|0,20", 400, 200)]
    [InlineData("0,50|6", 400, 200)]
    [InlineData("0,50|", 400, 200)]
    [InlineData("", 400, 200)]
    public void ARewardListIsGrantedWholeOrNotAtAll(string rewards, int coins, int gems)
    {
        var granted = Player.AddProp(rewards);

        Assert.Equal((coins, gems), (Player.CoinNumber, Player.GemsNumber));
        Assert.Equal(coins == 400, granted is null);
    }

    [Fact]
    public void PlaneTimeIsGrantedInMinutesAndRunsDownWhileTheGameIsClosed()
    {
        Player.AddProp(ePropType.AircraftTime, 30);
        // Thirty minutes are 1800 seconds, and the 100 spent closed leave 1700. Using one unit
        // then takes a whole minute, down to 1640.
        Restart(Host.Now.AddSeconds(100));
        Assert.True(Player.IsArecraftUnlock);
        Assert.Equal(1700, Player.GetPropOwnCount(ePropType.AircraftTime));

        Player.UseProp(ePropType.AircraftTime, 1);
        Assert.Equal(1640, Player.aircraftFreeTimes);
        Host.MoveClock(TimeSpan.FromHours(1));
        Assert.Equal(0, Player.aircraftFreeTimes);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(48)]
    [InlineData(71 * 24)]
    public void AClockSetBackNeitherLengthensThePlaneTimeNorGivesBackWhatWasUsed(int hoursBack)
    {
        Player.AddProp(ePropType.AircraftTime, 10);
        Host.MoveClock(TimeSpan.FromSeconds(100));
        Player.OnEverySecondRefresh();

        Host.MoveClock(TimeSpan.FromHours(-hoursBack));
        // Before the refresh has seen the jump the exact value is left open, but it may not exceed
        // the 600 seconds granted.
        Assert.InRange(Player.aircraftFreeTimes, 0, 600);
        Player.OnEverySecondRefresh();
        Host.MoveClock(TimeSpan.FromSeconds(200));
        // 500 seconds were left when the clock went back, and 200 have passed since.
        Assert.Equal(300, Player.aircraftFreeTimes);

        Restart(Host.Now.AddSeconds(100));
        Assert.Equal(200, Player.aircraftFreeTimes);

        // Time that has run out does not come back with the clock.
        Host.MoveClock(TimeSpan.FromHours(hoursBack));
        // At least an hour forward uses up the remaining 200 seconds, and this refresh records
        // that before the clock returns.
        Player.OnEverySecondRefresh();
        Host.MoveClock(TimeSpan.FromHours(-hoursBack));
        Player.OnEverySecondRefresh();
        Assert.Equal(0, Player.aircraftFreeTimes);

        // Nor does time won just before it goes back get lost.
        Player.AddProp(ePropType.AircraftTime, 5);
        Host.MoveClock(TimeSpan.FromHours(-hoursBack));
        Player.OnEverySecondRefresh();
        Assert.Equal(300, Player.aircraftFreeTimes);
    }

    [Fact]
    public void CashRoundsUpWithoutInventingCents()
    {
        Player.RedPacketNumberData = 1.234f;
        Assert.Equal(124, Store.GetInt("RedPacketNumberData"));

        // Cents held as floats can land slightly above the exact sum, where plain rounding up
        // would add a cent. The loop tries 12,000 balances with additions from 1 to 499 cents.
        for (var cents = 0; cents < 12_000; cents++)
        {
            var added = 1 + cents % 499;
            Store.SetInt("RedPacketNumberData", cents);
            Player.RedPacketNumberData += added / 100f;
            Assert.Equal(cents + added, Store.GetInt("RedPacketNumberData"));
        }
    }

    [Fact]
    public void AThemeIsOwnedOnceAndNeverThroughARewardList()
    {
        // The list entry grants no theme, and theme 1 is owned from the start, so neither raises
        // the tip.
        Player.AddProp("100,3");
        Player.AddTheme(1);
        Assert.False(Player.IsShowNewThemeTip);

        foreach (var id in new[] { 12, 2, 12 })
        {
            Player.AddTheme(id);
        }

        // Ids are kept in the order won. Theme 2 must be added although the text 1,12 already
        // contains that digit, so ids have to be compared whole.
        Assert.Equal("1,12,2", Store.GetString("Theme"));
        Assert.True(Player.IsShowNewThemeTip);
    }

    /// <summary>
    /// One energy returns every 600 seconds up to a cap of 10. From 5, 25 minutes give 2 and carry
    /// 300 seconds. From 3, 85 minutes would give 11 but stop at 10 with nothing carried, and 12 is
    /// left as it is.
    /// </summary>
    [Theory]
    [InlineData(3, 85, 10, 0)]
    [InlineData(5, 25, 7, 300)]
    [InlineData(5, 7, 5, 420)]
    [InlineData(5, -90, 5, 0)]
    [InlineData(12, 85, 12, 0)]
    public void EnergyCatchesUpWithTheTimeAway(int before, int minutesAway, int after, int secondsCarried)
    {
        Player.InitPower();
        Player.Power = before;

        Restart(Host.Now.AddMinutes(minutesAway));

        Assert.Equal(after, Player.Power);
        Assert.Equal(secondsCarried, Time.Real - Player.m_lastRecoverTime);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(48)]
    [InlineData(71 * 24)]
    public void AfterAClockSetBackEnergyCountsTheTimeAwayFromTheNextStart(int hoursBack)
    {
        Player.InitPower();
        Player.Power = 5;
        Restart(Host.Now.AddHours(-hoursBack));
        // Time away that comes out negative gives no energy and starts a new period.
        Assert.Equal((5, 0f), (Player.Power, (float)Time.Real - Player.m_lastRecoverTime));

        Restart(Host.Now.AddMinutes(25));
        Assert.Equal((7, 300f), (Player.Power, (float)Time.Real - Player.m_lastRecoverTime));

        // Set back while the game runs, it keeps the part of a period already played.
        Host.Play(100);
        Player.CheckPowerRecover();
        Host.MoveClock(TimeSpan.FromHours(-hoursBack));
        Host.Play(1);
        Player.CheckPowerRecover();
        Restart(Host.Now.AddMinutes(5));
        // 300 seconds carried, 100 + 1 played and 300 away make 701, which is one energy and 101
        // seconds over. The jump back itself adds and removes nothing.
        Assert.Equal((8, 101f), (Player.Power, (float)Time.Real - Player.m_lastRecoverTime));

        Restart(Host.Now.AddHours(hoursBack));
        Assert.Equal(10, Player.Power);
    }

    [Fact]
    public void EnergyTicksOnRealTimeFromTheMomentItDropsBelowTheCap()
    {
        var changes = Listen(SharedEventMsg.ON_PROP_CHANGED);
        Player.Power = 10;
        Host.Play(100);
        Player.CheckPowerRecover();
        // The energy was at the cap until now, so the period starts here, at second 100, and the
        // earlier play does not count.
        Player.Power = 8;

        // Five hours on the calendar clock must not count during a run; only the 599 seconds
        // played do.
        Host.MoveClock(TimeSpan.FromHours(5));
        Host.Play(599);
        Assert.False(Player.CheckPowerRecover());

        Host.Play(11);
        Assert.True(Player.CheckPowerRecover());
        // The period ended at second 700, not at the check at 710, so the 10 extra seconds count
        // towards the next one.
        Assert.Equal((9, 700f), (Player.Power, Player.m_lastRecoverTime));
        Assert.Equal([ePropType.Power], changes);
    }
}

using Quillbake.Game.Tests.Scenarios.Windows;
using Quillbake.Playtest.Stress;

namespace Quillbake.Game.Tests.Playtest;

public sealed class SaveAuditTests : HomeScenario
{
    private const string NotGiven = "A reward is marked as taken, but not given.";

    /// <summary>
    /// The sixth day of the second week gives 15 minutes of free plane time. Added to a time that ran out long ago, they save fewer
    /// seconds than the old record held, yet all of them are given. A sign-in that only records the running time again gives nothing.
    /// </summary>
    [Theory]
    [InlineData("plane minutes after the free time ran out", true)]
    [InlineData("the running plane time recorded again", false)]
    public void ASignInIsJudgedByThePlaneTimeLeftAtItsCommit(string signIn, bool isRunOut)
    {
        const int RecordedSeconds = 1800;
        EnterHome(16);
        Save.SetInt(PlayerData.AIRCRAFT_FREE_TIMES, RecordedSeconds);
        Player.LastRecordAircraftTime = (isRunOut ? Time.Now.AddDays(-3) : Time.Now.AddSeconds(-100)).Ticks;
        (Player.LastSignTime, Player.LastSignRewordId, Player.LastSignDay, Player.ContinueSignDays) = (Time.Now.AddDays(-1).Ticks, 2, 5, 12);
        Game.Wait(0.1);

        var audit = new SaveAudit(Save);
        if (isRunOut)
        {
            Manager.CheckSign();
            Game.Until("DailyRewordWindow/btn_sure");
            Assert.Equal((2, 6, 900), (Player.LastSignRewordId, Player.LastSignDay, Player.aircraftFreeTimes));
        }
        else
        {
            Player.LastSignTime = Time.Now.Ticks;
            Player.SetPropOwnCount(ePropType.AircraftTime, Player.aircraftFreeTimes);
            Game.Wait(0.1);
        }

        Assert.True((isRunOut ? null : NotGiven) == audit.Fault?.Split(" The commit:")[0], $"{signIn}: {audit.Fault}");
    }
}

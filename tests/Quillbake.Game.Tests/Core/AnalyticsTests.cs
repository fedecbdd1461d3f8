/*
 * Analytics events are followed from the senders to a recording backend, and the login day count
 * is checked against a moved clock. The constructor installs the backend before Init, because Init
 * hands it the callback kept in Report. Nothing is delivered until a test invokes that callback,
 * so each test decides when the backend becomes ready and whether it succeeds.
 */
using Quillbake.Game.Tests.Data;
using Quillbake.Platform.Services.Analytics;

namespace Quillbake.Game.Tests.Core;

public sealed class AnalyticsTests : DataTest
{
    private readonly Backend backend = new();

    public AnalyticsTests()
    {
        Device.AnalyticsBackend = backend;
        AnalyticsEvents.Initacne.Init();
    }

    [Theory]
    [InlineData(true, 101)]
    [InlineData(false, 0)]
    public void EarlyEventsWaitInABoundedQueueForTheBackend(bool isReady, int delivered)
    {
        for (var number = 0; number < 150; number++)
        {
            // Of the 150 events only numbers 0 to 100 arrive, so a full queue keeps the oldest and
            // drops the later ones.
            AnalyticsEvents.Send(eAnyEventName.act_coins, eAnyEventKey.lv_id, number);
        }

        backend.Report!(isReady, "status");
        // The callback itself delivers nothing; the queue is emptied in the frames that follow.
        Assert.Empty(backend.Events);
        Host.PlayFrames(2);

        Assert.Equal(Enumerable.Range(0, delivered).Select(number => $"act_coins lv_id {number}"), backend.Events);
        Assert.Equal(isReady ? 0 : 1, Errors.Count);
    }

    [Fact]
    public void CompositeSendersReportOnlyWhatHasAKey()
    {
        backend.Report!(true, "");
        Fill(ItemCSVData.Get, "1,,2,,120");

        // The empty entry and the 1,1 entry produce no event. Below, the two tip calls yield one
        // cost event between them, and the three dialog ids one guide event.
        AnalyticsEvents.SendAddCoin("0,100||6,5|1,1", eAnyEventKey.reward_level);
        AnalyticsEvents.SendGetProp("4,3|0,3", "reward_cake_");
        AnalyticsEvents.SendUsePropCostCoin(ePropType.AppointTip);
        AnalyticsEvents.SendUsePropCostCoin(ePropType.AllTip);
        AnalyticsEvents.SendBuildingLevelUpCostCoin(eBuildingType.Cofe, 7);
        Array.ForEach([0, 12, 13], AnalyticsEvents.SendGuideExecuteOnDialogClick);

        Assert.Equal(
            ["act_coins reward_level 100", "act_gems reward_level 5", "act_items reward_cake_plane 3", "act_coins cost_shoutao 120", "act_gems Max 7", "act_guideB_step29 NUll NULL"],
            backend.Events);
    }

    [Fact]
    public void DaysAreCalendarDaysAcrossAYearEndAndNoneComesBeforeTheFirst()
    {
        SetClock(new DateTime(2027, 12, 31, 23, 50, 0));
        // Reading IsFirstLoginToday uses it up, so the second read in the same tuple is already
        // false.
        Assert.Equal((1, true, false), (AnalyticsData.LoginDays, AnalyticsData.IsFirstLoginToday, AnalyticsData.IsFirstLoginToday));

        // Only 24 hours and 20 minutes have passed, but the dates are two apart, which makes this
        // day 3.
        Restart(new DateTime(2028, 1, 2, 0, 10, 0));
        Assert.Equal((3, true), (AnalyticsData.LoginDays, AnalyticsData.IsFirstLoginToday));

        Restart(new DateTime(2027, 12, 20, 9, 0, 0));
        Assert.Equal(1, AnalyticsData.LoginDays);
    }

    private sealed class Backend : IAnalyticsBackend
    {
        public List<string> Events { get; } = [];

        public Action<bool, string>? Report { get; private set; }

        public void CheckDependencies(Action<bool, string> done) => Report = done;

        public void LogEvent(string name, string key, string value) => Events.Add($"{name} {key} {value}");
    }
}

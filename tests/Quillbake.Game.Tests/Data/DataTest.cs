/*
 * Tests that need a running engine inherit their host, log capture and filled tables from here.
 * The constructor subscribes to the log and then starts a host on a temporary folder; Restart
 * starts another on the same folder, so saved data carries over while memory does not. Errors go
 * on accumulating across restarts. The constructor does not call InitPlayerData, so a test that
 * needs it before a restart calls it itself.
 */
using System.Text;

namespace Quillbake.Game.Tests.Data;

/// <summary>A bare engine with a few small tables, on noon of 10 March 2027.</summary>
public abstract class DataTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillbake-").FullName;
    private readonly List<LogEntry> log = [];

    protected DataTest()
    {
        // Subscribing before the start also catches what is logged while the engine and the tables
        // load.
        Log.Received += log.Add;
        Host = Start(new DateTime(2027, 3, 10, 12, 0, 0));
    }

    protected static PlayerData Player => PlayerData.Get;

    protected static SettingsStore Store => SettingsStore.Current;

    protected HeadlessHost Host { get; private set; }

    protected List<string> Errors => [.. log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text)];

    public void Dispose()
    {
        // The event is static, so a handler left behind would keep this test alive and collect the
        // entries of later ones.
        Log.Received -= log.Add;
        // The host works in the folder and has to be closed before the folder is deleted.
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Three heading lines are supplied here, so callers pass only records.
    /// </summary>
    protected static void Fill(ICsvTable table, params string[] rows) =>
        table.loadData(table.Name, Encoding.UTF8.GetBytes($"names\ntypes\nmeaning\n{string.Join('\n', rows)}\n"));

    /// <summary>Collects the payload of each posting of a message.</summary>
    protected static List<object?> Listen(string message)
    {
        List<object?> payloads = [];
        EventManager.Get.RegisterEventMsg(message, (_, data) => payloads.Add(data));
        return payloads;
    }

    /// <summary>Closes the game and starts it again, on the same save, at the given time.</summary>
    protected void Restart(DateTime? at = null)
    {
        // The time is read from the old host, which is gone after the next line.
        var now = at ?? Host.Now;
        Host.Dispose();
        Host = Start(now);
        Player.InitPlayerData();
    }

    protected void SetClock(DateTime now) => Host.MoveClock(now - Host.Now);

    /// <summary>Runs the once-a-second work from just before the coming midnight until just after it.</summary>
    protected void RunThroughMidnight()
    {
        // The loop checks at 23:59:58, 23:59:59, 00:00:00 and 00:00:01, initialising the player
        // again whenever a new day is reported.
        SetClock(Host.Now.Date.AddDays(1).AddSeconds(-2));
        for (var second = 0; second < 4; second++)
        {
            if (Player.CheckInNewDay())
            {
                Player.InitPlayerData();
            }

            Host.MoveClock(TimeSpan.FromSeconds(1));
        }
    }

    private HeadlessHost Start(DateTime now)
    {
        var host = new HeadlessHost(folder, now: now);
        Fill(QuestCSVData.Get, "1,,1,,3,,", "2,,2,,3,,", "3,,3,,3,,", "4,,9,,1,,");
        Fill(AchievementCSVData.Get, "1,,3,1,,2,,", "2,,3,2,,3,,", "3,,10,1,,5,,");
        Fill(Restaurant_menuCSVData.Get, "1,,1,,,10,,,,", "2,,1,,,25,,,,");
        Fill(Restaurant_menu_totalrevenueCSVData.Get, "1,1,,45,,");
        Fill(Make_cakeCSVData.Get, "1,1,,1,2,,,plate_5,,100,2,", "2,1,,2,0,,,,,20,0,", "3,1,,3,0,,,,,30,0,", "4,1,,4,0,,,,,50,0,");
        // The set named first has thresholds of 3 and 5 stars, on which the daily challenge tests
        // rely.
        Fill(Dailychallenge_rewardsCSVData.Get, "1,first,3,,0,,", "2,first,5,,0,,", "3,second,1,,0,,");
        return host;
    }
}

namespace Quillbake.Game.Core.Analytics;

/// <summary>The saved counters and once-only flags behind the analytics events.</summary>
public static class AnalyticsData
{
    public const string LAST_LOGIN_TIME = "analytics_last_login_time";
    public const string FIRST_PLAY_TIME = "analytics_first_play_time";
    public const string LEVEL_EXWORD_COUNT = "analytics_level_exword_count";
    public const string LAST_LEVEL_CONNECT_WORD = "analytics_LAST_LEVEL_CONNECT_WORD";
    public const string TOTLE_LOGIN_DAYS = "analytics_totle_login_days";

    /// <summary>The calendar day of play, counting from 1 on the day this was first read; never less than 1.</summary>
    public static int LoginDays
    {
        get
        {
            if (DateAt(FIRST_PLAY_TIME) is { } firstDay)
            {
                // A clock set back before the first day still plays the first day, not day 0 or less.
                return Math.Max(1, (Time.Now.Date - firstDay).Days + 1);
            }

            StampNow(FIRST_PLAY_TIME);
            return 1;
        }
    }

    /// <summary>True for the first read of each calendar day only.</summary>
    public static bool IsFirstLoginToday
    {
        get
        {
            if (!TodayIsNewDay())
            {
                return false;
            }

            StampNow(LAST_LOGIN_TIME);
            return true;
        }
    }

    /// <summary>Extra words found in the current normal level.</summary>
    public static int LevelExwordCount
    {
        get => Saved.Counter(LEVEL_EXWORD_COUNT);
        set => Saved.Set(LEVEL_EXWORD_COUNT, value);
    }

    /// <summary>The first word connected in the current normal level.</summary>
    public static string LastLevelConnectWord
    {
        get => Saved.Text(LAST_LEVEL_CONNECT_WORD);
        set => Saved.Set(LAST_LEVEL_CONNECT_WORD, value);
    }

    /// <summary>On how many days the main scene has started.</summary>
    public static int TotleLoginDays
    {
        get => Saved.Counter(TOTLE_LOGIN_DAYS);
        set => Saved.Set(TOTLE_LOGIN_DAYS, value);
    }

    public static bool TodayIsNewDay() => DateAt(LAST_LOGIN_TIME) != Time.Now.Date;

    public static bool IsDone(string key) => Saved.Flag(key);

    public static void SetDone(string key) => Saved.Set(key, true);

    public static bool IsDoneName(eAnyEventName name) => IsDone(name.ToString());

    public static void SetDoneName(eAnyEventName name) => SetDone(name.ToString());

    public static bool IsDoneKey(eAnyEventKey key) => IsDone(key.ToString());

    public static void SetDoneKey(eAnyEventKey key) => SetDone(key.ToString());

    private static DateTime? DateAt(string key) => Saved.Ticks(key) is > 0 and var ticks ? new DateTime(ticks).Date : null;

    private static void StampNow(string key) => Saved.SetTicks(key, Time.Now.Ticks);
}

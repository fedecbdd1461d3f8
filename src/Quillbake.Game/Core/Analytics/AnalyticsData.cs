namespace Quillbake.Game.Core.Analytics;

/// <summary>The saved counters and once-only flags behind the analytics events.</summary>
public static class AnalyticsData
{
    public const string LAST_LOGIN_TIME = "analytics_last_login_time";
    public const string FIRST_PLAY_TIME = "analytics_first_play_time";
    public const string LEVEL_EXWORD_COUNT = "analytics_level_exword_count";
    public const string LAST_LEVEL_CONNECT_WORD = "analytics_LAST_LEVEL_CONNECT_WORD";
    public const string TOTLE_LOGIN_DAYS = "analytics_totle_login_days";

    /// <summary>The calendar day of play, counting from 1 on the day this was first read.</summary>
    public static int LoginDays
    {
        get
        {
            if (DateAt(FIRST_PLAY_TIME) is { } firstDay)
            {
                return (Time.Now.Date - firstDay).Days + 1;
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
        get => SettingsStore.Current.GetInt(LEVEL_EXWORD_COUNT);
        set => SettingsStore.Current.SetInt(LEVEL_EXWORD_COUNT, value);
    }

    /// <summary>The first word connected in the current normal level.</summary>
    public static string LastLevelConnectWord
    {
        get => SettingsStore.Current.GetString(LAST_LEVEL_CONNECT_WORD);
        set => SettingsStore.Current.SetString(LAST_LEVEL_CONNECT_WORD, value);
    }

    /// <summary>On how many days the main scene has started.</summary>
    public static int TotleLoginDays
    {
        get => SettingsStore.Current.GetInt(TOTLE_LOGIN_DAYS);
        set => SettingsStore.Current.SetInt(TOTLE_LOGIN_DAYS, value);
    }

    public static bool TodayIsNewDay() => DateAt(LAST_LOGIN_TIME) != Time.Now.Date;

    public static bool IsDone(string key) => SettingsStore.Current.GetInt(key) == 1;

    public static void SetDone(string key) => SettingsStore.Current.SetInt(key, 1);

    public static bool IsDoneName(eAnyEventName name) => IsDone(name.ToString());

    public static void SetDoneName(eAnyEventName name) => SetDone(name.ToString());

    public static bool IsDoneKey(eAnyEventKey key) => IsDone(key.ToString());

    public static void SetDoneKey(eAnyEventKey key) => SetDone(key.ToString());

    private static DateTime? DateAt(string key) =>
        long.TryParse(SettingsStore.Current.GetString(key), out var ticks) ? new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks)).Date : null;

    private static void StampNow(string key) => SettingsStore.Current.SetString(key, Time.Now.Ticks.ToString());
}

namespace Quillbake.Game.Data.Player;

/// <summary>
/// Everything that is saved about the player. A property reads or writes its key at the moment it is used, so there is
/// no separate saving step. The lists and maps are working copies of saved records: they are empty until
/// <see cref="InitPlayerData"/>, and are refilled in place, so whoever holds one always sees the current state.
/// </summary>
public sealed partial class PlayerData() : ModelBase(0)
{
    /// <summary>The suffix of keys that belong to one account. There is a single, unnamed account.</summary>
    public string guid = "";

    private long lastRecodeTimeTick;

    public static PlayerData Get => Engine.Current.Local<PlayerData>();

    /// <summary>Rebuilds every working copy from the save. The tables must be loaded.</summary>
    public void InitPlayerData()
    {
        Action[] steps =
        [
            RefreshEveryDailyTask, InitAchievementData, InitDailyChallenge, InitMakeCakeData,
            InitSeatCustomData, InitRestaurantSaleMenu, InitPower, InitLevelSpinInfo,
        ];
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (Exception failure)
            {
                // The game can be played without any one of these, but not from behind the loading screen.
                Log.Error($"{step.Method.Name} failed: {failure}");
            }
        }
    }

    public void OnEverySecondRefresh()
    {
        KeepPlaneTimeAcrossTheClock();
        if (!CheckInNewDay())
        {
            return;
        }

        InitPlayerData();
        if (MainSceneManager.Existing is { isInGameScene: false } scene)
        {
            scene.m_customController?.Refresh();
        }
    }

    /// <summary>True once when the game runs through midnight. One that was not running finds the new day at its next start.</summary>
    public bool CheckInNewDay()
    {
        var now = Time.Now;
        if (now is not ({ Hour: 23, Minute: 59 } or { Hour: 0, Minute: 0 }))
        {
            return false;
        }

        var previous = lastRecodeTimeTick == 0 ? now : new DateTime(lastRecodeTimeTick);
        lastRecodeTimeTick = now.Ticks;
        return previous.Day != now.Day;
    }

    /// <summary>The whole seconds since an instant; negative when the clock has been set back before it.</summary>
    public int GetPassTimeSeconds(long startTicks) => (int)SecondsSince(startTicks);

    /// <summary>The whole seconds left of a time limit; negative once it is over.</summary>
    public int GetLeftTime(long startTicks, int limitTimeSeconds) => (int)(limitTimeSeconds - SecondsSince(startTicks));

    public bool CheckCicleTimeDone(long startTicks, int cicleTimeSeconds) => SecondsSince(startTicks) >= cicleTimeSeconds;

    private static double SecondsSince(long ticks) => TimeSpan.FromTicks(Time.Now.Ticks - ticks).TotalSeconds;

    private static void ReportDayCoins(eAnyEventKey source, int coins) =>
        AnalyticsEvents.Send(eAnyEventName.act_coins, source, $"day_{AnalyticsData.LoginDays}_{coins}");
}

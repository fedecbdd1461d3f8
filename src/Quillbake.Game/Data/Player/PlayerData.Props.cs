namespace Quillbake.Game.Data.Player;

// Currencies, props, reward lists and themes.
public sealed partial class PlayerData
{
    private const int CentsPerUnit = 100;
    private const int SecondsPerMinute = 60;
    private const string FirstTheme = "1";

    // Counters read their amounts all the time, so the keys are made once.
    private static readonly Dictionary<ePropType, string> PropKeys =
        Enum.GetValues<ePropType>().ToDictionary(type => type, type => PROP_OWN + type);

    private readonly Dictionary<ePropType, int> m_lastPropNum = [];

    /// <summary>The clock and the free plane time at the last tick, which the time starts again from when the clock goes back.</summary>
    private (long Ticks, int Seconds)? planeAtLastTick;

    public int CoinNumber
    {
        get => GetPropOwnCount(ePropType.Coin);
        set
        {
            SetPropOwnCount(ePropType.Coin, value);
            EventManager.Get.PostNotification(SharedEventMsg.ON_GOLD_CHANGED);
        }
    }

    public int GemsNumber
    {
        get => GetPropOwnCount(ePropType.Gems);
        set
        {
            SetPropOwnCount(ePropType.Gems, value);
            PostPropChanged(ePropType.Gems);
        }
    }

    public int SafeBoxCoin
    {
        get => Saved.Counter(SafeBoxKey);
        set => Saved.Set(SafeBoxKey, value);
    }

    /// <summary>The cash balance. It is saved in cents, rounded up.</summary>
    public float RedPacketNumberData
    {
        get => (float)Saved.Counter(CashKey) / CentsPerUnit;

        // What lies below a hundredth of a cent is the float's own error, and must not be rounded up into a cent.
        set => Saved.Set(CashKey, int.CreateSaturating(Math.Ceiling(Math.Round((decimal)value * CentsPerUnit, 2))));
    }

    public bool IsArecraftUnlock
    {
        get => Saved.Flag(IS_ARECRAFT_UNLOCK);
        set => Saved.Set(IS_ARECRAFT_UNLOCK, value);
    }

    /// <summary>
    /// The seconds of free plane time left, never more than were recorded. They also run down while the game is closed.
    /// </summary>
    public int aircraftFreeTimes
    {
        get => ToAmount((long)Saved.Int(AIRCRAFT_FREE_TIMES) - AircraftPassTime);
        set => Saved.Set(AIRCRAFT_FREE_TIMES, value);
    }

    /// <summary>The whole seconds since the free plane time was recorded; 0 while the clock is set back before that.</summary>
    public int AircraftPassTime => LastRecordAircraftTime is not 0 and var since ? GetPassTimeSeconds(LocalClock.NotAfterNow(since)) : 0;

    public long LastRecordAircraftTime
    {
        get => Saved.Ticks(LAST_RECORD_AIRCRAFT_TIME);
        set => Saved.SetTicks(LAST_RECORD_AIRCRAFT_TIME, value);
    }

    /// <summary>The ids of the owned themes, joined by ",".</summary>
    public string Theme
    {
        get => Saved.IntListText(ThemesKey, FirstTheme);
        set => Saved.Set(ThemesKey, value);
    }

    public int ThemeUse
    {
        get => Saved.Counter(ThemeInUseKey, 1);
        set => Saved.Set(ThemeInUseKey, value);
    }

    public bool IsShowNewThemeTip
    {
        get => Saved.Flag(NewThemeKey);
        set => Saved.Set(NewThemeKey, value);
    }

    public int GetPropOwnCount(ePropType type) => type switch
    {
        ePropType.Coin => GetCurrency(type, SharedGlobalConstants.INIT_COIN_NUMBER),
        ePropType.Gems => GetCurrency(type, SharedGlobalConstants.INIT_GemsNumber),
        ePropType.AircraftTime => aircraftFreeTimes,
        ePropType.Power => Power,
        _ => Saved.Counter(PropKey(type)),
    };

    /// <summary>Stores an amount, never below 0, and posts nothing.</summary>
    public void SetPropOwnCount(ePropType type, int num)
    {
        num = Math.Max(0, num);
        DLog.Log($"道具 = {type} 数量={num}");
        if (type is ePropType.Aircraft or ePropType.AircraftTime)
        {
            IsArecraftUnlock = true;
        }

        switch (type)
        {
            case ePropType.Power:
                Power = num;
                break;
            case ePropType.AircraftTime:
                LastRecordAircraftTime = Time.Now.Ticks;
                aircraftFreeTimes = num;
                planeAtLastTick = (LastRecordAircraftTime, num);
                break;
            default:
                Saved.Set(PropKey(type), num);
                break;
        }
    }

    /// <summary>Adds to an amount (plane time in minutes) and posts nothing: the caller shows the gain.</summary>
    public void AddProp(ePropType type, int count)
    {
        long unit = type == ePropType.AircraftTime ? SecondsPerMinute : 1;
        SetPropOwnCount(type, ToAmount(GetPropOwnCount(type) + count * unit));
    }

    /// <summary>Takes from an amount, down to 0 at most. Only spent gems are announced.</summary>
    public void UseProp(ePropType type, int count)
    {
        AddProp(type, -count);
        if (type == ePropType.Gems)
        {
            PostPropChanged(type);
        }
    }

    /// <summary>Grants a reward list such as "0,50|6,2", whole or not at all.</summary>
    /// <returns>What was granted; null for a list that is empty or malformed.</returns>
    public Dictionary<ePropType, int>? AddProp(string? rewords, bool isLevel = false)
    {
        if (string.IsNullOrEmpty(rewords))
        {
            return null;
        }

        Dictionary<ePropType, int> rewards;
        try
        {
            rewards = SwitchReword(rewords);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            DLog.LogError($"playerData AddProp error + {rewords} {failure.Message} {failure.StackTrace}");
            return null;
        }

        foreach (var (type, count) in rewards)
        {
            AddProp(type, count);
            if (isLevel && type == ePropType.Coin)
            {
                AnalyticsEvents.Send(eAnyEventName.act_coins, eAnyEventKey.reward_level, count);
            }
        }
        return rewards;
    }

    /// <summary>The counts of a reward list by type, in the list's order.</summary>
    /// <exception cref="FormatException">An item is not two integers, or a type is repeated.</exception>
    public Dictionary<ePropType, int> SwitchReword(string? rewords)
    {
        var rewards = new Dictionary<ePropType, int>();
        if (string.IsNullOrEmpty(rewords))
        {
            return rewards;
        }

        foreach (var item in rewords.Split('|'))
        {
            var fields = Saved.Fields(item, 2);
            if (!rewards.TryAdd((ePropType)fields[0], fields[1]))
            {
                throw new FormatException($"The type {fields[0]} is repeated.");
            }
        }
        return rewards;
    }

    /// <summary>Sets how much of an amount is still flying in, which its counter does not show yet.</summary>
    public void SetPropTempAdd(ePropType type, int count) => m_lastPropNum[type] = count;

    public int GetPropTempAdd(ePropType type) => m_lastPropNum.GetValueOrDefault(type);

    public bool IsPropUlock(ePropType type) => type switch
    {
        ePropType.AppointTip => Level >= SharedGlobalConstants.PropAppointTipUlockLevel,
        ePropType.AllTip => Level >= SharedGlobalConstants.PropAllTipUlockLevel,
        _ => true,
    };

    public void AddTheme(int id)
    {
        var owned = Saved.IntList(ThemesKey, FirstTheme);
        if (owned.Contains(id))
        {
            return;
        }

        Saved.SetList(ThemesKey, owned.Append(id));
        IsShowNewThemeTip = true;
    }

    /// <summary>
    /// Records the free plane time again now, with what was left at the last tick, when the clock has gone back since, so that
    /// the time neither stands still until the clock comes back nor gives back what was already used or had run out.
    /// </summary>
    public void KeepPlaneTimeAcrossTheClock()
    {
        var now = Time.Now.Ticks;
        if (Saved.Int(AIRCRAFT_FREE_TIMES) > 0 && (planeAtLastTick is { } last ? now < last.Ticks : now < LastRecordAircraftTime))
        {
            SetPropOwnCount(ePropType.AircraftTime, planeAtLastTick?.Seconds ?? aircraftFreeTimes);
        }

        planeAtLastTick = (now, aircraftFreeTimes);
    }

    private static string PropKey(ePropType type) => PropKeys.GetValueOrDefault(type) ?? PROP_OWN + type;

    private static int ToAmount(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);

    private static void PostPropChanged(ePropType type) => EventManager.Get.PostNotification(SharedEventMsg.ON_PROP_CHANGED, type);

    private int GetCurrency(ePropType type, int startingAmount)
    {
        var key = PropKey(type);
        if (!GameLocalDataController.IsContainKey(key))
        {
            SetPropOwnCount(type, startingAmount);
        }

        return ToAmount(Saved.Int(key, startingAmount));
    }
}

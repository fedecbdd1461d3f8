namespace Quillbake.Game.Data.Player;

// The month of daily challenges: each day's stars, the set of reward boxes in force and the boxes claimed.
public sealed partial class PlayerData
{
    private const int December = 12;

    /// <summary>The days of the month, by their number.</summary>
    public readonly Dictionary<int, DailyClgInfo> dailyChanengeData = [];

    /// <summary>The month's stars. The calendar adds a new result to it while it shows that result.</summary>
    public int dailyChallengeTotleStar;
    public int currentMonthDays;
    public eDailyCLGRewordType dailyCLGRewordType = eDailyCLGRewordType.first;

    /// <summary>The stars that the half played last had before.</summary>
    public int lastOldDailyStar;

    public string DailyChallengeData
    {
        get => Saved.Text(DAY_CLG_RECODE);
        set => Saved.Set(DAY_CLG_RECODE, value);
    }

    /// <summary>The month that the saved days belong to; 0 before the first.</summary>
    public int DailyChallengeMonth
    {
        get => Saved.Int(DAY_CLG_MON);
        set => Saved.Set(DAY_CLG_MON, value);
    }

    /// <summary>How far the sequence of reward sets has come. December's set stands outside it.</summary>
    public int DailyChallengeRewordType
    {
        get => Saved.Int(DAY_CLG_REWORD_TYPE);
        set => Saved.Set(DAY_CLG_REWORD_TYPE, value);
    }

    /// <summary>The boxes claimed this month, joined by ",".</summary>
    public string DailyChallengeRewordId
    {
        get => Saved.IntListText(DAY_CLG_REWORD_ID);
        set => Saved.Set(DAY_CLG_REWORD_ID, value);
    }

    /// <summary>Loads the saved month, or starts a new one.</summary>
    public void InitDailyChallenge()
    {
        if (Level <= SharedGlobalConstants.DailyChallengeUlockLevel)
        {
            return;
        }

        var now = Time.Now;
        if (DailyChallengeMonth != now.Month)
        {
            StartChallengeMonth(now.Month);
        }

        dailyCLGRewordType = RewardSetInForce();

        currentMonthDays = DateTime.DaysInMonth(now.Year, now.Month);
        var records = DailyChallengeData.Split('|');
        for (var day = 1; day <= currentMonthDays; day++)
        {
            if (!dailyChanengeData.TryGetValue(day, out var info))
            {
                dailyChanengeData.Add(day, info = DailyClgInfo.Creat(day));
            }

            Saved.TryRead(DAY_CLG_RECODE, records.ElementAtOrDefault(day - 1) ?? "", info.Init, out _);
        }
        dailyChallengeTotleStar = dailyChanengeData.Values.Sum(info => info.TotleStar);

        // Saving fixes the dishes that were just drawn.
        SaveDailyChallengeData();
    }

    /// <summary>Reports the stars of the month that is ending.</summary>
    public void LastMonthTotleStar()
    {
        if (DailyChallengeData.Length == 0)
        {
            return;
        }

        var stars = Saved.Records(DAY_CLG_RECODE, text => new DailyClgInfo().Init(text)).Sum(info => info.TotleStar);
        AnalyticsEvents.Send(eAnyEventName.act_challenge_star_month, $"month_{DailyChallengeMonth}", stars.ToString());
        dailyChanengeData.Clear();
    }

    /// <summary>Moves on to the next month's reward set: first, second, then common for good.</summary>
    public void SetDailyChallengeRewordMonth()
    {
        if (Time.Now.Month != December)
        {
            DailyChallengeRewordType = (int)((eDailyCLGRewordType)DailyChallengeRewordType switch
            {
                eDailyCLGRewordType.None => eDailyCLGRewordType.first,
                eDailyCLGRewordType.first => eDailyCLGRewordType.second,
                _ => eDailyCLGRewordType.common,
            });
        }
        dailyCLGRewordType = RewardSetInForce();
    }

    public void SaveDailyChallengeData() =>
        DailyChallengeData = string.Concat(dailyChanengeData.Values.Select(info => info.GetConfig() + "|"));

    /// <summary>Records the stars of a finished half, even when they are fewer than before.</summary>
    /// <returns>False when the calendar has moved on to another month while the half was played.</returns>
    public bool ChangeDailyChallengeStar(int dayId, bool isMorning, int star, int month)
    {
        if (month != DailyChallengeMonth || !dailyChanengeData.TryGetValue(dayId, out var info))
        {
            // The calendar adds the difference between the two to the month's total.
            lastOldDailyStar = star;
            return false;
        }

        lastOldDailyStar = isMorning ? info.starNum_mornning : info.starNum_afternoon;
        if (lastOldDailyStar == star)
        {
            return true;
        }

        if (isMorning)
        {
            info.UpdateMorningStar(star);
        }
        else
        {
            info.UpdateAfternoonStar(star);
        }

        SaveDailyChallengeData();
        return true;
    }

    /// <summary>How many boxes the month's stars have reached.</summary>
    public int DailyChallengeMaxRewordLev()
    {
        var set = dailyCLGRewordType.ToString();
        return Dailychallenge_rewardsCSVData.Get.FindAll(box => box.month == set && box.number <= dailyChallengeTotleStar).Count;
    }

    public List<int> DailyChallengeRewordIds() => Saved.IntList(DAY_CLG_REWORD_ID);

    public bool IsDailyChallengeHavReword() => DailyChallengeRewordIds().Count < DailyChallengeMaxRewordLev();

    private void StartChallengeMonth(int month)
    {
        LastMonthTotleStar();
        SetDailyChallengeRewordMonth();
        DailyChallengeData = "";
        DailyChallengeMonth = month;
        DailyChallengeRewordId = "";
        dailyChanengeData.Clear();
    }

    private eDailyCLGRewordType RewardSetInForce() => Time.Now.Month == December
        ? eDailyCLGRewordType.dec
        : (eDailyCLGRewordType)Math.Clamp(DailyChallengeRewordType, (int)eDailyCLGRewordType.first, (int)eDailyCLGRewordType.common);
}

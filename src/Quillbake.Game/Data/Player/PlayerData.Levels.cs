namespace Quillbake.Game.Data.Player;

// The player's progress through the word levels, and the records that let a level be left and resumed.
public sealed partial class PlayerData
{
    public sLevelSpinInfo levelSpinInfo;

    /// <summary>The number of the next normal level.</summary>
    public int Level
    {
        get => Saved.Counter(LEVEL, 1);
        set => Saved.Set(LEVEL, value);
    }

    public int ChefLevel
    {
        get => Saved.Counter(CHIEf_LEVEL);
        set => Saved.Set(CHIEf_LEVEL, value);
    }

    /// <summary>The chef points earned within the current rank.</summary>
    public int ChiefPoint
    {
        get => Saved.Int(CHIEF_POINT);
        set => Saved.Set(CHIEF_POINT, value);
    }

    /// <summary>The extra words collected towards their next reward.</summary>
    public int ExwordCount
    {
        get => Saved.Int(EXWORD_COUNT);
        set => Saved.Set(EXWORD_COUNT, value);
    }

    public bool IsExwordUnlock
    {
        get => Saved.Flag(IS_EXWORD_UNLOCK);
        set => Saved.Set(IS_EXWORD_UNLOCK, value);
    }

    public string LevelSpinData
    {
        get => Saved.Text(LevelSpinKey);
        set => Saved.Set(LevelSpinKey, value);
    }

    /// <summary>Whether a level may write its records. All days share the daily ones, so only today's challenge may.</summary>
    public bool IsLevelNeedRecode(sLevelInfo level) =>
        level.levelType == eLevelType.Normal
        || level.Day == 0
        || (level.Day == Time.Now.Day && level.Month == Time.Now.Month);

    /// <summary>The open cells, or null when there are none.</summary>
    public List<int>? GetLevelRecord(sLevelInfo level) => GetCells(LEVEL_RECORD + level.key);

    public void SetLevelRecord(string cells, sLevelInfo level) => Record(LEVEL_RECORD, cells, level);

    /// <summary>The cells that still carry a gem, or null when there are none.</summary>
    public List<int>? GetLevelRecordCoin(sLevelInfo level) => IsDaily(level) ? null : GetCells(LEVEL_RECORD_COIN + level.key);

    public void SetLevelRecordCoin(string cells, sLevelInfo level)
    {
        if (!IsDaily(level))
        {
            Saved.Set(LEVEL_RECORD_COIN + level.key, cells);
        }
    }

    /// <summary>The extra words found, or null when there are none.</summary>
    public string[]? GetLevelRecordExwords(sLevelInfo level) =>
        Saved.TextList(LEVEL_RECORD_EXWORD + level.key) is [_, ..] words ? words : null;

    public void SetLevelRecordExword(string words, sLevelInfo level) => Record(LEVEL_RECORD_EXWORD, words, level);

    public void AddLevelRecordExWord(string word, sLevelInfo level) =>
        SetLevelRecordExword(string.Join(',', [.. GetLevelRecordExwords(level) ?? [], word]), level);

    public int GetLevelRecordErrorAnswerNum(sLevelInfo level) => Saved.Int(LEVEL_RECORD_ERROR_NUM + level.key);

    public void SetLevelRecordErrorAnswerNum(int count, sLevelInfo level)
    {
        if (!IsDaily(level))
        {
            Saved.Set(LEVEL_RECORD_ERROR_NUM + level.key, count);
        }
    }

    /// <summary>When the level was started.</summary>
    public long GetLevelRecordTime(sLevelInfo level) => Saved.Ticks(LEVEL_RECORD_TIME + level.key);

    public void SetLevelRecordTime(long ticks, sLevelInfo level) => Record(LEVEL_RECORD_TIME, ticks.ToString(), level);

    /// <summary>The seconds already played.</summary>
    public int GetLevelRunTime(sLevelInfo level) => Saved.Int(LEVEL_RECORD_RUN_TIME + level.key);

    public void SetLevelRunTime(int seconds, sLevelInfo level) => Record(LEVEL_RECORD_RUN_TIME, seconds, level);

    public int GetDailyCLGClockPosition(sLevelInfo level) => IsLevelNeedRecode(level) ? Saved.Int(ClockCellPrefix + level.key) : 0;

    public void SetDailyCLGClockPosition(int cell, sLevelInfo level) => Record(ClockCellPrefix, cell, level);

    /// <summary>Forgets the open cells and extra words of both daily halves.</summary>
    public void ClearAllDailyChallengeLevelRecordData()
    {
        foreach (var half in (eTimeType[])[eTimeType.Morning, eTimeType.Afternoon])
        {
            var level = sLevelInfo.Creat(eLevelType.DailyChallenge, 0, half);
            SetLevelRecord("", level);
            SetLevelRecordExword("", level);
        }
    }

    public void InitLevelSpinInfo()
    {
        var isToday = Saved.TryRead(LevelSpinKey, LevelSpinData, sLevelSpinInfo.Creat, out levelSpinInfo)
            && UIHelp.IsTodayByTicks(levelSpinInfo.tick);
        if (!isToday)
        {
            levelSpinInfo = sLevelSpinInfo.Creat(Time.Now.Ticks, 0);
        }

        LevelSpinData = levelSpinInfo.GetConfig();
    }

    public void AddLevelSpinNum()
    {
        levelSpinInfo.count++;
        LevelSpinData = levelSpinInfo.GetConfig();
    }

    private static bool IsDaily(sLevelInfo level) => level.levelType == eLevelType.DailyChallenge;

    private static List<int>? GetCells(string key) => Saved.IntList(key) is [_, ..] cells ? cells : null;

    private void Record(string prefix, string value, sLevelInfo level)
    {
        if (IsLevelNeedRecode(level))
        {
            Saved.Set(prefix + level.key, value);
        }
    }

    private void Record(string prefix, int value, sLevelInfo level)
    {
        if (IsLevelNeedRecode(level))
        {
            Saved.Set(prefix + level.key, value);
        }
    }
}

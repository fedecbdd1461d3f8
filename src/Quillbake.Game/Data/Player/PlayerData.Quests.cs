/*
 * Keeps two dictionaries keyed by deed type as the working state, with each one's saved text as
 * its lasting form. The init methods fill them from that text and must run before deeds are
 * counted, since a type without an entry is passed over. A deed or a claim changes the entry in
 * memory, and then the whole dictionary is written back. Quests are replaced when the day changes,
 * while achievements carry on from one day to the next.
 */
namespace Quillbake.Game.Data.Player;

// Daily quests and achievements, which count the same deeds. The window that claims one grants its reward.
public sealed partial class PlayerData
{
    public const int dailyTaskCount = 3;

    public readonly Dictionary<eAchieveType, DailyTaskInfo> DailyTaskDataMap = [];
    public readonly Dictionary<eAchieveType, AchievementInfo> achieveData = [];

    /// <summary>When the saved quests were drawn.</summary>
    public long LastDailyTaskStartTime
    {
        get => Saved.Ticks(LAST_DAILY_TASK_START_TIME);
        set => Saved.SetTicks(LAST_DAILY_TASK_START_TIME, value);
    }

    public string DailyTaskData
    {
        get => Saved.Text(LAST_DAILY_TASK_START_DATA);
        set => Saved.Set(LAST_DAILY_TASK_START_DATA, value);
    }

    public string AchievementData
    {
        get => Saved.Text(ACHIEVEMENT_DATA);
        set => Saved.Set(ACHIEVEMENT_DATA, value);
    }

    /// <summary>Counts one deed for today's quest and for the achievement of its type.</summary>
    public void OnCompleteAchieveRecode(eAchieveType type)
    {
        if (DailyTaskDataMap.TryGetValue(type, out var quest))
        {
            quest.AddCompleteNum();
            UpdateDailyTaskData();
        }
        if (achieveData.TryGetValue(type, out var achievement))
        {
            achievement.AddCompleteNum();
            UpdateAchieveMap();
        }
        // Posted even when neither dictionary has the type, so a listener can't take it as proof
        // that a count changed.
        EventManager.Get.PostNotification(SharedEventMsg.ON_AHIEVE_DATA_CHANGED);
    }

    public void InitDailyTaskData() => RefreshEveryDailyTask();

    /// <summary>Keeps today's quests, or draws new ones on a new day.</summary>
    public void RefreshEveryDailyTask()
    {
        // Must be read before the start time is overwritten: afterwards the day would count as
        // current, and a filled map would keep yesterday's quests.
        var isNewDay = !TodayIsCurrentDay();
        if (isNewDay)
        {
            LastDailyTaskStartTime = Time.Now.Ticks;
            DailyTaskData = CreatEveryDailyTask();
        }
        InitDailyMapData(isNewDay);
    }

    public bool TodayIsCurrentDay() => UIHelp.IsTodayByTicks(LastDailyTaskStartTime);

    /// <summary>Draws a day's quests and returns their records.</summary>
    public string CreatEveryDailyTask()
    {
        var open = QuestCSVData.Get.mDataInfoList.FindAll(DailyTaskInfo.IsUlock);
        // Each record is the quest's ID and two zeros, so ID 12 gives "12,0,0", which the
        // DailyTaskInfo constructor reads back in InitDailyMapData.
        return Saved.JoinRecords(SceneUtils.GetListRamdomCount(open, dailyTaskCount).Select(quest => $"{quest.ID},0,0"));
    }

    public void InitDailyMapData(bool isRegenerate)
    {
        // A filled map is newer than or equal to the text, so it is kept within the day. An empty
        // one, as after a start, is read even when nothing was drawn.
        if (DailyTaskDataMap.Count > 0 && !isRegenerate)
        {
            return;
        }

        DailyTaskDataMap.Clear();
        foreach (var quest in Saved.Records(LAST_DAILY_TASK_START_DATA, text => new DailyTaskInfo(text)))
        {
            // The map holds one quest per type: the first record wins, and a later one is reported
            // and left out, so the next UpdateDailyTaskData drops it from the save.
            if (!DailyTaskDataMap.TryAdd((eAchieveType)quest.questCSVDataInfo.type, quest))
            {
                Saved.ReportDamage(LAST_DAILY_TASK_START_DATA, quest.GetConfig(), "Another quest has this type.");
            }
        }
    }

    /// <summary>
    /// Overwrites the text with the map alone, so the map must be filled first or the saved quests
    /// are lost.
    /// </summary>
    public void UpdateDailyTaskData() => DailyTaskData = Saved.JoinRecords(DailyTaskDataMap.Values.Select(quest => quest.GetConfig()));

    public void RewordDailyTaskByType(eAchieveType type)
    {
        if (!DailyTaskDataMap.TryGetValue(type, out var quest))
        {
            return;
        }

        quest.isReword = true;
        UpdateDailyTaskData();
    }

    public int GetDailyCanRewordNum() => DailyTaskDataMap.Values.Count(quest => quest.CanReword());

    /// <summary>Reads the saved achievements, then starts each type of the table that is not among them.</summary>
    public void InitAchievementData()
    {
        achieveData.Clear();
        foreach (var achievement in Saved.Records(ACHIEVEMENT_DATA, text => new AchievementInfo(text)))
        {
            // The first record of a type wins here too, but a repeat is dropped without a report.
            achieveData.TryAdd((eAchieveType)achievement.type, achievement);
        }

        foreach (var row in AchievementCSVData.Get.mDataInfoHash.Values)
        {
            if (!achieveData.ContainsKey((eAchieveType)row.type))
            {
                // A new entry is only in memory until the next UpdateAchieveMap; until then each
                // start creates it again.
                achieveData.Add((eAchieveType)row.type, new AchievementInfo(row.type));
            }
        }
    }

    public void UpdateAchieveMap() =>
        AchievementData = Saved.JoinRecords(achieveData.Values.Select(achievement => achievement.GetConfigInfo()));

    public void RewordAchieveByType(eAchieveType type)
    {
        if (!achieveData.TryGetValue(type, out var achievement))
        {
            return;
        }

        achievement.Reword();
        UpdateAchieveMap();
    }

    public int GetAchieveCanRewordNum() => achieveData.Values.Count(achievement => achievement.CanReword());
}

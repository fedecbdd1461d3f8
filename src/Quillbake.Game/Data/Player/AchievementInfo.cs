namespace Quillbake.Game.Data.Player;

/// <summary>The lifelong count of one kind of deed, and the tiers claimed for it.</summary>
public sealed class AchievementInfo
{
    public readonly int type;
    public int completeNum;

    /// <summary>How many tiers have been claimed.</summary>
    public int rewordLevel;

    /// <summary>The current tier.</summary>
    public AchievementCSVDataInfo achievementCSVDataInfo;

    /// <summary>Reads "type,count,tiers claimed".</summary>
    /// <exception cref="FormatException">The text is no such record, or the type has no row.</exception>
    public AchievementInfo(string config)
    {
        var fields = Saved.Counts(config, 3);
        (type, completeNum, rewordLevel) = (fields[0], fields[1], fields[2]);
        achievementCSVDataInfo = GetConfig();
    }

    public AchievementInfo(int type)
    {
        this.type = type;
        achievementCSVDataInfo = GetConfig();
    }

    /// <summary>The next tier to claim, or the last one when all are claimed.</summary>
    public AchievementCSVDataInfo GetConfig()
    {
        var tiers = AchievementCSVData.Get.FindAll(row => row.type == type);
        return tiers.Find(row => row.level == rewordLevel + 1)
            ?? tiers.LastOrDefault()
            ?? throw new FormatException($"There is no achievement of type {type}.");
    }

    public string GetConfigInfo() => $"{type},{completeNum},{rewordLevel}";

    public bool CanReword() => completeNum >= achievementCSVDataInfo.number && rewordLevel < achievementCSVDataInfo.level;

    /// <summary>Counts one deed, and announces the tier when that deed completes it.</summary>
    public void AddCompleteNum()
    {
        var wasClaimable = CanReword();
        completeNum++;
        if (!wasClaimable && CanReword())
        {
            EventManager.Get.PostNotification(SharedEventMsg.ON_AHIEVE_CAN_REWORD, achievementCSVDataInfo);
        }
    }

    /// <summary>Marks the current tier as claimed and moves on to the next.</summary>
    public void Reword()
    {
        rewordLevel++;
        achievementCSVDataInfo = GetConfig();
    }
}

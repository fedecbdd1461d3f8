namespace Quillbake.Game.Data.Player;

/// <summary>One of today's quests and how far the player has come with it.</summary>
public sealed class DailyTaskInfo
{
    public readonly int id;
    public readonly QuestCSVDataInfo questCSVDataInfo;
    public int completeNum;

    /// <summary>The reward has been claimed.</summary>
    public bool isReword;

    /// <summary>Reads "id,count,claimed".</summary>
    /// <exception cref="FormatException">The text is no such record, or the quest has no row.</exception>
    public DailyTaskInfo(string config)
    {
        var fields = Saved.Counts(config, 3);
        (id, completeNum, isReword) = (fields[0], fields[1], fields[2] == 1);
        questCSVDataInfo = QuestCSVData.Get.getInfoByID(id) ?? throw new FormatException($"There is no quest {id}.");
    }

    /// <summary>Whether a quest may be drawn: cakes can only be made once the cake area is open.</summary>
    public static bool IsUlock(QuestCSVDataInfo quest) =>
        quest.type != (int)eAchieveType.MakeCake
        || PlayerData.Get.RestaurantLevel >= SharedGlobalConstants.CakeAreaUlockRestaurantLevel;

    public string GetConfig() => $"{id},{completeNum},{(isReword ? 1 : 0)}";

    public bool CanReword() => !isReword && completeNum >= questCSVDataInfo.number;

    /// <summary>Counts one deed, and announces the quest when that deed completes it.</summary>
    public void AddCompleteNum()
    {
        var wasClaimable = CanReword();
        completeNum++;
        if (!wasClaimable && CanReword())
        {
            EventManager.Get.PostNotification(SharedEventMsg.ON_DAILY_CAN_REWORD, questCSVDataInfo);
        }
    }
}

namespace Quillbake.Game.Settlement.LevelEnd;

/// <summary>Where a pass that has already been saved leaves the chef on the way from one rank's box to the next.</summary>
public sealed class ChefProgress(LevelCSVDataInfo passed, bool isChefLevelUp)
{
    /// <summary>The first level, from the passed one on, that holds a chef's box; failing that, the last level.</summary>
    public int NextMilestone { get; } =
        (Levels.mDataInfoList.Find(row => row.ID >= passed.ID && row.chef_rewards.Length > 0) ?? Levels.mDataInfoList[^1]).ID;

    /// <summary>The last earlier level that held a box, or 0. The first level does not count.</summary>
    public int PreviousMilestone { get; } =
        Levels.mDataInfoList.FindLast(row => row.ID > 1 && row.ID < passed.ID && row.chef_rewards.Length > 0)?.ID ?? 0;

    public int PointsAfter { get; } = (Ranks.getInfoByID(PlayerData.Get.ChefLevel)?.points ?? 0) + PlayerData.Get.ChiefPoint;

    public int PointsBefore => PointsAfter - passed.expPoint;

    public bool IsHatChanged => Rank(isOld: true)?.hatres != Rank(isOld: false)?.hatres;

    private static LevelCSVData Levels => LevelCSVData.Get;

    private static Chef_levelCSVData Ranks => Chef_levelCSVData.Get;

    /// <summary>The levels that the bar spans; 0 at the top rank, which has no bar to fill.</summary>
    private int Span => Ranks.getInfoByID(PlayerData.Get.ChefLevel + (isChefLevelUp ? 0 : 1))?.number ?? 0;

    /// <summary>The rank before or after the pass. A chef who has none yet goes by the first.</summary>
    public Chef_levelCSVDataInfo? Rank(bool isOld) => Ranks.getInfoByID(Math.Max(1, PlayerData.Get.ChefLevel - (isOld && isChefLevelUp ? 1 : 0)));

    public float Share(bool isOld) => Span == 0 ? 1 : (float)Count(isOld) / Span;

    /// <summary>The rank's name, with the count of levels while the bar is not full.</summary>
    public string Title(bool isOld, bool isAdd = false)
    {
        var key = Rank(isOld)?.name ?? "";
        var name = UIHelp.GetLocalText(key, key);
        var count = Count(isOld && !isAdd);
        return Span == 0 || (!isAdd && count == Span) ? name : $"{name}  {count}/{Span}";
    }

    private int Count(bool isOld) => Span - (NextMilestone - passed.ID) - (isOld ? 1 : 0);
}

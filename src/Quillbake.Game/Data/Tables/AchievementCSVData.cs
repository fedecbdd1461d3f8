namespace Quillbake.Game.Data.Tables;

public sealed class AchievementCSVData : CsvTable<AchievementCSVData, AchievementCSVDataInfo>;

/// <summary>One tier of an achievement.</summary>
public sealed class AchievementCSVDataInfo : TableRow
{
    public string icon = "";

    /// <summary>The <see cref="eAchieveType"/> that counts.</summary>
    public int type;

    /// <summary>The tier within its type, from 1.</summary>
    public int level;

    public string desc = "";

    /// <summary>The count that completes the tier.</summary>
    public int number;

    public string reward = "";
    public string readme = "";
}

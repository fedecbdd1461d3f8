namespace Quillbake.Game.Data.Tables;

public sealed class QuestCSVData : CsvTable<QuestCSVData, QuestCSVDataInfo>;

/// <summary>A daily quest.</summary>
public sealed class QuestCSVDataInfo : TableRow
{
    public string icon = "";

    /// <summary>The <see cref="eAchieveType"/> that counts.</summary>
    public int type;

    public string desc = "";

    /// <summary>The count that completes the quest.</summary>
    public int number;

    public string reward = "";
    public string readme = "";
}

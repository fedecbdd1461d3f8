namespace Quillbake.Game.Data.Tables;

public sealed class Dialog_groupCSVData : CsvTable<Dialog_groupCSVData, Dialog_groupCSVDataInfo>;

/// <summary>A story dialog and the condition that makes it due.</summary>
public sealed class Dialog_groupCSVDataInfo : TableRow
{
    /// <summary>The ids of its lines, joined by ",".</summary>
    public string group = "";

    /// <summary>The condition's kind and its values, joined by ",".</summary>
    public string unlock = "";

    public string readme = "";
}

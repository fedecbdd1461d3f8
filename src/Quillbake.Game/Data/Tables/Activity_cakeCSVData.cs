namespace Quillbake.Game.Data.Tables;

public sealed class Activity_cakeCSVData : CsvTable<Activity_cakeCSVData, Activity_cakeCSVDataInfo>;

/// <summary>A stage of the level-pass activity.</summary>
public sealed class Activity_cakeCSVDataInfo : TableRow
{
    public string icon = "";
    public string box = "";

    /// <summary>The levels to pass, counted from the activity's start.</summary>
    public int level_num;

    public string box_icon = "";
    public string rewards = "";
    public string btn_text = "";
}

namespace Quillbake.Game.Data.Tables;

public sealed class Ai_building_clickCSVData : CsvTable<Ai_building_clickCSVData, Ai_building_clickCSVDataInfo>;

/// <summary>What the chef says when a spot of a building is tapped.</summary>
public sealed class Ai_building_clickCSVDataInfo : TableRow
{
    public int building_ID;

    /// <summary>Text keys joined by "|".</summary>
    public string start_text = "";

    public string end_text = "";
    public string end_emo = "";
    public string end_act = "";

    /// <summary>The stand point whose offsets the walk uses.</summary>
    public int position;

    /// <summary>"bubble kind,sprite".</summary>
    public string start_emoji = "";

    public string end_emoji = "";
    public string readme = "";
}

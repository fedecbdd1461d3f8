namespace Quillbake.Game.Data.Tables;

public sealed class Ai_role_systemCSVData : CsvTable<Ai_role_systemCSVData, Ai_role_systemCSVDataInfo>;

/// <summary>An errand of the chef: walk to a building, say something, act, come back.</summary>
public sealed class Ai_role_systemCSVDataInfo : TableRow
{
    public int chefLevel;

    /// <summary>"building type,level": the errand follows that upgrade.</summary>
    public string buildinglevel = "";

    /// <summary>Text keys joined by "|".</summary>
    public string starttext = "";

    public string endtext = "";

    /// <summary>The face shown at the end.</summary>
    public string emo = "";

    /// <summary>The motion played at the end.</summary>
    public string act = "";

    /// <summary>The stand point that the chef walks to.</summary>
    public int position;

    /// <summary>"bubble kind,sprite".</summary>
    public string start_emoji = "";

    public string end_emoji = "";
    public string readme = "";
}

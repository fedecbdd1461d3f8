namespace Quillbake.Game.Data.Tables;

public sealed class Ai_role_clickCSVData : CsvTable<Ai_role_clickCSVData, Ai_role_clickCSVDataInfo>;

/// <summary>A reaction of the chef to being tapped.</summary>
public sealed class Ai_role_clickCSVDataInfo : TableRow
{
    public int chefLevel;

    /// <summary>Text keys joined by "|".</summary>
    public string text = "";

    public string startEmo = "";
    public string startAct = "";

    /// <summary>"bubble kind,sprite".</summary>
    public string emoji = "";
}

namespace Quillbake.Game.Data.Tables;

public sealed class Dialog_contentCSVData : CsvTable<Dialog_contentCSVData, Dialog_contentCSVDataInfo>;

/// <summary>A line of a story dialog, with a left (1) and a right (2) speaker.</summary>
public sealed class Dialog_contentCSVDataInfo : TableRow
{
    public string text = "";

    /// <summary>The speaker's model; empty or "0" for nobody.</summary>
    public string role1ID = "";

    /// <summary>The text key of the speaker's name; empty or "0" for the player's.</summary>
    public string name1 = "";

    public string role1_action = "";
    public string role1_emo = "";

    /// <summary>1 while this side is speaking.</summary>
    public int role1DarkOrNot;

    public string roleID2 = "";
    public string name2 = "";
    public string role2_action = "";
    public string role2_emo = "";
    public int role2DarkOrNot;
    public string readme = "";
}

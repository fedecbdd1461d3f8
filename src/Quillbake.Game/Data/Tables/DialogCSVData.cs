namespace Quillbake.Game.Data.Tables;

public sealed class DialogCSVData : CsvTable<DialogCSVData, DialogCSVDataInfo>;

/// <summary>A line in the earlier dialog format, which is still loaded but no longer shown.</summary>
public sealed class DialogCSVDataInfo : TableRow
{
    public int style;
    public string speakerName = "";
    public string text = "";
    public string voiceName = "";
    public string role1ID = "";
    public int role1DarkOrNot;
    public string roleID2 = "";
    public int role2DarkOrNot;
    public int ChooseOrNot;
    public string option1 = "";
    public string option2 = "";
}

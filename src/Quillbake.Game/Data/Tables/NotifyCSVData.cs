namespace Quillbake.Game.Data.Tables;

public sealed class NotifyCSVData : CsvTable<NotifyCSVData, NotifyCSVDataInfo>;

/// <summary>A text for the daily reminder.</summary>
public sealed class NotifyCSVDataInfo : TableRow
{
    public int time;
    public string title = "";
    public string dec = "";
}

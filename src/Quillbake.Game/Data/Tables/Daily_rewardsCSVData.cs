namespace Quillbake.Game.Data.Tables;

public sealed class Daily_rewardsCSVData : CsvTable<Daily_rewardsCSVData, Daily_rewardsCSVDataInfo>;

/// <summary>The reward of one day of a sign-in week.</summary>
public sealed class Daily_rewardsCSVDataInfo : TableRow
{
    public int week;
    public int day;
    public string rewards = "";
    public string readme = "";
}

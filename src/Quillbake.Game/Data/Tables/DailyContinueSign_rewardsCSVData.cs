namespace Quillbake.Game.Data.Tables;

public sealed class DailyContinueSign_rewardsCSVData : CsvTable<DailyContinueSign_rewardsCSVData, DailyContinueSign_rewardsCSVDataInfo>;

/// <summary>A day of the sign-in streak. The id is the number of days in a row.</summary>
public sealed class DailyContinueSign_rewardsCSVDataInfo : TableRow
{
    public string box = "";

    /// <summary>Empty on a day without a box.</summary>
    public string reward = "";
}

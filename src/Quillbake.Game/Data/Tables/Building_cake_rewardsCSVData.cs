namespace Quillbake.Game.Data.Tables;

public sealed class Building_cake_rewardsCSVData : CsvTable<Building_cake_rewardsCSVData, Building_cake_rewardsCSVDataInfo>;

/// <summary>A box on the bar of cake-area items bought.</summary>
public sealed class Building_cake_rewardsCSVDataInfo : TableRow
{
    public string box = "";

    /// <summary>How many items the box needs.</summary>
    public int num;

    /// <summary>Empty for a mark without a box.</summary>
    public string rewards = "";
}

namespace Quillbake.Game.Data.Tables;

public sealed class Restaurant_rewardsCSVData : CsvTable<Restaurant_rewardsCSVData, Restaurant_rewardsCSVDataInfo>;

/// <summary>The medal of a restaurant level and the rewards for reaching it.</summary>
public sealed class Restaurant_rewardsCSVDataInfo : TableRow
{
    public int level;
    public string rewards = "";
    public string group = "";
    public int min;
    public int max;
    public string icon = "";
}

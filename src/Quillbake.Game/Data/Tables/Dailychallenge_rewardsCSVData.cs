namespace Quillbake.Game.Data.Tables;

public sealed class Dailychallenge_rewardsCSVData : CsvTable<Dailychallenge_rewardsCSVData, Dailychallenge_rewardsCSVDataInfo>;

/// <summary>A box on the bar of a month's challenge stars.</summary>
public sealed class Dailychallenge_rewardsCSVDataInfo : TableRow
{
    /// <summary>The name of the <see cref="eDailyCLGRewordType"/> that the box belongs to.</summary>
    public string month = "";

    /// <summary>The stars that the box needs.</summary>
    public int number;

    public string box = "";

    /// <summary>When not 0, the box holds this theme in place of <see cref="reward"/>.</summary>
    public int theme;

    public string reward = "";
    public string readme = "";
}

namespace Quillbake.Game.Data.Tables;

public sealed class Dailychallenge_timeCSVData : CsvTable<Dailychallenge_timeCSVData, Dailychallenge_timeCSVDataInfo>;

/// <summary>The seconds that a found word adds to the daily clock.</summary>
public sealed class Dailychallenge_timeCSVDataInfo : TableRow
{
    /// <summary>The longest word that the row serves.</summary>
    public int number;

    public int time_increase;
    public string readme = "";
}

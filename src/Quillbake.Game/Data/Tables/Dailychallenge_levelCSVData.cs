namespace Quillbake.Game.Data.Tables;

public sealed class Dailychallenge_levelCSVData : CsvTable<Dailychallenge_levelCSVData, Dailychallenge_levelCSVDataInfo>;

/// <summary>A daily puzzle. The id is month x 1000 + day x 10 + 1 for the morning or 2 for the afternoon.</summary>
public sealed class Dailychallenge_levelCSVDataInfo : TableRow
{
    public int month;
    public int day;
    public int food;

    /// <summary>The letters of the pan.</summary>
    public string words = "";

    public int col;
    public int row;

    /// <summary>The placed answers, joined by "|".</summary>
    public string answers = "";

    /// <summary>Valid words that are not on the grid, joined by "|".</summary>
    public string exWords = "";

    public string readme = "";
}

namespace Quillbake.Game.Data.Tables;

public sealed class Chef_levelCSVData : CsvTable<Chef_levelCSVData, Chef_levelCSVDataInfo>;

/// <summary>A rank of the chef.</summary>
public sealed class Chef_levelCSVDataInfo : TableRow
{
    public int level;
    public string name = "";

    /// <summary>The chef points, counted from the start of the game, that reach the rank.</summary>
    public int points;

    /// <summary>The model of the rank's hat.</summary>
    public string hatres = "";

    /// <summary>The length of the rank's progress bar, in word levels.</summary>
    public int number;
}

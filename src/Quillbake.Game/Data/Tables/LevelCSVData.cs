namespace Quillbake.Game.Data.Tables;

public sealed class LevelCSVData : CsvTable<LevelCSVData, LevelCSVDataInfo>;

/// <summary>A word level. The id is the level number.</summary>
public sealed class LevelCSVDataInfo : TableRow
{
    /// <summary>The letters of the pan.</summary>
    public string words = "";

    public int col;
    public int row;

    /// <summary>The bonus answer, which is not repeated in <see cref="answers"/>; empty for none.</summary>
    public string reword = "";

    /// <summary>The placed answers, joined by "|".</summary>
    public string answers = "";

    /// <summary>Valid words that are not on the grid, joined by "|".</summary>
    public string exWords = "";

    /// <summary>A placed answer, "|" and the dish that it wins; empty for none.</summary>
    public string menuword = "";

    /// <summary>The letter of the pan that carries a reward tag; empty for none.</summary>
    public string letter = "";

    public string rewards = "";

    /// <summary>Filled on the levels that end a chef rank.</summary>
    public string chef_rewards = "";

    /// <summary>The chef points for passing.</summary>
    public int expPoint;

    /// <summary>The offer at the level's end: 0 none, 1 a triple reward, otherwise the spin wheel.</summary>
    public int ads;

    /// <summary>A decimal amount for the cash balance; empty for none.</summary>
    public string cash = "";
}

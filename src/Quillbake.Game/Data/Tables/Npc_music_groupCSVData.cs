namespace Quillbake.Game.Data.Tables;

public sealed class Npc_music_groupCSVData : CsvTable<Npc_music_groupCSVData, Npc_music_groupCSVDataInfo>;

/// <summary>A band and the music it plays.</summary>
public sealed class Npc_music_groupCSVDataInfo : TableRow
{
    /// <summary>The level of the stage at which the band plays.</summary>
    public int stagelevel;

    /// <summary>The musicians' model names, joined by ",".</summary>
    public string name = "";

    public string music = "";
    public string readme = "";
}

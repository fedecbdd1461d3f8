namespace Quillbake.Game.Data.Tables;

public sealed class Make_cake_cabinetCSVData : CsvTable<Make_cake_cabinetCSVData, Make_cake_cabinetCSVDataInfo>;

/// <summary>A level of the cake cabinet.</summary>
public sealed class Make_cake_cabinetCSVDataInfo : TableRow
{
    public string name = "";
    public string icon = "";

    /// <summary>Two values joined by ","; the second is the restaurant level needed.</summary>
    public string unlock = "";

    /// <summary>How many cakes the cabinet holds.</summary>
    public int space;

    public int gems;
    public string readme = "";
}

namespace Quillbake.Game.Data.Tables;

public sealed class Npc_customer_groupCSVData : CsvTable<Npc_customer_groupCSVData, Npc_customer_groupCSVDataInfo>;

/// <summary>A group of characters who share a table or the stage.</summary>
public sealed class Npc_customer_groupCSVDataInfo : TableRow
{
    /// <summary>The customer number, or for a band the id of its music group.</summary>
    public int customer_id;

    /// <summary>Model names joined by ",", one for each seat.</summary>
    public string name = "";

    /// <summary>1 for customers, 2 for a band.</summary>
    public int type;

    /// <summary>For a band, the "building type,level" that it needs.</summary>
    public string unlock = "";

    /// <summary>The minutes that a meal lasts.</summary>
    public int time;

    public string readme = "";
}

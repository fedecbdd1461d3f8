namespace Quillbake.Game.Data.Tables;

public sealed class Npc_customer_refreshCSVData : CsvTable<Npc_customer_refreshCSVData, Npc_customer_refreshCSVDataInfo>;

/// <summary>The weights of one to four customer groups arriving at once. The id is the restaurant level.</summary>
public sealed class Npc_customer_refreshCSVDataInfo : TableRow
{
    public int rate1;
    public int rate2;
    public int rate3;
    public int rate4;
    public string readme = "";
}

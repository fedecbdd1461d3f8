namespace Quillbake.Game.Data.Tables;

public sealed class Ai_npc_allCSVData : CsvTable<Ai_npc_allCSVData, Ai_npc_allCSVDataInfo>;

/// <summary>A behaviour of a customer or a musician.</summary>
public sealed class Ai_npc_allCSVDataInfo : TableRow
{
    /// <summary>The model that the behaviour belongs to.</summary>
    public string resname = "";

    public string name = "";

    /// <summary>1 for a customer, 2 for a musician.</summary>
    public int type;

    /// <summary>For a customer: 1 starts on its own, 2 answers a tap.</summary>
    public int eventType;

    /// <summary>Text keys joined by "|".</summary>
    public string text = "";

    public string emoji_res = "";
    public string readme = "";
}

namespace Quillbake.Game.Data.Tables;

public sealed class Restaurant_menuCSVData : CsvTable<Restaurant_menuCSVData, Restaurant_menuCSVDataInfo>
{
    /// <summary>What a portion earns; nothing for a saved dish that has since left the table.</summary>
    public int PriceOf(int id) => getInfoByID(id)?.price ?? 0;
}

/// <summary>A dish.</summary>
public sealed class Restaurant_menuCSVDataInfo : TableRow
{
    public string name = "";

    /// <summary>The style of the plate under the dish.</summary>
    public int type;

    public string image = "";

    /// <summary>The small picture in a customer's order bubble.</summary>
    public string icon = "";

    /// <summary>The coins that one portion earns.</summary>
    public int price;

    /// <summary>The text key that tells how the dish is won.</summary>
    public string unlock = "";

    public string desc = "";

    /// <summary>The text key of the hint for the dish's word.</summary>
    public string tips = "";

    public string readme = "";
}

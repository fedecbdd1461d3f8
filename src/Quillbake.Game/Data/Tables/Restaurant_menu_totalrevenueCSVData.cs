namespace Quillbake.Game.Data.Tables;

public sealed class Restaurant_menu_totalrevenueCSVData : CsvTable<Restaurant_menu_totalrevenueCSVData, Restaurant_menu_totalrevenueCSVDataInfo>;

/// <summary>The cashier's daily sales box. The id is the restaurant level.</summary>
public sealed class Restaurant_menu_totalrevenueCSVDataInfo : TableRow
{
    public int reslevel;
    public string icon = "";

    /// <summary>The day's sales, in coins, that open the box.</summary>
    public int number;

    public string rewards = "";
    public string readme = "";
}

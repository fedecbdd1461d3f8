namespace Quillbake.Game.Data.Tables;

public sealed class Restaurant_menu_collectionCSVData : CsvTable<Restaurant_menu_collectionCSVData, Restaurant_menu_collectionCSVDataInfo>;

/// <summary>A milestone of the dish collection.</summary>
public sealed class Restaurant_menu_collectionCSVDataInfo : TableRow
{
    public string icon = "";

    /// <summary>How many dishes the milestone needs.</summary>
    public int number;

    public string rewards = "";
    public string readme = "";
}

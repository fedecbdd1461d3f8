namespace Quillbake.Game.Data.Tables;

public sealed class ItemCSVData : CsvTable<ItemCSVData, ItemCSVDataInfo>;

/// <summary>The icon and price of a prop.</summary>
public sealed class ItemCSVDataInfo : TableRow
{
    public string name = "";

    /// <summary>An <see cref="ePropType"/>.</summary>
    public int type;

    public string icon = "";

    /// <summary>The price of one use when the player owns none.</summary>
    public int cost_coins;
}

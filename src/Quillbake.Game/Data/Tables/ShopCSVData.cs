namespace Quillbake.Game.Data.Tables;

public sealed class ShopCSVData : CsvTable<ShopCSVData, ShopCSVDataInfo>;

/// <summary>A product of the shop, the safe box or the plane window.</summary>
public sealed class ShopCSVDataInfo : TableRow
{
    public string showname = "";
    public string name = "";
    public string productId = "";

    /// <summary>The section that lists the product.</summary>
    public int type;

    /// <summary>The price in cents.</summary>
    public int value;

    public string icon = "";
    public string tag = "";

    /// <summary>The offer line; empty or "0" for none.</summary>
    public string dec = "";

    /// <summary>The sale corner's sprite; empty or "0" for none.</summary>
    public string sale_resourse = "";

    public string items = "";
}

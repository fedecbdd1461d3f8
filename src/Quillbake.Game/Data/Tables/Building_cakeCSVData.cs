namespace Quillbake.Game.Data.Tables;

public sealed class Building_cakeCSVData : CsvTable<Building_cakeCSVData, Building_cakeCSVDataInfo>;

/// <summary>An item of the cake area.</summary>
public sealed class Building_cakeCSVDataInfo : TableRow
{
    public string building_name = "";

    /// <summary>An <see cref="eBuildingType"/>.</summary>
    public int type;

    /// <summary>The building level that the step starts from.</summary>
    public int level;

    public string icon_resources_name = "";
    public string building_resources_name = "";

    /// <summary>0 for an item that is never on sale.</summary>
    public int cost_gems;

    public string readme = "";
}

namespace Quillbake.Game.Data.Tables;

public sealed class BuildingCSVData : CsvTable<BuildingCSVData, BuildingCSVDataInfo>;

/// <summary>One upgrade step of a main-hall building. Its next step is eight ids on.</summary>
public sealed class BuildingCSVDataInfo : TableRow
{
    /// <summary>The restaurant level at which the step is on offer.</summary>
    public int restaurant_lv;

    public string building_name = "";

    /// <summary>An <see cref="eBuildingType"/>.</summary>
    public int type;

    /// <summary>The step's share, in percent, of the next restaurant level.</summary>
    public int upgrade;

    public string icon_resources_name = "";
    public string building_resources_name = "";

    /// <summary>The chef level that the step needs.</summary>
    public int Chef_Lv;

    /// <summary>The price, which is paid in gems.</summary>
    public int cost_coins;
}

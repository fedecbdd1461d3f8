namespace Quillbake.Game.Data.Tables;

public sealed class Ai_building_positionCSVData : CsvTable<Ai_building_positionCSVData, Ai_building_positionCSVDataInfo>;

/// <summary>A spot near a building where the chef can stand.</summary>
public sealed class Ai_building_positionCSVDataInfo : TableRow
{
    public int building_ID;

    /// <summary>The name of the spot's node under the building's anchor.</summary>
    public int oderId;

    public string building_list = "";

    /// <summary>An <see cref="eBuildingType"/>.</summary>
    public int building_type;

    /// <summary>"x,y" offsets joined by "|"; each walk picks one.</summary>
    public string position = "";
}

namespace Quillbake.Game.Progression.CakeArea;

/// <summary>Lists the cake area's anchors, which unlike the hall's are not found by tag.</summary>
public sealed class CakeAreaBuildingRoots : Component
{
    public List<BuildingRoot> buildingRoots { get; set; } = [];

    public BuildingRoot? GetBuildingRoots(eBuildingType buildingType) => buildingRoots.Find(entry => entry.type == buildingType);
}

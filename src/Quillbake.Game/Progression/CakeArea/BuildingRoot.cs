namespace Quillbake.Game.Progression.CakeArea;

/// <summary>The anchors on which one type of cake-area building is placed.</summary>
public sealed class BuildingRoot
{
    public eBuildingType type { get; set; }

    public List<Node> root { get; set; } = [];
}

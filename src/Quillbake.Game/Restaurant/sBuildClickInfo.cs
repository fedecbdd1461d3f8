namespace Quillbake.Game.Restaurant;

/// <summary>A tap on a building.</summary>
public struct sBuildClickInfo
{
    /// <summary>The tapped collider's node.</summary>
    public Node tag;

    /// <summary>Which building of its type was tapped, from 1; for a table, its id.</summary>
    public int order;

    public eBuildingType type;

    public static sBuildClickInfo Creat(Node tag, eBuildingType type, int order) => new() { tag = tag, type = type, order = order };
}

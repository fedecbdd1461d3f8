namespace Quillbake.Game.Restaurant;

/// <summary>Finds buildings by their colliders, whose parents are named after the building's type.</summary>
internal static class BuildingColliders
{
    private static readonly Dictionary<string, eBuildingType> TypesByName = Enum.GetValues<eBuildingType>().ToDictionary(type => type.ToString());

    /// <summary>The front-most collider of a layer at a world point, if it belongs to a building.</summary>
    public static (Node Collider, eBuildingType Type)? At(Vector3 point, string layer) =>
        World.ColliderAt(point.XY, layer)?.Node is { Parent: { } parent } hit && TypesByName.TryGetValue(parent.Name, out var type) ? (hit, type) : null;
}

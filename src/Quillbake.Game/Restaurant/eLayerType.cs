namespace Quillbake.Game.Restaurant;

/// <summary>The layers that colliders are found on. A node's layer is the value's name.</summary>
public enum eLayerType
{
    Default = 0,
    UI = 1,

    /// <summary>The buildings' tap areas.</summary>
    Building = 2,

    /// <summary>Where the restaurant's root may be panned to.</summary>
    moveArea = 3,

    /// <summary>The zones in which a building hides part of the chef.</summary>
    BuildingMask = 6,
}

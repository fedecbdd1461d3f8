namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>What a picture bubble holds.</summary>
public enum eBubbleType
{
    None = 0,

    /// <summary>A dish, in a frame.</summary>
    Menu = 1,

    /// <summary>A bare picture.</summary>
    Emoticon = 2,
}

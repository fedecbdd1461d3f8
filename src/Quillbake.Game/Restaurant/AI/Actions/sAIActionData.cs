namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>What an action is made from.</summary>
public struct sAIActionData
{
    /// <summary>The table's cell: text keys, a face, a motion, a spot or a bubble.</summary>
    public string configInfo;

    public eAiClassType classType;

    /// <summary>The number of the building, or the id of the row.</summary>
    public int order;

    /// <summary>Where a walk leads.</summary>
    public Node? obj;

    /// <summary>The character's picture, over which bubbles show.</summary>
    public Node? role;

    public Node? roleModel;

    /// <summary>Only the chef has one.</summary>
    public RoleHandler? roleHandler;

    public static sAIActionData Creat(eAiClassType classType, string configInfo, int order, Node? obj) =>
        new() { classType = classType, configInfo = configInfo, order = order, obj = obj };
}

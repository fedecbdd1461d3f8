namespace Quillbake.Game.Restaurant.AI.Configs;

/// <summary>A step of a behaviour, as a table's row describes it.</summary>
public abstract class AiConfig
{
    /// <summary>What the step's action of a kind is made from.</summary>
    public abstract sAIActionData GetDta(eAiType type);

    /// <summary>The cell that describes the step's action of a kind; empty or "0" when it has none.</summary>
    public abstract string GetInfo(eAiType type);

    protected sAIActionData ForChef(eAiType type, eAiClassType classType, int order, Node? target)
    {
        var scene = GameSceneController.Current;
        return sAIActionData.Creat(classType, GetInfo(type), order, target) with
        {
            role = scene.MainRole,
            roleModel = scene.MainRoleModel,
            roleHandler = scene.mainRoleHandler,
        };
    }
}

/*
 * Turns the row for a tap on the chef into action data: ForChef joins GetInfo's cell to the chef's
 * nodes, with no target, so Move stays empty.
 */
namespace Quillbake.Game.Restaurant.AI.Configs;

/// <summary>The chef's answer to being tapped.</summary>
public sealed class MainRoleAiClickConfig(Ai_role_clickCSVDataInfo config) : AiConfig
{
    public override sAIActionData GetDta(eAiType type) => ForChef(type, eAiClassType.MainRolePlayer, 1, null);

    public override string GetInfo(eAiType type) => type switch
    {
        eAiType.Motion => config.startAct,
        eAiType.Face => config.startEmo,
        eAiType.Talk => config.text,
        eAiType.Bubble => config.emoji,
        _ => "",
    };
}

namespace Quillbake.Game.Restaurant.AI.Configs;

/// <summary>The chef's answer to a tap on a building: setting off for it, or arriving.</summary>
public sealed class BuildingClickConfig(Ai_building_clickCSVDataInfo config, bool isStart, int order, Node obj) : AiConfig
{
    public override sAIActionData GetDta(eAiType type) => ForChef(type, eAiClassType.MainRoleSys, order, obj);

    public override string GetInfo(eAiType type) => type switch
    {
        eAiType.Move when isStart => $"{config.position}",
        eAiType.Motion when !isStart => config.end_act,
        eAiType.Face when !isStart => config.end_emo,
        eAiType.Talk => isStart ? config.start_text : config.end_text,
        eAiType.Bubble => isStart ? config.start_emoji : config.end_emoji,
        _ => "",
    };
}

/*
 * Describes either the setting-off or the arriving half of a chef's errand, according to isStart.
 * GetDta turns the row's building id into a node in the scene, and GetInfo supplies the cell for
 * each kind of action.
 */
namespace Quillbake.Game.Restaurant.AI.Configs;

/// <summary>One half of an errand of the chef: setting off, or what he does on arriving.</summary>
public sealed class MainRoleAiConfig(Ai_role_systemCSVDataInfo config, bool isStart) : AiConfig
{
    public override sAIActionData GetDta(eAiType type)
    {
        if (Ai_building_positionCSVData.Get.Find(row => row.building_ID == config.position) is not { } spot)
        {
            // The data is still built, with order 0 and no target, so the step keeps its texts and
            // bubble.
            DLog.LogError($"建筑位置配置表没有建筑ID={config.position}");
            return ForChef(type, eAiClassType.MainRoleSys, 0, null);
        }

        // The type names the tag and the order names the child: type Stage with order 2 gives
        // child "2" under "BuildingEvent_Stage".
        var target = World.FindByTag($"BuildingEvent_{(eBuildingType)spot.building_type}")?.Find($"{spot.oderId}");
        return ForChef(type, eAiClassType.MainRoleSys, spot.oderId, target);
    }

    public override string GetInfo(eAiType type) => type switch
    {
        eAiType.Move when isStart => $"{config.position}",
        eAiType.Motion when !isStart => config.act,
        eAiType.Face when !isStart => config.emo,
        eAiType.Talk => isStart ? config.starttext : config.endtext,
        eAiType.Bubble => isStart ? config.start_emoji : config.end_emoji,
        _ => "",
    };
}

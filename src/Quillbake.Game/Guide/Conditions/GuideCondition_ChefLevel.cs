/*
 * Holds while the chef's rank passes a listed comparison: "0:0|1:5" holds from rank 5 up.
 */
namespace Quillbake.Game.Guide.Conditions;

/// <summary>Compares the chef's rank.</summary>
public sealed class GuideCondition_ChefLevel(string info) : LevelComparison(info)
{
    public override bool IsDone() => IsLevelDone(PlayerData.Get.ChefLevel, level, levelOperation);
}

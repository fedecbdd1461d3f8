namespace Quillbake.Game.Guide.Conditions;

/// <summary>Compares the next level to play.</summary>
public sealed class GuideCondition_GameLevel(string info) : LevelComparison(info)
{
    public override bool IsDone() => IsLevelDone(PlayerData.Get.Level, level, levelOperation);
}

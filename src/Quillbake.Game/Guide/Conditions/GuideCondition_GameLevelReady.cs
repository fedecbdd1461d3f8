namespace Quillbake.Game.Guide.Conditions;

/// <summary>The level has appeared and takes the player's input.</summary>
public sealed class GuideCondition_GameLevelReady(string info) : GuideConditionInfo(info)
{
    public override bool IsDone() => MainSceneManager.Get.m_levelController?.Guide_IsReady() == true;
}

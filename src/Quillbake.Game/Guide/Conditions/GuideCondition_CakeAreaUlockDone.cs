namespace Quillbake.Game.Guide.Conditions;

/// <summary>The cake area is not being unveiled.</summary>
public sealed class GuideCondition_CakeAreaUlockDone(string info) : GuideConditionInfo(info)
{
    public override bool IsDone() => !GameSceneController.Current.buildingLevelUpHandler.m_isCakeAreaLevelUping;
}

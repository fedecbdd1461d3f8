namespace Quillbake.Game.Guide.Conditions;

/// <summary>Any of the listed steps or groups is done.</summary>
public sealed class GuideCondition_StepDone : GuideConditionInfo
{
    public GuideCondition_StepDone(string info)
        : base(info) => idList = UIHelp.StringToIntList(data, '|');

    public List<int> idList { get; }

    public override bool IsDone() => idList.Exists(static id => GameGuideController.Get.IsStepDone(id));
}

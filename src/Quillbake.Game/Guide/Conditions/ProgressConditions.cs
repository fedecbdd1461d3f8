namespace Quillbake.Game.Guide.Conditions;

/// <summary>Any of the listed steps or groups is done.</summary>
public sealed class GuideCondition_StepDone : GuideConditionInfo
{
    public GuideCondition_StepDone(string info)
        : base(info) => idList = UIHelp.StringToIntList(data, '|');

    public List<int> idList { get; }

    public override bool IsDone() => idList.Exists(static id => GameGuideController.Get.IsStepDone(id));
}

/// <summary>A story dialog has been shown.</summary>
public sealed class GuideCondition_DialogEnd : GuideConditionInfo
{
    public GuideCondition_DialogEnd(string info)
        : base(info) => id = int.Parse(data);

    public int id { get; }

    public override bool IsDone() => PlayerData.Get.DoneGuideDialog.Contains(id);
}

/// <summary>An extra word has been found since the item was built.</summary>
public sealed class GuideCondition_CollectExword : GuideConditionInfo
{
    public GuideCondition_CollectExword(string info)
        : base(info) => EventManager.Get.RegisterEventMsg(SharedEventMsg.B2U_GUDIE_SHOW_ADD_EXWORD, OnCollect);

    public bool isCollect { get; private set; }

    public override bool IsDone() => isCollect;

    private void OnCollect(string msgId, object? payload)
    {
        isCollect = true;
        DLog.Log("The guide saw an extra word.");
    }
}

/*
 * Latches on the first extra-word event after construction. The constructor starts the listening,
 * so an earlier word does not count, and the flag is not lowered again.
 */
namespace Quillbake.Game.Guide.Conditions;

/// <summary>An extra word has been found since the item was built.</summary>
public sealed class GuideCondition_CollectExword : GuideConditionInfo
{
    public GuideCondition_CollectExword(string info)
        : base(info) => EventManager.Get.RegisterEventMsg(SharedEventMsg.B2U_GUDIE_SHOW_ADD_EXWORD, OnCollectExword);

    public bool isCollect { get; private set; }

    public override bool IsDone() => isCollect;

    private void OnCollectExword(string msgId, object? payload)
    {
        isCollect = true;
        DLog.Log("The guide saw an extra word.");
    }
}

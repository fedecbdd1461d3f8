/*
 * Looks for the item's dialog id in the player's finished dialogs; GuideCondition.Create drops an
 * item whose id is not a number.
 */
namespace Quillbake.Game.Guide.Conditions;

/// <summary>A story dialog has been shown.</summary>
public sealed class GuideCondition_DialogEnd : GuideConditionInfo
{
    public GuideCondition_DialogEnd(string info)
        : base(info) => id = int.Parse(data);

    public int id { get; }

    public override bool IsDone() => PlayerData.Get.DoneGuideDialog.Contains(id);
}

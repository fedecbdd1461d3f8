/*
 * Turns a Guide cell into typed conditions once, at construction, and answers from then on whether
 * they all hold. Create picks the class from the number before an item's colon; CheckDone asks the
 * resulting items afresh on each call.
 */
namespace Quillbake.Game.Guide.Conditions;

/// <summary>A condition cell of the Guide table: items of the form "kind:data", joined by "#", which must all hold.</summary>
public sealed class GuideCondition(string data)
{
    /// <summary>
    /// Items that Create answers with null are dropped, and the rest decide alone: "3:0|1:5#100"
    /// keeps just the level comparison, and an empty cell gives an empty list.
    /// </summary>
    public List<GuideConditionInfo> m_conditions { get; } = [.. data.Split('#').Select(Create).OfType<GuideConditionInfo>()];

    public bool m_isContainTimeCondition { get; set; }

    /// <summary>Whether every item holds. An empty list never does.</summary>
    public bool CheckDone() => HaveDoneCondition() && m_conditions.TrueForAll(static item => item.IsDone());

    /// <summary>
    /// TrueForAll is true for an empty list, so CheckDone needs this test first.
    /// </summary>
    public bool HaveDoneCondition() => m_conditions.Count > 0;

    private static GuideConditionInfo? Create(string item)
    {
        try
        {
            return GuideConditionInfo.GetConditionType(item) switch
            {
                eGuideCondition.ChefLevel => new GuideCondition_ChefLevel(item),
                eGuideCondition.OnStepDone => new GuideCondition_StepDone(item),
                eGuideCondition.InWindow => new GuideCondition_InWindow(item),
                eGuideCondition.GameLevel => new GuideCondition_GameLevel(item),
                eGuideCondition.DialogEnd => new GuideCondition_DialogEnd(item),
                eGuideCondition.CollectExword => new GuideCondition_CollectExword(item),
                eGuideCondition.GameNAnswer => new GuideCondition_GameLevelAnswer(item),
                eGuideCondition.GameLevelReady => new GuideCondition_GameLevelReady(item),
                eGuideCondition.CakeAreaUlockDone => new GuideCondition_CakeAreaUlockDone(item),
                _ => null,
            };
        }
        catch (FormatException)
        {
            DLog.LogError($"The guide condition \"{item}\" is malformed.");
            return null;
        }
    }
}

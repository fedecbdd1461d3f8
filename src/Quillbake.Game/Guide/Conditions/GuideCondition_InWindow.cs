namespace Quillbake.Game.Guide.Conditions;

/// <summary>The top window is of the named class.</summary>
public sealed class GuideCondition_InWindow(string info) : GuideConditionInfo(info)
{
    public string window => data;

    public override bool IsDone() => UIManager.Instance.GetTopWindow()?.GetType().Name == window;
}

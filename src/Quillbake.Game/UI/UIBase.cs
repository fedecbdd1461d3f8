namespace Quillbake.Game.UI;

/// <summary>A piece of interface that fades as a whole. A fade of no duration jumps to its end and skips its action.</summary>
public class UIBase : Component
{
    public static void SetAlphaTo(Node target, float to, float duration, Action? action = null) =>
        UIHelp.SetAlphaTo(target, to, duration, action);

    public void SetAlpha(float from, float to, float duration, Action? action = null) => UIHelp.SetAlpha(Node, from, to, duration, action);

    public void SetAlphaTo(float to, float duration, Action? action = null) => SetAlphaTo(Node, to, duration, action);

    /// <summary>Whether this takes pointer input; when it does not, the input goes to whatever lies below.</summary>
    public void SetEnableClick(bool isEnable) => Node.GetOrAdd<Group>().TakesHits = isEnable;
}

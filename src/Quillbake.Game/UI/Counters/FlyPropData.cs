namespace Quillbake.Game.UI.Counters;

/// <summary>
/// The payload that makes reward icons fly to a counter. Each of its two callbacks runs exactly once: at the landings,
/// however many counters take it, or at the end of the post when none does.
/// </summary>
public sealed class FlyPropData : IDeliveryAware
{
    private Action? m_onFlyAnimationDone;
    private Action? m_onFlyAnimationFirstDone;
    private bool isAccepted;

    /// <summary>The icon whose copies fly. Without one, the first counter makes one at <see cref="wordPosition"/>.</summary>
    public Node? tag { get; set; }

    public ePropType propType { get; set; }

    public Vector3 wordPosition { get; set; }

    /// <summary>How many icons fly.</summary>
    public int count { get; set; }

    /// <summary>Whether <see cref="tag"/> flies itself, and is destroyed on landing.</summary>
    public bool isTagFly { get; set; }

    /// <summary>The flight time when <see cref="isTagFly"/> is set; 0 lets the distance decide.</summary>
    public float duration { get; set; }

    /// <summary>When set, only counters inside this window react.</summary>
    public WindowBase? TargetWindow { get; private set; }

    public static FlyPropData Creat(Node tag, int count, ePropType propType) => new() { tag = tag, count = count, propType = propType };

    public static FlyPropData Creat(Vector3 wordPosition, int count, ePropType propType) =>
        new() { wordPosition = wordPosition, count = count, propType = propType };

    public FlyPropData SetIsTagFly(bool isTag)
    {
        isTagFly = isTag;
        return this;
    }

    public FlyPropData RegesterAddFlyCoinDone(Action? onFlyAnimationDone, Action? onFlyAnimationFirstDone = null)
    {
        m_onFlyAnimationDone = onFlyAnimationDone;
        m_onFlyAnimationFirstDone = onFlyAnimationFirstDone;
        return this;
    }

    public FlyPropData AddTargetWindow(WindowBase? window)
    {
        TargetWindow = window;
        return this;
    }

    /// <summary>Posts this with the message for its type.</summary>
    public void Post() =>
        EventManager.Get.PostNotification(propType == ePropType.Coin ? SharedEventMsg.SHOW_ADD_GOLD_ANIM : SharedEventMsg.SHOW_ADD_PROP_ANIM, this);

    public bool IsInTargetWindow(Node root) => TargetWindow is null || root.GetAbove<WindowBase>() == TargetWindow;

    /// <summary>Takes a made-up icon as the hidden template at <see cref="wordPosition"/>, to be destroyed after a while.</summary>
    public void SetLocalCoinImgTag(Node tag, float delayDestory)
    {
        this.tag = tag;
        tag.Position = wordPosition;
        tag.IsActive = false;
        tag.Destroy(delayDestory);
    }

    /// <summary>A listener that flies this payload says so during the post, and then owes it <see cref="ReportDone"/>.</summary>
    public void Accept() => isAccepted = true;

    public void ReportFirstLanding() => RunOnce(ref m_onFlyAnimationFirstDone);

    /// <summary>Runs whichever callbacks have not run yet.</summary>
    public void ReportDone()
    {
        ReportFirstLanding();
        RunOnce(ref m_onFlyAnimationDone);
    }

    void IDeliveryAware.OnDelivered()
    {
        if (!isAccepted)
        {
            ReportDone();
        }
    }

    private static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();
}

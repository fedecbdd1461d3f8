namespace Quillbake.Game.UI.Widgets;

/// <summary>
/// Tells a tap, a double tap and a long press apart, in real time. With a double-tap action a single tap is reported late,
/// and the release that ends a long press still counts as a tap.
/// </summary>
public sealed class UIClickHandler : Component
{
    private Action? mClickAction;
    private Action? mDoubleClickAction;
    private Action<bool>? mLongClickAction;

    /// <summary>When the press began that may still become a long one.</summary>
    private double? touchStartTime;

    /// <summary>When the tap came that waits for a second one.</summary>
    private double? firstClickTime;

    public float doubleClickTime { get; set; } = 0.2f;

    public float longTouchTime { get; set; } = 0.5f;

    public void RegisterEvent(Action? click, Action? doubleClick = null, Action<bool>? longClick = null) =>
        (mClickAction, mDoubleClickAction, mLongClickAction) = (click, doubleClick, longClick);

    protected override void OnWake()
    {
        UIHelp.AddTriggerEvent(Node, PointerEventType.Click, OnClick);
        UIHelp.AddTriggerEvent(Node, PointerEventType.Down, () => touchStartTime = Time.Real);
        UIHelp.AddTriggerEvent(Node, PointerEventType.Up, EndTouch);
        UIHelp.AddTriggerEvent(Node, PointerEventType.Exit, EndTouch);
        UIHelp.AddTriggerEvent(Node, PointerEventType.Cancel, EndTouch);
    }

    protected override void OnUpdate()
    {
        if (Time.Real - firstClickTime > doubleClickTime)
        {
            firstClickTime = null;
            mClickAction?.Invoke();
        }
        else if (mLongClickAction is not null && Time.Real - touchStartTime > longTouchTime)
        {
            EndTouch();
            mLongClickAction(true);
        }
    }

    private void EndTouch() => touchStartTime = null;

    private void OnClick()
    {
        if (mDoubleClickAction is null)
        {
            mClickAction?.Invoke();
        }
        else if (Time.Real - firstClickTime < doubleClickTime)
        {
            firstClickTime = null;
            mDoubleClickAction();
        }
        else
        {
            firstClickTime = Time.Real;
        }
    }
}

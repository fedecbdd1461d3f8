namespace Quillbake.Platform.UI;

/// <summary>Reports clicks, and answers a press by shrinking.</summary>
public class Button : Control
{
    /// <summary>The change of scale per second as it goes down and comes up.</summary>
    private const float SqueezeSpeed = 1.4f;

    private bool isDown;

    public event Action? Clicked;

    /// <summary>The scale that it is drawn at while held; 1 for none.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>Applied in drawing only, so that it neither fights the node's tweens nor moves the edge from under the finger.</summary>
    internal float Squeeze { get; private set; } = 1;

    /// <summary>Forgets everyone who listens to <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    /// <summary>Acts as if clicked, provided that it is interactable.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            OnClick();
        }
    }

    public override void OnPointer(PointerEventType type, PointerEvent data)
    {
        isDown = type == PointerEventType.Down && IsInteractable;
        if (type == PointerEventType.Click)
        {
            Click();
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnLateUpdate()
    {
        var step = SqueezeSpeed * Time.RealDelta;
        var target = isDown ? PressedScale : 1;
        Squeeze = Math.Abs(target - Squeeze) <= step ? target : Squeeze + MathF.CopySign(step, target - Squeeze);
    }

    protected override void OnDeactivate() => (isDown, Squeeze) = (false, 1);
}

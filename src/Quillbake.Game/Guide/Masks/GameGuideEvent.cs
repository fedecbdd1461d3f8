namespace Quillbake.Game.Guide.Masks;

/// <summary>Passes on clicks once it has a callback, and reports before and after each one that a control takes.</summary>
public sealed class GameGuideEvent : PassThrough
{
    private Action<Node>? onClick;
    private Action? onEventDone;

    public void RegiesterClick(Action<Node>? onClick)
    {
        this.onClick = onClick;
        Listen();
    }

    public void RegisterEventDone(Action? onEventDone)
    {
        this.onEventDone = onEventDone;
        Listen();
    }

    public override void OnPointerClick(PointerEvent eventData) => PassEvent(eventData, PointerEventType.Click);

    protected override void Deliver(Node control, PointerEvent eventData, PointerEventType function)
    {
        onClick?.Invoke(control);
        base.Deliver(control, eventData, function);
        onEventDone?.Invoke();
    }
}

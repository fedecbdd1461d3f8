namespace Quillbake.Game.Guide.Masks;

/// <summary>Hands a pointer event that a highlight caught on to the control right below it.</summary>
public abstract class PassThrough : Component
{
    /// <summary>The node, or its nearest ancestor, that takes clicks.</summary>
    public static Node? FindClickObject(Node? o) => UIEvents.HandlerOf(o, PointerEventType.Click);

    public abstract void OnPointerClick(PointerEvent eventData);

    public void PassEvent(PointerEvent eventData, PointerEventType function)
    {
        if (FindClickObject(UIEvents.HitsAt(eventData.Position).Find(hit => hit != eventData.Hit)) is { } control)
        {
            Deliver(control, eventData, function);
        }
    }

    protected virtual void Deliver(Node control, PointerEvent eventData, PointerEventType function) => UIEvents.Send(control, function, eventData);

    protected void Listen() => UIHelp.AddTriggerEvent(Node, PointerEventType.Click, OnPointerClick);
}

/// <summary>Passes on every click, and then reports it whether or not anything took it.</summary>
public sealed class GameGuideAutoEvent : PassThrough
{
    private Action? OnClick;

    public void RegisterEvent(Action? OnClick) => this.OnClick = OnClick;

    public override void OnPointerClick(PointerEvent eventData)
    {
        PassEvent(eventData, PointerEventType.Click);
        OnClick?.Invoke();
    }

    protected override void OnWake() => Listen();
}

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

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

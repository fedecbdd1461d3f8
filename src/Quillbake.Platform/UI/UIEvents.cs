namespace Quillbake.Platform.UI;

/// <summary>Finds what lies under the pointer and sends it events.</summary>
public static class UIEvents
{
    /// <summary>The one switch for all UI events and the back key. <see cref="Input"/> still shows the buttons.</summary>
    public static bool IsEnabled
    {
        get => Router.IsEnabled;
        set => Router.IsEnabled = value;
    }

    /// <summary>
    /// Whether the left button holds a press that the events follow: one that went down while they were on, and that switching
    /// them off has not cut short since. A press that went down while they were off stays out of them until it is let go, even
    /// once they are on again; only its exits and entries still show where the pointer goes.
    /// </summary>
    public static bool IsPressing => Router.IsPressLive;

    /// <summary>Whether any hit target lies under the pointer.</summary>
    public static bool IsPointerOverUI => HitAt(Input.PointerPosition) is not null;

    private static PointerRouter Router => Engine.Current.Local<PointerRouter>();

    /// <summary>The frontmost hit target at a point of the screen.</summary>
    /// <param name="screenPoint">The point, from the bottom left.</param>
    public static Node? HitAt(Vector2 screenPoint) => Engine.Current.Local<HitTester>().Frontmost(screenPoint)?.Drawable.Node;

    /// <summary>Every hit target at a point of the screen, front to back.</summary>
    public static List<Node> HitsAt(Vector2 screenPoint) => Engine.Current.Local<HitTester>().All(screenPoint);

    /// <summary>The node itself, or its nearest ancestor, that handles a type of event.</summary>
    public static Node? HandlerOf(Node? node, PointerEventType type) => HandlerOfAny(node, type);

    /// <summary>Runs the handlers of exactly this node, whatever <see cref="IsEnabled"/> says.</summary>
    /// <returns>Whether it had any.</returns>
    public static bool Send(Node? node, PointerEventType type, PointerEvent? data = null)
    {
        if (node is null || !Handles(node, type))
        {
            return false;
        }

        data ??= new PointerEvent { Position = Input.PointerPosition, PressPosition = Input.PointerPosition, Hit = node };
        foreach (var component in node.Components.ToArray())
        {
            if (component is IPointerHandler handler && component.IsRunning && handler.Handles(type))
            {
                Log.Guard(() => handler.OnPointer(type, data));
            }
        }

        return true;
    }

    /// <summary>The input step of a frame.</summary>
    internal static void Process()
    {
        var input = InputState.Current;
        input.Advance();
        if (input is { IsBackPressed: true, BackOwner: { } owner })
        {
            input.IsBackPressed = false;
            Log.Guard(owner);
        }

        Overlay.Update();
        foreach (var raw in input.ThisFrame)
        {
            if (raw.Kind is RawInput.Kinds.Key or RawInput.Kinds.Text)
            {
                PassToFocus(input, raw);
            }
            else
            {
                Router.Route(raw);
            }
        }

        Router.EndFrame();
    }

    internal static Node? HandlerOfAny(Node? node, params ReadOnlySpan<PointerEventType> types)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var type in types)
            {
                if (Handles(node, type))
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static void PassToFocus(InputState input, RawInput raw)
    {
        if (IsEnabled && TextField.Focused is { } field)
        {
            // The back key leaves the field, and must not close its window as well.
            input.IsBackPressed = false;
            Log.Guard(() => field.Receive(raw));
        }
    }

    private static bool Handles(Node node, PointerEventType type)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerHandler handler && components[i].IsRunning && handler.Handles(type))
            {
                return true;
            }
        }

        return false;
    }
}

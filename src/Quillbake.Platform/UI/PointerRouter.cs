/*
 * Route takes inputs one at a time, and Hover finds what lies under the pointer while Down, Drag
 * and Up carry a press from start to end. Down records the nodes that a press concerns in a Press,
 * and later moves and the release use those rather than look for new ones. Hover alone refreshes
 * hit, isHitExempt and hovered, so it has to run before they are read. Handlers may clear
 * IsEnabled at any point, so sends check it again and a press that is no longer live is cancelled.
 */
namespace Quillbake.Platform.UI;

/// <summary>Turns the movements and presses of the left button into events for nodes.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press travels, in design units, before it is a drag.</summary>
    private const float DragThreshold = 10;

    /// <summary>The node under the pointer and its ancestors, innermost first.</summary>
    private readonly List<Node> hovered = [];

    private Vector2 position;
    private Vector2 delta;
    private Node? hit;
    /// <summary>
    /// Set by Hover together with hit: whether the receiver found there gets events even while
    /// IsEnabled is false.
    /// </summary>
    private bool isHitExempt;
    private Press? press;

    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether the present press may still send events; a handler can switch them off at any moment.</summary>
    public bool IsPressLive => press is not null && (IsEnabled || press.IsExempt);

    public void Route(RawInput input)
    {
        CancelIfSwitchedOff();
        switch (input)
        {
            case { Kind: RawInput.Kinds.Move }:
                (delta, position) = (input.Point - position, input.Point);
                Hover();
                Drag();
                // Only events sent during a move carry its delta; a press or release that follows
                // reports zero.
                delta = Vector2.Zero;
                break;
            case { Kind: RawInput.Kinds.Press, Button: MouseButton.Left }:
                Down();
                break;
            case { Kind: RawInput.Kinds.Release, Button: MouseButton.Left }:
                Up();
                break;
            case { Kind: RawInput.Kinds.Scroll }:
                Hover();
                UIEvents.Send(UIEvents.HandlerOf(hit, PointerEventType.Scroll), PointerEventType.Scroll, Describe() with { Wheel = input.Notches });
                break;
        }
    }

    public void EndFrame()
    {
        CancelIfSwitchedOff();

        // Things also move under a finger that holds still.
        if (press is not null)
        {
            Hover();
        }
    }

    private void Down()
    {
        // A press that is still open ends first, so its nodes get their Up before the new Down.
        Up();
        Hover();
        if (!IsEnabled && !isHitExempt)
        {
            return;
        }

        // The exemption is copied at the start, so the press stays live after the pointer leaves
        // the exempt node. A press on a slider gets no scroll view, or dragging the slider would
        // scroll the view around it too.
        press = new Press(position, isHitExempt)
        {
            Pressed = UIEvents.HandlerOfAny(hit, PointerEventType.Down, PointerEventType.Up, PointerEventType.Click),
            Clickable = UIEvents.HandlerOf(hit, PointerEventType.Click),
            Dragged = UIEvents.HandlerOfAny(hit, PointerEventType.BeginDrag, PointerEventType.Drag, PointerEventType.EndDrag),
            Scrolled = hit?.GetAbove<ScrollView>() is { IsRunning: true } view && !IsSliding(hit) ? view : null,
        };
        press.ClickablePlace = PlaceOf(press.Clickable);
        // Pressing anywhere but on the focused field takes its focus away, before the Down is
        // sent.
        if (TextField.Focused is { } field && field.Node != press.Pressed)
        {
            Log.Guard(field.Blur);
        }

        press.Scrolled?.StopMovement();
        Send(press.Pressed, PointerEventType.Down);
    }

    private void Drag()
    {
        // Without a drag handler or a scroll view a press never becomes a drag, so distance alone
        // does not cost it its click.
        if (press is null || (press.Dragged is null && press.Scrolled is null))
        {
            return;
        }

        // The distance is taken from where the press began, not from the last move: three moves of
        // 4 in one direction make 12 and start the drag at the third.
        if (!press.IsDragging && Vector2.Distance(position, press.Position) >= DragThreshold)
        {
            press.IsDragging = true;
            // The click survives a drag only when no view scrolls and the same node handles both.
            if (press.Scrolled is not null || press.Dragged != press.Clickable)
            {
                press.Clickable = null;
            }

            // Once a view scrolls, the pressed node is let go early; clearing it keeps the release
            // from sending a second Up.
            if (press.Scrolled is not null && press.Pressed != press.Dragged)
            {
                Send(press.Pressed, PointerEventType.Up);
                press.Pressed = null;
            }

            SendDrag(press, PointerEventType.BeginDrag);
        }

        if (press.IsDragging)
        {
            SendDrag(press, PointerEventType.Drag);
        }
    }

    private void Up()
    {
        if (press is null)
        {
            return;
        }

        Hover();
        // Decided before any handler runs, since an Up or EndDrag handler may change what lies
        // under the pointer.
        var isClick = press.Clickable is not null && press.Clickable == UIEvents.HandlerOf(hit, PointerEventType.Click) && !WasCarried(press);
        Send(press.Pressed, PointerEventType.Up);
        if (press.IsDragging)
        {
            SendDrag(press, PointerEventType.EndDrag);
        }

        if (isClick)
        {
            Send(press.Clickable, PointerEventType.Click);
        }

        CancelIfSwitchedOff();
        press = null;
    }

    private void CancelIfSwitchedOff()
    {
        if (press is not null && !IsPressLive)
        {
            // One node may fill several of these roles and is told once. This bypasses Send, which
            // would drop the event because the press is no longer live.
            foreach (var node in new[] { press.Pressed, press.Dragged, press.Scrolled?.Node }.Distinct())
            {
                UIEvents.Send(node, PointerEventType.Cancel, Describe());
            }

            press = null;
        }
    }

    /// <summary>Finds what is under the pointer, and sends the exits and entries since the last look.</summary>
    private void Hover()
    {
        var item = Overlay.Covers(position) ? null : Engine.Current.Local<HitTester>().Frontmost(position);
        isHitExempt = item?.Receiver?.IgnoresInputSwitch ?? false;
        hit = IsEnabled || isHitExempt ? item?.Drawable.Node : null;
        if (hit == (hovered.Count > 0 ? hovered[0] : null))
        {
            return;
        }

        // Copied because hovered is refilled. Going from A to B, both children of P, turns [A, P]
        // into [B, P]: A gets Exit, B gets Enter and P gets nothing.
        var before = hovered.ToArray();
        hovered.Clear();
        for (var node = hit; node is not null; node = node.Parent)
        {
            hovered.Add(node);
        }

        Announce(before.Except(hovered), PointerEventType.Exit);
        Announce(hovered.Except(before), PointerEventType.Enter);
    }

    private void Announce(IEnumerable<Node> nodes, PointerEventType type)
    {
        // The condition is evaluated before each node, so a handler that switches events off stops
        // the rest.
        foreach (var node in nodes.Where(_ => IsEnabled || isHitExempt))
        {
            UIEvents.Send(node, type, Describe());
        }
    }

    /// <summary>A drag reaches its nearest handler, and scrolls the view around that handler too.</summary>
    private void SendDrag(Press drag, PointerEventType type)
    {
        Send(drag.Dragged, type);
        // When the view's own node is the drag handler, it has already had the event.
        if (drag.Scrolled?.Node != drag.Dragged)
        {
            Send(drag.Scrolled?.Node, type);
        }
    }

    private void Send(Node? node, PointerEventType type)
    {
        if (IsPressLive)
        {
            UIEvents.Send(node, type, Describe());
        }
    }

    /// <summary>A panned scene keeps what was pressed under the finger all the way, which does not make the pan a click.</summary>
    private bool WasCarried(Press done) =>
        Vector2.Distance(position, done.Position) >= DragThreshold && Vector2.Distance(PlaceOf(done.Clickable), done.ClickablePlace) >= DragThreshold;

    /// <summary>
    /// Measured on the screen, so a camera move counts as well. The origin used for no node is
    /// never compared, as Up checks Clickable first.
    /// </summary>
    private static Vector2 PlaceOf(Node? node) => Screen.FromWorld(node?.Position ?? Vector3.Zero);

    private static bool IsSliding(Node node) => UIEvents.HandlerOf(node, PointerEventType.Drag)?.Get<Slider>() is not null;

    private PointerEvent Describe() => new()
    {
        Position = position,
        Delta = delta,
        PressPosition = press?.Position ?? position,
        Hit = hit,
        IsDragging = press?.IsDragging ?? false,
    };

    /// <summary>A press from down to up, and the nodes that it was found to concern when it began.</summary>
    private sealed record Press(Vector2 Position, bool IsExempt)
    {
        public Node? Pressed { get; set; }

        public Node? Clickable { get; set; }

        public Vector2 ClickablePlace { get; set; }

        public Node? Dragged { get; init; }

        public ScrollView? Scrolled { get; init; }

        public bool IsDragging { get; set; }
    }
}

/*
 * Teaches a drag by looping a finger from the framed hole to an end point while the frame's own
 * drag events go to the caller's callbacks. Both public Show overloads reduce their start to a
 * node and their end to window units, then meet in ShowDrag, which starts the finger and lets the
 * base window place the hole. The start, end and callbacks stay in fields until the next ShowDrag,
 * so the finger can be hidden and shown again without passing them anew.
 */
namespace Quillbake.Game.Guide.Masks;

/// <summary>Runs a finger from the hole to a destination, and reports drags that begin in the hole.</summary>
public sealed class GuideDragWindow : GuideMaskWindow
{
    /// <summary>
    /// Window units per second, so the time of a run follows from its length: from (0, 0) to (300,
    /// 400) is 500 units, about 1.67 seconds.
    /// </summary>
    private const float FingerSpeed = 300;

    private Action? m_onBeginDrag;
    private Action<bool>? m_onEndDrag;
    private Action<bool>? m_onDrag;
    private Vector2 m_startPosition;
    private Vector2 m_endPosition;

    public GuideDragMaskWindow_view view => field ??= new(Node);

    public override void OnCreat()
    {
        base.OnCreat();
        var frame = view.img_tip.Node;
        // The lambdas read the callback fields when an event fires, so registering once here
        // serves every later Show.
        UIHelp.AddTriggerEvent(frame, PointerEventType.BeginDrag, () => m_onBeginDrag?.Invoke());
        UIHelp.AddTriggerEvent(frame, PointerEventType.Drag, () => m_onDrag?.Invoke(IsInEndArea()));
        UIHelp.AddTriggerEvent(frame, PointerEventType.EndDrag, () => m_onEndDrag?.Invoke(IsInEndArea()));
        frame.IsActive = view.img_dot.Node.IsActive = false;
    }

    public override void OnHide()
    {
        base.OnHide();
        SetMoveFingerVisible(false);
    }

    /// <summary>
    /// The base class registers this method for taps on the frame and would close the window there;
    /// the empty override keeps it open, so the caller has to close it.
    /// </summary>
    public override void OnTipClicked() { }

    /// <summary>Shows a drag between two points of the window.</summary>
    public void Show(Vector2 form, Vector2 to, Vector2 size, Action? onStart, Action<bool>? onEnd, Action<bool>? onDrag) =>
        ShowDrag(MarkerAt(form), to, size, onStart, onEnd, onDrag);

    /// <summary>Shows a drag from a node to a world point.</summary>
    public void Show(Node rect, Vector3 to, Vector2 size, Action? onStart, Action<bool>? onEnd, Action<bool>? onDrag) =>
        ShowDrag(rect, WordToCanvasPos(to), size, onStart, onEnd, onDrag);

    /// <summary>The window never judges a drag; whoever opened it does.</summary>
    public bool IsInEndArea() => false;

    public void SetMoveFingerVisible(bool isVisible)
    {
        var finger = view.trans_finger;
        // The move loops without end, so it must be stopped before the finger is hidden or sent
        // off again.
        finger.KillTweens();
        finger.IsActive = isVisible;
        if (isVisible)
        {
            finger.AnchoredPosition = m_startPosition;
            finger.MoveLocalTo(m_endPosition.WithZ(), Vector2.Distance(m_startPosition, m_endPosition) / FingerSpeed).Loop().Unscaled();
        }
    }

    /// <summary>
    /// Changes only the alpha, so both nodes stay active and the finger is left as it is.
    /// </summary>
    public void SetMaskTipVisible(bool isVisible) => view.img_tip.Alpha = img_mask.Alpha = isVisible ? 1 : 0;

    private void ShowDrag(Node from, Vector2 to, Vector2 size, Action? onStart, Action<bool>? onEnd, Action<bool>? onDrag)
    {
        (m_startPosition, m_endPosition) = (CanvasRectOf(from).Center, to);
        (m_onBeginDrag, m_onEndDrag, m_onDrag) = (onStart, onEnd, onDrag);
        // Needs the start and end stored above, because it reads them from the fields.
        SetMoveFingerVisible(true);
        SetMaskTipVisible(true);
        Show(from, null, size);
        view.img_tip.Node.IsActive = true;
    }
}

/// <summary>The widgets of <see cref="GuideDragWindow"/>.</summary>
[BindsTo(Template = nameof(GuideDragWindow))]
public sealed class GuideDragMaskWindow_view(Node root) : GuideMask_view(root)
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_finger { get; } = Bind<Node>(root);
}

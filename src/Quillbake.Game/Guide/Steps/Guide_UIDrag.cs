namespace Quillbake.Game.Guide.Steps;

/// <summary>Shows a drag from a control to a world point (fields 5 to 7), and finishes when the player lets go there.</summary>
public sealed class Guide_UIDrag(GuideCSVDataInfo row) : ControlStep(row)
{
    private static readonly Vector2 DefaultSize = new(150, 210);

    private GuideDragWindow? guideDragWindow;
    private Vector3 m_dragBeforeCameraPosition;

    public Vector3 to => Triple(4);

    /// <summary>The size of the hole, and of the area around <see cref="to"/> in which the drag must end.</summary>
    public Vector2 size => Pair(7, DefaultSize);

    public bool isIn { get; private set; }

    private static Camera Camera => UIManager.Instance.uiCamera;

    public bool CheckInArea() => new Rect(Camera.WorldToScreen(to) - (size / 2), size).Contains(Input.PointerPosition);

    public void OnStartDrag()
    {
        m_dragBeforeCameraPosition = Camera.Node.Position;
        ShowHint(false);
    }

    /// <summary>Only where the drag ends counts, not where it passes.</summary>
    public void OnDrag(bool inArea) { }

    public void OnEndDrag(bool obj)
    {
        isIn = CheckInArea();
        if (isIn)
        {
            guideDragWindow?.SetMaskTipVisible(true);
            OnDone();
            return;
        }

        Camera.Node.Position = m_dragBeforeCameraPosition;
        ShowHint(true);
    }

    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Frame;
        yield return WaitForTarget(windowType, FindControl);
        if (isAudo)
        {
            OnDone();
            yield break;
        }

        OpenDragGuideWindow(
            window =>
            {
                guideDragWindow = window;
                window.Show(eventObject!, to, size, OnStartDrag, OnEndDrag, OnDrag);
            },
            isFingerVisible: false);
        yield return WaitForAnswer(windowType);
    }

    private void ShowHint(bool isShown)
    {
        guideDragWindow?.SetMoveFingerVisible(isShown);
        guideDragWindow?.ShowDescribleBySet();
        guideDragWindow?.SetMaskTipVisible(isShown);
    }
}

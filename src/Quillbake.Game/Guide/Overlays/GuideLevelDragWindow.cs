namespace Quillbake.Game.Guide.Overlays;

/// <summary>Draws a line through a word's letters on the pan and runs a finger along it, over and over.</summary>
public sealed class GuideLevelDragWindow : GuideWindowBase
{
    /// <summary>Above the pan's letters, which the level lifts over its dark mask.</summary>
    private const int SortingOrder = 53;

    private const float PauseSeconds = 0.2f;
    private const float FadeInSeconds = 0.3f;
    private const float TraceSeconds = 2;
    private const float FadeOutSeconds = 0.2f;

    private List<Vector3> fingerPath = [];

    public GuideLevelDragWindow_view view => field ??= new(Node);

    public bool IsHinting => view.img_finger.Node.IsActive;

    public override void OnCreat()
    {
        base.OnCreat();
        UIManager.Instance.ResetUISortingOrder(Node, SortingOrder);
        isCloseDestory = true;
        InitWidget(view);
    }

    /// <param name="positions">The letters in the world, in the order to connect them.</param>
    public void InitData(List<Vector3> positions)
    {
        fingerPath = positions;
        view.trans_line.Points = positions.ConvertAll(point => view.trans_line.Node.ToLocal(point) with { Z = 0 });
        ShowAnimation();
    }

    public void ShowAnimation()
    {
        StopHint();
        if (fingerPath.Count == 0)
        {
            return;
        }

        var finger = view.img_finger;
        finger.Alpha = 0;
        finger.Node.IsActive = view.trans_line.Node.IsActive = true;
        view.trans_finger.Position = fingerPath[0];
        finger.FadeTo(1, FadeInSeconds).Delay(PauseSeconds).Then(() => view.trans_finger.MoveAlong([.. fingerPath], TraceSeconds).Ease(Easing.Linear).Then(() =>
        {
            view.trans_line.Node.IsActive = false;
            finger.FadeTo(0, FadeOutSeconds).Then(ShowAnimation);
        }));
    }

    public void OnBeginDrag() => StopHint();

    public void OnEndDrag() => ShowAnimation();

    public void SetDragGuideVisible(bool isVisible)
    {
        StopHint();
        if (isVisible)
        {
            ShowAnimation();
        }
    }

    private void StopHint()
    {
        view.img_finger.KillTweens();
        view.trans_finger.KillTweens();
        view.img_finger.Node.IsActive = view.trans_line.Node.IsActive = false;
    }
}

/// <summary>The widgets of <see cref="GuideLevelDragWindow"/>.</summary>
public sealed class GuideLevelDragWindow_view(Node root) : TipPanel_view(root)
{
    public Line trans_line { get; } = Bind<Line>(root);
    public Node trans_finger { get; } = Bind<Node>(root);
    public Image img_finger { get; } = Bind<Image>(root);
}

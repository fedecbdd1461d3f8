namespace Quillbake.Game.Windows.Home;

// The edge groups sliding away and back, and what calls for attention once they are back.
public sealed partial class MainWindow
{
    private const float EdgeTravel = 260;
    private const float EdgeSeconds = 0.3f;
    private const float DailyButtonScale = 0.8f;
    private const int AttentionPulses = 3;

    private Vector3 m_leftOrgPosition;
    private Vector3 m_rigtOrgPosition;
    private Vector3 m_leftOrgUpPosition;
    private Vector3 m_rigtOrgUpPosition;
    private Vector3 m_upLeftOrgPosition;
    private Vector3 m_upRigtOrgPosition;
    private bool isEdgeHide;

    private enum Side
    {
        Left,
        Right,
        Top,
    }

    private Edge[] Edges =>
    [
        new(view.trans_left, Side.Left, m_leftOrgPosition), new(view.trans_leftUp, Side.Left, m_leftOrgUpPosition),
        new(view.trans_rigt, Side.Right, m_rigtOrgPosition), new(view.trans_rigtUp, Side.Right, m_rigtOrgUpPosition),
        new(view.trans_upLeft, Side.Top, m_upLeftOrgPosition), new(view.trans_upRigt, Side.Top, m_upRigtOrgPosition),
    ];

    /// <summary>Slides the controls off the screen. The top groups take their usual time, whatever the duration.</summary>
    public void HideEdge(float duration)
    {
        if (isEdgeHide)
        {
            return;
        }

        isEdgeHide = true;
        isReady = false;
        m_diamondsHandler.SetAddCoinFlyEnable(false);
        foreach (var (group, side, home) in Edges)
        {
            if (side == Side.Top)
            {
                AnimationController.HideEdgeShowAnimationUD(group, isDown: false, home, EdgeSeconds, EdgeTravel);
            }
            else
            {
                AnimationController.HideEdgeShowAnimation(group, side == Side.Left, home, duration, EdgeTravel);
            }
        }
    }

    public void ShowEdge()
    {
        if (!isEdgeHide)
        {
            return;
        }

        isEdgeHide = false;
        m_diamondsHandler.SetAddCoinFlyEnable(true);
        foreach (var (group, side, home) in Edges)
        {
            if (side == Side.Top)
            {
                AnimationController.ShowEdgeShowAnimationUD(group, isDown: false, home, EdgeSeconds, EdgeTravel, null, Easing.BackOut);
            }
            else
            {
                Action? onArrival = group == view.trans_left ? OnEdgesBack : null;
                AnimationController.ShowEdgeShowAnimation(group, side == Side.Left, home, EdgeSeconds, EdgeTravel, onArrival, Easing.BackOut);
            }
        }
    }

    private void RememberEdges()
    {
        (m_leftOrgPosition, m_leftOrgUpPosition) = (view.trans_left.LocalPosition, view.trans_leftUp.LocalPosition);
        (m_rigtOrgPosition, m_rigtOrgUpPosition) = (view.trans_rigt.LocalPosition, view.trans_rigtUp.LocalPosition);
        (m_upLeftOrgPosition, m_upRigtOrgPosition) = (view.trans_upLeft.LocalPosition, view.trans_upRigt.LocalPosition);
    }

    private void OnEdgesBack()
    {
        isReady = true;
        if (PlayerData.Get.IsStartGuideDone)
        {
            MainSceneManager.Get.m_guideDialogTigger.CheckExecute();
        }

        if (view.trans_upRedPoint.IsActive)
        {
            AnimationController.ShowScaleAnimation(view.trans_upRedPoint, 0.7f, 1, 0.4f, Easing.BackOut);
        }

        if (m_isShowActivityAnimation && isAlive)
        {
            m_isShowActivityAnimation = false;
            Run(PulseActivity());
        }

        if (isDailyCLGShowAni)
        {
            AnimationController.ShowScaleAnimation(view.btn_dailyCLG.Node, DailyButtonScale, 1, 1.5f, AnimationController.SinHalfCurve)
                .Loop(AttentionPulses);
        }
    }

    private IEnumerator<Wait> PulseActivity()
    {
        for (var i = 0; i < AttentionPulses; i++)
        {
            view.trans_activity.ScaleTo(1, 1).Ease(AnimationController.SinHalfCurve);
            yield return Wait.Seconds(2);
        }
    }

    private readonly record struct Edge(Node Group, Side Side, Vector3 Home);
}

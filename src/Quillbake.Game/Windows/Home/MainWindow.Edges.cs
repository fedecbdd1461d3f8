namespace Quillbake.Game.Windows.Home;

// The edge groups sliding away and back, and what calls for attention once they are back.
public sealed partial class MainWindow
{
    private const float EdgeTravel = 260;
    private const float EdgeSeconds = 0.3f;
    private const float DailyButtonScale = 0.8f;
    private const int AttentionPulses = 3;

    private Edge[] edges = [];
    private bool isEdgeHide;

    private enum Side
    {
        Left,
        Right,
        Top,
    }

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
        foreach (var (group, side, home) in edges)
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
        foreach (var (group, side, home) in edges)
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
        edges =
        [
            At(view.trans_left, Side.Left), At(view.trans_leftUp, Side.Left),
            At(view.trans_rigt, Side.Right), At(view.trans_rigtUp, Side.Right),
            At(view.trans_upLeft, Side.Top), At(view.trans_upRigt, Side.Top),
        ];

        static Edge At(Node group, Side side) => new(group, side, group.LocalPosition);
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

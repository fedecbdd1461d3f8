/*
 * Slides six groups of controls off the home screen and back, and measures where the side controls
 * lie. RememberEdges has to store the home positions first, because HideEdge and ShowEdge both
 * pass them to the animations. The isEdgeHide flag flips as a slide begins, so a repeated call
 * does nothing. When the left group arrives, OnEdgesBack sets isReady and starts whatever still
 * calls for attention.
 */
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

    /// <summary>
    /// Built anew at each read, so it carries the home positions stored at that moment.
    /// </summary>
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
        // Cleared as the slide out begins but set again in OnEdgesBack, so the screen does not
        // count as ready while the controls are still on their way in.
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
                // Six groups slide back but the follow-up must run once, so a single group carries
                // the callback. It is a side group, and all of them take EdgeSeconds here.
                Action? onArrival = group == view.trans_left ? OnEdgesBack : null;
                AnimationController.ShowEdgeShowAnimation(group, side == Side.Left, home, EdgeSeconds, EdgeTravel, onArrival, Easing.BackOut);
            }
        }
    }

    /// <summary>
    /// Adds where each control at the screen's sides and bottom lies on the screen, with its badges, so that the restaurant's
    /// bubbles can keep clear of them. Controls that have slid away lie off the screen.
    /// </summary>
    public void AddSideCovers(List<Rect> covers)
    {
        if (!isAlive)
        {
            return;
        }

        foreach (var group in (ReadOnlySpan<Node>)[view.trans_leftUp, view.trans_rigtUp, view.trans_left, view.trans_rigt])
        {
            AddCovers(group, covers);
        }
    }

    private static void AddCovers(Node group, List<Rect> covers)
    {
        // Counted loops, since this runs for each bubble in each frame and an interface's enumerator would be made each time.
        for (var i = 0; i < group.Children.Count; i++)
        {
            var control = group.Children[i];
            if (!control.IsActive)
            {
                continue;
            }

            // A layout group is entered rather than measured whole, so each control in it gets its
            // own rectangle and the gaps between them stay free for bubbles.
            if (control.Get<LayoutGroup>() is not null)
            {
                AddCovers(control, covers);
            }
            else if (Extent(control) is { } extent)
            {
                covers.Add(extent);
            }
        }
    }

    /// <summary>What a node and everything shown below it draw on, on the screen.</summary>
    private static Rect? Extent(Node node)
    {
        // A node that draws nothing itself starts as null and takes its extent from its children;
        // if none of them draws either, null goes back and the caller adds no cover.
        var extent = node.Get<Graphic>() is not null ? node.ScreenRect : (Rect?)null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child && Extent(child) is { } below)
            {
                // Takes the smallest rectangle around both: a button from (0, 0) to (80, 80) with
                // a badge from (60, 60) to (100, 100) gives (0, 0) to (100, 100).
                extent = extent is { } above ? Rect.Between(Vector2.Min(above.Min, below.Min), Vector2.Max(above.Max, below.Max)) : below;
            }
        }

        return extent;
    }

    /// <summary>
    /// Has to run while the groups stand in their places; a position read during a slide would
    /// become the home of every later one.
    /// </summary>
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

        // The flag is used up as the pulses start, so the next return of the edges does not repeat
        // them unless it has been set again.
        if (m_isShowActivityAnimation && isAlive)
        {
            m_isShowActivityAnimation = false;
            Run(PulseActivity());
        }

        // Unlike the activity's flag, this one stays set here, so the button pulses at each return
        // of the edges until a tap on it clears the flag.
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
            // Counted from the start of a pulse and not from its end, so the three begin about 0,
            // 2 and 4 seconds into the run.
            yield return Wait.Seconds(2);
        }
    }

    private readonly record struct Edge(Node Group, Side Side, Vector3 Home);
}

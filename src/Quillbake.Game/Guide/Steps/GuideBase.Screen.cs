namespace Quillbake.Game.Guide.Steps;

// What a step does to the screen: the input lock, lifts, and its guide window.
public abstract partial class GuideBase
{
    /// <summary>Just above the guide windows' dim image.</summary>
    private const int LiftedOrder = (int)eUISortingLayer.Tips + 1;

    /// <summary>How long a step looks for a target that its settled window does not show before it gives way.</summary>
    private const float PatienceSeconds = 3;

    private readonly List<Node> lifted = [];
    private WindowBase? guideWindow;
    private bool isLocking;

    /// <summary>False while the window is still fading in.</summary>
    public static bool CheckAlpha(Node root) => root.Get<Group>() is not { Alpha: < 1 };

    public static void SetOperationIslock(bool isLockClick, bool isLock3DOperation) =>
        MainSceneManager.Get.SetInputEnable(!isLockClick, !isLock3DOperation);

    /// <summary>The top window, if it shows and is of the named class.</summary>
    public virtual WindowBase? GetWindow(string typeName) =>
        UIManager.Instance.GetTopWindow() is { isAlive: true } top && top.GetType().Name == typeName ? top : null;

    public virtual void OpenGuideWindow(Action<GuideWindow> callback, bool isFingerVisible) => OpenWithTip(callback);

    public virtual void OpenDragGuideWindow(Action<GuideDragWindow> callback, bool isFingerVisible) => Open<GuideDragWindow>(window =>
    {
        window.SetFingerVisible(isFingerVisible);
        callback(window);
    });

    /// <summary>Shows one page of the row's tips: "text#face#motion#x#y", with "#1" added if a tap on the panel ends the step.</summary>
    public void SetTipsInfo(GuideWindowBase window, int index)
    {
        window.HideDiscrible();
        if (UIHelp.CheckConfigValide(config.tipsInfo) && config.tipsInfo.Split(';').ElementAtOrDefault(index)?.Split('#') is { } page)
        {
            if (page is [var text, var face, var motion, var x, var y, ..])
            {
                window.InitDiscrible(face, motion, text, new Vector2(float.Parse(x), float.Parse(y)));
            }

            window.SetIsClickInfoBgDone(page is [_, _, _, _, _, "1", ..]);
        }

        window.SetMaskVisible(isShowMask);
    }

    protected void Lock(bool isLocked)
    {
        if (isLocking != isLocked)
        {
            isLocking = isLocked;
            SetOperationIslock(isLocked, isLocked);
        }
    }

    protected void Lift(Node node, int order = LiftedOrder) => lifted.Add(UIManager.Instance.ResetUISortingOrder(node, order));

    /// <summary>Opens the step's guide window and, once the callback has set it up, gives the input back to the player.</summary>
    protected void Open<T>(Action<T> callback) where T : WindowBase, new()
    {
        UIManager.Instance.OpenWindow<T>(window =>
        {
            if (!IsRunning || guideWindow is not null)
            {
                DiscardLate(window);
                return;
            }

            guideWindow = window;
            callback(window);
            Lock(false);
        });
    }

    protected void OpenWithTip<T>(Action<T> callback) where T : GuideWindowBase, new() => Open<T>(window =>
    {
        SetTipsInfo(window, 0);
        callback(window);
    });

    /// <summary>
    /// Waits until the window is on top and settled, and <paramref name="findTarget"/> has found what the step needs in it.
    /// The lock is let go while another window is on top, which the player could otherwise never close.
    /// </summary>
    /// <remarks>
    /// A settled window that goes on without the target offers no way to it from where the player stands: a cabinet whose
    /// seats are all taken, say, shows no button to start a cake. The step then finishes without touching anything, so that
    /// neither its lock nor the steps that lead back to it hold the player.
    /// </remarks>
    protected Wait WaitForTarget(string windowType, Func<WindowBase, bool>? findTarget = null, bool mustBeReady = false)
    {
        var (locks, missingFor) = (isLocking, 0f);
        return Wait.Until(() =>
        {
            var window = GetWindow(windowType);
            var isSettled = window is not null && !UIManager.Instance.m_isNetMaskShow && CheckAlpha(window.Node) && (window.isReady || !mustBeReady);
            var isFound = isSettled && (findTarget is null || findTarget(window!));
            missingFor = isSettled && !isFound ? missingFor + Time.Delta : 0;
            if (missingFor >= PatienceSeconds)
            {
                DLog.Log($"Guide step {id} finds nothing to point at in {windowType}, and gives way.");
                Finish();
                return true;
            }

            IsSetAside = window is null;
            Lock(locks && !IsSetAside);
            return isFound;
        });
    }

    /// <summary>
    /// Waits for the player's answer. Should the window be closed or covered first, the step withdraws, since its tip would
    /// point at nothing and its dim image would block whatever came.
    /// </summary>
    protected Wait WaitForAnswer(string windowType, Action? eachFrame = null) => Wait.Until(() =>
    {
        if (IsRunning && GetWindow(windowType) is null && UIManager.Instance.GetTopWindow() != guideWindow)
        {
            IsSetAside = true;
            Stop();
        }
        else if (isContainMaskWindow)
        {
            eachFrame?.Invoke();
        }

        return !IsRunning;
    });

    private void DiscardLate(WindowBase window)
    {
        if (window != guideWindow)
        {
            window.Destory();
        }
    }

    private void CloseGuideWindow()
    {
        var window = guideWindow;
        guideWindow = null;
        if (window is { isAlive: true } and not GuideDialogWindow)
        {
            window.Close();
        }
    }
}

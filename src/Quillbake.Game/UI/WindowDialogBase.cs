namespace Quillbake.Game.UI;

/// <summary>
/// A pop-up whose "trans_root" zooms in at every activation and shrinks away when closed. From the first
/// <see cref="WindowBase.Close"/> until it is shown again it ignores input and further closes, so a double click acts once.
/// </summary>
public abstract class WindowDialogBase : WindowBase
{
    private const float OpenScale = 0.8f;
    private const float OpenSeconds = 0.3f;
    private const float CloseScale = 0.1f;
    private const float CloseSeconds = 0.2f;

    private Node? root;
    private Node? shield;
    private bool isShrinking;

    public bool IsClosing { get; private set; }

    public virtual void ShowOnViewAnimation()
    {
        if (ContentOrLog() is { } content)
        {
            SetAlphaTo(1, 0);
            AnimationController.ShowScaleAnimation(content, OpenScale, 1, OpenSeconds, Easing.BackOut);
        }
    }

    public virtual Node? GetContentRoot() => root ??= Node.Find("trans_root");

    protected override void OnActivate()
    {
        if (IsClosing)
        {
            IsClosing = isShrinking = false;
            shield?.IsActive = false;
            SetEnableClick(true);
        }

        ShowOnViewAnimation();
    }

    protected override void OnClose()
    {
        // An override that calls this late may find the pop-up opened again.
        if (!IsClosing)
        {
            return;
        }

        if (ContentOrLog() is not { } content)
        {
            base.OnClose();
            return;
        }

        isShrinking = true;
        GameVideoPlayer.PlayUIWindowClose();
        SetAlphaTo(0, CloseSeconds);
        content.KillTweens();
        content.ScaleTo(CloseScale, CloseSeconds).Ease(Easing.Linear).Then(FinishClose);
        UIManager.Instance.FackCloseWindow(this);
    }

    internal override void FinishClose()
    {
        if (isShrinking)
        {
            isShrinking = false;
            UIManager.Instance.Hide(this, showsTopIfDestroyed: false);
        }
        else if (IsClosing && isAlive)
        {
            UIManager.Instance.CloseWindow(this);
        }
    }

    private protected override bool TryBeginClose()
    {
        if (IsClosing || IsGone)
        {
            return false;
        }

        IsClosing = true;
        BlockInput();
        return true;
    }

    // Without the shield, the second half of a double click would fall through to the window below.
    private void BlockInput()
    {
        SetEnableClick(false);
        if (shield is null)
        {
            shield = UIHelp.CreateStretched("ClosingShield", Node);
            shield.Add<HitArea>();
            shield.Add<Group>().IgnoresParents = true;
        }

        shield.IsActive = true;
    }

    private Node? ContentOrLog()
    {
        var content = GetContentRoot();
        if (content is null)
        {
            Log.Info("ShowOnViewAnimation root is null!");
        }

        return content;
    }
}

/// <summary>A pop-up with its widgets bound in <see cref="view"/>.</summary>
public abstract class WindowDialogBase<TView> : WindowDialogBase where TView : ViewBinder
{
    public TView view => field ??= ViewBinder.Create<TView>(Node);
}

namespace Quillbake.Game.UI;

/// <summary>
/// A full-screen window or HUD, opened by class through <see cref="UIManager"/>. Its hooks run in this order:
/// <see cref="OnCreat"/> once; then rounds of the opener's callback, <see cref="OnView"/>, any number of
/// <see cref="OnBlack"/> and <see cref="OnView"/> as others cover and uncover it, and <see cref="OnHide"/>;
/// <see cref="OnDestory"/> last. The flags are set in <see cref="OnCreat"/>.
/// </summary>
public abstract class WindowBase : UIBase
{
    public bool isOpenEverySecondsRefresh { get; set; } = true;

    /// <summary>Destroyed when hidden or closed, instead of being kept for the next opening.</summary>
    public bool isCloseDestory { get; set; }

    /// <summary>An overlay that never enters the window stack.</summary>
    public bool isMaskWindow { get; set; }

    /// <summary>Cleared while an entrance animation runs. Tutorial steps wait for it.</summary>
    public bool isReady { get; set; } = true;

    public bool isCanEscapeClose { get; set; } = true;

    /// <summary>A toast: the window below is not told that it is covered.</summary>
    public bool isTipsWindow { get; set; }

    /// <summary>Cleared by a window that must not hear of overlays: their closing is never followed by <see cref="OnView"/>.</summary>
    public bool isCoveredByMasks { get; set; } = true;

    /// <summary>Whether the window is shown.</summary>
    public bool isAlive => this.IsAlive() && Node.IsActive;

    public abstract void OnCreat();

    /// <summary>The window was opened, brought back or uncovered.</summary>
    public virtual void OnView() { }

    public virtual void OnHide() { }

    /// <summary>A window of the given class opens over this one, which stays active.</summary>
    public virtual void OnBlack(Type window) { }

    public virtual void OnDestory() { }

    public virtual void OnEverySecondRefresh() { }

    /// <summary>Redraws everything, at the request of the window's owner.</summary>
    public virtual void ForceRefresh() { }

    /// <summary>The back key was pressed with this window on top of the stack.</summary>
    public virtual void OnBackKey()
    {
        if (isCanEscapeClose)
        {
            Close();
        }
    }

    /// <summary>Closes the window. What a window does on closing goes into <see cref="OnClose"/>.</summary>
    public void Close()
    {
        if (TryBeginClose())
        {
            OnClose();
        }
    }

    public void Destory() => UIManager.Instance.DestoryWindow(this);

    /// <summary>Makes a click on the background, or on the button, close the window. Either may be absent.</summary>
    public virtual void SetCloseInfo(Node? mask, Button? closeButton)
    {
        if (mask is not null)
        {
            UIHelp.AddTriggerEvent(mask, PointerEventType.Click, OnClickBGMask);
        }

        closeButton?.Clicked += OnClickCloseBtn;
    }

    public virtual void OnClickCloseBtn() => Close();

    public virtual void OnClickBGMask(PointerEvent eventData) => Close();

    /// <summary>Does the closing. An override calls the base, at once or when its own animation ends.</summary>
    protected virtual void OnClose()
    {
        UIManager.Instance.CloseWindow(this);
        GameVideoPlayer.PlayUIWindowClose();
    }

    /// <summary>Cuts a running close animation short.</summary>
    internal virtual void FinishClose() { }

    private protected virtual bool TryBeginClose() => true;
}

/// <summary>A window with its widgets bound in <see cref="view"/>.</summary>
public abstract class WindowBase<TView> : WindowBase where TView : ViewBinder
{
    public TView view => field ??= ViewBinder.Create<TView>(Node);
}

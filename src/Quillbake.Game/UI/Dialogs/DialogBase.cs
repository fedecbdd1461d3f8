namespace Quillbake.Game.UI.Dialogs;

/// <summary>
/// A light dialog: one per class, outside the window manager and its stack. The first showing loads its template, then runs
/// <see cref="OnObjectLoaded"/> once; <see cref="SetInfo"/> fills it at every showing, with the latest request.
/// </summary>
public abstract class DialogBase<T> : GlobalComponentSingleton<T> where T : DialogBase<T>, new()
{
    private bool isLoading;

    /// <summary>Whether the template has been loaded and bound.</summary>
    public bool isInit { get; private set; }

    public Node CheckParent(Node? parent) => parent ?? UIManager.Instance.UIRoot;

    /// <summary>Shows the dialog in front of everything else under a parent, by default the interface's root.</summary>
    public void SetParent(Node? parent)
    {
        Node.SetParent(CheckParent(parent));
        SceneUtils.NormalizeObject(Node);
        UIHelp.Stretch(Node);
        Node.IsActive = true;
        Node.MoveToFront();
    }

    /// <summary>Runs <see cref="OnRefresh"/> now and then periodically, until the dialog is hidden.</summary>
    public void StartRefresh(float spaceTime) => Run(RefreshWhileShown(spaceTime));

    protected void Show(string assetsName, Node? parent)
    {
        SetParent(parent);
        if (isInit)
        {
            SetInfo();
        }
        else if (!isLoading)
        {
            isLoading = true;
            AssetManager.Get.LoadAssetAsync<Node>("uicommon", assetsName, OnTemplate);
        }
    }

    /// <summary>Clones the template. An override calls the base and then binds its own widgets.</summary>
    protected virtual void OnObjectLoaded(Node o)
    {
        SceneUtils.CloneAsChild(o, Node, true);
        isInit = true;
        Node.Find("btn_close")?.Get<Button>()?.Clicked += OnClickClose;
        if (Node.Find("Musk") is { } img_musk)
        {
            UIHelp.AddTriggerEvent(img_musk, PointerEventType.Click, OnClickOut);
        }
    }

    protected abstract void SetInfo();

    protected virtual void OnClickClose() => Dismiss();

    protected virtual void OnClickOut(PointerEvent eventData) => Dismiss();

    protected virtual void OnRefresh() { }

    protected void PlayClick() => GameAudioManager.Get.PlayUIClick();

    protected void Dismiss()
    {
        PlayClick();
        Node.IsActive = false;
    }

    private void OnTemplate(Node? template)
    {
        isLoading = false;
        if (template is not null && this.IsAlive())
        {
            OnObjectLoaded(template);
            SetInfo();
        }
    }

    private IEnumerator<Wait> RefreshWhileShown(float period)
    {
        while (true)
        {
            OnRefresh();
            yield return Wait.Seconds(period);
        }
    }
}

/// <summary>A light dialog with its widgets bound in <see cref="view"/>, from <see cref="DialogBase{T}.OnObjectLoaded"/> on.</summary>
public abstract class DialogBase<T, TView> : DialogBase<T> where T : DialogBase<T, TView>, new() where TView : ViewBinder
{
    protected TView view => field ??= ViewBinder.Create<TView>(Node);
}

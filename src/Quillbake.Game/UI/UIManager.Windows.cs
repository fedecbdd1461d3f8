using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Game.UI;

// Opening, stacking, hiding and destroying windows.
public sealed partial class UIManager
{
    private const string WindowBundles = "ui/window";

    // The top is the last entry. A window that was hidden on the stack and opened again is on it twice.
    private readonly List<WindowBase> windowStack = [];
    private readonly List<WindowBase> windows = [];

    /// <summary>The loaded window of exactly this class, shown or hidden.</summary>
    public T? GetWindow<T>() where T : WindowBase
    {
        foreach (var window in windows)
        {
            if (window.GetType() == typeof(T))
            {
                return (T)window;
            }
        }

        return null;
    }

    public WindowBase? GetTopWindow() => windowStack.Count > 0 ? windowStack[^1] : null;

    /// <summary>The loaded windows, shown or hidden, oldest first.</summary>
    public IReadOnlyList<WindowBase> GetAllWindow() => windows;

    public bool IsCloseAllExceptMain() => windows.Count == 1;

    /// <inheritdoc cref="OpenWindow{T}(bool, bool, Action{T}, bool)"/>
    public void OpenWindow<T>(Action<T>? callback = null) where T : WindowBase, new() => OpenWindow(false, false, callback);

    public void OpenWindowHideOld<T>(Action<T>? callback = null, bool isContainMain = false) where T : WindowBase, new() =>
        OpenWindow(false, true, callback, isContainMain);

    /// <summary>
    /// Opens a window, loading the template named like its class on first use. The callback runs before
    /// <see cref="WindowBase.OnView"/>, so it is the place to fill the window. A window that already shows gets only the
    /// callback, and a request made while another waits for the same template is dropped.
    /// </summary>
    public void OpenWindow<T>(bool closeOldWin, bool hideOldWin, Action<T>? callback = null, bool isContainMain = false)
        where T : WindowBase, new()
    {
        GetWindow<T>()?.FinishClose();
        if (GetWindow<T>() is not { } loaded)
        {
            AssetManagerEx.Get.LoadAssetDefectbundle<Node>(typeof(T).Name, WindowBundles, Create);
        }
        else if (loaded.Node.IsActiveInScene)
        {
            callback?.Invoke(loaded);
        }
        else
        {
            MakeRoomFor(loaded, closeOldWin, hideOldWin);
            loaded.Node.MoveToFront();
            PushWindow(loaded, callback);
        }

        void Create(Node? template)
        {
            if (template is null)
            {
                DLog.LogError("Failed to load template file");
            }
            else if (this.IsAlive() && GetWindow<T>() is null)
            {
                var node = template.Clone(UIRoot);
                node.Name = typeof(T).Name;
                var window = node.Add<T>();
                window.OnCreat();
                MakeRoomFor(window, closeOldWin, hideOldWin);
                windows.Add(window);
                PushWindow(window, callback);

                // Building it was the frame's work; the screen shows it from the next, with its pictures decoded meanwhile.
                Debuts.HoldBack(node);
            }
        }
    }

    public void ShowWindow<T>() where T : WindowBase => ShowWindow(GetWindow<T>());

    public void HideWindow<T>() where T : WindowBase => HideWindow(GetWindow<T>());

    public void CloseWindow<T>() where T : WindowBase => CloseWindow(GetWindow<T>());

    public void DestoryWindow<T>() where T : WindowBase => DestoryWindow(GetWindow<T>());

    /// <summary>Activates a loaded window and runs its <see cref="WindowBase.OnView"/>, leaving the stack alone.</summary>
    public void ShowWindow(WindowBase? win)
    {
        if (!IsLoaded(win))
        {
            return;
        }

        win.Node.IsActive = true;
        win.OnView();
        if (!win.isTipsWindow)
        {
            EventManager.Get.PostNotification(SharedEventMsg.ON_UI_WINDOW_CHNAGED, win);
        }
    }

    /// <summary>Deactivates a window. It stays on the stack, unless it is one that is destroyed when hidden.</summary>
    public void HideWindow(WindowBase? win) => Hide(win, showsTopIfDestroyed: true);

    /// <summary>Takes a window off the stack, hides it and shows the one below.</summary>
    public void CloseWindow(WindowBase? win)
    {
        if (IsLoaded(win))
        {
            TakeOffStack(win);
            Hide(win, showsTopIfDestroyed: false);
            ShowTopAfter(win);
        }
    }

    /// <summary>Takes a window off the stack and shows the one below, but leaves it visible for its closing animation.</summary>
    public void FackCloseWindow(WindowBase? win)
    {
        if (IsLoaded(win))
        {
            TakeOffStack(win);
            ShowTopAfter(win);
        }
    }

    public void DestoryWindow(WindowBase? win) => Destroy(win, showsTop: true);

    /// <summary>Hides every loaded window, newest first; the home screen too, whatever the argument says.</summary>
    public void HideAllWindow(bool isContainMain = false)
    {
        foreach (var window in NewestFirst())
        {
            HideWindow(window);
        }
    }

    public void CloseAll(bool containMain = false) => CloseAllExclude();

    /// <summary>Closes every loaded window but those of exactly these classes, without showing the ones below.</summary>
    public void CloseAllExclude(params IReadOnlyCollection<Type> types)
    {
        foreach (var window in NewestFirst().Where(window => !types.Contains(window.GetType())))
        {
            TakeOffStack(window);
            HideWindow(window);
        }
    }

    /// <summary>Destroys the stacked windows at once, without their hooks, and forgets all others.</summary>
    public void DestoryAll()
    {
        WindowBase[] stacked = [.. windowStack.Distinct().Reverse()];
        windowStack.Clear();
        windows.Clear();
        foreach (var window in stacked)
        {
            window.Node.DestroyNow();
        }
    }

    internal void Hide(WindowBase? win, bool showsTopIfDestroyed)
    {
        if (!IsLoaded(win) || !win.isAlive)
        {
            return;
        }

        win.Node.IsActive = false;
        win.OnHide();

        // The hook may have opened the window again.
        if (win.isCloseDestory && !win.isAlive)
        {
            Destroy(win, showsTopIfDestroyed);
        }
    }

    private void Destroy(WindowBase? win, bool showsTop)
    {
        if (!IsLoaded(win))
        {
            return;
        }

        windows.Remove(win);
        windowStack.RemoveAll(entry => entry == win);
        win.OnDestory();
        if (showsTop)
        {
            ShowTopAfter(win);
        }

        win.Node.Destroy();
    }

    private void MakeRoomFor(WindowBase opening, bool closeOldWin, bool hideOldWin)
    {
        if (closeOldWin && windowStack.Count > 1)
        {
            windowStack.RemoveRange(1, windowStack.Count - 1);
        }

        if (closeOldWin || hideOldWin)
        {
            HideAllWindow();
        }
        else if (!opening.isTipsWindow && GetTopWindow() is { } top && (top.isCoveredByMasks || !opening.isMaskWindow))
        {
            top.OnBlack(opening.GetType());
        }
    }

    private void PushWindow<T>(T window, Action<T>? callback) where T : WindowBase
    {
        if (!window.isMaskWindow)
        {
            windowStack.Add(window);
            GameVideoPlayer.PlayUIWindowOpen();
        }

        window.Node.IsActive = true;
        callback?.Invoke(window);
        ShowWindow(window);
    }

    private void TakeOffStack(WindowBase window)
    {
        if (windowStack.LastIndexOf(window) is >= 0 and var index)
        {
            windowStack.RemoveAt(index);
        }
    }

    private void ShowTopAfter(WindowBase leaving)
    {
        if (!leaving.isMaskWindow)
        {
            ShowWindow(GetTopWindow());
        }
    }

    private bool IsLoaded([NotNullWhen(true)] WindowBase? window) => window is not null && windows.Contains(window);

    // A copy, because the hooks that run while it is walked open and destroy windows.
    private WindowBase[] NewestFirst() => [.. Enumerable.Reverse(windows)];
}

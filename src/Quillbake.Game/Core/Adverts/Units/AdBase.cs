/*
 * Carries one advert from request to disposal and turns the network's events into callbacks for
 * whoever loaded or showed it. AdManager calls Init, whose success callback calls Load, and a
 * loaded unit then waits for Show. Derived classes supply the network, the kind and extra
 * subscriptions, and override the close handling where closing counts as success. IsShowing is the
 * shared gate: Show opens it, Close shuts it, and success passes only in between.
 */
using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Core.Adverts.Units;

/// <summary>
/// One advert unit on a node of its own. It goes through <see cref="Init"/>, <see cref="Load"/>, <see cref="Show"/> and
/// <see cref="Dispose"/> once. However the showing ends, its close callback runs exactly once.
/// </summary>
public abstract class AdBase : Component
{
    public const string InitFailure = "init fail";

    private Action<object?>? m_successCallback;
    private Action<object?>? m_failCallBack;
    private Action? m_closeCallBack;
    private Action? m_loadSuccessCallback;
    private Action<string>? m_loadFailCallBack;
    private IAdvert? advert;

    public bool isLoaded { get; private set; }

    public bool IsShowing { get; private set; }

    public AdsSettingInfo adsSettingInfo { get; private set; } = new();

    public AdsPlatformInfo adsPlatformInfo { get; private set; } = new();

    /// <summary>Whether the unit's network is ready.</summary>
    public abstract bool IsInit { get; }

    protected abstract IAdvertNetwork Network { get; }

    protected abstract AdvertKind Kind { get; }

    /// <summary>Reports, inside the call, whether the unit's network is ready.</summary>
    public virtual void Init(AdsPlatformInfo platformInfo, AdsSettingInfo settingInfo, Action onSuccess, Action<string> onFailure)
    {
        (adsPlatformInfo, adsSettingInfo) = (platformInfo, settingInfo);
        if (IsInit)
        {
            // AdManager's callback calls Load, so loading begins before Init returns. Its failure
            // callback disposes the unit and tries the next one.
            onSuccess();
        }
        else
        {
            onFailure(InitFailure);
        }
    }

    public virtual void Load(Action onLoaded, Action<string> onFailure)
    {
        (m_loadSuccessCallback, m_loadFailCallBack) = (onLoaded, onFailure);
        Note("is loading");
        var created = advert = Network.CreateAdvert(Kind, adsSettingInfo.adUnitId);
        created.Loaded += () =>
        {
            isLoaded = true;
            if (IsUsable(created))
            {
                Note("has loaded");
                m_loadSuccessCallback();
            }
        };
        created.LoadFailed += reason =>
        {
            Note("failed to load: " + reason);
            m_loadFailCallBack(DescribeLoadFailure(reason));
        };
        created.ShowFailed += OnShowFailed;
        created.Closed += OnClosed;
        created.ScreenDestroyed += OnScreenDestroyed;
        Watch(created);
        // Comes last, so that a report raised inside this call already finds its handlers.
        created.Load();
    }

    public virtual void Show(Action<object?>? onSuccess, Action<object?>? onFailure, Action? onClose)
    {
        (m_successCallback, m_failCallBack, m_closeCallBack) = (onSuccess, onFailure, onClose);
        // Set before the advert is shown, so that a report raised inside its Show passes the
        // checks in Succeed and Close.
        IsShowing = isLoaded;
        if (isLoaded)
        {
            advert?.Show();
        }
    }

    public virtual void Dispose()
    {
        advert?.Dispose();
        // Cleared so that a second call, such as AdManager's after NetworkAUnit has disposed of
        // itself, does not dispose the advert again.
        advert = null;
        Node.Destroy();
    }

    /// <summary>Subscribes to the reports that are particular to the unit's kind.</summary>
    protected abstract void Watch(IAdvert created);

    protected virtual bool IsUsable(IAdvert loaded) => true;

    protected virtual string DescribeLoadFailure(string reason) => reason;

    protected virtual void OnClosed()
    {
        Note("has closed");
        Close();
    }

    protected virtual void OnScreenDestroyed() => Close();

    protected void Succeed(object? reward)
    {
        // A success reported after the close is dropped, so an override of OnClosed must call this
        // before the base method.
        if (IsShowing)
        {
            Log.Guard(() => m_successCallback?.Invoke(reward));
        }
    }

    protected void Note(string what) => DLog.Log($"{GetType().Name} {adsSettingInfo.adUnitId} {what}");

    private void OnShowFailed(string reason)
    {
        Note("failed to show: " + reason);
        // Runs before Close, so the caller hears of the failure first and then gets its close
        // callback.
        Log.Guard(() => m_failCallBack?.Invoke(reason));
        Close();
    }

    private void Close()
    {
        if (IsShowing)
        {
            // Cleared before the callback, so when Closed and ScreenDestroyed both arrive for one
            // showing, the second does nothing.
            IsShowing = false;
            m_closeCallBack?.Invoke();
        }
    }
}

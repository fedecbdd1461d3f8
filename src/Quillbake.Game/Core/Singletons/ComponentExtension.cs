namespace Quillbake.Game.Core.Singletons;

/// <summary>
/// The base of the managers. Hooks run in this order: <see cref="OnAwake"/>, <see cref="OnBecameEnable"/>, <see cref="OnStart"/>,
/// <see cref="OnBecameDisable"/>, <see cref="OnRelease"/>. An error in one is logged and the component lives on.
/// </summary>
public abstract class ComponentExtension : Component
{
    public Node CachedObject => Node;

    public Node _CachedTransform => Node;

    /// <summary>Deactivates a node at the end of this frame.</summary>
    public Routine DelayHide(Node go, Action? onHideComplete)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            go.IsActive = false;
            onHideComplete?.Invoke();
        }
    }

    /// <summary>Runs an action at the end of the frame <paramref name="delayFrame"/> frames from now, or at once for 0.</summary>
    public Routine DelayAction(Action action, int delayFrame)
    {
        return Run(Steps(Time.Frame + delayFrame));

        IEnumerator<Wait> Steps(int dueFrame)
        {
            while (Time.Frame < dueFrame)
            {
                yield return Wait.EndOfFrame;
            }

            action();
        }
    }

    public Routine DelayTimeAction(Action action, float time) => RunAfter(time, action);

    /// <summary>Waits <paramref name="delayCondition"/> seconds, then for the condition, then <paramref name="delayTime"/> seconds, and runs the action.</summary>
    public Routine ConditionAction(Func<bool>? condition, Action action, float delayCondition = 0, float delayTime = 0)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            if (delayCondition > 0)
            {
                yield return Wait.Seconds(delayCondition);
            }

            yield return Wait.Until(() => condition?.Invoke() ?? true);
            if (delayTime > 0)
            {
                yield return Wait.Seconds(delayTime);
            }

            action();
        }
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnRelease()
    {
    }

    protected virtual void OnPause(bool isPause)
    {
    }

    protected virtual void OnBecameEnable()
    {
    }

    protected virtual void OnBecameDisable()
    {
    }

    protected sealed override void OnWake() => Guard(OnAwake);

    protected sealed override void OnFirstFrame() => Guard(OnStart);

    protected sealed override void OnDestroyed() => Guard(OnRelease);

    protected sealed override void OnAppPause(bool isPaused) => Guard(() => OnPause(isPaused));

    protected sealed override void OnActivate() => Guard(OnBecameEnable);

    protected sealed override void OnDeactivate() => Guard(OnBecameDisable);

    /// <summary>The scene's instance of a manager, or a new one on a node of its own.</summary>
    private protected static T FindOrCreate<T>(string nodeName)
        where T : Component
    {
        // While the scene is torn down, a late caller gets an instance that never wakes.
        return Engine.Current.IsStopping
            ? (T)new Node(nodeName).Add(typeof(T))
            : World.FindComponent<T>() ?? (T)Node.Create(nodeName).Add(typeof(T));
    }

    private static void Guard(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception error)
        {
            Log.Error($"<Exception> [Description]: {error.Message} \n[StackTrace]: {error.StackTrace}");
        }
    }
}

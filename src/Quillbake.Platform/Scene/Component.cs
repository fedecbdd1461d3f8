namespace Quillbake.Platform.Scene;

/// <summary>
/// Behaviour or data on a <see cref="Scene.Node"/>. Hooks run in this order: <see cref="OnWake"/> once, when the node is first active
/// in the scene; <see cref="OnActivate"/> whenever it starts running; <see cref="OnFirstFrame"/> once, before the first update;
/// <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> every frame; <see cref="OnDeactivate"/> whenever it stops running;
/// <see cref="OnDestroyed"/> last, if it ever woke. An error in a hook is logged and goes no further.
/// </summary>
/// <remarks>
/// Public settable properties and public lists are what a template sets and what a clone copies.
/// A constructor must not need the engine: the content build makes components without one.
/// </remarks>
public abstract class Component : SceneObject
{
    private List<Routine>? routines;
    private bool hasWoken;
    private bool hadFirstFrame;
    private bool isDying;

    /// <summary>Set before any hook runs.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component still wakes and keeps its routines, but does not run.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                CatchUp();
            }
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends for good when the node is deactivated or this is destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (isDying || !Node.IsActiveInScene)
        {
            Log.Warning($"{this} is not active and cannot run {steps.GetType().Name}.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        Engine.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Runs an action after some seconds of game time, unless this component's routines end first.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    public sealed override void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        CatchUp();
        if (hasWoken)
        {
            Log.Guard(this, static self => self.OnDestroyed());
        }

        IsGone = true;
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Runs whichever hooks are owed after a change. Hooks may cause further changes, so each step tests afresh.</summary>
    internal void CatchUp()
    {
        if (isDying || !Node.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!hasWoken)
        {
            hasWoken = true;
            Log.Guard(this, static self => self.OnWake());
        }

        var shouldRun = !isDying && IsEnabled && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        var scene = Engine.Current.Scene;
        scene.NoteChange();
        if (shouldRun)
        {
            scene.Enlist(this, hadFirstFrame);
            Log.Guard(this, static self => self.OnActivate());
        }
        else
        {
            scene.Delist(this);
            Log.Guard(this, static self => self.OnDeactivate());
        }
    }

    internal void RunFirstFrame()
    {
        if (IsRunning && !hadFirstFrame)
        {
            hadFirstFrame = true;
            Engine.Current.Scene.Enlist(this, hadFirstFrame);
            Log.Guard(this, static self => self.OnFirstFrame());
        }
    }

    internal void RunUpdate() => Log.Guard(this, static self => self.OnUpdate());

    internal void RunLateUpdate() => Log.Guard(this, static self => self.OnLateUpdate());

    internal void RunAppPause(bool isPaused) => Log.Guard(() => OnAppPause(isPaused));

    protected virtual void OnWake()
    {
    }

    protected virtual void OnActivate()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The window was minimised, or came back.</summary>
    protected virtual void OnAppPause(bool isPaused)
    {
    }
}

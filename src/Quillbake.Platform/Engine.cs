using System.Collections.Concurrent;
using Quillbake.Platform.Storage;
using Quillbake.Platform.UI;

namespace Quillbake.Platform;

/// <summary>
/// Runs the frames and owns everything that lives as long as a run. A process has one engine at a time;
/// <see cref="Time"/>, <see cref="World"/> and the other static doors all lead to <see cref="Current"/>.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<IDisposable> disposableLocals = [];
    private readonly YoungGeneration youngGeneration = new();
    private int realTimeWork;
    private bool isTendedAfterPresent;

    /// <exception cref="StartupException">The save cannot be opened.</exception>
    public Engine(IHost host)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("Another engine is still running.");
        }

        TurnPrimer.Start();
        Host = host;
        Random = new Random(host.Seed);
        Clock = new FrameClock(host.RealSeconds);
        Save = SettingsStore.Open(host.DataFolder, host.Now);
        current = this;
    }

    /// <summary>Raised once an engine has shut down, for static state to forget its run.</summary>
    public static event Action? Stopped;

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static bool IsRunning => current is not null;

    public IHost Host { get; }

    public SettingsStore Save { get; }

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>True while the scene is torn down, when hooks should create nothing new.</summary>
    public bool IsStopping { get; private set; }

    /// <summary>Whether work that runs on the wall clock, such as a download, is under way. A host on virtual time lets real time pass meanwhile.</summary>
    public bool IsAwaitingRealTime => Volatile.Read(ref realTimeWork) > 0;

    internal Random Random { get; }

    internal FrameClock Clock { get; }

    internal SceneGraph Scene { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    /// <summary>This run's one instance of a type, made on first use and disposed with the engine.</summary>
    public T Local<T>()
        where T : class, new()
    {
        if (Slot<T>.Value is null)
        {
            Slot<T>.Value = new T();
            if (Slot<T>.Value is IDisposable disposable)
            {
                disposableLocals.Add(disposable);
            }
        }

        return Slot<T>.Value;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    internal void BeginRealTimeWork() => Interlocked.Increment(ref realTimeWork);

    internal void EndRealTimeWork() => Interlocked.Decrement(ref realTimeWork);

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Plays one frame.</summary>
    /// <param name="draw">Paints the finished scene; a host that shows nothing passes none.</param>
    public void Step(Action? draw = null)
    {
        var isTendedByHost = isTendedAfterPresent;
        isTendedAfterPresent = false;
        Clock.Advance(Host.RealSeconds);
        RunPosted();
        UIEvents.Process();
        Scene.RunFirstFrames();
        Scene.RunUpdates();
        Routines.Resume();
        Tweens.Advance();
        Scene.RunFirstFrames();
        Scene.RunLateUpdates();
        Layout.Update();
        draw?.Invoke();
        Routines.ResumeAtEndOfFrame();
        Scene.DestroyDoomed();
        Save.Commit();
        Save.KeepGoodCopyWhenDue(Clock.UnpausedAt(Host.RealSeconds), Host.Now);
        if (!isTendedByHost)
        {
            youngGeneration.Tend();
        }
    }

    /// <summary>
    /// Collects the youngest generation's garbage when it is due, for a host to call after each frame once its picture is on
    /// the screen: a collection stops the drawing thread for 2 to 5 ms, which there delays no picture. While the host called
    /// this after the step before, a step leaves it out; one that follows a step without it does it at its end as before.
    /// </summary>
    public void TendAfterPresent()
    {
        youngGeneration.Tend();
        isTendedAfterPresent = true;
    }

    /// <summary>Tells every running component that the window was put away or came back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
        {
            return;
        }

        IsPaused = isPaused;
        Clock.SetPaused(isPaused, Host.RealSeconds);
        Scene.NotifyPause(isPaused);
        Save.Commit();
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        IsStopping = true;
        try
        {
            Scene.DestroyAll();
            for (var i = disposableLocals.Count - 1; i >= 0; i--)
            {
                Log.Guard(disposableLocals[i].Dispose);
            }

            Save.Dispose();
        }
        finally
        {
            current = null;
            Stopped?.Invoke();
        }
    }

    private void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }

    private static class Slot<T>
        where T : class
    {
        static Slot() => Stopped += () => Value = null;

        public static T? Value { get; set; }
    }
}

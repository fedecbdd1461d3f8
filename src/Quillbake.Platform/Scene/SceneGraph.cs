/*
 * Sorts components by the hooks that their types override, so that a frame visits only those with
 * something to run. Enlist queues a newcomer for its first frame and puts one that has had it in
 * the update lists, which RunUpdates and RunLateUpdates walk until Delist takes it out.
 * Destruction runs apart from this: Doom notes a target with its due time, and DestroyDoomed
 * carries it out once scaled time has got there.
 */
using System.Reflection;

namespace Quillbake.Platform.Scene;

/// <summary>The scene's roots, and the lists that tell a frame which hooks to run and what to destroy.</summary>
internal sealed class SceneGraph
{
    private readonly Dictionary<Type, (bool Updates, bool LateUpdates)> hooksByType = [];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly LiveList<Component> updating = new();
    private readonly LiveList<Component> lateUpdating = new();
    private readonly List<(SceneObject Target, double Time)> doomed = [];

    public List<Node> Roots { get; } = [];

    /// <summary>Rises whenever the active tree changes shape or order, or a component starts or stops running.</summary>
    public int Version { get; private set; }

    public void NoteChange() => Version++;

    public void Enlist(Component component, bool hadFirstFrame)
    {
        if (!hadFirstFrame)
        {
            // It is in neither update list yet: only another call, with hadFirstFrame true, puts
            // it there.
            awaitingFirstFrame.Enqueue(component);
            return;
        }

        var (updates, lateUpdates) = HooksOf(component);
        if (updates)
        {
            updating.Add(component);
        }

        if (lateUpdates)
        {
            lateUpdating.Add(component);
        }
    }

    public void Delist(Component component)
    {
        var (updates, lateUpdates) = HooksOf(component);
        if (updates)
        {
            updating.Remove(component);
        }

        if (lateUpdates)
        {
            lateUpdating.Remove(component);
        }
    }

    public void RunFirstFrames()
    {
        // Runs until the queue is empty, so a component enlisted by another's first frame still
        // gets its own in this pass. Delist does not touch this queue.
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            component.RunFirstFrame();
        }
    }

    public void RunUpdates()
    {
        foreach (var component in updating)
        {
            component.RunUpdate();
        }
    }

    public void RunLateUpdates()
    {
        foreach (var component in lateUpdating)
        {
            component.RunLateUpdate();
        }
    }

    public void NotifyPause(bool isPaused)
    {
        // The copied list lets a pause hook change the tree; IsRunning is read at each turn, so a
        // component stopped by an earlier hook is skipped.
        foreach (var component in Roots.SelectMany(root => root.GetAllBelow<Component>()).ToList())
        {
            if (component.IsRunning)
            {
                component.RunAppPause(isPaused);
            }
        }
    }

    public void Doom(SceneObject target, double time) => doomed.Add((target, time));

    public void DestroyDoomed()
    {
        // Destruction hooks may doom more, which then goes in this same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            // A target doomed at 10 with a delay of 2 carries 12 and stays listed until a pass
            // finds scaled time at 12 or more.
            if (doomed[i].Time <= Time.Scaled)
            {
                doomed[i].Target.DestroyNow();
            }
        }

        // Also drops targets that were destroyed some other way before their time came.
        doomed.RemoveAll(static entry => entry.Target.IsGone);
    }

    public void DestroyAll()
    {
        foreach (var root in Enumerable.Reverse(Roots).ToList())
        {
            root.DestroyNow();
        }
    }

    // Most components never update, and leaving them out of the lists keeps a frame cheap.
    private (bool Updates, bool LateUpdates) HooksOf(Component component)
    {
        var type = component.GetType();
        if (!hooksByType.TryGetValue(type, out var hooks))
        {
            // Reflection runs once per concrete type. A class that overrides only OnUpdate, itself
            // or through a base class below Component, gives (true, false).
            hooksByType[type] = hooks = (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));
        }

        return hooks;

        static bool Overrides(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }
}

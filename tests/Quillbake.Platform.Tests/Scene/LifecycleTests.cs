/*
 * Pins down when a node's hooks run, and when nodes enter and leave the world. A Probe component
 * writes its hooks' names as they are called, and most tests compare that list after playing
 * frames on a headless host. Creating, hiding or destroying nodes happens between frames, so the
 * tests can tell what takes effect at once from what waits for a frame. xUnit makes a new instance
 * for each test, so the host and the list start fresh.
 */
using Quillbake.Platform.Scene;
using Quillbake.Platform.Timing;
using Quillbake.Platform.Tweening;

namespace Quillbake.Platform.Tests.Scene;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = Node.Create("probe").Add(new Probe(events.Add));
        // Destroyed before its first frame, the node still goes through all the phases, and its
        // last two hooks come after the end-of-frame step.
        probe.Node.Destroy();
        Tween.After(null, 0, () => events.Add("tween"));
        probe.Run(Steps());
        host.Engine.Post(() => events.Add("posted"));
        host.Engine.Step(() => events.Add("draw"));

        Assert.Equal("wake activate posted first update routine tween late draw end deactivate destroyed", string.Join(' ', events));

        IEnumerator<Wait> Steps()
        {
            // The routine starts before the step, so this wait ends within that step, between
            // update and the tween.
            yield return Wait.Frame;
            events.Add("routine");
            yield return Wait.EndOfFrame;
            events.Add("end");
        }
    }

    [Fact]
    public void HooksWaitForActivationAndOnlyActivationRepeats()
    {
        var parent = Node.Create("parent");
        parent.IsActive = false;
        var probe = Node.Create("child", parent).Add(new Probe(events.Add));
        host.PlayFrames();
        Assert.Empty(events);
        // A search by component reaches the inactive child, while a search by name passes over it.
        Assert.Same(probe, World.FindComponent<Probe>());
        Assert.Null(World.Find("child"));

        parent.IsActive = true;
        host.PlayFrames();
        // Off and on again between two frames gives one deactivate and one activate, but neither
        // wake nor first again.
        parent.IsActive = false;
        parent.IsActive = true;
        host.PlayFrames();

        Assert.Equal("wake activate first update late deactivate activate update late", string.Join(' ', events));
    }

    [Fact]
    public void ANodeThatHidesItselfWhileWakingIsNeverActivated()
    {
        var node = Node.Create("shy");
        node.Add(new Probe(hook =>
        {
            events.Add(hook);
            // Waking happens inside Add, so the node is already hidden when activation would
            // follow, and no later hook runs.
            node.IsActive = false;
        }));
        host.PlayFrames();

        Assert.Equal(["wake"], events);
    }

    [Fact]
    public void DestructionWaitsForTheFrameEndAndSparesAChildMovedAway()
    {
        var (doomed, later) = (Node.Create("doomed"), Node.Create("later"));
        var (saved, lost) = (Node.Create("saved", doomed), Node.Create("lost", doomed));
        doomed.Destroy();
        later.Destroy(1);
        // Moved out after Destroy but before the frame ends, this child no longer belongs to what
        // is removed, unlike its sibling.
        saved.SetParent(null);
        Assert.True(doomed.IsAlive());

        host.PlayFrames();
        Assert.Equal([false, false, true, true], new[] { doomed, lost, saved, later }.Select(node => node.IsAlive()));

        // The delay of one second has passed by now, so the node destroyed with it is gone too.
        host.Play(1.1);
        Assert.Equal([saved], World.Roots);
    }

    [Fact]
    public void ReplacingTheSceneSparesKeptNodesAndWakesTheNewOnesTogether()
    {
        // The kept node starts as a child of one that is replaced, and must come out as a root of
        // its own.
        var kept = Node.Create("kept", Node.Create("old"));
        World.Keep(kept);
        var (first, last) = (new Node("first"), new Node("last"));
        Node? seenWhileWaking = null;
        // The probe looks for the other new node, which it can find while waking only if both are
        // in the world before either wakes.
        first.Add(new Probe(_ => seenWhileWaking ??= World.Find("last")));

        World.Replace([first, last]);

        Assert.Equal([kept, first, last], World.Roots);
        Assert.Same(last, seenWhileWaking);
    }

    private sealed class Probe(Action<string> note) : Component
    {
        protected override void OnWake() => note("wake");

        protected override void OnActivate() => note("activate");

        protected override void OnFirstFrame() => note("first");

        protected override void OnUpdate() => note("update");

        protected override void OnLateUpdate() => note("late");

        protected override void OnDeactivate() => note("deactivate");

        protected override void OnDestroyed() => note("destroyed");
    }
}

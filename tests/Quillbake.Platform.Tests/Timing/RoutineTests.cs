/*
 * Runs routines on a component under a headless host, and checks when they start, resume and end.
 * Each routine made by Around notes its name with "<" on starting and ">" on finishing, so the
 * order of the shared event list is the evidence. Time passes only as the tests play frames.
 */
using Quillbake.Platform.Scene;
using Quillbake.Platform.Timing;

namespace Quillbake.Platform.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> events = [];
    private readonly Component runner;

    public RoutineTests() => runner = Node.Create("runner").Add<Runner>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void RoutinesRunAtOnceAndResumeInStartOrder()
    {
        runner.Run(Around("a", () => Wait.Seconds(0.5f)));
        runner.Run(Around("b", () => Wait.For(Around("inner", () => Wait.Until(() => Time.Frame == 30)))));
        // Both waits end on frame 30, as half a second has not yet passed after 29. In that one
        // frame "a" resumes first, then "inner", and "b" right after the routine it waits for.
        host.PlayFrames(29);
        Assert.Equal("a< b< inner<", string.Join(' ', events));

        host.PlayFrames();
        Assert.Equal("a< b< inner< a> inner> b>", string.Join(' ', events));
    }

    [Fact]
    public void AStoppedRoutineReleasesWhatItHolds()
    {
        var held = new MemoryStream();
        // The stream is held by the inner routine, so destroying the runner has to dispose the
        // whole chain for its using block to close it.
        runner.Run(Around("outer", () => Wait.For(Hold())));
        runner.DestroyNow();
        host.PlayFrames();

        Assert.False(held.CanRead);

        IEnumerator<Wait> Hold()
        {
            using (held)
            {
                yield return Wait.Seconds(60);
            }
        }
    }

    [Fact]
    public void DeactivationEndsARoutineForGoodButDisablingDoesNot()
    {
        runner.Run(Around("stopped", () => Wait.Frame));
        // Switched off and on again with no frame between, which is enough to end the routine.
        runner.Node.IsActive = false;
        runner.Node.IsActive = true;
        runner.Run(Around("kept", () => Wait.Frame));
        runner.IsEnabled = false;
        host.PlayFrames(2);

        Assert.Equal("stopped< kept< kept>", string.Join(' ', events));
    }

    [Fact]
    public void AnErrorIsLoggedAndEndsOnlyItsRoutine()
    {
        void Note(LogEntry entry) => events.Add(entry.Text);
        Log.Received += Note;
        // The action does not run within this call even with a delay of 0, so "waiter<" is noted
        // before the error. The waiter still resumes once the failed routine has ended.
        var failing = runner.RunAfter(0, () => throw new InvalidOperationException("burnt"));
        runner.Run(Around("waiter", () => Wait.For(failing)));
        host.PlayFrames(2);
        // The event is static and would otherwise keep this handler after the test.
        Log.Received -= Note;

        Assert.Equal(["waiter<", "InvalidOperationException: burnt", "waiter>"], events);
    }

    private IEnumerator<Wait> Around(string name, Func<Wait> wait)
    {
        events.Add(name + "<");
        yield return wait();
        events.Add(name + ">");
    }

    private sealed class Runner : Component;
}

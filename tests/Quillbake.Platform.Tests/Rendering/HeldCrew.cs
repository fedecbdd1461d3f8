using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Tests.Rendering;

/// <summary>
/// A crew of one thread that a test can keep busy: errands handed to it meanwhile wait in its queue, and whoever needs one
/// does it.
/// </summary>
internal sealed class HeldCrew : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim busy = new();
    private readonly ManualResetEventSlim release = new();
    private readonly Errand blocker;

    public HeldCrew() => blocker = new Errand(
        () =>
        {
            busy.Set();
            release.Wait(Patience);
        },
        Crew);

    public Crew Crew { get; } = new("Test crew", most: 1);

    /// <summary>Returns once the crew's thread is busy, until <see cref="Release"/>.</summary>
    public void Hold()
    {
        busy.Reset();
        release.Reset();
        blocker.Start();
        Assert.True(busy.Wait(Patience));
    }

    /// <summary>Frees the crew's thread, and returns once it has come to every errand handed to it before.</summary>
    public void Release()
    {
        var isLastDone = false;
        var last = new Errand(() => Volatile.Write(ref isLastDone, true), Crew);
        last.Start();
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref isLastDone), Patience));
        blocker.Finish();
        last.Finish();
    }

    public void Dispose()
    {
        release.Set();
        blocker.Finish();
        busy.Dispose();
        release.Dispose();
    }
}

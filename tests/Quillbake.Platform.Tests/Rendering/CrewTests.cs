/*
 * Tests Crew, which runs errands on a limited number of threads, and Errand, whose Start hands
 * work to the crew and whose Finish sees that it is done. Finish can run the work on the calling
 * thread, so tests that want the crew to do it first wait for its effect with SpinUntil. SpinUntil
 * and the barrier give up after Patience, which turns a crew that stands still into a failed test.
 */
using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Tests.Rendering;

public sealed class CrewTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void ErrandsHandedTogetherRunSideBySideUpToTheCrewsSizeAndEachOnce()
    {
        var crew = new Crew("Test crew", most: 3);
        using var together = new Barrier(3);
        var runs = new int[5];
        var errands = Enumerable.Range(0, runs.Length).Select(i => new Errand(
            () =>
            {
                // The first three meet only if three threads take them at once; the last two wait for a free one.
                if (i < 3 && !together.SignalAndWait(Patience))
                {
                    throw new TimeoutException("The crew ran its errands one after another.");
                }

                Interlocked.Increment(ref runs[i]);
            },
            crew)).ToArray();

        foreach (var errand in errands)
        {
            errand.Start();
        }

        // The runs must be over before the first Finish, or this thread could do an errand itself
        // and hide that the crew had not.
        SpinUntil(() => runs.All(count => count == 1));
        foreach (var errand in errands)
        {
            errand.Finish();
        }

        Assert.All(runs, count => Assert.Equal(1, count));
    }

    [Fact]
    public void WhoeverNeedsAnErrandDoesItIfTheCrewIsBusyAndTheCrewThenLeavesIt()
    {
        using var held = new HeldCrew();
        var (done, byWhom) = (0, (Thread?)null);
        var needed = new Errand(
            () =>
            {
                Interlocked.Increment(ref done);
                byWhom = Thread.CurrentThread;
            },
            held.Crew);

        held.Hold();
        needed.Start();
        needed.Finish();
        Assert.Same(Thread.CurrentThread, byWhom);

        // The crew's one thread comes to the errand after the blocker, and leaves it done.
        held.Release();
        Assert.Equal(1, done);
    }

    [Fact]
    public void AFailureComesOutWhereTheErrandIsFinishedAndTheCrewGoesOn()
    {
        var crew = new Crew("Test crew", most: 1);
        var failing = new Errand(() => throw new InvalidDataException("broken stage"), crew);
        failing.Start();
        var error = Assert.Throws<InvalidOperationException>(failing.Finish);
        // Finish throws another type than the errand did, with the same message; Start has already
        // returned without throwing.
        Assert.Equal("broken stage", error.Message);

        var count = 0;
        var next = new Errand(() => Interlocked.Increment(ref count), crew);
        // One errand is started three times over, each time once its last run has counted, on the
        // crew that met the failure.
        for (var round = 1; round <= 3; round++)
        {
            next.Start();
            SpinUntil(() => Volatile.Read(ref count) == round);
        }

        next.Finish();
        Assert.Equal(3, count);
    }

    private static void SpinUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));
}

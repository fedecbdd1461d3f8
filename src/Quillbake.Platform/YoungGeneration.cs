namespace Quillbake.Platform;

/// <summary>
/// Keeps the collector's youngest generation small. The runtime sizes it by the processor's cache, which on a large processor
/// lets it grow past 50 MB before it is first collected; the game makes so little garbage that it would take many levels to
/// fill, holding all of that memory meanwhile. No setting of the program can change that size, only the environment it starts in.
/// </summary>
internal sealed class YoungGeneration
{
    /// <summary>What the runtime gives a processor with a small cache.</summary>
    private const long Budget = 4 * 1024 * 1024;

    /// <summary>A frame that allocates no more than this is calm; an opening window allocates megabytes.</summary>
    private const long CalmFrameBytes = 64 * 1024;

    /// <summary>A sixth of a second: a collection waits until what made the garbage has settled, so that it does not add to a busy frame.</summary>
    private const int CalmFrames = 10;

    private long allocatedAtCollection = GC.GetTotalAllocatedBytes();
    private long allocatedAtFrame = GC.GetTotalAllocatedBytes();
    private int collections = GC.CollectionCount(0);
    private int calmFrames;

    /// <summary>Collects the youngest generation once the budget has been allocated since it was last collected, in a calm moment. Call it once a frame.</summary>
    public void Tend()
    {
        var (allocated, count) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        calmFrames = allocated - allocatedAtFrame <= CalmFrameBytes ? calmFrames + 1 : 0;
        allocatedAtFrame = allocated;
        if (count == collections && (allocated - allocatedAtCollection < Budget || calmFrames < CalmFrames))
        {
            return;
        }

        if (count == collections)
        {
            GC.Collect(0);
        }

        (allocatedAtCollection, collections) = (allocated, GC.CollectionCount(0));
    }
}

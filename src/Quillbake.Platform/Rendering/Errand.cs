namespace Quillbake.Platform.Rendering;

/// <summary>
/// Work that may be started on another core ahead of need, again and again, without allocating. Whoever needs the result
/// finishes the errand: that waits for the other core, or does the work itself if no core has got round to it.
/// </summary>
internal sealed class Errand(Action work) : IThreadPoolWorkItem
{
    private readonly Lock gate = new();
    private volatile bool isDue;
    private Exception? failure;

    public void Start()
    {
        if (!isDue)
        {
            isDue = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>Returns when no work is due or under way.</summary>
    /// <exception cref="InvalidOperationException">The work failed.</exception>
    public void Finish()
    {
        Execute();
        if (Interlocked.Exchange(ref failure, null) is { } error)
        {
            throw new InvalidOperationException(error.Message, error);
        }
    }

    public void Execute()
    {
        lock (gate)
        {
            try
            {
                if (isDue)
                {
                    work();
                }
            }
            catch (Exception error)
            {
                failure = error;
            }

            isDue = false;
        }
    }
}

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Work that may be started on another core ahead of need, again and again, without allocating. Whoever needs the result
/// finishes the errand: that waits for the other core, or does the work itself if no core has got round to it.
/// </summary>
/// <param name="crew">The threads that run it; the thread pool's if none.</param>
internal sealed class Errand(Action work, Crew? crew = null) : IThreadPoolWorkItem
{
    private readonly Lock gate = new();
    private volatile bool isDue;
    private Exception? failure;

    public void Start()
    {
        if (!isDue)
        {
            isDue = true;
            if (crew is null)
            {
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            }
            else
            {
                crew.Hand(this);
            }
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

    /// <summary>Whether no work is due or under way, without waiting; as <see cref="Finish"/> when none is.</summary>
    /// <exception cref="InvalidOperationException">The work failed.</exception>
    public bool TryFinish()
    {
        if (isDue)
        {
            return false;
        }

        Finish();
        return true;
    }

    public void Execute()
    {
        lock (gate)
        {
            Attend();
        }
    }

    /// <summary>Does the work here if it is due and no one is at it.</summary>
    /// <returns>Whether no one is at it now: false while another core does it.</returns>
    public bool TryExecute()
    {
        if (!gate.TryEnter())
        {
            return false;
        }

        try
        {
            Attend();
        }
        finally
        {
            gate.Exit();
        }

        return true;
    }

    /// <summary>
    /// Does the work on a crew's thread unless someone else is at it: only whoever needs the result takes it up meanwhile,
    /// and will see it done, so the thread is free for the next.
    /// </summary>
    internal void Run() => TryExecute();

    private void Attend()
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

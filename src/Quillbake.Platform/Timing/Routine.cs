namespace Quillbake.Platform.Timing;

/// <summary>A sequence of steps spread over frames, started by <see cref="Component.Run"/>. An error is logged and ends only this routine.</summary>
public sealed class Routine
{
    // Sums of frame steps land a hair short of round numbers.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private int waitingSinceFrame;

    internal Routine(IEnumerator<Wait> steps) => calls.Push(steps);

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => !IsDone && wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsDone = true;

    internal void ResumeIfDue()
    {
        if (waitingSinceFrame != Time.Frame)
        {
            Resume(onlyIfDue: true);
        }
    }

    internal void Resume(bool onlyIfDue = false)
    {
        try
        {
            var goesOn = !IsDone && (!onlyIfDue || IsWaitOver());
            while (goesOn && !IsDone)
            {
                goesOn = Step();
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }

    /// <summary>Lets the steps of an ended routine release what they hold in a <c>using</c>, such as a download.</summary>
    internal void Release()
    {
        while (calls.TryPop(out var steps))
        {
            Log.Guard(steps, static each => each.Dispose());
        }
    }

    /// <summary>Runs to the next yield, and tells whether the routine can go straight on.</summary>
    private bool Step()
    {
        var steps = calls.Peek();
        if (!steps.MoveNext())
        {
            calls.Pop();
            IsDone |= calls.Count == 0;
            return true;
        }

        wait = steps.Current;
        waitingSinceFrame = Time.Frame;
        if (wait.Subject is IEnumerator<Wait> nested)
        {
            calls.Push(nested);
            return true;
        }

        return wait.Kind == WaitKind.Condition && IsWaitOver();
    }

    private bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => Time.Scaled + Tolerance >= wait.Due,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };
}

/*
 * Runs a new routine at once up to its first wait, then resumes it from Resume when due, or from
 * ResumeAtEndOfFrame.
 */
namespace Quillbake.Platform.Timing;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly LiveList<Routine> routines = new();

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void Resume()
    {
        foreach (var routine in routines)
        {
            routine.ResumeIfDue();
            // Also collects routines that ended in Start, at the end of a frame or through Stop.
            if (routine.IsDone)
            {
                routines.Remove(routine);
                routine.Release();
            }
        }
    }

    public void ResumeAtEndOfFrame()
    {
        foreach (var routine in routines)
        {
            if (routine.WaitsForEndOfFrame)
            {
                routine.Resume();
            }
        }
    }
}

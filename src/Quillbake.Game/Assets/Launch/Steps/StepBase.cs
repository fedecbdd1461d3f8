namespace Quillbake.Game.Assets.Launch.Steps;

/// <summary>One step of the launch. The driver calls <see cref="Execute"/> once and shows its progress until <see cref="isDone"/>.</summary>
public abstract class StepBase(eLunchStepType type, float rate)
{
    public eLunchStepType type { get; } = type;

    /// <summary>The weight of this step's progress on the bar.</summary>
    public float rate { get; } = rate;

    /// <summary>From 0 to 1.</summary>
    public float currentProcess { get; protected set; }

    public bool isDone { get; private set; }

    public float RateProcess => currentProcess * rate;

    protected string Percentage => $"{(int)(currentProcess * 100)}%";

    public virtual void Execute()
    {
    }

    /// <summary>Whether the step has work to do.</summary>
    public virtual bool CheckExecute() => false;

    public virtual void SetDone()
    {
        currentProcess = 1;
        isDone = true;
    }

    /// <summary>The line under the bar.</summary>
    public virtual string GetUpdateInfo() => "";

    /// <summary>The text on the bar.</summary>
    public virtual string GetProgressInfo() => "";

    /// <summary>Runs the step's work as a routine and finishes the step however it ends: no update may stop the game starting.</summary>
    protected void RunToEnd(IEnumerator<Wait> work) => AppController.Get.Run(Guarded(work, _ => SetDone()));

    /// <summary>Fetches a file; <paramref name="receive"/> gets no bytes when it is not available.</summary>
    protected static Wait Fetch(string url, Action<byte[]> receive, Action<float>? onProgress = null, long limit = long.MaxValue) =>
        Wait.For(AssetsUpdateManager.FetchFile(url, receive, onProgress, limit));

    /// <summary>Writes a file and tells whether that worked.</summary>
    protected static Wait Write(string path, byte[] bytes, Action<bool>? onEnd = null) =>
        Wait.For(Guarded(FileTool.CreatFile(path, bytes), onEnd));

    private static IEnumerator<Wait> Guarded(IEnumerator<Wait> work, Action<bool>? onEnd)
    {
        Exception? failure = null;
        while (Advance())
        {
            yield return work.Current;
        }

        if (failure is not null)
        {
            DLog.LogWarning("A launch step failed: " + failure.Message);
        }

        onEnd?.Invoke(failure is null);

        bool Advance()
        {
            try
            {
                return work.MoveNext();
            }
            catch (Exception error)
            {
                failure = error;
                return false;
            }
        }
    }
}

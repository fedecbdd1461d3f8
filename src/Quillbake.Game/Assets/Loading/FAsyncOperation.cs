namespace Quillbake.Game.Assets.Loading;

/// <summary>The load of one asset or scene.</summary>
public abstract class FAsyncOperation
{
    public abstract bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    public abstract float progress { get; }

    /// <summary>The load is done and brought nothing.</summary>
    public bool HasFailed { get; protected set; }

    /// <summary>The routine that performs the load.</summary>
    public abstract IEnumerator<Wait> AsyncRoution();
}

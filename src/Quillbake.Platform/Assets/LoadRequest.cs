namespace Quillbake.Platform.Assets;

/// <summary>A load that ends at the start of a later frame. Loads that end in the same frame do so in the order they were asked for.</summary>
public sealed class LoadRequest<T>
    where T : class
{
    private Action<T?>? listeners;

    public bool IsDone { get; private set; }

    /// <summary>Below 1 until the load is done.</summary>
    public float Progress { get; internal set; }

    /// <summary>What was loaded; nothing before the end and after a failure.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back with the result when the load ends, or at once if it has.</summary>
    public LoadRequest<T> Then(Action<T?> callback)
    {
        if (IsDone)
        {
            callback(Result);
        }
        else
        {
            listeners += callback;
        }

        return this;
    }

    /// <summary>Does the work at the start of the next frame. An error in it is logged and ends the load with nothing.</summary>
    internal LoadRequest<T> FinishNextFrame(Func<T?> work)
    {
        Engine.Current.Post(() =>
        {
            Log.Guard(() => Result = work());
            (IsDone, Progress) = (true, 1);
            foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            {
                Log.Guard(Result, listener);
            }

            listeners = null;
        });
        return this;
    }
}

namespace Quillbake.Game.Core.Singletons;

/// <summary>A plain object whose two release hooks run at most once, the managed one first.</summary>
public class Base : IDisposable
{
    private bool mIsDisposed;

    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool _disposing)
    {
        if (mIsDisposed)
        {
            return;
        }

        if (_disposing)
        {
            DisposeManaged();
        }

        DisposeUnmanaged();
        mIsDisposed = true;
    }

    protected virtual void DisposeManaged()
    {
    }

    protected virtual void DisposeUnmanaged()
    {
    }
}

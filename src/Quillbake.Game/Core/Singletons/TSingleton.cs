namespace Quillbake.Game.Core.Singletons;

/// <summary>A plain object made on first use through its parameterless constructor, public or not.</summary>
public abstract class TSingleton<T> : Base
    where T : class
{
    private static readonly Lock lockObject = new();
    private static T? singleton;

    static TSingleton() => Engine.Stopped += () => singleton = null;

    /// <summary>The instance. A type that cannot be made logs an error at every call and gives null.</summary>
    public static T Get
    {
        get
        {
            lock (lockObject)
            {
                return (singleton ??= Create())!;
            }
        }
    }

    public static T Instance => Get;

    protected override void DisposeUnmanaged()
    {
        OnDelete();
        singleton = null;
    }

    protected virtual void OnDelete()
    {
    }

    private static T? Create()
    {
        try
        {
            return typeof(T).IsAbstract
                ? throw new InvalidOperationException("Class type must be instantiated. Don't use abstract or interface.")
                : (T?)Activator.CreateInstance(typeof(T), nonPublic: true);
        }
        catch (Exception error)
        {
            var cause = error.GetBaseException();
            DLog.LogError($"{cause.Message} {cause.StackTrace}");
            return null;
        }
    }
}

namespace Quillbake.Game.Core.Singletons;

/// <summary>A plain object made on first use, without the release hooks of <see cref="TSingleton{T}"/>.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static readonly Lock syslock = new();
    private static volatile T? _instance;

    static Singleton() => Engine.Stopped += () => _instance = null;

    public static T getInstance()
    {
        if (_instance is { } instance)
        {
            return instance;
        }

        lock (syslock)
        {
            return _instance ??= new T();
        }
    }
}

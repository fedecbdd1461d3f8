namespace Quillbake.Game.Core.Singletons;

/// <summary>A manager that lives and ends with its scene. It comes from the scene or from the first <see cref="Get"/>.</summary>
public abstract class ComponentSingleton<T> : ComponentExtension
    where T : ComponentSingleton<T>
{
    private static T? singleton;

    static ComponentSingleton() => Engine.Stopped += () => singleton = null;

    public static T Get => singleton.IsAlive() ? singleton : singleton = FindOrCreate<T>("_" + typeof(T).Name);

    /// <summary>The instance if there is one; unlike <see cref="Get"/> this never makes it.</summary>
    public static T? Existing => singleton.IsAlive() ? singleton : null;

    protected override void OnAwake()
    {
        singleton = Existing ?? (T)this;
        BeforeStart();
    }

    protected override void OnRelease()
    {
        OnDelete();
        singleton = null;
    }

    protected virtual void BeforeStart()
    {
    }

    protected virtual void OnDelete()
    {
    }
}

namespace Quillbake.Game.Core.Singletons;

/// <summary>A manager that outlives scene loads. It comes from the scene or from the first <see cref="Get"/>; a second one destroys itself.</summary>
public abstract class GlobalComponentSingleton<T> : ComponentExtension
    where T : GlobalComponentSingleton<T>
{
    private static T? singleton;
    private static bool existed;

    static GlobalComponentSingleton() => Engine.Stopped += () => (singleton, existed) = (null, false);

    public static T Get => singleton.IsAlive() ? singleton : singleton = FindOrCreate<T>(typeof(T).Name);

    /// <summary>A message handler that ends the manager, so that the next <see cref="Get"/> starts afresh.</summary>
    public virtual void OnRelogin(string msgId, object? data) => Node.Destroy();

    protected override void OnAwake()
    {
        if (existed)
        {
            DLog.Log("The new singleton is destroyed: " + Node.Name);
            Node.DestroyNow();
            return;
        }

        existed = true;
        if (!singleton.IsAlive())
        {
            singleton = (T)this;
            World.Keep(Node);
            BeforeStart();
        }
    }

    protected override void OnRelease()
    {
        if (singleton == this)
        {
            existed = false;
            OnDelete();
            singleton = null;
            Node.Destroy();
        }
    }

    protected virtual void BeforeStart()
    {
    }

    protected virtual void OnDelete()
    {
    }
}

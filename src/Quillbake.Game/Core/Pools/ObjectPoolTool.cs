namespace Quillbake.Game.Core.Pools;

/// <summary>
/// A first-in, first-out pool that never makes or destroys anything: when <see cref="Get()"/> gives nothing the
/// caller makes an item, and in either case it calls <see cref="AddUse"/>.
/// </summary>
public class ObjectPoolTool<T>
{
    /// <summary>The free items, oldest first.</summary>
    public List<T> pool { get; } = [];

    /// <summary>The items in use.</summary>
    public List<T> items { get; } = [];

    public T? Get() => Take(pool.Count > 0 ? 0 : -1);

    public void AddUse(T t)
    {
        if (!items.Contains(t))
        {
            items.Add(t);
        }
    }

    /// <summary>Frees an item that is in use; any other is ignored.</summary>
    public void Recover(T t)
    {
        if (items.Remove(t))
        {
            pool.Add(t);
            OnRecovered(t);
        }
    }

    /// <summary>Frees every item in use, the last one first.</summary>
    public void RecoverAll()
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            Recover(items[i]);
        }
    }

    private protected T? Take(int index)
    {
        if (index < 0)
        {
            return default;
        }

        var item = pool[index];
        pool.RemoveAt(index);
        OnTaken(item);
        return item;
    }

    private protected virtual void OnTaken(T item)
    {
    }

    private protected virtual void OnRecovered(T item)
    {
    }
}

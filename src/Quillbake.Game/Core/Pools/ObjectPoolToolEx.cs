namespace Quillbake.Game.Core.Pools;

/// <summary>A pool that tells its items when they are taken and given back.</summary>
public sealed class ObjectPoolToolEx<T> : ObjectPoolTool<T>
    where T : IObjectPoolOperation
{
    public delegate bool DelegateProxy_4(T item);

    /// <summary>Takes the first free item that <paramref name="callFun"/> accepts.</summary>
    public T? Get(DelegateProxy_4 callFun) => Take(pool.FindIndex(callFun.Invoke));

    /// <summary>Takes this very item if it is free.</summary>
    public T? Get(T t) => Take(pool.IndexOf(t));

    private protected override void OnTaken(T item) => item.OnGet();

    private protected override void OnRecovered(T item) => item.OnRecover();
}

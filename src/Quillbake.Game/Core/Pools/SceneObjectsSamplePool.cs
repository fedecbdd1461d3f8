namespace Quillbake.Game.Core.Pools;

/// <summary>Free nodes by name, first in, first out. It keeps no record of the nodes in use.</summary>
public sealed class SceneObjectsSamplePool
{
    private readonly Dictionary<string, Queue<Node>> pool = [];

    public Node? Get(string name, bool active)
    {
        if (!pool.TryGetValue(name, out var free) || !free.TryDequeue(out var node))
        {
            return null;
        }

        node.IsActive = active;
        return node;
    }

    public void Recover(string keyName, Node o, bool active)
    {
        if (!pool.TryGetValue(keyName, out var free))
        {
            pool[keyName] = free = [];
        }

        o.IsActive = active;
        free.Enqueue(o);
    }

    /// <summary>Forgets the free nodes without destroying them.</summary>
    public void Clear() => pool.Clear();
}

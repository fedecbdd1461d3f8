namespace Quillbake.Game.Core.Pools;

/// <summary>Free nodes by name, with a record of the nodes in use.</summary>
public sealed class SceneObjectsPool
{
    private readonly SceneObjectsSamplePool pool = new();
    private readonly Dictionary<string, List<Node>> items = [];

    /// <summary>Takes a free node and lists it as in use.</summary>
    public Node? Get(string name, bool active)
    {
        var node = pool.Get(name, active);
        if (node is not null)
        {
            AddUse(name, node);
        }

        return node;
    }

    public void AddUse(string keyName, Node o)
    {
        if (!items.TryGetValue(keyName, out var used))
        {
            items[keyName] = used = [];
        }

        used.Add(o);
    }

    /// <summary>Frees a node, whether or not it was listed as in use.</summary>
    public void Recover(string keyName, Node o, bool active)
    {
        items.GetValueOrDefault(keyName)?.Remove(o);
        pool.Recover(keyName, o, active);
    }

    public void RecoverAll(string keyName, bool active)
    {
        var used = GetAll(keyName);
        for (var i = used.Count - 1; i >= 0; i--)
        {
            Recover(keyName, used[i], active);
        }
    }

    /// <summary>The pool's own list of the nodes in use under a name.</summary>
    public List<Node> GetAll(string keyName) => items.GetValueOrDefault(keyName) ?? [];

    /// <summary>Forgets the free nodes without destroying them.</summary>
    public void Clear() => pool.Clear();
}

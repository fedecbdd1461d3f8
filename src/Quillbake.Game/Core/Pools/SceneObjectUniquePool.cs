namespace Quillbake.Game.Core.Pools;

/// <summary>At most one free node per name; the first one given back is the one kept.</summary>
public sealed class SceneObjectUniquePool
{
    private readonly Dictionary<string, Node> pool = [];

    /// <summary>Takes the node stored under a name, if any.</summary>
    public Node? Poop(string name) => pool.Remove(name, out var node) ? node : null;

    public void Recover(string keyName, Node o) => pool.TryAdd(keyName, o);
}

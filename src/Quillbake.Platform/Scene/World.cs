namespace Quillbake.Platform.Scene;

/// <summary>Questions about the whole scene. Searches go root by root, parents before children.</summary>
public static class World
{
    public static IReadOnlyList<Node> Roots => Engine.Current.Scene.Roots;

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => FindActive(Engine.Current.Scene.Roots, name, static (node, name) => node.Name == name);

    /// <summary>The first active node with that tag.</summary>
    public static Node? FindByTag(string tag) => FindActive(Engine.Current.Scene.Roots, tag, static (node, tag) => node.Tag == tag);

    public static List<Node> FindAllByTag(string tag) =>
        [.. Roots.Where(root => root.IsActive).SelectMany(root => root.SelfAndBelow(includeInactive: false)).Where(node => node.Tag == tag)];

    /// <summary>The first component of a type, also on an inactive node and before it has woken.</summary>
    public static T? FindComponent<T>()
        where T : class => Roots.Select(root => root.GetBelow<T>(includeInactive: true)).FirstOrDefault(found => found is not null);

    /// <summary>Moves a node to the top of the scene and lets it outlive scene loads.</summary>
    public static void Keep(Node node)
    {
        node.SetParent(null);
        node.IsKept = true;
    }

    /// <summary>Destroys every root that is not kept, then adds the new ones.</summary>
    public static void Replace(IEnumerable<Node> roots)
    {
        foreach (var root in Roots.Where(root => !root.IsKept).ToList())
        {
            root.DestroyNow();
        }

        Add(roots);
    }

    /// <summary>Brings trees into the scene together, so that the first to wake can already find the last.</summary>
    public static void Add(IEnumerable<Node> roots) => Node.EnterScene([.. roots]);

    /// <summary>The front-most running collider of a layer that covers a world point.</summary>
    public static Collider? ColliderAt(Vector2 point, string layer) => Collider.FrontMostAt(point, layer);

    private static Node? FindActive(List<Node> nodes, string wanted, Func<Node, string, bool> matches)
    {
        foreach (var node in nodes)
        {
            if (node.IsActive && (matches(node, wanted) ? node : FindActive(node.ChildList, wanted, matches)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}

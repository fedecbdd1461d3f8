namespace Quillbake.Game.Core.Utilities;

// Searches. Below a root they see inactive nodes and never the root itself; without one they see the scene's active nodes.
public static partial class SceneUtils
{
    /// <summary>Direct children first, then each child's tree in turn.</summary>
    public static Node? FindObjectByName(string name, Node? root = null) => root is null ? World.Find(name) : root.Find(name);

    /// <summary>Among direct children only.</summary>
    public static Node? FindObjectByNameNDeep(string name, Node? root = null) => root is null ? World.Find(name) : root.FindChild(name);

    /// <summary>Searches ever wider: the node itself, its parent's tree, its grandparent's, and so on.</summary>
    public static Node? FindObjectInParentByName(string name, Node? child) =>
        child is null || child.Name == name ? child : child.Parent?.Find(name) ?? FindObjectInParentByName(name, child.Parent);

    public static List<Node> FindAllObjectsWithName(string name, Node? root) =>
        root is null && World.Find(name) is { } found ? [found] : [.. Descendants(root).Where(node => node.Name == name)];

    public static List<Node> FindAllObjectByNameWithContainsString(string name, Node? root) =>
        [.. Descendants(root).Where(node => node.Name.Contains(name))];

    /// <summary>Direct children match by a part of their name, deeper nodes only by their whole name.</summary>
    public static Node? FindObjectByNameWithContainsString(string name, Node? root) =>
        root?.Children.Select(child => child.Name.Contains(name) ? child : child.Find(name)).FirstOrDefault(found => found is not null);

    public static T? FindComponentWithName<T>(string name, Node? root)
        where T : class => FindObjectByName(name, root) is { } node ? node as T ?? node.Get<T>() : null;

    public static List<T?> FindAllComponentsWithContainsString<T>(string name, Node? root)
        where T : class => FindAllObjectByNameWithContainsString(name, root).ConvertAll(node => node.Get<T>());

    public static T? GetChildComponent<T>(Node? go, bool includeInactive = false)
        where T : class => go?.GetBelow<T>(includeInactive);

    public static List<T> GetChildren<T>(Node? go, bool includeInactive = false)
        where T : class => go?.GetAllBelow<T>(includeInactive) ?? [];

    public static List<T> GetChildrenExcludeSelf<T>(Node? go, bool includeInactive = false)
        where T : Component => GetChildren<T>(go, includeInactive).FindAll(component => component.Node != go);

    public static T? GetComponentInParents<T>(Node? go)
        where T : class => go?.GetAbove<T>();

    public static List<T> GetComponentsInParents<T>(Node? go)
        where T : class => go is null ? [] : [.. ComponentsOn<T>(go), .. GetComponentsInParents<T>(go.Parent)];

    private static IEnumerable<Node> Descendants(Node? root) => root?.SelfAndBelow().Skip(1) ?? [];

    private static List<T> ComponentsOn<T>(Node? go) => [.. go?.Components.OfType<T>() ?? []];
}

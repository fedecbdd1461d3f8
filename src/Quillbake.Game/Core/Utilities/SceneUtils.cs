using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Game.Core.Utilities;

/// <summary>Operations on the scene tree that the whole game uses. Given no node, they find and do nothing.</summary>
public static partial class SceneUtils
{
    /// <summary>A new empty node, under a parent or at the top of the scene.</summary>
    public static Node CreatAsChild(Node? parent, bool normalise = true) => Adopt(Node.Create("Node"), parent, normalise);

    [return: NotNullIfNotNull(nameof(parent))]
    public static Node? AddNodeAsChild(string name, Node? parent, bool normalize = true) =>
        parent is null ? null : Adopt(Node.Create(name), parent, normalize);

    /// <summary>A copy under a parent or at the top of the scene. Unless normalised, it keeps the original's local placement.</summary>
    public static Node CloneAsChild(Node go, Node? parent, bool normalise = false)
    {
        var copy = go.Clone(parent);
        if (normalise)
        {
            NormalizeObject(copy);
        }

        return copy;
    }

    public static Node CloneAsBrother(Node go, bool normalise = false) => CloneAsChild(go, go.Parent, normalise);

    /// <summary>Resets a node's local position, rotation and scale.</summary>
    public static void NormalizeObject(Node? target)
    {
        target?.LocalPosition = Vector3.Zero;
        target?.LocalAngles = Vector3.Zero;
        target?.LocalScale = Vector3.One;
    }

    public static void NormalizeObject(Node? target, string name)
    {
        target?.Name = name;
        NormalizeObject(target);
    }

    /// <summary>The node's component of that type, added if it has none or if <paramref name="ignoreExsited"/> is set.</summary>
    [return: NotNullIfNotNull(nameof(bindTarget))]
    public static T? AddComponent<T>(Node? bindTarget, bool ignoreExsited = false)
        where T : Component => (T?)AddComponent(bindTarget, typeof(T), ignoreExsited);

    /// <inheritdoc cref="AddComponent{T}"/>
    [return: NotNullIfNotNull(nameof(bindTarget))]
    public static Component? AddComponent(Node? bindTarget, Type componentType, bool ignoreExsited = false)
    {
        if (bindTarget is null)
        {
            DLog.LogError("<Error> Can NOT add component because bing target is null!");
            return null;
        }

        return (ignoreExsited ? null : bindTarget.Get(componentType)) ?? bindTarget.Add(componentType);
    }

    public static T? AddComponentAsChild<T>(string name, Node? parent, bool normalize = true)
        where T : Component => AddNodeAsChild(name, parent, normalize) is { } node ? AddComponent<T>(node) : null;

    public static T? AddComponentOnObjectWithContainsString<T>(string name, Node? root)
        where T : Component => FindObjectByNameWithContainsString(name, root) is { } node ? AddComponent<T>(node) : null;

    public static List<T> AddComponentOnAllWithContainsString<T>(string name, Node? root)
        where T : Component => FindAllObjectByNameWithContainsString(name, root).ConvertAll(node => AddComponent<T>(node));

    /// <summary>Destroys a node or component at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj) => obj?.Destroy();

    public static void DestroyDelay(SceneObject? obj, float time) => obj?.Destroy(time);

    /// <summary>Destroys a node or component at once. A loaded template is destroyed like any other node, whatever <paramref name="destroyAsset"/> says.</summary>
    public static void DestroyImmediate(SceneObject? obj, bool destroyAsset = false) => obj?.DestroyNow();

    /// <summary>Destroys every node that carries a <typeparamref name="T"/>, the root included.</summary>
    public static void DestroyChildren<T>(Node? obj, bool includeInactive)
        where T : Component => GetChildren<T>(obj, includeInactive).ForEach(component => component.Node.Destroy());

    public static void RemoveComponents<T>(Node? go, bool immediately = false)
        where T : Component => Remove(ComponentsOn<T>(go), immediately);

    public static void RemoveComponentsInChildren<T>(Node? go, bool includeInactive, bool immediately)
        where T : Component => Remove(GetChildren<T>(go, includeInactive), immediately);

    private static void Remove(IEnumerable<Component> components, bool immediately)
    {
        foreach (var component in components)
        {
            if (immediately)
            {
                component.DestroyNow();
            }
            else
            {
                component.Destroy();
            }
        }
    }

    private static Node Adopt(Node node, Node? parent, bool normalise)
    {
        node.SetParent(parent, keepWorld: !normalise);
        return node;
    }
}

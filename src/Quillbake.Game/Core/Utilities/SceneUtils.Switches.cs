namespace Quillbake.Game.Core.Utilities;

// Switching things on and off, layers and sorting.
public static partial class SceneUtils
{
    /// <summary>Switches the root, if that is its name, or the node at that path below it; false when there is none.</summary>
    public static bool ActivateObjectByName(Node? root, string name, bool activate)
    {
        var target = SelfOrPath(root, name);
        target?.IsActive = activate;
        return target is not null;
    }

    public static void ActivateObjectsByName(Node? root, string name, bool activate) =>
        FindAllObjectsWithName(name, root).ForEach(node => node.IsActive = activate);

    public static void ActivateComponent<T>(Node? root, bool activate)
        where T : Component => GetChildComponent<T>(root)?.IsEnabled = activate;

    public static void ActivateComponents<T>(Node? root, bool activate)
        where T : Component => GetChildren<T>(root).ForEach(component => component.IsEnabled = activate);

    public static void ActivateMeshRenderers(Node? root, string startName, bool activate) =>
        ActivateComponents<Drawable>(SelfOrPath(root, startName), activate);

    public static bool ActivateMeshRender(Node? root, string objName, bool activate)
    {
        var drawable = SelfOrPath(root, objName)?.Get<Drawable>();
        drawable?.IsEnabled = activate;
        return drawable is not null;
    }

    public static void ActivateColliders(Node? root, string objName, bool activate) =>
        ComponentsOn<Collider>(SelfOrPath(root, objName)).ForEach(collider => collider.IsEnabled = activate);

    /// <summary>Starts every particle system of a tree from its beginning.</summary>
    public static void PlayPartical(Node? root) => GetChildren<Particles>(root, includeInactive: true).ForEach(particles => particles.Play());

    /// <summary>Lets every particle system of a tree finish its current cycle and then end.</summary>
    public static void StopPartical(Node? root) => GetChildren<Particles>(root, includeInactive: true).ForEach(particles => particles.Loop = false);

    public static void ChangeLayer(Node? go, string target) => go?.SelfAndBelow().ForEach(node => node.Layer = target);

    public static void ChangeRenderLayer(Node? go, string target) => ChangeLayerOf<Drawable>(go, target);

    public static void ChangeColliderLayer(Node? go, string target) => ChangeLayerOf<Collider>(go, target);

    /// <summary>Sorts the active particles, lines and models of a tree. UI graphics keep the order of their canvas.</summary>
    public static void SetOrderLayer(Node? root, int sortingOrder)
    {
        foreach (var drawable in GetChildren<Drawable>(root).Where(drawable => drawable is not Graphic))
        {
            drawable.SortingOrder = sortingOrder;
        }
    }

    public static Material? GetMaterial(Graphic? render) => render?.Material;

    private static void ChangeLayerOf<T>(Node? go, string layer)
        where T : Component => GetChildren<T>(go, includeInactive: true).ForEach(component => component.Node.Layer = layer);

    private static Node? SelfOrPath(Node? root, string name) => root?.Name == name ? root : root?.FindPath(name);
}

namespace Quillbake.Platform.Scene;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components, for walks that must not allocate.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>Adds a component. On a node that is active in the scene it wakes inside this call.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <inheritdoc cref="Add{T}()"/>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.CatchUp();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? Get(Type type) => components.Find(type.IsInstanceOfType);

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this node or its ancestors.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first match on this node or below it, parents before children.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
            {
                found = children[i].GetBelow<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every match on this node and below it, parents before children.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class => [.. SelfAndBelow(includeInactive).SelectMany(node => node.components).OfType<T>()];

    internal void Detach(Component component) => components.Remove(component);
}

/*
 * Duplicates a node hierarchy in two passes. The first builds the new nodes and components and
 * maps each source object to its copy; the second carries over the component members, translating
 * their values through that map. The map must be complete before the second pass, since a
 * component may refer to a node or component that comes later in the tree.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Quillbake.Platform.Scene;

/// <summary>
/// Copies a node tree. A component's public settable members and public lists are copied, listeners are not.
/// A reference into the tree is pointed at its copy; anything else, such as a sprite or a clip, is shared.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Shared by all clones, so that reflection over a type's members is normally done once;
    /// concurrent because it is static.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, PublicMember[]> MembersByType = new();

    private readonly Dictionary<SceneObject, SceneObject> copies = [];
    private readonly List<Component> sourceComponents = [];

    public static Node Copy(Node source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source);
        foreach (var component in cloner.sourceComponents)
        {
            cloner.CopyMembers(component, cloner.copies[component]);
        }

        return copy;
    }

    private static PublicMember[] MembersOf(Type type) => MembersByType.GetOrAdd(type, static type => [.. PublicMember.AllOf(type).Where(IsCopied)]);

    /// <summary>
    /// A list without a setter still qualifies, as its items can be replaced in place.
    /// </summary>
    private static bool IsCopied(PublicMember member) =>
        (member.Set is not null || PublicMember.IsList(member.Type))
        && !member.Type.IsAssignableTo(typeof(Delegate))
        && !Attribute.IsDefined(member.Info, typeof(NotClonedAttribute));

    /// <summary>A plain record such as a named attachment point needs a copy of its own to point into the new tree.</summary>
    private static bool PointsIntoScene(Type type) =>
        type.IsClass
        && Array.Exists(MembersOf(type), member => member.Type.IsAssignableTo(typeof(SceneObject)))
        && type.GetConstructor(Type.EmptyTypes) is not null;

    /// <summary>
    /// Copies depth first and records components in the order met, leaving their members alone. The
    /// root's copy gets no parent here.
    /// </summary>
    private Node CopyTree(Node source)
    {
        var copy = new Node(source.Name) { Tag = source.Tag, Layer = source.Layer, IsActive = source.IsActive };
        copy.CopyPlacementFrom(source);
        copies[source] = copy;
        foreach (var component in source.ComponentList)
        {
            copies[component] = copy.Add(component.GetType());
            sourceComponents.Add(component);
        }

        foreach (var child in source.ChildList)
        {
            CopyTree(child).SetParent(copy, keepWorld: false);
        }

        return copy;
    }

    /// <summary>
    /// Also serves plain records, so a record's own references are translated in turn.
    /// </summary>
    private void CopyMembers(object source, object target)
    {
        foreach (var member in MembersOf(source.GetType()))
        {
            var value = Translate(member.Get(source));
            if (member.Set is not null)
            {
                member.Set(target, value);
            }
            else if (value is IList items && member.Get(target) is IList ownList)
            {
                // The target may have filled its list when it was constructed; clearing it keeps
                // those items from preceding the copied ones.
                ownList.Clear();
                foreach (var item in items)
                {
                    ownList.Add(item);
                }
            }
        }
    }

    private object? Translate(object? value)
    {
        switch (value)
        {
            case null or string or ValueType:
                return value;
            case SceneObject reference:
                // If A holds B, and a component on A refers to B, its copy gets B's copy. A
                // reference to A's parent is not in the map and stays as it is.
                return copies.GetValueOrDefault(reference, reference);
            case Array { Rank: 1 } array:
                // The clone keeps the element type and length; each element is then replaced by
                // its translation.
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < array.Length; i++)
                {
                    arrayCopy.SetValue(Translate(array.GetValue(i)), i);
                }

                return arrayCopy;
            case IList list when PublicMember.IsList(list.GetType()):
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                {
                    listCopy.Add(Translate(item));
                }

                return listCopy;
            // Members that are not copied keep what the parameterless constructor gave them.
            case var record when PointsIntoScene(record.GetType()):
                var recordCopy = Activator.CreateInstance(record.GetType())!;
                CopyMembers(record, recordCopy);
                return recordCopy;
            default:
                return value;
        }
    }
}

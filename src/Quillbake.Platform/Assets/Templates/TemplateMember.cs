using System.Collections;
using System.Collections.Concurrent;

namespace Quillbake.Platform.Assets.Templates;

/// <summary>A public property or field that a template can set, or a public list that it can fill.</summary>
internal sealed record TemplateMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, TemplateMember>> MembersByType = new();

    /// <summary>The type of its items, if it is a list or an array.</summary>
    public Type? ItemType { get; } =
        Type.IsArray ? Type.GetElementType() : PublicMember.IsList(Type) ? Type.GenericTypeArguments[0] : null;

    /// <summary>The member of that name in any letter case, with or without an "Is" in front.</summary>
    public static TemplateMember? Find(object owner, string name) => All(owner).GetValueOrDefault(name) ?? All(owner).GetValueOrDefault("Is" + name);

    /// <summary>The list that a child element adds an item to, or the object that it sets.</summary>
    public static TemplateMember? FindForChild(object owner, string elementName) =>
        All(owner).Values.FirstOrDefault(member => member.ItemType?.Name == elementName && IsPlainData(member.ItemType))
        ?? (All(owner).GetValueOrDefault(elementName) is { ItemType: null } single && IsPlainData(single.Type) && ComponentTypes.Find(elementName) is null ? single : null);

    public void Clear(object owner)
    {
        if (Type.IsArray)
        {
            Set!(owner, Array.CreateInstance(ItemType!, 0));
        }
        else
        {
            ((IList?)Get(owner))?.Clear();
        }
    }

    /// <summary>Adds the value to a list, or else sets it.</summary>
    public void Give(object owner, object? value)
    {
        if (ItemType is null)
        {
            Set!(owner, value);
        }
        else if (Type.IsArray)
        {
            var items = (Array?)Get(owner) ?? Array.CreateInstance(ItemType, 0);
            var longer = Array.CreateInstance(ItemType, items.Length + 1);
            items.CopyTo(longer, 0);
            longer.SetValue(value, items.Length);
            Set!(owner, longer);
        }
        else
        {
            if (Get(owner) is null)
            {
                Set!(owner, Activator.CreateInstance(Type));
            }

            ((IList)Get(owner)!).Add(value);
        }
    }

    private static bool IsPlainData(Type type) =>
        !type.IsPrimitive && !type.IsEnum && !type.IsAssignableTo(typeof(SceneObject)) && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null);

    private static Dictionary<string, TemplateMember> All(object owner) => MembersByType.GetOrAdd(owner.GetType(), static type =>
        PublicMember.AllOf(type)
            .Select(member => new TemplateMember(member.Info.Name, member.Type, member.Get, member.Set))
            .Where(member => member.Set is not null || (member.ItemType is not null && !member.Type.IsArray))
            .DistinctBy(member => member.Name, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(member => member.Name, StringComparer.OrdinalIgnoreCase));
}

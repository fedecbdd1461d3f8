using System.Reflection;

namespace Quillbake.Platform.Scene;

/// <summary>A public property or field, which is all that templates and clones know of a component.</summary>
/// <param name="Info">The property or field.</param>
/// <param name="Type">The type of its value.</param>
/// <param name="Get">Reads it from an owner.</param>
/// <param name="Set">Writes it on an owner; null when it is read-only.</param>
internal sealed record PublicMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    public static IEnumerable<PublicMember> AllOf(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var properties = type.GetProperties(Public)
            .Where(property => property.CanRead && property.GetIndexParameters().Length == 0)
            .Select(property => new PublicMember(property, property.PropertyType, PropertyAccess.Getter(property), PropertyAccess.Setter(property)));
        var fields = type.GetFields(Public)
            .Select(field => new PublicMember(field, field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue));
        return properties.Concat(fields);
    }

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}

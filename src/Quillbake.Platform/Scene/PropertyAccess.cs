using System.Reflection;

namespace Quillbake.Platform.Scene;

/// <summary>
/// Reads and writes a public property through a delegate bound to its accessor, which costs a small part of a reflection
/// call. Clones and templates go through thousands of members when a window opens. Like reflection, it wraps what an
/// accessor throws in a <see cref="TargetInvocationException"/>, and writes null into a value type as its default.
/// </summary>
internal static class PropertyAccess
{
    private const BindingFlags Helpers = BindingFlags.NonPublic | BindingFlags.Static;

    /// <summary>
    /// The value types that get a bound accessor. Each costs its helpers one compilation per run, so only the common ones do;
    /// the rest, enums among them, use reflection.
    /// </summary>
    private static readonly HashSet<Type> BoundValueTypes =
        [typeof(bool), typeof(int), typeof(float), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color)];

    public static Func<object, object?> Getter(PropertyInfo property) =>
        IsBindable(property, property.GetGetMethod())
            ? (Func<object, object?>)Bind(property.PropertyType.IsValueType ? nameof(ReadValue) : nameof(ReadReference), property)
            : property.GetValue;

    /// <returns>Nothing for a property without a public setter.</returns>
    public static Action<object, object?>? Setter(PropertyInfo property) =>
        property.GetSetMethod() is not { } setter ? null
        : IsBindable(property, setter) ? (Action<object, object?>)Bind(property.PropertyType.IsValueType ? nameof(WriteValue) : nameof(WriteReference), property)
        : property.SetValue;

    private static bool IsBindable(PropertyInfo property, MethodInfo? accessor) =>
        accessor is { IsStatic: false }
        && property.DeclaringType is { IsValueType: false, ContainsGenericParameters: false }
        && property.PropertyType is { IsByRef: false, IsPointer: false } valueType
        && (!valueType.IsValueType || BoundValueTypes.Contains(valueType));

    private static Delegate Bind(string helper, PropertyInfo property) =>
        (Delegate)typeof(PropertyAccess).GetMethod(helper, Helpers)!.MakeGenericMethod(property.DeclaringType!, property.PropertyType).Invoke(null, [property])!;

    private static Func<object, object?> ReadReference<TOwner, TValue>(PropertyInfo property)
        where TOwner : class
        where TValue : class
    {
        var read = property.GetGetMethod()!.CreateDelegate<Func<TOwner, TValue?>>();
        return owner => Guard(read, (TOwner)owner);
    }

    private static Func<object, object?> ReadValue<TOwner, TValue>(PropertyInfo property)
        where TOwner : class
        where TValue : struct
    {
        var read = property.GetGetMethod()!.CreateDelegate<Func<TOwner, TValue>>();
        return owner => Guard(read, (TOwner)owner);
    }

    private static Action<object, object?> WriteReference<TOwner, TValue>(PropertyInfo property)
        where TOwner : class
        where TValue : class
    {
        var write = property.GetSetMethod()!.CreateDelegate<Action<TOwner, TValue?>>();
        return (owner, value) =>
        {
            if (value is null or TValue)
            {
                Guard(write, (TOwner)owner, (TValue?)value);
            }
            else
            {
                property.SetValue(owner, value);
            }
        };
    }

    /// <remarks>A value of another type goes to reflection, which converts what it can and rejects the rest.</remarks>
    private static Action<object, object?> WriteValue<TOwner, TValue>(PropertyInfo property)
        where TOwner : class
        where TValue : struct
    {
        var write = property.GetSetMethod()!.CreateDelegate<Action<TOwner, TValue>>();
        return (owner, value) =>
        {
            if (value is null or TValue)
            {
                Guard(write, (TOwner)owner, value is TValue known ? known : default);
            }
            else
            {
                property.SetValue(owner, value);
            }
        };
    }

    private static object? Guard<TOwner, TValue>(Func<TOwner, TValue> read, TOwner owner)
    {
        try
        {
            return read(owner);
        }
        catch (Exception error)
        {
            throw new TargetInvocationException(error);
        }
    }

    private static void Guard<TOwner, TValue>(Action<TOwner, TValue> write, TOwner owner, TValue value)
    {
        try
        {
            write(owner, value);
        }
        catch (Exception error)
        {
            throw new TargetInvocationException(error);
        }
    }
}

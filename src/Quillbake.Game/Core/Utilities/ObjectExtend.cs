using System.Reflection;

namespace Quillbake.Game.Core.Utilities;

/// <summary>Calls by name.</summary>
public static class ObjectExtend
{
    /// <summary>Calls a non-public instance method of an object.</summary>
    public static object? Invoke(this object obj, string methodName, params object?[] objs) =>
        obj.GetType().InvokeMember(methodName, BindingFlags.InvokeMethod | BindingFlags.Instance | BindingFlags.NonPublic, null, obj, objs);
}

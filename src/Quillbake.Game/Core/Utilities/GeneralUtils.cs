using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Game.Core.Utilities;

/// <summary>Small helpers for texts, assertions and typed access.</summary>
public static partial class GeneralUtils
{
    public const string LOG_TAG_PREFIX = "<LT>";
    public const string LOG_TAG_SUFFIX = "</LT>";

    public static string TaggedLog(string tag, string msg) => $"{LOG_TAG_PREFIX}{tag}{LOG_TAG_SUFFIX} {msg}";

    /// <summary>Fills a tagged pattern; one that does not fit its parameters is logged and returned unfilled.</summary>
    public static string TaggedLogFormat(string tag, string msg, params object?[] parameters)
    {
        var pattern = TaggedLog(tag, msg);
        try
        {
            return string.Format(pattern, parameters);
        }
        catch (FormatException error)
        {
            DLog.LogError("Debug Log Format Error: " + error.Message);
            return pattern;
        }
    }

    public static List<string> RemoveDuplicatedString(IEnumerable<string> list) => [.. list.Distinct()];

    /// <summary>Equality ignoring case; an empty text equals nothing.</summary>
    public static bool IsStringEqual(string? s1, string? s2) =>
        !string.IsNullOrEmpty(s1) && s1.Equals(s2, StringComparison.OrdinalIgnoreCase);

    /// <summary>A text's length for input limits: ASCII characters count 1, all others 2.</summary>
    public static int CalculateInputCharacterCount(string text) => text.EnumerateRunes().Sum(rune => rune.IsAscii ? 1 : 2);

    public static void Assert([DoesNotReturnIf(false)] bool expression, string msg = "")
    {
        if (!expression)
        {
            DLog.Log("#" + msg);
            throw new InvalidOperationException(msg);
        }
    }

    /// <summary>Returns a live object; throws for null and for a destroyed node or component.</summary>
    public static T Assert<T>([NotNull] T? t, string msg = " The object is Null.")
    {
        Assert(!typeof(T).IsValueType, "The target type of Assertion should not be a value type.");
        Assert(t is not null && !IsDestroyed(t), msg);
        return t;
    }

    /// <summary>True for a node or component that has been destroyed.</summary>
    public static bool IsDestroyed(object? obj) => obj is SceneObject { IsGone: true };

    public static T? Cast<T>(object? obj)
        where T : class => Assert(obj, "#GeneralUtils::Cast<T>, parameter is not valid!") as T;

    public static T? Create<T>(params object?[] args) =>
        typeof(T).IsValueType ? default : (T?)Activator.CreateInstance(typeof(T), args);

    public static T Create<T>(Type type) => (T)Activator.CreateInstance(type)!;

    public static object? GetFromHashtable(Hashtable? table, object key, object? defaultValue) =>
        Assert(table, "#GeneralUtils.GetFromHashtable, input table is not valid!").ContainsKey(key) ? table[key] : defaultValue;

    public static T? GetFromHashtable<T>(Hashtable? table, object key, T? defaultValue) =>
        GetFromHashtable(table, key, (object?)defaultValue) is { } value ? (T)value : default;

    public static bool IsHashtableValueEquals<T>(Hashtable? table, object key, T checkVal, T? defaultValue) =>
        GetFromHashtable(table, key, defaultValue)?.Equals(checkVal) ?? false;

    /// <summary>Whether some element is exactly a <typeparamref name="T"/>, not a subclass of it.</summary>
    public static bool Contains<T>(IEnumerable list) => list.Cast<object?>().Any(item => item?.GetType() == typeof(T));

    public static T Unused<T>(T val) => val;

    /// <summary>Empties a list or map, disposes what is disposable, and clears the reference.</summary>
    public static void Destroy<T>(ref T? obj)
        where T : class
    {
        if (obj is ICollection collection)
        {
            lock (collection.SyncRoot)
            {
                (collection as IList)?.Clear();
                (collection as IDictionary)?.Clear();
            }
        }

        (obj as IDisposable)?.Dispose();
        obj = null;
    }

    public static bool IsInRange(Vector3 source, Vector3 target, float radius) =>
        Vector3.DistanceSquared(source, target) <= radius * radius;

    /// <summary>Copies bytes, or nothing at all when the range leaves either array.</summary>
    public static bool Copy(byte[] source, uint sourceStartIndex, byte[] target, uint targetStartIndex, uint length)
    {
        if ((long)sourceStartIndex + length > source.Length || (long)targetStartIndex + length > target.Length)
        {
            return false;
        }

        Array.Copy(source, sourceStartIndex, target, targetStartIndex, length);
        return true;
    }
}

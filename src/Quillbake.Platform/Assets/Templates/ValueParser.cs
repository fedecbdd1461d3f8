/*
 * Finds a parser for a type, keeps it in a table shared by all threads, and applies it to
 * attribute text. CanParse has to be asked before Parse, which relies on a parser being there.
 * Numbers are read by ParseAs in the invariant culture, so the machine's language does not change
 * their meaning.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Quillbake.Platform.Assets.Templates;

/// <summary>Reads the plain values of attributes. Every method throws <see cref="FormatException"/> for text it cannot read.</summary>
internal static class ValueParser
{
    /// <summary>
    /// A null entry records that the type has no parser, so it is not examined again.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<string, object?>?> ParsersByType = new();

    public static bool CanParse(Type type) => ParserOf(type) is not null;

    public static object? Parse(string text, Type type) => ParserOf(type)!(text);

    public static string[] Words(string text) => text.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Empty text gives an empty array, not an error.
    /// </summary>
    public static float[] Numbers(string text) => Array.ConvertAll(Words(text), Number);

    public static float Number(string text) => (float)ParseAs<float>(text);

    /// <summary>Exactly that many numbers, or one that stands for them all.</summary>
    public static float[] Numbers(string text, int count) => Numbers(text) switch
    {
        [var all] => [.. Enumerable.Repeat(all, count)],
        var numbers when numbers.Length == count => numbers,
        _ => throw new FormatException($"'{text}' should be {count} numbers."),
    };

    /// <summary>The items of a list: apart by commas or, when there is none, by blanks.</summary>
    public static IEnumerable<string> Items(string text, Type itemType)
    {
        // Vectors span several numbers, so a comma cannot part them: "1,2, 3,4" yields the Vector2
        // items "1 2" and "3 4".
        var numbersPerItem = itemType == typeof(Vector2) ? 2 : itemType == typeof(Vector3) ? 3 : 1;
        // "red wine, tea" gives two items, and so does "red tea".
        return numbersPerItem == 1 && text.Contains(',')
            ? text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            : Words(text).Chunk(numbersPerItem).Select(words => string.Join(' ', words));
    }

    /// <summary>
    /// The order matters: string and bool are IParsable too, and would lose their special handling
    /// if that general case came first. A nullable type borrows its inner type's parser and reads
    /// empty text as null. For a Vector3, "1 2" leaves z at 0 while "2" fills all three. Enum names
    /// may contain hyphens, so "top-left" matches TopLeft.
    /// </summary>
    private static Func<string, object?>? ParserOf(Type type) => ParsersByType.GetOrAdd(type, static type => type switch
    {
        _ when Nullable.GetUnderlyingType(type) is { } inner => ParserOf(inner) is { } parse ? text => text.Length == 0 ? null : parse(text) : null,
        _ when type == typeof(string) => text => text.Replace("\\n", "\n"),
        _ when type == typeof(Vector2) => text => new Vector2(Numbers(text, 2)),
        _ when type == typeof(Vector3) => text => Numbers(text) is [var x, var y] ? new Vector3(x, y, 0) : new Vector3(Numbers(text, 3)),
        _ when type == typeof(Vector4) => text => new Vector4(Numbers(text, 4)),
        _ when type == typeof(Rect) => text => Numbers(text, 4) is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : default,

        // Formulas give 1 and 0.
        _ when type == typeof(bool) => text => text is "0" or "1" ? text == "1" : ParseAs<bool>(text),
        { IsEnum: true } => text => Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}."),
        _ when Array.Exists(type.GetInterfaces(), face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IParsable<>) && face.GenericTypeArguments[0] == type) =>
            typeof(ValueParser).GetMethod(nameof(ParseAs), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type).CreateDelegate<Func<string, object?>>(),
        _ => null,
    });

    /// <summary>
    /// Returns object because ParserOf binds it to a Func&lt;string, object?&gt;, and a delegate
    /// cannot box a value type's result by itself.
    /// </summary>
    private static object ParseAs<T>(string text)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new FormatException($"'{text}' cannot be read as {typeof(T).Name}.");
}

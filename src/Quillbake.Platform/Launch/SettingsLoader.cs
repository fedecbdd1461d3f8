/*
 * Builds a settings record in layers: its own defaults, then the JSON file, then the command line,
 * so that a later source overrides an earlier one. Both readers turn their source into pairs of
 * name and text. Set then finds the property for a name by reflection, parses the text by the
 * property's type, checks it against the validation attributes and writes it. The same attributes
 * and types supply the wording of the help and of the error messages.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;

namespace Quillbake.Platform.Launch;

/// <summary>Reads settings from a JSON file and lets <c>--Name value</c> arguments override them. Names ignore case.</summary>
public static class SettingsLoader
{
    public const string FileName = "appsettings.json";

    private const string CommandLine = "the command line";

    /// <param name="arguments">Pairs of <c>--Name value</c>, or <c>--Name=value</c>.</param>
    /// <param name="file">The file to read if it exists; by default the one beside the program.</param>
    /// <exception cref="SettingsException">The file is malformed, a name is unknown, or a value is bad.</exception>
    public static T Load<T>(IReadOnlyList<string> arguments, string? file = null)
        where T : HostSettings, new()
    {
        // Made absolute so that an error message names the exact file; a relative path counts from
        // the current directory.
        file = Path.GetFullPath(file ?? Path.Combine(AppContext.BaseDirectory, FileName));
        var settings = new T();
        foreach (var (name, text) in ReadFile(file))
        {
            Set(settings, name, text, file);
        }

        foreach (var (name, text) in ReadArguments(arguments))
        {
            Set(settings, name, text, CommandLine);
        }

        return settings;
    }

    /// <summary>Lists every setting with the values it takes and what it does.</summary>
    public static string Describe<T>()
        where T : HostSettings =>
        string.Join(Environment.NewLine, SettingsOf(typeof(T)).Select(setting =>
            $"  --{setting.Name} {Expected(setting)}{Environment.NewLine}      {setting.GetCustomAttribute<DescriptionAttribute>()!.Description}"));

    /// <summary>
    /// False sorts before true, so the settings declared by HostSettings itself come first and
    /// those of a derived record follow.
    /// </summary>
    private static IEnumerable<PropertyInfo> SettingsOf(Type type) => type
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.IsDefined(typeof(DescriptionAttribute)))
        .OrderBy(property => property.DeclaringType != typeof(HostSettings));

    private static List<(string Name, string? Text)> ReadFile(string file)
    {
        // A missing file is no error: it yields no pairs, and the defaults stand.
        if (!File.Exists(file))
        {
            return [];
        }

        try
        {
            using var stream = File.OpenRead(file);
            using var json = JsonDocument.Parse(stream, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            // The spread copies each name and text into a list while the document is open; a lazy
            // sequence would read it after its disposal. The exception thrown here is caught below
            // and gets the file's name.
            return json.RootElement.ValueKind == JsonValueKind.Object
                ? [.. json.RootElement.EnumerateObject().Select(entry => (entry.Name, TextOf(entry.Value)))]
                : throw new JsonException("It should hold one object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"Cannot read {file}: {error.Message}");
        }
    }

    /// <summary>
    /// Null makes Set report that a value is needed. Other values become plain text, so a JSON true
    /// or 8 is parsed just like one typed as an argument.
    /// </summary>
    private static string? TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null ? null : value.ToString();

    private static IEnumerable<(string Name, string? Text)> ReadArguments(IReadOnlyList<string> arguments)
    {
        for (var i = 0; i < arguments.Count; i++)
        {
            if (!arguments[i].StartsWith("--"))
            {
                throw new SettingsException($"Unexpected argument \"{arguments[i]}\"; settings are given as --Name value.");
            }

            // Only the first equals sign splits: --DataDir=a=b gives DataDir and a=b.
            var parts = arguments[i][2..].Split('=', 2);
            // The next argument is the value unless it starts with two dashes; such a value has to
            // be given with an equals sign. Taking it also moves i on, so that it isn't read as a
            // name.
            var hasNext = i + 1 < arguments.Count && !arguments[i + 1].StartsWith("--");
            yield return (parts[0], parts.Length > 1 ? parts[1] : hasNext ? arguments[++i] : null);
        }
    }

    private static void Set(HostSettings settings, string name, string? text, string source)
    {
        var setting = SettingsOf(settings.GetType()).FirstOrDefault(known => known.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new SettingsException($"Unknown setting \"{name}\" in {source}; --help lists the settings.");
        if (text is null)
        {
            throw new SettingsException($"The setting {setting.Name} in {source} needs a value: {Expected(setting)}.");
        }

        var value = Parse(setting.PropertyType, text);
        // Null means that the text didn't parse; otherwise each validation attribute on the
        // property must accept the value.
        if (value is null || !setting.GetCustomAttributes<ValidationAttribute>().All(rule => rule.IsValid(value)))
        {
            throw new SettingsException($"The setting {setting.Name} in {source} has a bad value; it takes {Expected(setting)}.");
        }

        // Reflection can call an init accessor after construction, which is how the record is
        // filled here. A repeated name simply writes again, so the last one wins.
        setting.SetValue(settings, value);
    }

    /// <summary>
    /// Returns null for text that doesn't fit. Enum members match by name only, so "1" is refused,
    /// and the cast to object makes no match null rather than the first member. A property of a
    /// further type needs an arm here, or SetValue is handed a string.
    /// </summary>
    private static object? Parse(Type type, string text) => type switch
    {
        { IsEnum: true } => Enum.GetValues(type).Cast<object>().FirstOrDefault(value => text.Equals(value.ToString(), StringComparison.OrdinalIgnoreCase)),
        _ when type == typeof(bool) => bool.TryParse(text, out var flag) ? flag : null,
        _ when type == typeof(int) => int.TryParse(text, out var number) ? number : null,
        _ when type == typeof(DateTime?) => DateTime.TryParse(text, out var time) ? time : null,
        _ => text,
    };

    /// <summary>A rule's error message says what the setting takes; without one its type does.</summary>
    private static string Expected(PropertyInfo setting) => setting.GetCustomAttribute<ValidationAttribute>()?.ErrorMessage ?? setting.PropertyType switch
    {
        { IsEnum: true } type => string.Join('|', Enum.GetNames(type)).ToLowerInvariant(),
        var type when type == typeof(bool) => "true|false",
        var type when type == typeof(int) => "<whole number>",
        var type when type == typeof(DateTime?) => "<time, as 2027-03-10T12:00:00>",
        _ => "<text>",
    };
}

using System.Globalization;
using System.Text.Json;

namespace Quillbake.Playtest.Stress;

/// <summary>
/// A line of the journal that a game prints before each commit, so that its killer knows what the save may hold. A line carries
/// the keys that the commit changes, and so the killer rebuilds the whole save after each commit from the save it started on.
/// </summary>
/// <param name="Now">The game's wall clock.</param>
/// <param name="Changes">The changed keys, each with its value as <see cref="Describe"/> writes it, or null when it is deleted.</param>
/// <param name="MovesAmounts">Whether the commit changes a currency, a prop or the energy.</param>
internal sealed record Journal(DateTime Now, Dictionary<string, string?> Changes, bool MovesAmounts)
{
    private const string Mark = "commit";

    /// <summary>Makes the running game print its journal.</summary>
    public static void Keep()
    {
        var save = SettingsStore.Current;
        save.Committing += keys =>
        {
            var changes = keys.ToDictionary(key => key, key => save.Values.TryGetValue(key, out var value) ? Describe(value) : null);
            Console.WriteLine($"{Mark} {Time.Now.Ticks} {keys.Any(SaveAudit.IsAmount)} {JsonSerializer.Serialize(changes)}");
        };
    }

    public static Journal? Parse(string line) =>
        line.Split(' ', 4) is [Mark, var ticks, var flag, var changes] && bool.TryParse(flag, out var moves)
            ? new(new DateTime(long.Parse(ticks)), JsonSerializer.Deserialize<Dictionary<string, string?>>(changes)!, moves)
            : null;

    /// <summary>The whole save, each value with its kind, so that 1 and "1" and 1.0 differ.</summary>
    public static Dictionary<string, string> StateOf(SettingsStore save) => save.Values.ToDictionary(entry => entry.Key, entry => Describe(entry.Value));

    /// <summary>The save as this commit leaves one that was as <paramref name="before"/>.</summary>
    public Dictionary<string, string> After(Dictionary<string, string> before)
    {
        var after = new Dictionary<string, string>(before);
        foreach (var (key, value) in Changes)
        {
            if (value is null)
            {
                after.Remove(key);
            }
            else
            {
                after[key] = value;
            }
        }

        return after;
    }

    /// <summary>The keys whose values differ, in order.</summary>
    public static List<string> Differences(Dictionary<string, string> one, Dictionary<string, string> other) =>
        [.. one.Keys.Union(other.Keys).Where(key => one.GetValueOrDefault(key) != other.GetValueOrDefault(key)).Order(StringComparer.Ordinal)];

    /// <summary>Each differing key with both of its values.</summary>
    public static string Explain(Dictionary<string, string> was, Dictionary<string, string> now, IEnumerable<string> keys) =>
        string.Join("; ", keys.Select(key => $"{key} {was.GetValueOrDefault(key) ?? "(none)"} > {now.GetValueOrDefault(key) ?? "(none)"}"));

    /// <summary>The integer that a described value holds, if it is one.</summary>
    public static long? Integer(string? described) =>
        described is ['i', ':', .. var digits] && long.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string Describe(object value) => value switch
    {
        long number => $"i:{number.ToString(CultureInfo.InvariantCulture)}",
        double real => $"r:{real.ToString("R", CultureInfo.InvariantCulture)}",
        _ => $"t:{value}",
    };
}

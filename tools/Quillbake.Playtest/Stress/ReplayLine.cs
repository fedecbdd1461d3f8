using System.Globalization;

namespace Quillbake.Playtest.Stress;

/// <summary>The one command that plays a failed run again: this tool's own arguments, with the settings that pick out that run.</summary>
internal static class ReplayLine
{
    private const string Tool = "dotnet run -c Release --project tools/Quillbake.Playtest --";

    /// <param name="changes">Settings that replace those given, or are added.</param>
    public static string For(params (string Name, object Value)[] changes)
    {
        var (verb, given) = Environment.GetCommandLineArgs() is [_, var first, .. var rest] ? (first, rest) : ("", []);
        var kept = Pairs(given).Where(pair => !changes.Any(change => change.Name.Equals(pair.Name, StringComparison.OrdinalIgnoreCase)));
        var all = kept.Concat(changes.Select(change => (change.Name, Value: Convert.ToString(change.Value, CultureInfo.InvariantCulture) ?? "")));
        return string.Join(' ', [Tool, verb, .. all.Select(pair => $"--{pair.Name} {Quote(pair.Value)}")]);
    }

    /// <summary>Quotes a word for a POSIX shell where it needs it.</summary>
    public static string Quote(string word) =>
        word.Length > 0 && word.All(letter => char.IsAsciiLetterOrDigit(letter) || "-_./:,=+@".Contains(letter)) ? word : $"'{word.Replace("'", @"'\''")}'";

    /// <summary>Reads <c>--Name value</c> and <c>--Name=value</c>; a setting given twice keeps its last value.</summary>
    private static List<(string Name, string Value)> Pairs(string[] arguments)
    {
        List<(string Name, string Value)> pairs = [];
        for (var i = 0; i < arguments.Length; i++)
        {
            var name = arguments[i].TrimStart('-', '/');
            var value = "";
            if (name.IndexOf('=') is >= 0 and var equals)
            {
                (name, value) = (name[..equals], name[(equals + 1)..]);
            }
            else if (i + 1 < arguments.Length)
            {
                value = arguments[++i];
            }

            pairs.RemoveAll(pair => pair.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
            pairs.Add((name, value));
        }

        return pairs;
    }
}

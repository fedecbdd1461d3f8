/*
 * Parses the text of a sound file into statements, each with a keyword, an optional subject,
 * options and located tokens. ReadAll is the way in: it strips comments, builds a Statement from
 * what stands before a line's first colon, and adds the rest of the line, and of any continuation
 * lines, to its tokens. Allow checks the option names, while Number and SubjectNumber read values
 * through Parse. Refused input becomes a ContentException that carries the location of the
 * statement's first line.
 */
using System.Text.RegularExpressions;
using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Sounds;

/// <summary>One statement of a sound file: <c>keyword subject option=value ...: tokens</c>, continued by lines that start with "|".</summary>
internal sealed partial class Statement
{
    private readonly Dictionary<string, string> options = [];
    private readonly List<(string Text, Location Location)> tokens = [];

    private Statement(Location location, string head)
    {
        // Must be set first, because Mistake reads it when an option below is refused.
        Location = location;
        var words = Words(head);
        Keyword = words.FirstOrDefault("");
        // A second word with "=" is already an option, so the subject stays empty and the loop
        // starts one word earlier. Any later word without "=" is refused.
        Subject = words.Length > 1 && !words[1].Contains('=') ? words[1] : "";
        foreach (var word in words.Skip(Subject.Length > 0 ? 2 : 1))
        {
            if (word.Split('=') is not [var name, var value] || !options.TryAdd(name, value))
            {
                throw Mistake($"\"{word}\" should be an option given once, such as gain=0.5.");
            }
        }
    }

    public Location Location { get; }

    public string Keyword { get; }

    public string Subject { get; }

    public IReadOnlyList<(string Text, Location Location)> Tokens => tokens;

    /// <summary>The statement without its comments and spacing.</summary>
    public string Canonical =>
        string.Join(' ', [Keyword, Subject, .. options.Select(option => $"{option.Key}={option.Value}"), .. tokens.Select(token => token.Text)]);

    public static List<Statement> ReadAll(SourceFile file)
    {
        List<Statement> statements = [];
        foreach (var (index, text) in file.Text.Split('\n').Index())
        {
            var location = file.At(index + 1);
            var line = Comment().Replace(text, "").Trim();
            if (line.Length == 0)
            {
                continue;
            }

            // A continuation keeps its "|" as a token of its own. With no statement yet to
            // continue, the line opens one instead, so statements[^1] below has something to point
            // at.
            if (!line.StartsWith('|') || statements.Count == 0)
            {
                // Splits at the first colon alone; later colons stay inside the tokens.
                var parts = line.Split(':', 2);
                statements.Add(new Statement(location, parts[0]));
                line = parts.ElementAtOrDefault(1) ?? "";
            }

            statements[^1].tokens.AddRange(Words(line).Select(word => (word, location)));
        }

        return statements;
    }

    /// <summary>Refuses any option but these, so that a misspelt one does not pass unheard.</summary>
    public void Allow(params string[] names)
    {
        if (options.Keys.Except(names).FirstOrDefault() is { } unknown)
        {
            throw Mistake($"\"{Keyword}\" has no option \"{unknown}\"; it takes: {string.Join(", ", names)}.");
        }
    }

    public double Number(string option, double fallback, double min = 0, double max = 1000) =>
        options.TryGetValue(option, out var text) ? Parse(option, text, min, max) : fallback;

    public double SubjectNumber(double min, double max) => Parse(Keyword, Subject, min, max);

    public ContentException Mistake(string message) => new(Location, message);

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A "#" inside a word is a sharp.</summary>
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    private double Parse(string name, string text, double min, double max)
    {
        // Takes a plain number or a fraction: "3/8" gives 0.375. Text that is no number becomes
        // NaN, which fails both comparisons below and so is refused, as is a missing subject.
        // "1/2/3" fails too, since its second part is "2/3".
        double[] parts = [.. text.Split('/', 2).Select(part => double.TryParse(part, out var number) ? number : double.NaN)];
        var value = parts[0] / (parts.Length > 1 ? parts[1] : 1);
        return value >= min && value <= max ? value : throw Mistake($"{name} takes a number from {min} to {max}, not \"{text}\".");
    }
}

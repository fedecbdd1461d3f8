namespace Quillbake.Content.Levels;

/// <summary>
/// The game's own lists of words in <c>content/words</c>: words apart by blanks, and lines that begin with "#" for notes.
/// The level builder reads them, and so does the table check, which has no other word list.
/// </summary>
public static class WordList
{
    public const string Folder = "words";

    /// <summary>Words that count for nothing: never an answer, never an extra word.</summary>
    public const string Banned = "banned.txt";

    /// <summary>Words that are accepted as extra words but never asked for.</summary>
    public const string ExtrasOnly = "extras-only.txt";

    /// <summary>Letters that no pan may hold.</summary>
    public const string OffThePan = "off-the-pan.txt";

    /// <summary>How often people say each word, as lines of a rank and a word.</summary>
    public const string Spoken = "spoken.txt";

    /// <summary>The spellings that not every English-speaking country shares. The levels verb writes it.</summary>
    public const string Spellings = "spellings.txt";

    /// <summary>The words of a list.</summary>
    /// <param name="withPlurals">Whether each word also stands for itself plus "s".</param>
    public static HashSet<string> Parse(string text, bool withPlurals) => Lines(text)
        .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .SelectMany(word => withPlurals && !word.EndsWith('s') ? new[] { word, word + "s" } : [word])
        .ToHashSet();

    /// <summary>The rank of each word of a list of ranks.</summary>
    public static Dictionary<string, int> ParseRanks(string text) => Lines(text)
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(fields => fields is [_, _])
        .ToDictionary(fields => fields[1], fields => int.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture));

    public static HashSet<string> Read(string wordsFolder, string name, bool withPlurals) => Parse(File.ReadAllText(Path.Combine(wordsFolder, name)), withPlurals);

    private static IEnumerable<string> Lines(string text) => text.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => !line.StartsWith('#'));
}

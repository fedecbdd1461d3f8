namespace Quillbake.Content.Levels;

/// <summary>
/// The English words that puzzles draw on, from the SCOWL word lists. SCOWL files each word under a size:
/// the smaller the size, the better known the word.
/// </summary>
public sealed class Lexicon
{
    /// <summary>The largest size of the words that everyone knows.</summary>
    public const int CommonSize = 20;

    /// <summary>The largest size of the words that later levels may ask for.</summary>
    public const int FamiliarSize = 35;

    private static readonly int[] Sizes = [10, 20, 35, 40, 50, 55, 60];
    private static readonly string[] Spellings = ["english", "american"];

    private readonly IReadOnlyDictionary<string, int> sizes;
    private readonly IReadOnlySet<string> extrasOnly;
    private readonly IReadOnlySet<string> offThePan;
    private readonly ILookup<string, string> anagrams;

    public Lexicon(IReadOnlyDictionary<string, int> sizes, IReadOnlySet<string> extrasOnly, IReadOnlySet<string> offThePan)
    {
        this.sizes = sizes;
        this.extrasOnly = extrasOnly;
        this.offThePan = offThePan;
        anagrams = sizes.Keys.ToLookup(Puzzle.Sorted);
    }

    /// <summary>Reads the SCOWL lists and applies the game's own lists in <paramref name="wordsFolder"/>.</summary>
    public static Lexicon Load(string scowlFolder, string wordsFolder)
    {
        var banned = ReadList(Path.Combine(wordsFolder, "banned.txt"));
        var sizes = new Dictionary<string, int>();
        foreach (var size in Sizes)
        {
            var words = Spellings.SelectMany(spelling => File.ReadLines(Path.Combine(scowlFolder, $"{spelling}-words.{size}")));
            foreach (var word in words.Where(word => FitsPan(word) && !banned.Contains(word)))
            {
                sizes.TryAdd(word, size);
            }
        }

        return new Lexicon(sizes, ReadList(Path.Combine(wordsFolder, "extras-only.txt")), ReadList(Path.Combine(wordsFolder, "off-the-pan.txt")));
    }

    public int SizeOf(string word) => sizes.GetValueOrDefault(word, int.MaxValue);

    public bool CanAsk(string word, int largestSize) => SizeOf(word) <= largestSize && !extrasOnly.Contains(word);

    /// <summary>Whether the word is a shorter one plus "s", as most plurals are.</summary>
    public bool IsPlural(string word) => word is [.. var stem, 's'] && stem[^1] != 's' && sizes.ContainsKey(stem);

    /// <summary>The common words of one length that may fill a pan, in alphabetical order.</summary>
    public IEnumerable<string> PanWords(int length) => sizes.Keys
        .Where(word => word.Length == length && CanAsk(word, CommonSize) && !offThePan.Any(unwanted => Puzzle.CanSpell(word, unwanted)))
        .Order(StringComparer.Ordinal);

    /// <summary>Every word that the letters spell, shortest first.</summary>
    public List<string> SpelledBy(string letters)
    {
        var sorted = Puzzle.Sorted(letters);
        return Enumerable.Range(1, (1 << sorted.Length) - 1)
            .Select(subset => string.Concat(sorted.Where((_, index) => (subset >> index & 1) == 1)))
            .Distinct()
            .SelectMany(subset => anagrams[subset])
            .OrderBy(word => word.Length)
            .ThenBy(word => word, StringComparer.Ordinal)
            .ToList();
    }

    private static bool FitsPan(string word) =>
        word.Length is >= Puzzle.ShortestWord and <= Puzzle.MostLetters && word.All(char.IsAsciiLetterLower);

    private static HashSet<string> ReadList(string path) => File.ReadLines(path)
        .Where(line => !line.StartsWith('#'))
        .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .SelectMany(word => new[] { word, word.EndsWith('s') ? word : word + "s" })
        .ToHashSet();
}

namespace Quillbake.Content.Levels;

/// <summary>
/// The English words that puzzles draw on, from the SCOWL word lists. SCOWL files each word under a size:
/// the smaller the size, the better known the word. Its "english" lists hold the words that every country spells alike,
/// and a list for each of America, Britain (with "-ise" and with "-ize"), Canada and Australia the spellings of that country.
/// </summary>
public sealed class Lexicon
{
    /// <summary>The largest size of the words that everyone knows.</summary>
    public const int CommonSize = 20;

    /// <summary>The largest size of the words that later levels may ask for.</summary>
    public const int FamiliarSize = 35;

    /// <summary>The rank in the list of spoken words beyond which no word is asked for.</summary>
    public const int MostSpokenRank = 30_000;

    private const string SharedSpelling = "english";

    private static readonly int[] Sizes = [10, 20, 35, 40, 50, 55, 60];
    private static readonly string[] Spellings = [SharedSpelling, "american", "british", "british_z", "canadian", "australian"];

    private readonly IReadOnlyDictionary<string, int> sizes;
    private readonly IReadOnlySet<string> sharedSpellings;
    private readonly IReadOnlyDictionary<string, int> spokenRanks;
    private readonly IReadOnlySet<string> extrasOnly;
    private readonly IReadOnlySet<string> offThePan;
    private readonly ILookup<string, string> anagrams;

    /// <param name="sizes">Every word of every spelling, with its size.</param>
    /// <param name="sharedSpellings">The words that every country spells alike.</param>
    /// <param name="spokenRanks">How often people say each word: 1 is the most said.</param>
    public Lexicon(IReadOnlyDictionary<string, int> sizes, IReadOnlySet<string> sharedSpellings, IReadOnlyDictionary<string, int> spokenRanks,
        IReadOnlySet<string> extrasOnly, IReadOnlySet<string> offThePan)
    {
        this.sizes = sizes;
        this.sharedSpellings = sharedSpellings;
        this.spokenRanks = spokenRanks;
        this.extrasOnly = extrasOnly;
        this.offThePan = offThePan;
        anagrams = sizes.Keys.ToLookup(Puzzle.Sorted);
    }

    /// <summary>The words that some country spells otherwise, in alphabetical order. None of them is ever asked for.</summary>
    public IEnumerable<string> LocalSpellings => sizes.Keys.Where(word => !sharedSpellings.Contains(word)).Order(StringComparer.Ordinal);

    /// <summary>Reads the SCOWL lists and applies the game's own lists in <paramref name="wordsFolder"/>.</summary>
    public static Lexicon Load(string scowlFolder, string wordsFolder)
    {
        var banned = WordList.Read(wordsFolder, WordList.Banned, withPlurals: true);
        var sizes = new Dictionary<string, int>();
        var shared = new HashSet<string>();
        foreach (var size in Sizes)
        {
            foreach (var spelling in Spellings)
            {
                foreach (var word in File.ReadLines(Path.Combine(scowlFolder, $"{spelling}-words.{size}")).Where(word => FitsPan(word) && !banned.Contains(word)))
                {
                    sizes.TryAdd(word, size);
                    if (spelling == SharedSpelling)
                    {
                        shared.Add(word);
                    }
                }
            }
        }

        var ranks = WordList.ParseRanks(File.ReadAllText(Path.Combine(wordsFolder, WordList.Spoken)));
        return new Lexicon(sizes, shared, ranks,
            WordList.Read(wordsFolder, WordList.ExtrasOnly, withPlurals: true), WordList.Read(wordsFolder, WordList.OffThePan, withPlurals: false));
    }

    public int SizeOf(string word) => sizes.GetValueOrDefault(word, int.MaxValue);

    /// <summary>Whether a word may be an answer: well enough known, said often enough, spelt alike everywhere, and not odd.</summary>
    public bool CanAsk(string word, int largestSize) =>
        SizeOf(word) <= largestSize && sharedSpellings.Contains(word) && spokenRanks.GetValueOrDefault(word, int.MaxValue) <= MostSpokenRank
        && !extrasOnly.Contains(word);

    /// <summary>Whether the word is a shorter one plus "s", as most plurals are.</summary>
    public bool IsPlural(string word) => word is [.. var stem, 's'] && stem[^1] != 's' && sizes.ContainsKey(stem);

    /// <summary>The common words of one length that may fill a pan, in alphabetical order.</summary>
    public IEnumerable<string> PanWords(int length) => sizes.Keys
        .Where(word => word.Length == length && CanAsk(word, CommonSize) && !offThePan.Any(unwanted => Puzzle.CanSpell(word, unwanted)))
        .Order(StringComparer.Ordinal);

    /// <summary>Every word that the letters spell, shortest first.</summary>
    public List<string> SpelledBy(string letters) => Puzzle.Subsets(letters)
        .SelectMany(subset => anagrams[subset])
        .OrderBy(word => word.Length)
        .ThenBy(word => word, StringComparer.Ordinal)
        .ToList();

    private static bool FitsPan(string word) =>
        word.Length is >= Puzzle.ShortestWord and <= Puzzle.MostLetters && word.All(char.IsAsciiLetterLower);
}

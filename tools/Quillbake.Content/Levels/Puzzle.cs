namespace Quillbake.Content.Levels;

/// <summary>A pan of letters, the crossword of its answers, and the other words that the pan spells.</summary>
public sealed record Puzzle(string Letters, int Columns, int Rows, IReadOnlyList<Placement> Answers, IReadOnlyList<string> Extras)
{
    public const int ShortestWord = 3;
    public const int MostLetters = 7;
    public const int MostColumns = 10;
    public const int MostRows = 8;

    /// <summary>The letters in alphabetical order, which is the same for every arrangement of one pan.</summary>
    public static string Sorted(string letters) => string.Concat(letters.Order());

    /// <summary>Every different choice of some of the letters, each in alphabetical order.</summary>
    public static IEnumerable<string> Subsets(string letters)
    {
        var sorted = Sorted(letters);
        return Enumerable.Range(1, (1 << sorted.Length) - 1)
            .Select(subset => string.Concat(sorted.Where((_, index) => (subset >> index & 1) == 1)))
            .Distinct();
    }

    public static bool CanSpell(string letters, string word) =>
        word.All(letter => word.AsSpan().Count(letter) <= letters.AsSpan().Count(letter));

    /// <summary>Whether one word is the other plus "s". Finding both would be no fun.</summary>
    public static bool DifferByS(string first, string second) => first == second + "s" || second == first + "s";
}

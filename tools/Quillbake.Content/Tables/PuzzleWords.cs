/*
 * Builds its three lookups once, when it is constructed, and then yields one message for each
 * fault that Faults finds in a puzzle. Construction fails with a ContentException if a list is
 * missing, since WordsOf throws. Faults is an iterator, so nothing is checked until the caller
 * enumerates the result.
 */
using Quillbake.Content.Levels;

namespace Quillbake.Content.Tables;

/// <summary>Holds a puzzle's words to the game's word lists: which words it may ask for, and which it must accept.</summary>
internal sealed class PuzzleWords(TableSet tables)
{
    private readonly HashSet<string> banned = WordList.Parse(tables.WordsOf(WordList.Banned), withPlurals: true);
    private readonly Dictionary<string, int> spokenRanks = WordList.ParseRanks(tables.WordsOf(WordList.Spoken));
    /// <summary>
    /// Words whose letters sort alike share a key, so a subset of the pan's letters finds its
    /// spellings directly. An unknown key gives an empty sequence, not an exception.
    /// </summary>
    private readonly ILookup<string, string> localSpellings = WordList.Parse(tables.WordsOf(WordList.Spellings), withPlurals: false).ToLookup(Puzzle.Sorted);

    public IEnumerable<string> Faults(string name, Puzzle puzzle)
    {
        var answers = puzzle.Answers.Select(answer => answer.Word).ToHashSet();
        foreach (var word in answers.Concat(puzzle.Extras).Where(banned.Contains))
        {
            yield return $"{name}: \"{word}\" is a banned word, which counts for nothing.";
        }

        foreach (var word in answers)
        {
            // A word that is not on the list gets int.MaxValue, so this one comparison catches
            // both cases.
            if (spokenRanks.GetValueOrDefault(word, int.MaxValue) > Lexicon.MostSpokenRank)
            {
                yield return $"{name}: the answer \"{word}\" is beyond rank {Lexicon.MostSpokenRank} of the spoken words, or not on their list.";
            }

            if (localSpellings[Puzzle.Sorted(word)].Contains(word))
            {
                yield return $"{name}: the answer \"{word}\" is spelt otherwise in some English-speaking country.";
            }
        }

        var accepted = puzzle.Extras.ToHashSet();
        foreach (var word in SpelledBy(puzzle.Letters).Where(word => !accepted.Contains(word) && !answers.Contains(word)))
        {
            yield return $"{name}: the pan spells \"{word}\", one country's spelling, which must count as an extra word.";
        }
    }
    /// <summary>
    /// The ordinal order keeps the messages in the same sequence under any culture.
    /// </summary>
    private IEnumerable<string> SpelledBy(string letters) =>
        Puzzle.Subsets(letters).SelectMany(subset => localSpellings[subset]).Order(StringComparer.Ordinal);
}

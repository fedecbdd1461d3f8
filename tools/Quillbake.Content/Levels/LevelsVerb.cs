/*
 * Generates the level, chef rank and daily tables from the SCOWL lists and the content folder's
 * own word files, and writes them back into that folder. Create declares the options and passes
 * their values to Run, which loads the Lexicon, lets LevelTables produce the text and saves it
 * through Write. The list of local spellings is written last, from the same Lexicon, so it matches
 * the words that the puzzles were made with.
 */
using System.CommandLine;

namespace Quillbake.Content.Levels;

/// <summary>The <c>levels</c> verb: writes the generated tables into the content folder.</summary>
public static class LevelsVerb
{
    /// <summary>
    /// Only the layout of the spellings file: 30 words give lines of 12, 12 and 6.
    /// </summary>
    private const int WordsPerLine = 12;

    private const string SpellingsHeader = """
        # Spellings that not every English-speaking country shares, such as "centre" and "center", "grey" and "gray": the words of 3
        # to 7 letters of SCOWL's American, British, Canadian and Australian lists that its English list lacks, up to size 60, less the
        # banned words. Written by the levels verb from SCOWL (Kevin Atkinson and contributors). No answer is one of them, and every
        # pan accepts each of them that it spells as an extra word.
        """;

    public static Command Create(Option<string> contentFolder)
    {
        var scowl = new Option<string>("--scowl") { Description = "The folder of the SCOWL word lists.", DefaultValueFactory = _ => "/usr/share/dict/scowl" };
        var seed = new Option<int>("--seed") { Description = "Another seed gives other puzzles.", DefaultValueFactory = _ => 1 };
        var command = new Command("levels", "Generates the levels, the daily puzzles and the chef ranks.") { scowl, seed };
        command.SetAction(result => Run(result.GetRequiredValue(contentFolder), result.GetRequiredValue(scowl), result.GetValue(seed)));
        return command;
    }

    public static int Run(string contentFolder, string scowlFolder, int seed)
    {
        // Checked before anything is read or written, so a missing folder ends with exit code 1
        // and leaves the content as it was.
        if (!Directory.Exists(scowlFolder))
        {
            Console.Error.WriteLine($"There are no word lists in {scowlFolder}. Install the scowl package, or name their folder with --scowl.");
            return 1;
        }

        var words = Path.Combine(contentFolder, WordList.Folder);
        var lexicon = Lexicon.Load(scowlFolder, words);
        var generator = new LevelTables(lexicon, PinnedLevel.ReadAll(Path.Combine(words, "pinned.txt")), seed);
        // Generate returns finished arrays, so an exception while puzzles are being made comes
        // before the first table is overwritten.
        foreach (var (name, lines) in generator.Generate())
        {
            Write(Path.Combine(contentFolder, "tables", name + ".csv"), lines);
        }

        // The table check has no SCOWL, so it learns from this list which spellings every pan must accept and never ask for.
        Write(Path.Combine(words, WordList.Spellings), [SpellingsHeader, .. lexicon.LocalSpellings.Chunk(WordsPerLine).Select(line => string.Join(' ', line))]);
        return 0;
    }

    private static void Write(string path, IEnumerable<string> lines)
    {
        // Joined with a plain line feed rather than the system's line ending, and closed with one.
        // An existing file is replaced whole.
        File.WriteAllText(path, string.Join('\n', lines) + '\n');
        Console.WriteLine($"Wrote {path}");
    }
}

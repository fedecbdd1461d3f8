/*
 * Checks the puzzles of the level table and the daily table, one by one and against each other.
 * Prove builds each row's Puzzle and reports its faults, and Check adds the rules of its own table
 * before it collects the puzzle in a common list. Once both tables are in the list, the words are
 * checked and CheckApart looks for puzzles that are too alike. Levels are collected before
 * dailies, so in a clash between the two the daily gets the message.
 */
using Quillbake.Content.Levels;

namespace Quillbake.Content.Tables;

/// <summary>Proves every puzzle of the two level tables, the words they take, and the marks that a level puts on its words.</summary>
internal static class PuzzleRules
{
    private const int FewestDailyAnswers = 4;

    public static void Check(TableSet tables)
    {
        var words = new PuzzleWords(tables);
        var puzzles = new List<(Row Row, string Name, Puzzle Puzzle)>();
        var levelPans = new Dictionary<string, int>();
        // Bonus answers from reword are proved with the ordinary ones, and so count towards the
        // number of answers that CheckLevel allows.
        foreach (var (row, puzzle) in Prove(tables["Level"], row => [.. row.List("answers", '|'), .. row.List("reword", '|')]))
        {
            CheckLevel(row, puzzle, tables["Restaurant_menu"]);
            // Sorted letters make pans comparable whatever their order. TryAdd keeps the first
            // level, as Prove has already reported a second one with the same letters.
            levelPans.TryAdd(Puzzle.Sorted(puzzle.Letters), row.Id);
            puzzles.Add((row, $"Level {row.Id}", puzzle));
        }

        var dailies = tables["Dailychallenge_level"];
        // The ids must match in order as well as in number.
        dailies.Require(dailies.Rows.Select(row => row.Id).SequenceEqual(DailyPuzzle.All.Select(daily => daily.Id)), "Every day of a leap year needs its two puzzles.");
        foreach (var (row, puzzle) in Prove(dailies, row => row.List("answers", '|')))
        {
            var letters = DailyPuzzle.FromId(row.Id).Letters;
            row.Require(
                puzzle.Letters.Length == letters && puzzle.Answers.Count >= FewestDailyAnswers,
                $"This puzzle needs {letters} letters and at least {FewestDailyAnswers} answers.");
            if (levelPans.TryGetValue(Puzzle.Sorted(puzzle.Letters), out var level))
            {
                row.Require(false, $"Daily {row.Id} has the letters of level {level}'s pan, \"{puzzle.Letters}\".");
            }

            puzzles.Add((row, $"Daily {row.Id}", puzzle));
        }

        foreach (var (row, name, puzzle) in puzzles)
        {
            foreach (var fault in words.Faults(name, puzzle))
            {
                row.Require(false, fault);
            }
        }

        CheckApart(puzzles);
    }

    private static IEnumerable<(Row Row, Puzzle Puzzle)> Prove(Table table, Func<Row, string[]> descriptorsOf)
    {
        // Made anew for each table, so it finds repeats within one table. A daily that repeats a
        // level's pan is found by levelPans in Check.
        var pans = new HashSet<string>();
        foreach (var row in table.Rows)
        {
            var answers = new List<Placement>();
            foreach (var descriptor in descriptorsOf(row))
            {
                // A descriptor that cannot be read is reported and left out; the puzzle is then
                // proved with the others, so further faults may follow from the gap.
                if (row.Require(Placement.TryParse(descriptor, out var answer), $"\"{descriptor}\" is not column.row.direction.word."))
                {
                    answers.Add(answer);
                }
            }

            var puzzle = new Puzzle(row["words"], row.Number("col"), row.Number("row"), answers, row.List("exWords", '|'));
            row.Require(pans.Add(Puzzle.Sorted(puzzle.Letters)), "An earlier puzzle has the same letters.");
            foreach (var fault in PuzzleProof.Faults(puzzle))
            {
                row.Require(false, fault);
            }

            // Rows are proved one at a time as the caller's loop asks for them, so nothing is
            // checked unless the result is enumerated.
            yield return (row, puzzle);
        }
    }

    /// <summary>No two puzzles share more than half the answers of either, or the later one plays like the earlier.</summary>
    private static void CheckApart(List<(Row Row, string Name, Puzzle Puzzle)> puzzles)
    {
        // For each word, the indexes of the puzzles so far that have it as an answer. It spares
        // comparing every pair, since puzzles without a common word do not meet.
        var asking = new Dictionary<string, List<int>>();
        // Distinct keeps a word from being counted twice in one puzzle, which would inflate the
        // shared counts.
        var answers = puzzles.ConvertAll(puzzle => puzzle.Puzzle.Answers.Select(answer => answer.Word).Distinct().ToList());
        for (var index = 0; index < puzzles.Count; index++)
        {
            var shared = new Dictionary<int, List<string>>();
            foreach (var word in answers[index])
            {
                asking.TryAdd(word, []);
                // If "tea" was asked by puzzles 0 and 3, it is added to the shared words of both.
                foreach (var earlier in asking[word])
                {
                    shared.TryAdd(earlier, []);
                    shared[earlier].Add(word);
                }

                // Added after the lookup, or the puzzle would find itself among the earlier ones.
                asking[word].Add(index);
            }

            foreach (var (earlier, words) in shared.Where(pair => PuzzleMaker.AreAlike(pair.Value.Count, answers[index].Count, answers[pair.Key].Count)))
            {
                var (row, name, _) = puzzles[index];
                row.Require(false, $"{name} shares {words.Count} of its {answers[index].Count} answers with {puzzles[earlier].Name.ToLowerInvariant()}, "
                    + $"which has {answers[earlier].Count}: {string.Join(", ", words.Select(word => $"\"{word}\""))}. No two puzzles share more than half.");
            }
        }
    }

    private static void CheckLevel(Row row, Puzzle puzzle, Table dishes)
    {
        // The first matching line decides: level 10 has 3 or 4 letters and at most 4 answers,
        // level 11 has 4 or 5 letters and up to 12.
        var (fewestLetters, mostLetters, mostAnswers) = row.Id switch
        {
            <= 10 => (3, 4, 4),
            <= 60 => (4, 5, 12),
            <= 250 => (5, 6, 12),
            _ => (6, 7, 12),
        };
        row.Require(puzzle.Letters.Length >= fewestLetters && puzzle.Letters.Length <= mostLetters, $"A level this far in has {fewestLetters} or {mostLetters} letters.");
        row.Require(puzzle.Answers.Count >= 2 && puzzle.Answers.Count <= mostAnswers, $"A level this far in has 2 to {mostAnswers} answers.");
        // An untagged level passes, because every string contains the empty one.
        row.Require(row["letter"].Length <= 1 && puzzle.Letters.Contains(row["letter"]), "The tagged letter must be on the pan.");
        row.Require(row.Id != 1 || puzzle.Answers.Any(answer => answer.Word == "use"), "The tutorial needs the answer USE in level 1.");

        // The descriptor must equal an entry of answers character for character; one from reword
        // does not count. The dish is compared as text, so "07" does not match 7.
        var namesAnswerAndDish = row.List("menuword", '|') is [var descriptor, var dish]
            && row.List("answers", '|').Contains(descriptor) && dishes.Rows.Any(other => other["ID"] == dish);
        row.Require(row["menuword"] == "" || namesAnswerAndDish, "menuword must be one of the answers, \"|\" and a dish.");
    }
}

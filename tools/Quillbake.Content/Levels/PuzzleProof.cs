/*
 * Checks a finished puzzle against the rules for its words and its grid, and yields a sentence for
 * each breach instead of throwing. Both halves are iterators, so nothing is checked until the
 * caller enumerates the result. The grid half rebuilds a map from cell to letter out of the
 * answers alone, reads the runs back from it and compares them with the answers.
 */
using Cell = (int Column, int Row);

namespace Quillbake.Content.Levels;

/// <summary>Finds what is wrong with a puzzle, without a word list and without trusting the generator.</summary>
public static class PuzzleProof
{
    public static IEnumerable<string> Faults(Puzzle puzzle) => WordFaults(puzzle).Concat(GridFaults(puzzle));

    private static IEnumerable<string> WordFaults(Puzzle puzzle)
    {
        if (puzzle.Letters.Length > Puzzle.MostLetters || !puzzle.Letters.All(char.IsAsciiLetterLower))
        {
            yield return $"The pan holds at most {Puzzle.MostLetters} letters, a to z.";
        }

        var answers = puzzle.Answers.Select(answer => answer.Word).ToList();
        if (!answers.Exists(answer => answer.Length == puzzle.Letters.Length))
        {
            yield return "No answer uses every letter.";
        }

        var seen = new HashSet<string>();
        foreach (var word in answers.Concat(puzzle.Extras))
        {
            if (word.Length < Puzzle.ShortestWord || !Puzzle.CanSpell(puzzle.Letters, word))
            {
                yield return $"\"{word}\" is too short, or the pan cannot spell it.";
            }

            // Answers and extras share one set, so an extra that repeats an answer is caught too.
            if (!seen.Add(word))
            {
                yield return $"\"{word}\" is listed twice.";
            }
        }

        foreach (var answer in answers.Where(answer => answers.Contains(answer + "s")))
        {
            yield return $"\"{answer}s\" is only another answer plus \"s\".";
        }
    }

    private static IEnumerable<string> GridFaults(Puzzle puzzle)
    {
        var cells = new Dictionary<Cell, char>();
        foreach (var answer in puzzle.Answers)
        {
            foreach (var (index, letter) in answer.Word.Index())
            {
                // The first answer to reach a cell sets its letter, and a later one may cross
                // there only on the same letter.
                if (!cells.TryAdd(answer.CellAt(index), letter) && cells[answer.CellAt(index)] != letter)
                {
                    yield return $"\"{answer.Word}\" crosses another answer on a different letter.";
                }
            }
        }

        // Min and Max throw on an empty sequence, and the connection test needs a first cell.
        if (cells.Count == 0)
        {
            yield break;
        }

        var bounds = (cells.Keys.Min(cell => cell.Column), cells.Keys.Min(cell => cell.Row), cells.Keys.Max(cell => cell.Column), cells.Keys.Max(cell => cell.Row));
        if (bounds != (0, 0, puzzle.Columns - 1, puzzle.Rows - 1) || puzzle.Columns > Puzzle.MostColumns || puzzle.Rows > Puzzle.MostRows)
        {
            yield return $"The answers must fill the grid to its edges, and it has at most {Puzzle.MostColumns} columns and {Puzzle.MostRows} rows.";
        }

        var runs = Runs(cells, isVertical: false).Concat(Runs(cells, isVertical: true)).ToList();
        // Comparing both ways finds runs that no answer claims, such as letters of neighbouring
        // words that touch, and answers that are only part of a longer run.
        foreach (var stray in runs.Except(puzzle.Answers).Concat(puzzle.Answers.Except(runs)))
        {
            yield return $"Every run of cells must be exactly one answer, unlike {stray}.";
        }

        if (!IsConnected([.. cells.Keys]))
        {
            yield return "The grid falls into separate pieces.";
        }
    }

    /// <summary>The unbroken runs of two or more cells in one direction.</summary>
    private static IEnumerable<Placement> Runs(Dictionary<Cell, char> cells, bool isVertical)
    {
        foreach (var (column, row) in cells.Keys)
        {
            var run = new Placement(column, row, isVertical, "");
            while (cells.TryGetValue(run.CellAt(run.Word.Length), out var letter))
            {
                run = run with { Word = run.Word + letter };
            }

            // A run with a cell before it is only the tail of a longer one: cells in columns 0 to
            // 2 give one run, from column 0.
            if (run.Word.Length > 1 && !cells.ContainsKey(run.CellAt(-1)))
            {
                yield return run;
            }
        }
    }

    /// <summary>
    /// Empties the set as it walks, so it must be given a copy, with at least one cell in it.
    /// </summary>
    private static bool IsConnected(HashSet<Cell> unvisited)
    {
        Visit(unvisited.First());
        return unvisited.Count == 0;

        void Visit(Cell cell)
        {
            // Remove fails for a visited cell as it does for a missing one, which ends the
            // recursion.
            if (unvisited.Remove(cell))
            {
                Visit((cell.Column - 1, cell.Row));
                Visit((cell.Column + 1, cell.Row));
                Visit((cell.Column, cell.Row - 1));
                Visit((cell.Column, cell.Row + 1));
            }
        }
    }
}

/*
 * Parses a CSV source in its constructor into columns, kinds and rows, and then answers lookups
 * and reports broken rules for the rule classes. Faulty rows are reported and left out, so each
 * Row has exactly one cell per column. Only a file without a line after its headers makes the
 * constructor throw; other faults are added to the shared Problems, and parsing goes on.
 */
using System.Text;
using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Tables;

/// <summary>One CSV table under check: three header rows (names, kinds, meanings), then rows and "#" comments.</summary>
public sealed class Table
{
    private const int HeaderRows = 3;

    private readonly SourceFile source;
    private readonly Problems problems;

    public Table(SourceFile source, Problems problems)
    {
        this.source = source;
        this.problems = problems;

        var lines = source.Text.Split('\n');
        if (lines.Length <= HeaderRows)
        {
            throw new ContentException(source.At(1), "A table starts with three header rows: names, kinds and meanings.");
        }

        // Require may be called this early because it uses only the source and the problems, both
        // assigned above. Splitting at line ends leaves an empty last entry exactly when the file
        // ends with one.
        Require(lines[^1] == "", "The file must end with a line end.", lines.Length);
        Columns = Split(lines[0]);
        Kinds = Split(lines[1]);
        Require(Kinds.Count == Columns.Count, "Every column needs a kind.", line: 2);

        var rows = new List<Row>();
        for (var index = HeaderRows; index < lines.Length; index++)
        {
            var cells = Split(lines[index]);
            // The order matters: blank lines and comments are skipped silently, then quotes are
            // tested before the count. An unclosed quote swallows the commas after it, so the
            // count would be wrong too and give a misleading message. Index counts from 0 and
            // reported lines from 1, hence index + 1.
            if (cells is not [""] && !lines[index].StartsWith('#')
                && Require(lines[index].AsSpan().Count('"') % 2 == 0, "A cell lacks its closing quote.", index + 1)
                && Require(cells.Count == Columns.Count, $"The row has {cells.Count} cells for {Columns.Count} columns; a cell with a comma needs quotes.", index + 1))
            {
                rows.Add(new Row(this, index + 1, cells));
            }
        }

        Rows = rows;
    }

    public string Name => source.Name;

    /// <summary>
    /// A List and not a read-only interface, since Row finds its cells with IndexOf.
    /// </summary>
    public List<string> Columns { get; }

    /// <summary>What each column holds; <see cref="CellRules"/> knows the kinds.</summary>
    public IReadOnlyList<string> Kinds { get; }

    public IReadOnlyList<Row> Rows { get; }

    public Location At(int line) => source.At(line);

    public Row? Find(int id) => Rows.FirstOrDefault(row => row.Id == id);

    public List<Row> Where(string column, int value) => [.. Rows.Where(row => row.Number(column) == value)];

    public bool Has(string column, int value) => Rows.Any(row => row.Number(column) == value);

    /// <summary>Reports the rule unless it holds, and answers whether it does.</summary>
    public bool Require(bool holds, string rule, int line = 1)
    {
        if (!holds)
        {
            problems.Add(At(line), rule);
        }

        return holds;
    }

    /// <summary>The ids must run 1, 2, 3..., and up to <paramref name="count"/> when that is given.</summary>
    public void RequireNumbered(int? count = null)
    {
        // Reports only the first stray row, as one gap shifts all that follow: ids 1, 2, 4, 5 give
        // one problem, at the row with 4.
        var stray = Rows.Where((row, index) => row.Id != index + 1).FirstOrDefault();
        stray?.Require(false, "The ids must run from 1 without a gap.");
        Require(count is null ? Rows.Count > 0 : Rows.Count == count, $"The table needs {(count is null ? "at least one row" : $"{count} rows")}.");
    }

    public void RequireEach(string column, IEnumerable<int> values)
    {
        foreach (var value in values)
        {
            Require(Has(column, value), $"A row with {column} {value} is missing.");
        }
    }

    private static List<string> Split(string line)
    {
        // Lines are split at "\n" alone, so a file with Windows line ends leaves a "\r" on each.
        line = line.TrimEnd('\r');
        var cells = new List<string>();
        var cell = new StringBuilder();
        var isQuoted = false;
        // The added comma closes the last cell, so no extra step is needed after the loop. An
        // empty line gives one empty cell.
        foreach (var character in line + ',')
        {
            // A doubled quote flips the flag twice and so leaves the cell quoted.
            isQuoted ^= character == '"';
            if (character == ',' && !isQuoted)
            {
                var text = cell.ToString();
                // Drops the outer quotes and halves the doubled ones: "a ""b"", c" becomes a "b",
                // c.
                cells.Add(text.Contains('"') ? text[1..^1].Replace("\"\"", "\"") : text);
                cell.Clear();
            }
            else
            {
                cell.Append(character);
            }
        }

        return cells;
    }
}

using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Tables;

/// <summary>One data row of a <see cref="Table"/>. A cell that is no number reads as 0, as it does in the game.</summary>
public sealed class Row(Table table, int line, IReadOnlyList<string> cells)
{
    public int Id => Number("ID");

    public Location Location => table.At(line);

    public string this[string column] => table.Columns.IndexOf(column) is >= 0 and int index
        ? cells[index]
        : throw new ContentException(table.At(1), $"The column {column} is missing.");

    /// <summary>Whether the cell holds something. Optional cells may say "0" for nothing.</summary>
    public bool Has(string column) => this[column] is not ("" or "0");

    public int Number(string column) => ToNumber(this[column]);

    public string[] List(string column, char separator) => this[column] == "" ? [] : this[column].Split(separator);

    public int[] Numbers(string column) => Array.ConvertAll(List(column, ','), ToNumber);

    /// <summary>The prop types of a reward list.</summary>
    public int[] Props(string column) => Array.ConvertAll(List(column, '|'), item => ToNumber(item.Split(',')[0]));

    /// <summary>Reports the rule at this row unless it holds, and answers whether it does.</summary>
    public bool Require(bool holds, string rule) => table.Require(holds, rule, line);

    /// <summary>Each row's number in the column must be above the one before.</summary>
    public static void RequireRising(IEnumerable<Row> rows, string column)
    {
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
        {
            row.Require(row.Number(column) > before.Number(column), $"{column} must rise from row to row.");
        }
    }

    private static int ToNumber(string text) => int.TryParse(text, out var value) ? value : 0;
}

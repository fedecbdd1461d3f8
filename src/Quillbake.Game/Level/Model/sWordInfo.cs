namespace Quillbake.Game.Level.Model;

/// <summary>A word in capitals and its place on the grid, counted from the top left.</summary>
public readonly record struct sWordInfo(int row, int col, string word, bool isVertical)
{
    /// <summary>Reads "column.row.direction.word", in which "v" runs downwards. An extra word has no place and stands alone.</summary>
    /// <exception cref="FormatException">The text is not of that form.</exception>
    public static sWordInfo Creat(string data, bool isExword)
    {
        if (isExword)
        {
            return new sWordInfo(0, 0, data.ToUpperInvariant(), false);
        }

        return data.Split('.') is [var col, var row, var direction, var word, ..]
            ? new sWordInfo(int.Parse(row), int.Parse(col), word.ToUpperInvariant(), direction == "v")
            : throw new FormatException($"'{data}' is not column.row.direction.word.");
    }

    /// <summary>The place of one of the word's letters.</summary>
    public (int Col, int Row) PlaceOf(int index) => isVertical ? (col, row + index) : (col + index, row);
}

namespace Quillbake.Content.Levels;

/// <summary>A word on a crossword grid. Tables write it as column.row.direction.word, such as 2.0.v.tea.</summary>
public readonly record struct Placement(int Column, int Row, bool IsVertical, string Word)
{
    public int LastColumn => CellAt(Word.Length - 1).Column;

    public int LastRow => CellAt(Word.Length - 1).Row;

    public static bool TryParse(string text, out Placement placement)
    {
        placement = default;
        if (text.Split('.') is not [var columnText, var rowText, var direction and ("h" or "v"), { Length: > 0 } word]
            || !int.TryParse(columnText, out var column)
            || !int.TryParse(rowText, out var row))
        {
            return false;
        }

        placement = new Placement(column, row, direction == "v", word);
        return true;
    }

    /// <summary>The cell of a letter. An index before or past the word gives the cells in line with it.</summary>
    public (int Column, int Row) CellAt(int index) => IsVertical ? (Column, Row + index) : (Column + index, Row);

    public override string ToString() => $"{Column}.{Row}.{(IsVertical ? 'v' : 'h')}.{Word}";
}

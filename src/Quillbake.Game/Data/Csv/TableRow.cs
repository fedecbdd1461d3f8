namespace Quillbake.Game.Data.Csv;

/// <summary>
/// A row of a table with an integer key. The key is column 0; the public fields of the derived class are the
/// other columns, <b>in the order of their declaration</b>.
/// </summary>
public abstract class TableRow
{
    public int ID;
}

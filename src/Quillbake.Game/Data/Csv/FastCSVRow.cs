namespace Quillbake.Game.Data.Csv;

/// <summary>The cells of the row that a <see cref="FastCSVFile"/> stands on. One object serves every row.</summary>
public sealed class FastCSVRow : List<string>
{
    /// <summary>The row's number from 0, headers and comments included; -1 before the first row.</summary>
    public int CurrentRow { get; internal set; } = -1;

    public bool isEnd { get; internal set; }

    public int ColNum => Count;
}

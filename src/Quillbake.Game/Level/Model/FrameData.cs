namespace Quillbake.Game.Level.Model;

/// <summary>One cell of the crossword.</summary>
public sealed class FrameData
{
    private const int CodeBase = 100;

    public int row { get; private init; }

    public int col { get; private init; }

    public char letter { get; private init; }

    public bool isOpen { get; set; }

    /// <summary>Two words cross here.</summary>
    public bool isOverlapping { get; set; }

    /// <summary>The widget that shows the cell, from the moment the board is laid out.</summary>
    public WordFrame wordFrame { get; set; } = null!;

    /// <summary>How the saved lists of cells name this one.</summary>
    public int Code => (col * CodeBase) + row;

    /// <summary>How the saved place of the daily clock names it, which is the other way round.</summary>
    public int ClockCode => (row * CodeBase) + col;

    public static FrameData Creat(int row, int col, char letter) => new() { row = row, col = col, letter = letter };
}

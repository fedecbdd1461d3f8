namespace Quillbake.Game.Level.Model;

/// <summary>A word that the player can find. Grids are indexed by column, then row.</summary>
public sealed class AnswerData(string info, bool isReword, bool isExword)
{
    public sWordInfo wordInfo { get; } = sWordInfo.Creat(info, isExword);

    /// <summary>Found in this level.</summary>
    public bool isAnswer { get; set; }

    /// <summary>The bonus answer, whose cells carry gems.</summary>
    public bool isReword { get; } = isReword;

    /// <summary>Valid, but not on the grid.</summary>
    public bool isExword { get; } = isExword;

    public int Length => wordInfo.word.Length;

    public static AnswerData? Creat(string? info, bool isReword, bool isExword) =>
        string.IsNullOrEmpty(info) ? null : new AnswerData(info, isReword, isExword);

    public bool IsMatch(string info) => wordInfo.word == info;

    public IEnumerable<FrameData> CellsIn(FrameData?[,] grid) =>
        Enumerable.Range(0, Length).Select(wordInfo.PlaceOf).Select(place => grid[place.Col, place.Row]!);

    public bool CheckIsAnswered(FrameData?[,] grid) => CellsIn(grid).All(cell => cell.isOpen);

    /// <summary>The first closed cell that belongs to no other word. Without one, the index is the word's length.</summary>
    public FrameData? GetFirstPosition(FrameData?[,] grid, out int index) => First(grid, cell => !cell.isOpen && !cell.isOverlapping, out index);

    /// <summary>The first closed cell. Without one, the index is the word's length.</summary>
    public FrameData? GetClockPosition(FrameData?[,] grid, out int index) => First(grid, cell => !cell.isOpen, out index);

    private FrameData? First(FrameData?[,] grid, Func<FrameData, bool> isWanted, out int index)
    {
        index = CellsIn(grid).TakeWhile(cell => !isWanted(cell)).Count();
        return CellsIn(grid).ElementAtOrDefault(index);
    }
}

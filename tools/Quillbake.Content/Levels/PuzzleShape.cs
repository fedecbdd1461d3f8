namespace Quillbake.Content.Levels;

/// <summary>How hard a puzzle is to be: the size of its pan, its answers, and how many of them may be less common words.</summary>
public readonly record struct PuzzleShape(int Letters, int Answers, int RarerAnswers = 0)
{
    private const int LastLevelOfCommonWords = 100;
    private const int BreatherEvery = 7;

    /// <summary>Within a stretch, the longer pan turns up ever more often and the answers grow from the fewest to the most.</summary>
    private static readonly Stretch[] Climb =
    [
        new(First: 1, Last: 10, ShortPan: 4, LongPan: 4, FewestAnswers: 3, MostAnswers: 3),
        new(First: 11, Last: 30, ShortPan: 4, LongPan: 5, FewestAnswers: 3, MostAnswers: 4),
        new(First: 31, Last: 60, ShortPan: 5, LongPan: 5, FewestAnswers: 4, MostAnswers: 5),
        new(First: 61, Last: 250, ShortPan: 5, LongPan: 6, FewestAnswers: 5, MostAnswers: 7),
        new(First: 251, Last: 600, ShortPan: 6, LongPan: 7, FewestAnswers: 7, MostAnswers: 9),
        new(First: 601, Last: RankLadder.LastLevel, ShortPan: 7, LongPan: 7, FewestAnswers: 9, MostAnswers: 11),
    ];

    public static PuzzleShape ForLevel(int level, Random random)
    {
        var index = Array.FindIndex(Climb, stretch => level <= stretch.Last);
        var stretch = Climb[index];
        if (index > 0 && level % BreatherEvery == 0)
        {
            return new PuzzleShape(Math.Min(stretch.ShortPan, Puzzle.MostLetters - 1), Climb[index - 1].FewestAnswers);
        }

        var progress = (double)(level - stretch.First) / (stretch.Last - stretch.First);
        var isLong = random.NextDouble() < progress + 0.15;
        var answers = (int)Math.Round(double.Lerp(stretch.FewestAnswers, stretch.MostAnswers, progress)) + (isLong ? random.Next(2) : 0);
        return new PuzzleShape(isLong ? stretch.LongPan : stretch.ShortPan, answers, level > LastLevelOfCommonWords ? answers / 4 : 0);
    }

    /// <summary>A daily puzzle is played against the clock, so it stays small.</summary>
    public static PuzzleShape ForDaily(DailyPuzzle daily, Random random) =>
        new(daily.Letters, daily.IsMorning ? random.Next(4, 6) : random.Next(6, 8));

    private sealed record Stretch(int First, int Last, int ShortPan, int LongPan, int FewestAnswers, int MostAnswers);
}

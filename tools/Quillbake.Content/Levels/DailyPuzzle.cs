namespace Quillbake.Content.Levels;

/// <summary>One half of one day in the calendar of daily challenges.</summary>
public readonly record struct DailyPuzzle(int Month, int Day, bool IsMorning)
{
    private const int AnyLeapYear = 2000;

    /// <summary>Both halves of every day, 29 February too, in order.</summary>
    public static IEnumerable<DailyPuzzle> All =>
        from month in Enumerable.Range(1, 12)
        from day in Enumerable.Range(1, DateTime.DaysInMonth(AnyLeapYear, month))
        from half in Enumerable.Range(1, 2)
        select new DailyPuzzle(month, day, half == 1);

    public int Id => Month * 1000 + Day * 10 + (IsMorning ? 1 : 2);

    public int Letters => IsMorning ? 5 : 6;

    public static DailyPuzzle FromId(int id) => new(id / 1000, id % 1000 / 10, id % 10 == 1);
}

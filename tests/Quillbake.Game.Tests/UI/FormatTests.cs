/*
 * Pins the text helpers of UIHelp with plain inputs and outputs. They need no scene or stepped
 * frames, so the class has no UI base class.
 */
namespace Quillbake.Game.Tests.UI;

public sealed class FormatTests
{
    /// <summary>
    /// 104589 seconds are one day, 5 hours, 3 minutes and 9 seconds. The first form cuts to 01d05,
    /// the second rounds up to 2 days, and the third runs on to 29 hours.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:59", "00:59")]
    [InlineData(3599, "59:59", "59:59", "59:59")]
    [InlineData(3723, "01:02:03", "01:02:03", "01:02:03")]
    [InlineData(86400, "01d00", "1days", "24:00:00")]
    [InlineData(104589, "01d05", "2days", "29:03:09")]
    public void TimesChangeFormAtTheHourAndAtTheDay(int seconds, string time, string days, string clock) =>
        Assert.Equal((time, days, clock), (UIHelp.ShowTime(seconds), UIHelp.ShowCountdownTime(seconds), UIHelp.ShowCountDown(seconds)));

    /// <summary>
    /// Negative numbers are left ungrouped.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1005, "1 005")]
    [InlineData(1234567, "1 234 567")]
    [InlineData(-12345, "-12345")]
    public void DigitsAreGroupedByThree(int number, string text) => Assert.Equal(text, UIHelp.ShowNumberSplitString(number, ' '));

    /// <summary>
    /// Null gives an empty list, and a separator at the end adds no item.
    /// </summary>
    [Theory]
    [InlineData(null, new int[0])]
    [InlineData("1|-2|3|", new[] { 1, -2, 3 })]
    public void ListsAreSplit(string? text, int[] numbers) => Assert.Equal(numbers, UIHelp.StringToIntList(text, '|'));
}

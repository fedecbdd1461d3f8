using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quillbake.Game.UI;

// Times, numbers and table cells in their display forms, and back.
public static partial class UIHelp
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    /// <summary>"02:05", from an hour on "01:02:03", from a day on "01d05".</summary>
    public static string ShowTime(double seconds) => seconds >= SecondsPerDay
        ? $"{L0(seconds / SecondsPerDay, 2)}d{L0(seconds % SecondsPerDay / SecondsPerHour, 2)}"
        : ShowCountDown(seconds);

    /// <summary>From a day on the days rounded up ("2days"), below that <see cref="ShowTime"/>.</summary>
    public static string ShowCountdownTime(double seconds) =>
        seconds >= SecondsPerDay ? $"{Math.Ceiling(seconds / SecondsPerDay)}days" : ShowTime(seconds);

    /// <summary>Total hours, minutes and seconds: "27:03:09".</summary>
    public static string ShowAllTime(double seconds) => $"{L0(seconds / SecondsPerHour, 2)}:{MinutesAndSeconds(seconds)}";

    /// <summary>"09:59", from an hour on <see cref="ShowAllTime"/>.</summary>
    public static string ShowCountDown(double seconds) =>
        seconds >= SecondsPerHour ? ShowAllTime(seconds) : MinutesAndSeconds(seconds);

    /// <summary>The largest unit that is not zero, with its Chinese unit word.</summary>
    public static string ShowMaxTimeUnit(double seconds) => seconds switch
    {
        >= SecondsPerHour => $"{(long)(seconds / SecondsPerHour)}小时",
        >= SecondsPerMinute => $"{(long)(seconds / SecondsPerMinute)}分种",
        _ => $"{(long)seconds}秒",
    };

    /// <summary>The floored value, padded with zeros on the left.</summary>
    public static string L0(double value, int count) => Floored(value).PadLeft(count, '0');

    /// <summary>The floored value, padded with zeros on the right.</summary>
    public static string R0(double value, int count) => Floored(value).PadRight(count, '0');

    /// <summary>Groups the digits by three. Negative numbers stay plain.</summary>
    public static string ShowNumberSplitString(long number, char splitChar = ',') =>
        number < 1000 ? number.ToString() : number.ToString("N0", CultureInfo.InvariantCulture).Replace(',', splitChar);

    /// <summary>Wraps a text in a colour span that labels understand.</summary>
    public static string GetColorString(string info, string color) => $"<color={color}>{info}</color>";

    /// <summary>"need/own", with the owned amount red while it falls short.</summary>
    public static string GetConditionString(long need, long own) =>
        $"{ShowNumberSplitString(need)}/{GetColorString(ShowNumberSplitString(own), own < need ? "red" : "white")}";

    /// <summary>The integers between the separators. Empty pieces are skipped.</summary>
    public static List<int> StringToIntList(string? info, char separator = ',') => Split<int>(info, separator);

    /// <summary>The decimal numbers between the separators. Empty pieces are skipped.</summary>
    public static List<float> StringToFloatList(string? info, char separator = ',') => Split<float>(info, separator);

    /// <summary>Whether a table cell holds a value: tables write "nothing" as an empty cell or as "0".</summary>
    public static bool CheckConfigValide([NotNullWhen(true)] string? info) =>
        info is not (null or "" or "0");

    /// <summary>The display width of a text, in which "?" and every character beyond ASCII count double.</summary>
    public static int StrLength(string text) => text.Sum(c => c == '?' || !char.IsAscii(c) ? 2 : 1);

    /// <summary>The first forbidden word of a text. No word is forbidden.</summary>
    public static string GetContainForbidWord(string content) => "";

    /// <summary>All forbidden words of a text. No word is forbidden.</summary>
    public static List<string> GetContainForbidWords(string content) => [];

    /// <summary>Whether an instant of the local clock falls on today. Zero stands for "never".</summary>
    public static bool IsTodayByTicks(long ticks) =>
        ticks > 0 && ticks / TimeSpan.TicksPerDay == Time.Now.Ticks / TimeSpan.TicksPerDay;

    /// <summary>The local time of a Unix time in milliseconds.</summary>
    public static DateTime GetDataTime(long milliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).LocalDateTime;

    private static string MinutesAndSeconds(double seconds) =>
        $"{L0(seconds % SecondsPerHour / SecondsPerMinute, 2)}:{L0(seconds % SecondsPerMinute, 2)}";

    private static string Floored(double value) => ((long)Math.Floor(value)).ToString();

    private static List<T> Split<T>(string? info, char separator) where T : IParsable<T> =>
        [.. (info ?? "").Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(piece => T.Parse(piece, CultureInfo.InvariantCulture))];
}

using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quillbake.Game.Data.Player;

/// <summary>
/// The encodings of the saved values. A damaged value never stops the game: it is logged, and its default is taken
/// or its record skipped.
/// </summary>
internal static class Saved
{
    public const char RecordSeparator = '|';

    private const char ItemSeparator = ',';

    /// <summary>Beyond any play, and far enough from overflow for whatever is added to it.</summary>
    private const int LargestCount = 999_999_999;

    public static bool IsCount(int number) => number is >= 0 and <= LargestCount;

    public static int Int(string key, int fallback = 0) => GameLocalDataController.GetInt(key, fallback);

    /// <summary>An integer that starts at <paramref name="first"/> and only rises from there.</summary>
    public static int Counter(string key, int first = 0) => Math.Max(first, Int(key, first));

    public static bool Flag(string key, bool fallback = false) => Int(key, fallback ? 1 : 0) == 1;

    public static string Text(string key, string fallback = "") => GameLocalDataController.Get(key, fallback);

    /// <summary>An instant of the local clock; 0 for never.</summary>
    public static long Ticks(string key)
    {
        var text = Text(key, "0");
        if (long.TryParse(text, out var ticks) && IsInstant(ticks))
        {
            return ticks;
        }

        ReportDamage(key, text);
        if (TakeGood(key, good => good is string goodText && long.TryParse(goodText, out ticks) && IsInstant(ticks)))
        {
            return ticks;
        }

        SetTicks(key, 0);
        return 0;
    }

    /// <summary>An instant that is a field of a record.</summary>
    /// <exception cref="FormatException">It is no number, or no instant that the clock can show.</exception>
    public static long ParseTicks(string field) =>
        long.TryParse(field, out var ticks) && IsInstant(ticks) ? ticks : throw new FormatException($"\"{field}\" is no instant.");

    /// <summary>The text of an integer list, which is sure to parse: any other item is dropped from the save.</summary>
    public static string IntListText(string key, string fallback = "")
    {
        var text = Text(key, fallback);
        var sound = string.Join(ItemSeparator, text.Split(ItemSeparator).Where(item => int.TryParse(item, out _)));
        if (sound.Length == 0)
        {
            sound = fallback;
        }

        if (sound != text)
        {
            ReportDamage(key, text);
            if (TakeGood(key, good => good is string goodText && IsIntList(goodText)))
            {
                return Text(key);
            }

            Set(key, sound);
        }
        return sound;
    }

    public static List<int> IntList(string key, string fallback = "") =>
        UIHelp.StringToIntList(IntListText(key, fallback), ItemSeparator);

    public static string[] TextList(string key) => Text(key).Split(ItemSeparator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Those records of a list that can be read; all those of the good copy instead, if some are damaged and none of those is.</summary>
    public static IEnumerable<T> Records<T>(string key, Func<string, T> read)
    {
        var text = Text(key);
        var saved = ReadAll(key, text, read, isReported: true);
        if (!saved.IsWhole && SettingsStore.Current.GoodCopy.GetValueOrDefault(key) is string good && good != text
            && ReadAll(key, good, read, isReported: false) is { IsWhole: true } kept && TakeGood(key, _ => true))
        {
            return kept.Records;
        }

        return saved.Records;
    }

    /// <summary>
    /// Reads one record; false when its text is empty or damaged. A damaged record that is the key's whole value is read from the
    /// good copy instead, where that holds one that can be read.
    /// </summary>
    public static bool TryRead<T>(string key, string text, Func<string, T> read, [MaybeNullWhen(false)] out T record)
    {
        if (TryReadOne(key, text, read, isReported: true, out record))
        {
            return true;
        }

        return text.Length > 0 && text == Text(key) && SettingsStore.Current.GoodCopy.GetValueOrDefault(key) is string good && good != text
            && TryReadOne(key, good, read, isReported: false, out record) && TakeGood(key, _ => true);
    }

    private static (List<T> Records, bool IsWhole) ReadAll<T>(string key, string text, Func<string, T> read, bool isReported)
    {
        var (records, isWhole) = (new List<T>(), true);
        foreach (var one in text.Split(RecordSeparator))
        {
            if (TryReadOne(key, one, read, isReported, out var record))
            {
                records.Add(record);
            }
            else
            {
                isWhole &= one.Length == 0;
            }
        }

        return (records, isWhole);
    }

    private static bool TryReadOne<T>(string key, string text, Func<string, T> read, bool isReported, [MaybeNullWhen(false)] out T record)
    {
        record = default;
        if (text.Length == 0)
        {
            return false;
        }

        try
        {
            record = read(text);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or JsonException)
        {
            if (isReported)
            {
                ReportDamage(key, text, failure.Message);
            }

            return false;
        }
    }

    /// <summary>The integer fields of a record or a reward item.</summary>
    /// <exception cref="FormatException">There are too few, or one is no integer.</exception>
    public static List<int> Fields(string record, int atLeast)
    {
        var fields = UIHelp.StringToIntList(record, ItemSeparator);
        return fields.Count >= atLeast ? fields : throw new FormatException($"{atLeast} numbers are needed.");
    }

    /// <summary>As <see cref="Fields"/>, for a record of ids and counts.</summary>
    public static List<int> Counts(string record, int atLeast) =>
        Fields(record, atLeast) is var fields && fields.TrueForAll(IsCount) ? fields : throw new FormatException("A count is out of range.");

    /// <summary>
    /// Gives a key that holds anything but an integer of the range the value of the good copy, or else its fallback.
    /// </summary>
    /// <param name="rises">
    /// The value only ever rises and the fallback is rebuilt from the rest of the save. Both are then no more than the player
    /// had, and the larger is the nearer.
    /// </param>
    public static void Confine(string key, int first, int last, int fallback, bool rises = false)
    {
        if (SettingsStore.Current.Values.GetValueOrDefault(key) is { } value && !IsWithin(value, first, last))
        {
            ReportDamage(key, $"{value}");
            if (!TakeGood(key, good => IsWithin(good, first, last) && (!rises || (long)good >= fallback)))
            {
                Set(key, fallback);
            }
        }
    }

    /// <summary>Drops the unknown ids from a list, or the records that begin with one.</summary>
    public static void KeepKnown(string key, Predicate<int> isKnown, char separator = ItemSeparator)
    {
        List<string> items = [.. Text(key).Split(separator)];
        if (items.RemoveAll(IsUnknown) > 0)
        {
            ReportDamage(key, Text(key));
            if (!TakeGood(key, good => good is string goodText && !goodText.Split(separator).Any(IsUnknown)))
            {
                Set(key, string.Join(separator, items));
            }
        }

        bool IsUnknown(string item) => int.TryParse(item.Split(ItemSeparator)[0], out var id) && !isKnown(id);
    }

    /// <summary>
    /// Puts back the value that the last good copy of the save holds for a spoilt key, if it passes the test. That is the
    /// player's own progress of a few minutes ago, where a default could be a gift or a loss.
    /// </summary>
    /// <returns>Whether the good copy had such a value.</returns>
    public static bool TakeGood(string key, Func<object, bool> isSound)
    {
        switch (SettingsStore.Current.GoodCopy.GetValueOrDefault(key))
        {
            case { } good when !isSound(good):
                return false;
            case long number and >= int.MinValue and <= int.MaxValue:
                SettingsStore.Current.SetInt(key, (int)number);
                break;
            case double real:
                SettingsStore.Current.SetFloat(key, (float)real);
                break;
            case string text:
                SettingsStore.Current.SetString(key, text);
                break;
            default:
                return false;
        }

        Log.Info($"The saved \"{key}\" was taken from the good copy of the save.");
        return true;
    }

    public static bool IsCountValue(object value) => value is long and >= 0 and <= LargestCount;

    public static void Set(string key, int value) => GameLocalDataController.SetInt(key, value);

    public static void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Set(string key, string value) => GameLocalDataController.Set(key, value);

    public static void SetTicks(string key, long ticks) => Set(key, ticks.ToString());

    public static void SetList<T>(string key, IEnumerable<T> items) => Set(key, string.Join(ItemSeparator, items));

    public static string JoinRecords(IEnumerable<string> records) => string.Join(RecordSeparator, records);

    /// <summary>How many damaged values have been met in this process, which tells a start that found none.</summary>
    public static int DamageSeen { get; private set; }

    public static void ReportDamage(string key, string text, string reason = "")
    {
        DamageSeen++;
        Log.Warning($"Ignored what is damaged in the saved \"{key}\": \"{text}\". {reason}".TrimEnd());
    }

    public static bool IsInstant(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    private static bool IsWithin(object value, int first, int last) => value is long number && number >= first && number <= last;

    private static bool IsIntList(string text) => text.Length == 0 || text.Split(ItemSeparator).All(item => int.TryParse(item, out _));
}

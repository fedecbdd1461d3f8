using System.Globalization;

namespace Quillbake.Playtest.Session;

// Writing a key of the save by hand, as the game itself would have written it.
public sealed partial class GameSession
{
    /// <summary>
    /// Stores the value under the key with the kind that the game reads there: the one it asked for and did not find, else the one
    /// stored, else, for a key that the game has not read yet, a whole number, a real with a decimal point, or a text. A value in
    /// double quotes is always a text. Plays the frame that commits it.
    /// </summary>
    public SavedValue Set(string key, string value)
    {
        var save = SettingsStore.Current;
        var isQuoted = value is ['"', .., '"'];
        var text = isQuoted ? value[1..^1] : value;
        var kind = isQuoted ? typeof(string) : save.KindAskedFor(key) ?? save.Values.GetValueOrDefault(key)?.GetType() ?? KindOf(text);
        if (kind == typeof(long))
        {
            save.SetInt(key, int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw Failure($"{key} holds a whole number, which \"{text}\" is not"));
        }
        else if (kind == typeof(double))
        {
            save.SetFloat(key, float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real)
                ? real
                : throw Failure($"{key} holds a real number, which \"{text}\" is not"));
        }
        else
        {
            save.SetString(key, text);
        }

        Host.PlayFrames();
        var stored = save.Values.GetValueOrDefault(key);
        return new(key, stored, stored switch { long => SavedValue.WholeNumber, double => SavedValue.Real, _ => SavedValue.Text });
    }

    /// <summary>The game keeps instants, lists and records as texts, and only its amounts, flags and volumes as numbers.</summary>
    private static Type KindOf(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _) ? typeof(long)
        : text.Contains('.') && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _) ? typeof(double)
        : typeof(string);
}

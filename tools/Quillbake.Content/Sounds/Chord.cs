using System.Text.RegularExpressions;

namespace Quillbake.Content.Sounds;

/// <summary>A chord symbol such as "F#m7": its root in semitones above C, and its notes in semitones above the root.</summary>
internal sealed partial record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6, 9],
        ["sus"] = [0, 5, 7],
    };

    public static Chord? Parse(string text) =>
        Written().Match(text) is { Success: true } match && Qualities.TryGetValue(match.Groups[2].Value, out var intervals)
            ? new Chord(Pitch.OfName(match.Groups[1].Value), intervals)
            : null;

    /// <summary>
    /// The notes that a pattern's token asks for: a degree above the first root from <paramref name="lowest"/> up, or "*" for
    /// the whole chord folded into the octave from there, which keeps the changes smooth.
    /// </summary>
    public int[]? Pick(string token, int lowest)
    {
        var root = Fold(Root, lowest);
        return token switch
        {
            "*" => [.. Intervals.Select(interval => Fold(Root + interval, lowest)).Order()],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "7" => [root + (Intervals.Length > 3 ? Intervals[3] : Pitch.Octave)],
            "8" => [root + Pitch.Octave],
            "10" => [root + Pitch.Octave + Intervals[1]],
            "12" => [root + Pitch.Octave + Intervals[2]],
            _ => null,
        };
    }

    private static int Fold(int semitone, int lowest) => lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;

    [GeneratedRegex("^([A-G][#b]?)(.*)$")]
    private static partial Regex Written();
}

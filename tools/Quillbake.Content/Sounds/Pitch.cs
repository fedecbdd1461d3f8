using System.Text.RegularExpressions;

namespace Quillbake.Content.Sounds;

/// <summary>A pitch in semitones, with middle C at 60, that may glide to another while its note is held.</summary>
internal readonly partial record struct Pitch(int From, int To)
{
    public const int Octave = 12;

    private const int ConcertA = 69;
    private const double ConcertHertz = 440;

    public Pitch(int semitone)
        : this(semitone, semitone)
    {
    }

    /// <summary>Reads "F#4" or a glide such as "C4>G4".</summary>
    public static Pitch? Parse(string text)
    {
        var match = Written().Match(text);
        int[] ends = [.. match.Groups["note"].Captures.Select(note => OfName(note.Value[..^1]) + Octave * (note.Value[^1] - '0' + 1))];
        return match.Success ? new Pitch(ends[0], ends[^1]) : null;
    }

    /// <summary>Semitones above C of a name such as "Bb".</summary>
    public static int OfName(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + (name[1..] switch { "#" => 1, "b" => -1, _ => 0 });

    public Pitch Transposed(int semitones) => new(From + semitones, To + semitones);

    public double Hertz(double progress, double offset) =>
        ConcertHertz * Math.Pow(2, (double.Lerp(From, To, progress) + offset - ConcertA) / Octave);

    [GeneratedRegex(@"^(?<note>[A-G][#b]?\d)(>(?<note>[A-G][#b]?\d))?$")]
    private static partial Regex Written();
}

/*
 * Works a sound's statements into timed notes, all within the constructor. The head's settings are
 * read first, because tempo and beats scale what comes after. The body is then read in order:
 * chords build a list of changes, play turns written pitches into notes, and follow picks its
 * notes from the chord that is current at each beat. Chords must therefore stand above the parts
 * that follow them. Positions stay in beats until a note is made, and only then become seconds,
 * with swing.
 */
using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Sounds;

/// <summary>A <c>sound</c> definition worked out into notes.</summary>
internal sealed class Score
{
    /// <summary>Absorbs the rounding of steps such as 1/3.</summary>
    private const double Slack = 1e-6;

    private const double LoudGain = 1.35;
    private const double SoftGain = 0.55;

    /// <summary>What "x" plays; an unpitched instrument's ratios count from its 440 Hz.</summary>
    private const string Hit = "A4";

    private readonly List<Note> notes = [];
    /// <summary>
    /// In rising order of beat, because each bar is appended after the last; the search for the
    /// current chord relies on this.
    /// </summary>
    private readonly List<(double Beat, Chord Chord)> chords = [];
    private readonly double secondsPerBeat;
    private readonly double beatsPerBar;
    private readonly double swing;
    private readonly double loopBeats;
    /// <summary>
    /// Bars of chords read so far. A second chords statement carries on from here, and a follow
    /// part without "to" ends here.
    /// </summary>
    private int chordBars;

    public Score(Definition definition, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var head = definition.Head;
        head.Allow("tempo", "beats", "swing", "loop", "room", "level");
        secondsPerBeat = 60 / head.Number("tempo", 60, min: 20);
        beatsPerBar = head.Number("beats", 4, min: 0.1, max: 16);
        swing = head.Number("swing", 0, max: 0.25);
        loopBeats = head.Number("loop", 0, min: 1, max: 128) * beatsPerBar;
        Room = head.Number("room", 0.12, max: 1);
        Level = head.Number("level", -20, min: -60, max: -6);

        foreach (var statement in definition.Body)
        {
            if (statement.Keyword == "chords")
            {
                ReadChords(statement);
            }
            else if (statement.Keyword is "play" or "follow")
            {
                ReadPart(statement, instruments.GetValueOrDefault(statement.Subject) ?? throw statement.Mistake($"There is no instrument \"{statement.Subject}\"."));
            }
            else
            {
                throw statement.Mistake($"A sound holds chords, play and follow, not \"{statement.Keyword}\".");
            }
        }

        // A sound that holds only rests ends here too.
        if (notes.Count == 0)
        {
            throw head.Mistake($"The sound \"{definition.Name}\" has no notes.");
        }

        // Includes the text of each instrument that plays a note, so editing a shared instrument
        // changes this text as well.
        Canonical = string.Join('\n', notes.Select(note => note.Instrument.Canonical).Distinct().Append(definition.Canonical));
    }

    public IReadOnlyList<Note> Notes => notes;

    /// <summary>The length of one round of a loop; 0 for a sound that plays once.</summary>
    public double LoopSeconds => loopBeats * secondsPerBeat;

    /// <summary>How much reverberation is mixed in.</summary>
    public double Room { get; }

    /// <summary>The loudness of the loudest moment, in decibels below full scale.</summary>
    public double Level { get; }

    /// <summary>All the text that the sound depends on.</summary>
    public string Canonical { get; }

    private void ReadChords(Statement statement)
    {
        statement.Allow();
        foreach (var (text, location) in statement.Tokens.Where(token => token.Text != "|"))
        {
            var symbols = text.Split(',');
            foreach (var (index, symbol) in symbols.Index())
            {
                var chord = Chord.Parse(symbol) ?? throw new ContentException(location, $"\"{symbol}\" is not a chord.");
                // Chords joined by commas share their bar equally: with 4 beats to the bar, "C,G"
                // as the third bar puts C at beat 8 and G at beat 10.
                chords.Add(((chordBars + (double)index / symbols.Length) * beatsPerBar, chord));
            }

            chordBars++;
        }
    }

    private void ReadPart(Statement part, Instrument instrument)
    {
        part.Allow("step", "at", "from", "to", "repeat", "gain", "fade", "hold", "transpose", "strum");
        var step = part.Number("step", 0.5, min: 0.001, max: 16);
        // Bars count from 1 and "at" adds beats on top, so from 3 at 1 with 4 beats to the bar
        // starts at beat 9.
        var start = part.Number("at", 0) + (part.Number("from", 1, min: 1) - 1) * beatsPerBar;
        var tokens = StepsOf(part, step);

        // An accompaniment goes round until the chords end; anything else plays once, unless told how far or how often.
        var lastBar = part.Number("to", part.Keyword == "follow" ? chordBars : 0, min: 1);
        // The last bar is included and counted from the start of the sound, not of the part: from
        // 3 to 4, with 4 beats and a step of 0.5, gives (16 - 8) / 0.5 = 16 steps. A step that
        // does not fit whole is dropped, and "repeat" counts only when there is no last bar.
        var count = lastBar > 0 ? (int)((lastBar * beatsPerBar - start) / step + Slack) : tokens.Count * (int)part.Number("repeat", 1, min: 1);

        var gain = part.Number("gain", 1);
        var fade = part.Number("fade", 1);
        var hold = part.Number("hold", 1, min: 0.05, max: 64);
        var strum = part.Number("strum", 0, max: 1);
        var transpose = (int)part.Number("transpose", 0, min: -48, max: 48);
        for (var i = 0; i < count; i++)
        {
            var (text, location) = tokens[i % tokens.Count];
            if (text is "." or "-")
            {
                continue;
            }

            // Each "-" straight after a note lengthens it by a step, so "C4 - -" lasts three. The
            // search wraps round with the tokens but stops at the part's end; a "-" after a rest
            // stays silent.
            var steps = 1 + Enumerable.Range(i + 1, count - i - 1).TakeWhile(next => tokens[next % tokens.Count].Text == "-").Count();
            var beat = start + i * step;
            // Measured between two swung times, so the same step can last longer or shorter
            // depending on where in the beat it falls.
            var seconds = Math.Round((SecondsAt(beat + steps * step) - SecondsAt(beat)) * hold, 4);
            // The fade moves towards its target but stops one step short of it: four steps with
            // fade 0 play at 1, 0.75, 0.5 and 0.25 of the gain.
            var loudness = gain * double.Lerp(1, fade, (double)i / count) * (text[^1] switch { '!' => LoudGain, '?' => SoftGain, _ => 1 });
            var pitches = (part.Keyword == "follow" ? ChordPitches(part, text.TrimEnd('!', '?'), beat, transpose) : WrittenPitches(text.TrimEnd('!', '?'), transpose))
                ?? throw new ContentException(location, $"\"{part.Keyword}\" cannot play \"{text}\".");
            // Strumming delays each further pitch of the token: at 0.02 the third starts 0.04
            // seconds late. All keep the same length, so the later ones also end later.
            notes.AddRange(pitches.Select((pitch, order) => new Note(instrument, pitch, SecondsAt(beat) + order * strum, seconds, loudness)));
        }
    }

    /// <summary>The part's tokens without its bar lines, each of which must fall between two bars.</summary>
    private List<(string Text, Location Location)> StepsOf(Statement part, double step)
    {
        List<(string Text, Location Location)> steps = [];
        // The remainder is taken to the nearest whole bar, so a count that rounding leaves just
        // under a bar passes as well as one just over.
        foreach (var token in part.Tokens)
        {
            if (token.Text != "|")
            {
                steps.Add(token);
            }
            else if (Math.Abs(Math.IEEERemainder(steps.Count * step, beatsPerBar)) > Slack)
            {
                throw new ContentException(token.Location, $"A bar line falls {steps.Count * step % beatsPerBar:0.##} beats into a bar of {beatsPerBar}.");
            }
        }

        // The caller takes indexes modulo this count, so the list must not be empty.
        return steps.Count > 0 ? steps : throw part.Mistake("The notes are missing; they follow a colon.");
    }

    /// <summary>
    /// Names joined by "+" sound together. One unreadable name makes the whole result null, which
    /// the caller reports at the token's place.
    /// </summary>
    private static Pitch[]? WrittenPitches(string text, int transpose)
    {
        Pitch?[] pitches = [.. text.Split('+').Select(name => Pitch.Parse(name == "x" ? Hit : name))];
        return pitches.Contains(null) ? null : [.. pitches.Select(pitch => pitch!.Value.Transposed(transpose))];
    }

    private Pitch[]? ChordPitches(Statement part, string text, double beat, int transpose)
    {
        const int MiddleC = 60;
        // The last change at or before the beat wins, and the final chord holds on past its bar.
        // With no such change the tuple's default leaves the chord null.
        var chord = chords.LastOrDefault(change => change.Beat <= beat + Slack).Chord ?? throw part.Mistake("\"follow\" needs chords above it.");
        // Transposing moves the octave into which the chord is folded, not the chord itself: for a
        // C chord, "1" gives 60, but with transpose 2 the lowest note allowed is 62 and it gives
        // 72.
        return chord.Pick(text, MiddleC + transpose)?.Select(semitone => new Pitch(semitone)).ToArray();
    }

    /// <summary>Swing stretches the first half of every beat and squeezes the second.</summary>
    private double SecondsAt(double beat) => (beat + swing * (1 - Math.Abs(beat % 1 * 2 - 1))) * secondsPerBeat;
}

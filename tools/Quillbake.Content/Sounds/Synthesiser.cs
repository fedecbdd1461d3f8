using Quillbake.Platform.Audio;

namespace Quillbake.Content.Sounds;

/// <summary>Plays a score into samples: the notes, then the room, then the ending or the loop's seam, then the level.</summary>
internal static class Synthesiser
{
    public const int SampleRate = SoundMixer.SampleRate;

    /// <summary>No sample goes above this share of full scale, whatever level is asked for.</summary>
    private const double Ceiling = 0.8;

    /// <summary>About the time over which the ear judges loudness.</summary>
    private const double LoudnessSeconds = 0.1;

    /// <summary>A tail ends where it has fallen to this share of the peak.</summary>
    private const float TailFloor = 0.008f;

    private const double FadeSeconds = 0.03;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int samples) => (double)samples / SampleRate;

    public static short[] Render(Score score)
    {
        var samples = PlayNotes(score);
        Reverb.Apply(samples, score.Room);
        samples = score.LoopSeconds > 0 ? WrapAround(samples, Samples(score.LoopSeconds)) : TrimTail(samples);

        var peak = Peak(samples);
        var gain = peak > 0 ? Math.Min(Math.Pow(10, score.Level / 20) / Loudness(samples), Ceiling / peak) : 0;
        return Array.ConvertAll(samples, sample => (short)Math.Round(sample * gain * short.MaxValue));
    }

    private static float[] PlayNotes(Score score)
    {
        // A tune repeats a few dozen different notes hundreds of times.
        var played = score.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.Seconds))
            .Select(notes => (Notes: notes, Samples: notes.Key.Instrument.Play(notes.Key.Pitch, notes.Key.Seconds)))
            .ToList();
        var mix = new float[played.Max(sound => Samples(sound.Notes.Max(note => note.Start)) + sound.Samples.Length) + Samples(Reverb.Seconds)];
        foreach (var (notes, samples) in played)
        {
            foreach (var note in notes)
            {
                var start = Samples(note.Start);
                var gain = (float)note.Gain;
                for (var i = 0; i < samples.Length; i++)
                {
                    mix[start + i] += samples[i] * gain;
                }
            }
        }

        return mix;
    }

    /// <summary>Whatever rings past the end is laid over the beginning, so the seam is like any other moment.</summary>
    private static float[] WrapAround(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }

    private static float[] TrimTail(float[] samples)
    {
        var floor = Peak(samples) * TailFloor;
        var fade = Samples(FadeSeconds);
        var trimmed = samples[..Math.Min(samples.Length, Array.FindLastIndex(samples, sample => Math.Abs(sample) >= floor) + fade)];
        for (var i = 0; i < fade; i++)
        {
            trimmed[^(i + 1)] *= (float)i / fade;
        }

        return trimmed;
    }

    private static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The root mean square of the loudest stretch.</summary>
    private static double Loudness(float[] samples)
    {
        var window = Samples(LoudnessSeconds);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            double leaving = i >= window ? samples[i - window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}

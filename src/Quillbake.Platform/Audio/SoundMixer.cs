namespace Quillbake.Platform.Audio;

/// <summary>
/// Sums what the sound players play into one stereo stream. A host with a sound device calls <see cref="Connect"/> and then
/// <see cref="Mix"/> from the device's thread; without one the game plays silently and behaves the same.
/// </summary>
public sealed class SoundMixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private const float Ceiling = 0.95f;

    /// <summary>The limiter recovers from silence to full level in half a second.</summary>
    private const float LimiterRecovery = 2f / (SampleRate * Channels);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private bool isConnected;
    private float limiter = 1;

    /// <summary>Raised on the main thread whenever a source starts a clip, heard or not.</summary>
    public event Action<SoundPlayer>? Started;

    public static SoundMixer Current => Engine.Current.Local<SoundMixer>();

    public void Connect() => isConnected = true;

    /// <summary>Fills <paramref name="output"/> with the next interleaved frames. Safe on any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                {
                    voices.RemoveAt(i);
                }
            }

            Limit(output);
        }
    }

    internal void Add(Voice voice, SoundClip clip)
    {
        if (!isConnected)
        {
            return;
        }

        clip.Prepare();
        lock (gate)
        {
            voices.Add(voice);
        }
    }

    internal void ReportStart(SoundPlayer source) => Started?.Invoke(source);

    /// <summary>Turns the whole mix down while many sounds coincide, in place of clipping it.</summary>
    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            limiter = Math.Min(Math.Min(1, limiter + LimiterRecovery), Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= limiter;
        }
    }
}

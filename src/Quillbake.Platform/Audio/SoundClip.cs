namespace Quillbake.Platform.Audio;

/// <summary>A mono sound. Its samples are decoded when it is first heard, so loading one costs nothing.</summary>
public sealed class SoundClip
{
    private readonly Lazy<short[]> samples;

    private SoundClip(string name, WavFile file)
    {
        Name = name;
        SampleRate = file.SampleRate;
        Length = (float)file.SampleCount / file.SampleRate;
        samples = new Lazy<short[]>(file.Decode);
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>The duration in seconds.</summary>
    public float Length { get; }

    public ReadOnlySpan<short> Samples => samples.Value;

    /// <exception cref="InvalidDataException">The bytes are not a WAV file of a kind that <see cref="WavFile"/> reads.</exception>
    public static SoundClip FromWav(string name, byte[] bytes) => new(name, WavFile.Read(bytes));

    /// <summary>Decodes ahead of playback, so that the sound device's thread seldom has to.</summary>
    internal void Prepare()
    {
        if (!samples.IsValueCreated)
        {
            ThreadPool.QueueUserWorkItem(static lazy => _ = lazy.Value, samples, preferLocal: false);
        }
    }

    internal bool IsPrepared => samples.IsValueCreated;
}

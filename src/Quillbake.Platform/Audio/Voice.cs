namespace Quillbake.Platform.Audio;

/// <summary>
/// One playing of a clip. The main thread only writes the volatile controls; everything else belongs to the thread that mixes.
/// </summary>
internal sealed class Voice(SoundClip clip, float startSeconds)
{
    /// <summary>Gains glide, since a jump is heard as a click. This is a full swing in 10 ms.</summary>
    private const float GainStep = 100f / SoundMixer.SampleRate;

    public volatile float Left;
    public volatile float Right;
    public volatile bool Loop;
    public volatile bool IsStopped;

    /// <summary>In the clip's samples; negative while a delayed sound waits.</summary>
    private double position = (double)startSeconds * clip.SampleRate;
    private Vector2? heardGain;

    /// <summary>Adds the voice to interleaved stereo frames; false once it has nothing more to say.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!clip.IsPrepared)
        {
            return !IsStopped;
        }

        var samples = clip.Samples;
        var target = IsStopped ? Vector2.Zero : new Vector2(Left, Right);
        var gain = heardGain ?? (position > 0 ? Vector2.Zero : target);
        var speed = (double)clip.SampleRate / SoundMixer.SampleRate;
        var loop = Loop && samples.Length > 0;

        for (var i = 0; i + 1 < output.Length; i += SoundMixer.Channels, position += speed)
        {
            if (position >= samples.Length)
            {
                if (!loop)
                {
                    return false;
                }

                position %= samples.Length;
            }

            gain += Vector2.Clamp(target - gain, new Vector2(-GainStep), new Vector2(GainStep));
            if (position >= 0)
            {
                var index = (int)position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
                var sample = float.Lerp(samples[index], next, (float)(position - index)) / short.MaxValue;
                output[i] += sample * gain.X;
                output[i + 1] += sample * gain.Y;
            }
        }

        heardGain = gain;
        return !IsStopped || gain != Vector2.Zero;
    }
}

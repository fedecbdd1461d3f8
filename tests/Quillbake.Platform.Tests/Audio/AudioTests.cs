/*
 * Plays made-up clips through the sound code and checks lengths, clock positions and mixed sample
 * values. Steady puts a source on a node, the host moves time on, and Mix pulls a tenth of a
 * second out of SoundMixer.Current. The mixer is connected in the constructor's body, after the
 * field initialiser has made the host, and the host is disposed after each test.
 */
using Quillbake.Platform.Audio;
using Quillbake.Platform.Scene;

namespace Quillbake.Platform.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private const int Rate = SoundMixer.SampleRate;

    private readonly HeadlessHost host = new();

    public AudioTests() => SoundMixer.Current.Connect();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 250)]
    public void AWavFileKeepsItsExactLengthAndItsShape(bool compress, int tolerance)
    {
        var tone = Enumerable.Range(0, 2500).Select(i => (short)(8000 * Math.Min(1, i / 200.0) * Math.Sin(i * 0.08))).ToArray();
        var bytes = WavFile.Write(tone, Rate, compress);

        var heard = SoundClip.FromWav("tone", bytes).Samples.ToArray();

        Assert.Equal(tone.Length, heard.Length);
        Assert.InRange(tone.Zip(heard, (a, b) => Math.Abs(a - b)).Max(), 0, tolerance);
        Assert.Throws<InvalidDataException>(() => SoundClip.FromWav("cut", bytes[..^10]));
        Assert.Throws<InvalidDataException>(() => SoundClip.FromWav("cut", bytes[..5]));
    }

    [Fact]
    public void ASourcePlaysByTheClockThroughDelayPauseAndTheEndOfALoop()
    {
        var source = Steady(seconds: 1);
        source.Play(delay: 0.5f);
        // Half a second of the 1.25 goes to the delay, which leaves 0.75 of the clip; neither the
        // minimised minute nor the 5 paused seconds add to it.
        host.Play(1.25);
        host.Minimise(TimeSpan.FromMinutes(1));
        source.Pause();
        host.Play(5);
        Assert.Equal((false, 0.75f), (source.IsPlaying, source.Position));

        source.Resume();
        source.Loop = true;
        // 0.75 + 2.5 = 3.25, so the loop stands 0.25 into a pass; with looping off, 0.7 more
        // reaches 0.95 and the next 0.1 passes the end.
        host.Play(2.5);
        source.Loop = false;
        host.Play(0.7);
        Assert.True(source.IsPlaying);
        host.Play(0.1);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopHasNoGapFollowsItsVolumeAndStopsWithoutAClick()
    {
        var source = Steady(seconds: 0.01);
        source.Loop = true;
        source.Play();
        // Ten passes of the 0.01 second clip fill the mix, so a gap at a join would show as a
        // sample off 0.5.
        Assert.All(Mix(), sample => Assert.Equal(0.5, sample, 0.001));

        source.Volume = 0.5f;
        Assert.Equal(0.25, Mix()[^1], 0.001);

        source.Node.IsActive = false;
        var ending = Mix();
        Assert.Equal(0.25, ending[0], 0.01);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void AOneShotEndsAndACrowdOfThemDoesNotClip()
    {
        for (var i = 0; i < 6; i++)
        {
            Steady(seconds: 0.05).Play();
        }

        // Six clips at 0.5 add up to 3, yet the peak must stay within 1. They last half as long as
        // the mix, so its end is silent.
        var mix = Mix();
        Assert.InRange(mix.Max(), 0.9, 1);
        Assert.Equal(0, mix[^1]);
    }

    [Fact]
    public void APositionedSoundIsHeardOnItsSideAndFadesWithDistance()
    {
        var source = Steady(seconds: 1);
        (source.PlaceWeight, source.Falloff, source.MaxDistance) = (1, Falloff.Linear, 21);
        source.Play();
        source.Node.Position = new Vector3(11, 0, 0);
        host.PlayFrames();

        var mix = Mix();
        Assert.Equal(0, mix[^2]);
        Assert.Equal(0.25, mix[^1], 0.001);
    }

    /// <summary>A source whose clip stays at half of full scale.</summary>
    private static SoundPlayer Steady(double seconds)
    {
        var clip = SoundClip.FromWav("steady", WavFile.Write([.. Enumerable.Repeat((short)16384, (int)(seconds * Rate))], Rate, compress: false));
        _ = clip.Samples;
        return Node.Create("speaker").Add(new SoundPlayer { Clip = clip });
    }

    private static float[] Mix()
    {
        var tenthOfASecond = new float[Rate / 10 * SoundMixer.Channels];
        SoundMixer.Current.Mix(tenthOfASecond);
        return tenthOfASecond;
    }
}

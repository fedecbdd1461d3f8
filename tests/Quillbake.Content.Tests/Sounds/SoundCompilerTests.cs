/*
 * Compiles short sound texts and the shipped sounds, decodes the resulting WAV assets, and judges
 * them by measuring samples. Compile runs the compiler over a sound text and an instrument file,
 * and Render unpacks the single asset that comes out. Cycles, Peak and Loudness turn samples into
 * the numbers that the tests compare. Compilations within one test share a cache folder, which
 * xUnit's fresh instance per test creates and Dispose deletes.
 */
using System.Runtime.CompilerServices;
using Quillbake.Content.Pipeline;
using Quillbake.Content.Sounds;
using Quillbake.Platform.Audio;

namespace Quillbake.Content.Tests.Sounds;

public sealed class SoundCompilerTests : IDisposable
{
    private const int Rate = SoundMixer.SampleRate;
    private const string Sine = "instrument sine release=0.01\n tone 1\ninstrument ring release=1\n tone 1 decay=0.5";

    private readonly string cache = Directory.CreateTempSubdirectory("quillbake-").FullName;

    public void Dispose() => Directory.Delete(cache, recursive: true);

    /// <summary>
    /// A4 is 440 Hz, so an octave down gives 220, and the dash holds it through the second beat.
    /// With at=1 the first second is silent and counts 0 cycles. In the last row, 262 and 220 Hz
    /// are C4 and A3, the thirds of Am and F.
    /// </summary>
    [Theory]
    [InlineData("play sine step=1: A4 A5", 440, 880)]
    [InlineData("play sine step=1 transpose=-12: A4 -  # held", 220, 220)]
    [InlineData("play sine step=1 at=1: C#5", 0, 554)]
    [InlineData("chords: Am,F\nfollow sine step=1 transpose=-7: 3", 262, 220)]
    public void NotesSoundAtTheirPitchAndTime(string parts, int firstHertz, int secondHertz)
    {
        var samples = Render($"sound s room=0 beats=2\n{parts}");

        // Cycles counted over one second are hertz. No tempo is given, so these slices rely on a
        // default beat of one second; the margin of 2 absorbs cycles cut at the edges.
        Assert.InRange(Cycles(samples[..Rate]), firstHertz - 2, firstHertz + 2);
        Assert.InRange(Cycles(samples[Rate..(2 * Rate)]), secondHertz - 2, secondHertz + 2);
    }

    [Fact]
    public void ALoopHasItsExactLengthAndRingsOnAcrossTheSeam()
    {
        // Four beats at tempo 120 last 2 seconds. The note starts at 1.5 seconds and its tail
        // outlasts the loop, so it must be mixed back into the start.
        var samples = Render("sound s tempo=120 loop=1 room=0.3\nplay ring step=1: . . . A2");

        Assert.Equal(2 * Rate, samples.Length);
        // The loop opens with rests, so sound here can come only from the wrapped tail.
        Assert.True(samples[..500].Max() > 500);
        // A large jump between the last and first sample would click on each repeat.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 150);
    }

    [Fact]
    public void AChangedInstrumentIsNotAnsweredFromTheCache()
    {
        const string Sound = "sound s\nplay sine: A4";

        // Both renders use one cache folder and the same sound text, so a cache key that left out
        // the instruments would return equal samples.
        Assert.NotEqual(Render(Sound), Render(Sound, Sine.Replace("tone 1", "tone 2")));
    }

    [Theory]
    [InlineData("play sine: A4", 1, "Begin with")]
    [InlineData("sound s\nplay kazoo: A4", 2, "kazoo")]
    [InlineData("sound s\nplay sine gian=2: A4", 2, "gian")]
    [InlineData("sound s\nplay sine step=0: A4", 2, "step")]
    [InlineData("sound s\nplay sine step=2:\n| A4 A4\n| H4 A4", 4, "H4")]
    [InlineData("sound s\nplay sine step=2:\n| A4 A4\n| A4 | A4", 4, "bar line")]
    [InlineData("sound s\nchords: C Xm", 2, "Xm")]
    [InlineData("sound s\nplay sine: . .", 1, "no notes")]
    public void AMistakeNamesItsLine(string text, int line, string expected)
    {
        // Single also makes sure that one mistake does not set off further reports.
        var problem = Assert.Single(Compile(text, Sine).Problems.All);

        Assert.Equal(new Location("sounds/sound/test.sound", line), problem.Location);
        Assert.Contains(expected, problem.Message);
    }

    [Fact]
    public void TheShippedMusicSitsWellUnderTheEffectsAndNothingReachesFullScale()
    {
        var build = new BuildContext([], new BuildCache(cache));
        new SoundCompiler().Compile(ShippedSounds(), build);
        Assert.Empty(build.Problems.All);
        var clips = build.Assets.Select(asset => SoundClip.FromWav(asset.Name, asset.Bytes)).ToList();

        var loudest = clips.MaxBy(clip => Peak(clip.Samples.ToArray()))!;
        // A peak of 0.9 is 20 * log10(0.9), about -0.92 dB.
        Assert.True(Peak(loudest.Samples.ToArray()) < 0.9, $"{loudest.Name} comes within 1 dB of full scale");

        // Effects are short, so their loudness is taken over the part that sounds.
        var effects = clips.Where(clip => !clip.Name.Contains("music")).Select(clip => Loudness(clip.Samples.ToArray())).Order().ToList();
        // The median keeps a few very loud or quiet effects from moving the limit; with an even
        // count it is the upper of the middle two.
        var typicalEffect = effects[effects.Count / 2];
        foreach (var track in clips.Where(clip => clip.Name.Contains("music") && clip.Length > 10))
        {
            Assert.True(Loudness(track.Samples.ToArray()) <= typicalEffect - 2, $"{track.Name} is nearly as loud as the effects");
        }
    }

    /// <summary>
    /// A pure tone rises through zero once per cycle; silence never does and gives 0.
    /// </summary>
    private static int Cycles(short[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);

    /// <summary>
    /// Widening to int matters because Math.Abs throws on the short value -32768.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample)) / 32768.0;

    private static double Loudness(short[] samples)
    {
        // The threshold of 32 is about -60 dB. At least one sample must exceed it, since Average
        // throws on an empty list.
        var heard = samples.Where(sample => Math.Abs((int)sample) > 32).Select(sample => sample / 32768.0).ToList();
        return 10 * Math.Log10(heard.Average(sample => sample * sample));
    }

    /// <summary>
    /// The compiler fills in this source file's path, so the test reads the content folder of the
    /// source tree, three levels up.
    /// </summary>
    private static SourceFile[] ShippedSounds([CallerFilePath] string thisFile = "")
    {
        var content = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../content"));
        return [.. Directory.GetFiles(Path.Combine(content, "sounds"), "*.sound", SearchOption.AllDirectories)
            .Select(path => new SourceFile(Path.GetRelativePath(content, path).Replace('\\', '/'), File.ReadAllText(path)))];
    }

    private short[] Render(string text, string instruments = Sine) =>
        SoundClip.FromWav("s", Assert.Single(Compile(text, instruments).Assets).Bytes).Samples.ToArray();

    private BuildContext Compile(string text, string instruments)
    {
        SourceFile[] files = [new("sounds/sound/test.sound", text), new("sounds/parts/kit.sound", instruments)];
        var build = new BuildContext(files, new BuildCache(cache));
        new SoundCompiler().Compile(files, build);
        return build;
    }
}

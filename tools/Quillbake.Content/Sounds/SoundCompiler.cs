/*
 * Compiles in two passes. The first reads the files, collecting instruments by name and setting
 * each sound aside with the instruments it may use. The second works each sound into a score,
 * renders it to a clip through the cache and adds it to the build. Sounds wait for the second
 * pass, so one may use an instrument defined further down its file.
 */
using Quillbake.Content.Pipeline;
using Quillbake.Platform.Assets;
using Quillbake.Platform.Audio;

namespace Quillbake.Content.Sounds;

/// <summary>Turns ".sound" files into clips. An instrument serves its own file, or every file when it lies in the parts folder.</summary>
public sealed class SoundCompiler : ISourceCompiler
{
    /// <summary>Tunes are compressed to download quickly; short sounds keep their exact, crisp attacks.</summary>
    private const double CompressFromSeconds = 10;

    public bool Accepts(SourceFile file) => file.Extension == ".sound";

    public void Compile(IReadOnlyList<SourceFile> files, BuildContext build)
    {
        Dictionary<string, Instrument> shared = [];
        List<(Definition Sound, Dictionary<string, Instrument> Instruments)> sounds = [];
        // Shared files sort first, since the other files copy the shared instruments when their
        // turn comes.
        foreach (var file in files.OrderByDescending(file => BundlePlace.IsShared(file.Path)))
        {
            build.Problems.Guard(() =>
            {
                // A file outside the parts folder adds to its own copy, so its instruments stay
                // unknown to other files, yet it cannot reuse a shared name.
                var instruments = BundlePlace.IsShared(file.Path) ? shared : new(shared);
                foreach (var definition in Definition.ReadAll(file))
                {
                    if (definition.Head.Keyword == Definition.SoundKeyword)
                    {
                        sounds.Add((definition, instruments));
                    }
                    else if (!instruments.TryAdd(definition.Name, new Instrument(definition)))
                    {
                        throw definition.Head.Mistake($"There is already an instrument \"{definition.Name}\".");
                    }
                }
            });
        }

        build.ForEach(sounds, entry =>
        {
            var score = new Score(entry.Sound, entry.Instruments);
            // The score is built before the lookup, so its mistakes surface even for a cached
            // clip. The key covers the sound's text but not the rendering code.
            var wav = build.Cache.Get("sound-2", score.Canonical, () => ToWav(score));
            build.Add(entry.Sound.Head.Location, entry.Sound.Name, AssetKind.Sound, wav);
        });
    }

    private static byte[] ToWav(Score score)
    {
        var samples = Synthesiser.Render(score);
        return WavFile.Write(samples, Synthesiser.SampleRate, compress: Synthesiser.Seconds(samples.Length) >= CompressFromSeconds);
    }
}

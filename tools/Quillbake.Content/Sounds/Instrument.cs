namespace Quillbake.Content.Sounds;

/// <summary>A timbre: layers of sine tones and bands of noise that follow a note's pitch under one envelope.</summary>
internal sealed class Instrument
{
    private const double VibratoRate = 5.2;

    /// <summary>Vibrato sets in over this time, as a player's does.</summary>
    private const double VibratoOnset = 0.35;

    /// <summary>How fast a bent note settles on its pitch.</summary>
    private const double BendSeconds = 0.03;

    private readonly List<Layer> layers;
    private readonly double attack;
    private readonly double release;
    private readonly double vibrato;
    private readonly double bend;

    public Instrument(Definition definition)
    {
        var head = definition.Head;
        head.Allow("attack", "release", "vibrato", "bend");
        attack = head.Number("attack", 0.003, min: 0.0005, max: 5);
        release = head.Number("release", 0.1, min: 0.005, max: 5);
        vibrato = head.Number("vibrato", 0, max: 12);
        bend = head.Number("bend", 0, min: -48, max: 48);
        layers = [.. definition.Body.SelectMany(Layer.Read)];
        Canonical = definition.Canonical;
    }

    public string Canonical { get; }

    /// <summary>One note that is held for <paramref name="seconds"/> and then dies away.</summary>
    public float[] Play(Pitch pitch, double seconds)
    {
        var samples = new float[Synthesiser.Samples(seconds + release)];
        var frequencies = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = Synthesiser.Seconds(i);
            var waver = vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time);
            frequencies[i] = pitch.Hertz(Math.Min(1, time / seconds), waver + bend * Math.Exp(-time / BendSeconds));
        }

        foreach (var (index, layer) in layers.Index())
        {
            layer.AddTo(samples, frequencies, index);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = Synthesiser.Seconds(i);
            var fade = 1 - Math.Clamp((time - seconds) / release, 0, 1);
            samples[i] *= (float)(Math.Min(1, time / attack) * fade * fade);
        }

        return samples;
    }
}

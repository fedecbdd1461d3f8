namespace Quillbake.Content.Sounds;

/// <summary>One strand of an instrument: a sine tone or, given a width, a band of noise.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Gain">Its first amplitude.</param>
/// <param name="Decay">Seconds in which it falls to about a third; infinite for a held tone.</param>
/// <param name="Width">The noise band's width as a share of its frequency; 0 for a tone.</param>
internal sealed record Layer(double Ratio, double Gain, double Decay, double Width = 0)
{
    private const double Inaudible = 1e-4;

    /// <summary>Higher tones would fold back as false pitches.</summary>
    private const double HighestFrequency = Synthesiser.SampleRate * 0.45;

    public static IEnumerable<Layer> Read(Statement statement)
    {
        var gain = statement.Number("gain", 1);
        var decay = statement.Number("decay", double.PositiveInfinity, min: 0.001);
        switch (statement.Keyword)
        {
            case "tone":
                statement.Allow("gain", "decay");
                return [new Layer(statement.SubjectNumber(0.1, 100), gain, decay)];
            case "noise":
                statement.Allow("gain", "decay", "width");
                return [new Layer(statement.SubjectNumber(0.1, 100), gain, decay, statement.Number("width", 1, min: 0.01, max: 4))];
            case "harmonics":
                statement.Allow("gain", "decay", "slope", "damping", "even", "detune");
                var slope = statement.Number("slope", 1);
                var damping = statement.Number("damping", 1);
                var even = statement.Number("even", 1);
                var detune = Math.Pow(2, statement.Number("detune", 0, min: -100, max: 100) / 1200);
                return Enumerable.Range(1, (int)statement.SubjectNumber(1, 40))
                    .Select(n => new Layer(n * detune, gain / Math.Pow(n, slope) * (n % 2 == 0 ? even : 1), decay / Math.Pow(n, damping)));
            default:
                throw statement.Mistake($"An instrument holds tone, harmonics and noise, not \"{statement.Keyword}\".");
        }
    }

    /// <summary>Adds the layer to a note whose frequency is given for each sample; the seed picks the noise and the phase.</summary>
    public void AddTo(float[] samples, double[] frequencies, int seed)
    {
        var fall = Math.Exp(-1 / (Decay * Synthesiser.SampleRate));
        var amplitude = Gain;
        var phase = seed * seed * 0.7;
        var noise = new NoiseBand((uint)(seed + frequencies[0]), Width);
        for (var i = 0; i < samples.Length && amplitude > Inaudible; i++, amplitude *= fall)
        {
            var frequency = frequencies[i] * Ratio;
            if (Width > 0)
            {
                samples[i] += (float)(amplitude * noise.Next(Math.Min(frequency, HighestFrequency)));
            }
            else if (frequency < HighestFrequency)
            {
                phase += Math.Tau * frequency / Synthesiser.SampleRate;
                samples[i] += (float)(amplitude * Math.Sin(phase));
            }
        }
    }
}

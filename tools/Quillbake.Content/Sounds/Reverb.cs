namespace Quillbake.Content.Sounds;

/// <summary>A small warm room: echoes that circle and dull in several delay lines, then are smeared together.</summary>
internal static class Reverb
{
    /// <summary>The time in which the room falls by 60 dB.</summary>
    public const double Seconds = 1.3;

    private const float Dullness = 0.4f;
    private const float Smear = 0.6f;

    /// <summary>In samples; primes, so that the echoes never line up into a pitch.</summary>
    private static readonly int[] EchoDelays = [743, 859, 977, 1097, 1229, 1361, 1499];
    private static readonly int[] SmearDelays = [347, 163, 59];

    public static void Apply(float[] samples, double amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var feedback = (float)Math.Pow(0.001, Synthesiser.Seconds(delay) / Seconds);
            float dulled = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * (1 - Dullness);
                wet[i] += dulled;
                line[i % delay] = samples[i] + dulled * feedback;
            }
        }

        foreach (var delay in SmearDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = wet[i] + delayed * Smear;
                wet[i] = delayed - line[i % delay] * Smear;
            }
        }

        var gain = (float)(amount / Math.Sqrt(EchoDelays.Length));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[i] * gain;
        }
    }
}

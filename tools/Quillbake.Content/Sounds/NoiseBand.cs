namespace Quillbake.Content.Sounds;

/// <summary>Repeatable noise through a band-pass filter whose centre may move from sample to sample.</summary>
internal sealed class NoiseBand(uint seed, double width)
{
    private uint state = (seed * 2654435761) | 1;
    private double bandMemory;
    private double lowMemory;

    public double Next(double frequency)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        var white = (double)state / uint.MaxValue * 2 - 1;

        var warp = Math.Tan(Math.PI * frequency / Synthesiser.SampleRate);
        var band = (bandMemory + warp * (white - lowMemory)) / (1 + warp * (warp + width));
        bandMemory = 2 * band - bandMemory;
        lowMemory += 2 * warp * band;

        // A narrow or low band lets less through, which is made up for so that gain means the same everywhere.
        return band * Math.Sqrt(width / warp);
    }
}

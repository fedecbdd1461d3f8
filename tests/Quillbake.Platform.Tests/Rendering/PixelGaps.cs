using Xunit.Abstractions;

namespace Quillbake.Platform.Tests.Rendering;

/// <summary>How far two pictures' bytes lie apart, for ways of drawing that may differ from one another only by rounding.</summary>
internal static class PixelGaps
{
    /// <summary>Asserts that at most a share of the channels differ, each by no more than some steps of 255, and says how many did.</summary>
    /// <param name="fewest">Of every so many channels, at most one may differ.</param>
    public static void AssertFew(byte[] expected, byte[] actual, int fewest, int mostSteps, ITestOutputHelper output, string what)
    {
        Assert.Equal(expected.Length, actual.Length);
        var gaps = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Where(gap => gap > 0).ToList();
        output.WriteLine($"{what}: {gaps.Count} of {expected.Length} channels differ, by at most {(gaps.Count > 0 ? gaps.Max() : 0)}");
        Assert.InRange(gaps.Count, 0, expected.Length / fewest);
        Assert.All(gaps, gap => Assert.InRange(gap, 1, mostSteps));
    }
}

/*
 * Compares Shrunk at half size with Skia's linear Resize on the same scattered colours, allowing
 * one step of rounding per byte.
 */
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Tests.Rendering;

public sealed class ShrinkingTests
{
    [Theory]
    [InlineData(12, 8)]
    [InlineData(11, 8)]
    public void HalvingGivesWhatTheGeneralFilterGives(int width, int height)
    {
        using var whole = new SKBitmap(width, height);
        // The product wraps at 32 bits, which scatters all four channels, alpha included.
        whole.Pixels = [.. Enumerable.Range(1, width * height).Select(index => new SKColor(unchecked((uint)index * 2654435761)))];
        // An odd width rounds up: 11 becomes 6, as 12 does.
        var size = new SKSizeI((width + 1) / 2, height / 2);

        using var shrunk = whole.Shrunk(size);
        using var filtered = whole.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));

        Assert.Equal(filtered.Bytes, shrunk.Bytes, (expected, actual) => Math.Abs(expected - actual) <= 1);
    }
}

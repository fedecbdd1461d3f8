using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>Makes smaller copies of premultiplied pictures of four bytes a pixel.</summary>
internal static class Shrinking
{
    private const ulong EveryOtherByte = 0x00FF_00FF_00FF_00FF;
    private const ulong Rounding = 0x0002_0002;

    /// <summary>A filtered copy. Exactly half the size is the usual case, where the general filter would take as long as decoding did.</summary>
    public static SKBitmap Shrunk(this SKBitmap whole, SKSizeI size)
    {
        if (size.Width * 2 != whole.Width || size.Height * 2 != whole.Height)
        {
            return whole.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        }

        var half = new SKBitmap(whole.Info.WithSize(size));
        using var from = whole.PeekPixels();
        using var to = half.PeekPixels();
        var pairs = MemoryMarshal.Cast<byte, ulong>(from.GetPixelSpan());
        var pixels = to.GetPixelSpan<uint>();
        var width = size.Width;
        for (var y = 0; y < size.Height; y++)
        {
            Average(pairs.Slice(2 * y * width, width), pairs.Slice(((2 * y) + 1) * width, width), pixels.Slice(y * width, width));
        }

        return half;
    }

    /// <summary>Makes one pixel of each two pairs. Channels are summed side by side, each with an empty byte to carry into.</summary>
    private static void Average(ReadOnlySpan<ulong> upper, ReadOnlySpan<ulong> lower, Span<uint> row)
    {
        for (var x = 0; x < row.Length; x++)
        {
            var even = (upper[x] & EveryOtherByte) + (lower[x] & EveryOtherByte);
            var odd = ((upper[x] >> 8) & EveryOtherByte) + ((lower[x] >> 8) & EveryOtherByte);
            even = ((even + (even >> 32) + Rounding) >> 2) & EveryOtherByte;
            odd = ((odd + (odd >> 32) + Rounding) >> 2) & EveryOtherByte;
            row[x] = (uint)(even | (odd << 8));
        }
    }
}

using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// Horizontal strips of a picture that hold every pixel of it that is not clear, with the pixels that filtering spreads
/// its edges to. A piece of furniture seen at a slant fills little of its box, and a box that touches another's need not
/// mean that their pixels meet.
/// </summary>
internal static class ContentBands
{
    /// <summary>How many strips a picture is cut into at most.</summary>
    public const int Count = 8;

    /// <summary>How many pixels filtering may spread a picture's edge.</summary>
    public const int Bleed = 4;

    /// <summary>The strips of some pixels in which all that is not clear lies, in those pixels from the top left.</summary>
    /// <param name="count">How many strips of equal height to cut the pixels into; those that hold nothing are left out.</param>
    public static SKRect[] Of(SKPixmap pixmap, int count)
    {
        var (width, height) = (pixmap.Width, pixmap.Height);
        var pixels = pixmap.GetPixelSpan<uint>();
        List<SKRect> bands = [];
        for (var band = 0; band < count; band++)
        {
            var (left, top, right, bottom) = (width, height * band / count, 0, height * (band + 1) / count);
            for (var y = Math.Max(0, top - Bleed); y < Math.Min(height, bottom + Bleed); y++)
            {
                var row = pixels.Slice(y * width, width);
                if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                {
                    (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                }
            }

            if (left < right)
            {
                bands.Add(new SKRect(Math.Max(0, left - Bleed), top, Math.Min(width, right + Bleed), bottom));
            }
        }

        return [.. bands];
    }

    /// <summary>
    /// Places strips given as shares of a picture, from its top left, where a part of the picture is stretched over a
    /// rectangle of the node's space, y up; answers how many meet that part.
    /// </summary>
    /// <param name="region">The part of the picture drawn, in shares of it from the top left.</param>
    public static int Place(ReadOnlySpan<SKRect> shares, SKRect region, Rect over, Span<Rect> parts)
    {
        var count = 0;
        foreach (var share in shares)
        {
            var part = SKRect.Intersect(share, region);
            if (part.IsEmpty || count == parts.Length)
            {
                continue;
            }

            var (across, down) = (over.Width / region.Width, over.Height / region.Height);
            var min = new Vector2(over.X + ((part.Left - region.Left) * across), over.Max.Y - ((part.Bottom - region.Top) * down));
            parts[count++] = new Rect(min, new Vector2(part.Width * across, part.Height * down));
        }

        return count;
    }
}

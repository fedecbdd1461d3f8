using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// On the CPU, keeps the pixels that a picture came to where it was drawn the same way in two frames: at the same size,
/// the same fraction of a pixel from the pixels' grid, and the same tint. Drawn so again, at any whole number of pixels
/// from there, as the items of a pan are, it is copied from those pixels rather than filtered again, which costs Skia's
/// CPU raster a quarter as much: a scaled or shifted picture is filtered pixel by pixel, a copy at whole pixels is blended
/// row by row. The pixels are those that the picture drew onto nothing, so blending them gives what drawing it gives.
/// </summary>
internal sealed class SettledDraws
{
    /// <summary>What may be drawn anew to be kept in one frame; the rest waits for the frames after.</summary>
    public const int PixelsPerFrame = 128 * 1024;

    /// <summary>The most pixels kept: about two screens.</summary>
    public const int MostPixels = 2 * 1024 * 1024;

    /// <summary>How many frames a draw is remembered after it was last made.</summary>
    private const int FramesKept = 120;

    /// <summary>Places and sizes that differ by less than this, in pixels, are taken as the same.</summary>
    private const float Grain = 1 / 256f;

    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.SrcOver };

    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    private readonly Dictionary<Draw, Kept> kept = [];
    private readonly List<Draw> gone = [];
    private int frame;
    private int pixelsThisFrame;
    private long pixels;

    /// <summary>How many draws have their pixels kept.</summary>
    public int Count { get; private set; }

    /// <summary>The pixels of the pictures kept.</summary>
    public long Pixels => pixels;

    /// <summary>Moves on to the next frame, and lets go of what has not been drawn for a while.</summary>
    public void NextFrame()
    {
        frame++;
        pixelsThisFrame = 0;
        if (frame % 30 != 0)
        {
            return;
        }

        foreach (var (draw, each) in kept)
        {
            if (frame - each.LastFrame > FramesKept)
            {
                gone.Add(draw);
            }
        }

        foreach (var draw in gone)
        {
            if (kept.Remove(draw, out var each) && each.Pixels is { } image)
            {
                Forget(image);
            }
        }

        gone.Clear();
    }

    /// <summary>Lets go of every picture kept.</summary>
    public void Clear()
    {
        foreach (var each in kept.Values)
        {
            if (each.Pixels is { } image)
            {
                Forget(image);
            }
        }

        kept.Clear();
    }

    /// <summary>Draws a part of a picture over a rectangle, from the pixels kept of it if it was drawn so before.</summary>
    /// <param name="paint">
    /// Blends over, unsmoothed, with no shader or filter but the colour filter <paramref name="tint"/>, at the alpha
    /// <paramref name="alpha"/>: these are told rather than asked of the paint, which would cost more than the rest.
    /// </param>
    /// <returns>Whether it was drawn; false for a draw that this does not keep, which is then left to the caller.</returns>
    public bool TryDraw(SKCanvas canvas, SKImage image, SKRect part, SKRect target, SKSamplingOptions sampling, SKPaint paint, SKColorFilter? tint, byte alpha)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.ScaleX == 0 || matrix.ScaleY == 0 || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            return false;
        }

        // Upright, the canvas's space maps a rectangle corner to corner, or mirrored to the opposite corners.
        var (x0, x1) = (matrix.TransX + (matrix.ScaleX * target.Left), matrix.TransX + (matrix.ScaleX * target.Right));
        var (y0, y1) = (matrix.TransY + (matrix.ScaleY * target.Top), matrix.TransY + (matrix.ScaleY * target.Bottom));
        var onScreen = new SKRect(Math.Min(x0, x1), Math.Min(y0, y1), Math.Max(x0, x1), Math.Max(y0, y1));
        if (!(onScreen.Width > 0 && onScreen.Height > 0 && onScreen.Width < 4096 && onScreen.Height < 4096))
        {
            return false;
        }

        var (left, top) = (MathF.Floor(onScreen.Left), MathF.Floor(onScreen.Top));
        var draw = new Draw(
            image,
            part,
            Grains(onScreen.Left - left),
            Grains(onScreen.Top - top),
            Grains(onScreen.Width),
            Grains(onScreen.Height),
            tint,
            alpha,
            ((int)sampling.Filter << 8) | ((int)sampling.Mipmap << 1) | (sampling.UseCubic ? 1 : 0));
        ref var each = ref CollectionsMarshal.GetValueRefOrAddDefault(kept, draw, out var isKnown);
        if (!isKnown)
        {
            each = new Kept { LastFrame = frame, Frames = 1 };
            return false;
        }

        if (each.LastFrame != frame)
        {
            (each.LastFrame, each.Frames) = (frame, each.Frames + 1);
        }

        if (each.Pixels is null)
        {
            var size = new SKSizeI((int)MathF.Ceiling(onScreen.Right - left), (int)MathF.Ceiling(onScreen.Bottom - top));
            var count = size.Width * size.Height;
            if (each.Frames < 2 || pixels + count > MostPixels || (pixelsThisFrame > 0 && pixelsThisFrame + count > PixelsPerFrame))
            {
                return false;
            }

            each.Pixels = Keep(image, part, target, sampling, paint, matrix, left, top, size);
            (each.Left, each.Top, each.Size) = (onScreen.Left - left, onScreen.Top - top, size);
            pixelsThisFrame += count;
            pixels += count;
            Count++;
        }

        // At whole pixels from where the kept pixels were drawn; what was a hair's breadth below a whole pixel then may be a
        // hair's breadth above it now. They are drawn in the canvas's own space, which costs less than setting another, at
        // the nearest pixel: the middle of each pixel of the screen then falls half a pixel from the edges of the pixel kept
        // for it, which no rounding of the space's scale reaches.
        var (x, y) = (MathF.Round(onScreen.Left - each.Left), MathF.Round(onScreen.Top - each.Top));
        if (matrix.ScaleX < 0 || matrix.ScaleY < 0)
        {
            // The pixels kept face the screen's way, which a mirrored space would turn round.
            canvas.ResetMatrix();
            canvas.DrawImage(each.Pixels, x, y, Nearest, Copying);
            canvas.SetMatrix(matrix);
            return true;
        }

        var (width, height) = (each.Size.Width, each.Size.Height);
        var local = new SKRect(
            (x - matrix.TransX) / matrix.ScaleX,
            (y - matrix.TransY) / matrix.ScaleY,
            (x + width - matrix.TransX) / matrix.ScaleX,
            (y + height - matrix.TransY) / matrix.ScaleY);
        canvas.DrawImage(each.Pixels, local, Nearest, Copying);
        return true;
    }

    private static int Grains(float pixels) => (int)MathF.Round(pixels / Grain);

    /// <summary>The pixels that a draw fills, drawn onto nothing, in a picture whose top left is at a whole pixel.</summary>
    private static SKImage Keep(SKImage image, SKRect part, SKRect target, SKSamplingOptions sampling, SKPaint paint, SKMatrix matrix, float left, float top, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No pixels of {size.Width} x {size.Height} for a picture to keep.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-left, -top).PreConcat(matrix));
        canvas.DrawImage(image, part, target, sampling, paint);
        return surface.Snapshot();
    }

    private void Forget(SKImage image)
    {
        pixels -= (long)image.Width * image.Height;
        Count--;
        image.Dispose();
    }

    /// <summary>
    /// A draw, as far as its pixels go, whatever whole pixel it starts at. Pictures and tints count by which object they
    /// are: a picture decoded again is another one.
    /// </summary>
    private readonly struct Draw(SKImage image, SKRect part, int left, int top, int width, int height, SKColorFilter? tint, byte alpha, int sampling)
        : IEquatable<Draw>
    {
        private readonly SKImage image = image;
        private readonly SKRect part = part;
        private readonly int left = left;
        private readonly int top = top;
        private readonly int width = width;
        private readonly int height = height;
        private readonly SKColorFilter? tint = tint;

        /// <summary>The alpha in the low byte, and how the picture is sampled above it.</summary>
        private readonly int alphaAndSampling = alpha | (sampling << 8);

        public bool Equals(Draw other) =>
            ReferenceEquals(image, other.image) && ReferenceEquals(tint, other.tint)
            && left == other.left && top == other.top && width == other.width && height == other.height
            && alphaAndSampling == other.alphaAndSampling && part == other.part;

        public override bool Equals(object? obj) => obj is Draw other && Equals(other);

        public override int GetHashCode() =>
            (RuntimeHelpers.GetHashCode(image) * 31) ^ (left * 257) ^ (top * 65537) ^ (width * 7919) ^ (height * 104729) ^ part.Left.GetHashCode() ^ alphaAndSampling;
    }

    /// <summary>What is known of a draw: the last frame that made it, in how many frames, and its pixels once kept.</summary>
    private struct Kept
    {
        public int LastFrame;
        public int Frames;
        public SKImage? Pixels;

        /// <summary>Where the kept pixels were drawn, in parts of a pixel from their top left.</summary>
        public float Left;
        public float Top;

        public SKSizeI Size;
    }
}

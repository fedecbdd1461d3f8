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
/// <remarks>
/// The pixels are made on another core, after the frame that asks for them, and copied from a frame after that: made on
/// the drawing thread, they made the first frames of a pan a millisecond and a half longer each. Whoever lets go of a
/// picture that may be drawn into pixels to be kept waits for that core first, by <see cref="AwaitKeeping"/>.
/// </remarks>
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
    private readonly Errand maker;

    /// <summary>The pixels asked for in the frame being drawn.</summary>
    private List<Making> asked = [];

    /// <summary>The pixels being made on another core, or made and not yet taken in.</summary>
    private List<Making> making = [];

    private int frame;
    private int pixelsThisFrame;

    /// <summary>The pixels kept, and those asked for or being made.</summary>
    private long pixels;

    public SettledDraws() => maker = new Errand(MakeAll, Crew.Painters);

    /// <summary>How many draws have their pixels kept.</summary>
    public int Count { get; private set; }

    /// <summary>The pixels of the pictures kept.</summary>
    public long Pixels => pixels;

    /// <summary>
    /// Moves on to the next frame: takes in the pixels made since the last, has those asked for in this one made, and lets
    /// go of what has not been drawn for a while.
    /// </summary>
    public void NextFrame()
    {
        frame++;
        pixelsThisFrame = 0;
        if (maker.TryFinish())
        {
            TakeMade();
            if (asked.Count > 0)
            {
                (asked, making) = (making, asked);
                maker.Start();
            }
        }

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

    /// <summary>Returns once no pixels are being made, which read the pictures that they are made of; until the next frame ends, none are.</summary>
    public void AwaitKeeping()
    {
        maker.Finish();
        TakeMade();
    }

    /// <summary>Lets go of every picture kept.</summary>
    public void Clear()
    {
        AwaitKeeping();
        foreach (var each in asked)
        {
            pixels -= each.Pixels;
        }

        asked.Clear();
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
            if (each.IsAsked || each.Frames < 2 || pixels + count > MostPixels || (pixelsThisFrame > 0 && pixelsThisFrame + count > PixelsPerFrame))
            {
                return false;
            }

            // Drawn as it comes this time, and copied once its pixels are made.
            asked.Add(new Making(draw, image, part, target, sampling, tint, alpha, SKMatrix.CreateTranslation(-left, -top).PreConcat(matrix), size)
            {
                Left = onScreen.Left - left,
                Top = onScreen.Top - top,
            });
            each.IsAsked = true;
            pixelsThisFrame += count;
            pixels += count;
            return false;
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

    /// <summary>On another core: makes the pixels asked for, each what its draw fills, drawn onto nothing.</summary>
    private void MakeAll()
    {
        // Set as the frame's paint was when it asked.
        using var paint = new SKPaint { BlendMode = SKBlendMode.SrcOver };
        for (var i = 0; i < making.Count; i++)
        {
            var each = making[i];
            using var surface = SKSurface.Create(new SKImageInfo(each.Size.Width, each.Size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
                ?? throw new InvalidOperationException($"No pixels of {each.Size.Width} x {each.Size.Height} for a picture to keep.");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(each.Matrix);
            paint.Color = SKColors.White.WithAlpha(each.Alpha);
            paint.ColorFilter = each.Tint;
            canvas.DrawImage(each.Image, each.Part, each.Target, each.Sampling, paint);
            making[i] = each with { Made = surface.Snapshot() };
        }

        paint.ColorFilter = null;
    }

    /// <summary>Takes in the pixels made, once none are being made.</summary>
    private void TakeMade()
    {
        foreach (var made in making)
        {
            ref var each = ref CollectionsMarshal.GetValueRefOrNullRef(kept, made.Draw);
            if (Unsafe.IsNullRef(ref each) || made.Made is null)
            {
                // Let go of while it was being made, or not made.
                pixels -= made.Pixels;
                made.Made?.Dispose();
                continue;
            }

            each.IsAsked = false;
            each.Pixels = made.Made;
            (each.Left, each.Top, each.Size) = (made.Left, made.Top, made.Size);
            Count++;
        }

        making.Clear();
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

    /// <summary>Pixels to be made of a draw, and once made.</summary>
    /// <param name="Matrix">From the draw's own space to the pixels made, whose top left is at a whole pixel of the screen.</param>
    private readonly record struct Making(
        Draw Draw, SKImage Image, SKRect Part, SKRect Target, SKSamplingOptions Sampling, SKColorFilter? Tint, byte Alpha, SKMatrix Matrix, SKSizeI Size)
    {
        /// <summary>Where the draw falls in the pixels made, in parts of a pixel from their top left.</summary>
        public float Left { get; init; }

        public float Top { get; init; }

        public SKImage? Made { get; init; }

        public long Pixels => (long)Size.Width * Size.Height;
    }

    /// <summary>What is known of a draw: the last frame that made it, in how many frames, and its pixels once kept.</summary>
    private struct Kept
    {
        public int LastFrame;
        public int Frames;
        public SKImage? Pixels;

        /// <summary>Whether its pixels are being made.</summary>
        public bool IsAsked;

        /// <summary>Where the kept pixels were drawn, in parts of a pixel from their top left.</summary>
        public float Left;
        public float Top;

        public SKSizeI Size;
    }
}

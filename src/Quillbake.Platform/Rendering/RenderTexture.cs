using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// A texture that a camera or a video paints. It is repainted only when it is both out of date and wanted, so one that
/// nothing visible shows costs nothing; in between it keeps its last picture. It is painted in strips, side by side: the frame
/// waits for it from the moment that it is drawn, and one figure on one core would take several milliseconds.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "Textures are shared and have no one owner; their pixels go when they are collected.")]
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private const int PixelsPerStrip = 16_000;
    private const int MostStrips = 6;

    private SKBitmap? pixels;
    private Errand[] strips = [];
    private SKImage? picture;

    /// <summary>The layout that the pixels are handed on in; they are always painted in the platform's own.</summary>
    private SKColorType shownAs = SKImageInfo.PlatformColorType;

    /// <summary>Paints the picture on a cleared canvas, in pixels from the top left. It runs on several threads at once.</summary>
    internal Action<SKCanvas>? Painter { get; set; }

    internal bool IsStale { get; private set; } = true;

    /// <summary>
    /// The layout of pixels that the screen being drawn takes as they are. A graphics card's driver would otherwise turn the
    /// red and blue of every pixel of every stage round on the thread that draws, so the painting cores do it, each on its
    /// own strip. The stages are painted in the platform's layout all the same, which is what their pixels were made for.
    /// </summary>
    internal static SKColorType ShownColorType { get; set; } = SKImageInfo.PlatformColorType;

    internal override SKImage Image
    {
        get
        {
            if (IsStale)
            {
                StartPainting();
            }

            if (picture is null)
            {
                AwaitPainting();
                Array.ForEach(strips, static strip => strip.Finish());
                picture = SKImage.FromPixelCopy(pixels!.Info.WithColorType(shownAs), pixels.GetPixels());
            }

            return picture;
        }
    }

    internal override SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    /// <summary>A new, blank texture of the same size.</summary>
    public RenderTexture Copy() => new(Width, Height) { Name = Name, Density = Density };

    /// <summary>Has the picture painted again before it is next shown.</summary>
    public void Invalidate()
    {
        IsStale = true;
        Version++;
    }

    /// <summary>Has other cores paint it. The scene must stand still until <see cref="AwaitPainting"/>.</summary>
    internal void StartPainting()
    {
        if (pixels is null)
        {
            pixels = new SKBitmap(new SKImageInfo(Width, Height));
            var count = Math.Clamp(Width * Height / PixelsPerStrip, 1, MostStrips);
            strips = [.. Enumerable.Range(0, count).Select(index => CreateStrip(Height * index / count, Height * (index + 1) / count))];
        }

        picture?.Dispose();
        (picture, IsStale) = (null, false);
        shownAs = IsSwapOf(ShownColorType, pixels.ColorType) ? ShownColorType : pixels.ColorType;
        Array.ForEach(strips, static strip => strip.Start());
    }

    internal void AwaitPainting() => Array.ForEach(strips, static strip => strip.Execute());

    private Errand CreateStrip(int top, int bottom)
    {
        var canvas = new SKCanvas(pixels);
        canvas.ClipRect(new SKRect(0, top, Width, bottom));
        return new Errand(() =>
        {
            canvas.RestoreToCount(1);
            canvas.Clear();
            canvas.Save();
            Painter?.Invoke(canvas);
            if (shownAs != pixels!.ColorType)
            {
                SwapRedAndBlue(pixels, top, bottom);
            }
        });
    }

    private static bool IsSwapOf(SKColorType one, SKColorType other) =>
        (one, other) is (SKColorType.Rgba8888, SKColorType.Bgra8888) or (SKColorType.Bgra8888, SKColorType.Rgba8888);

    /// <summary>Turns rows of four-byte pixels from one order of red and blue to the other.</summary>
    internal static void SwapRedAndBlue(SKBitmap bitmap, int top, int bottom)
    {
        var rows = bitmap.GetPixelSpan()[(top * bitmap.RowBytes)..(bottom * bitmap.RowBytes)];
        var all = MemoryMarshal.Cast<byte, uint>(rows);
        var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(all);
        var (kept, low, high) = (new Vector<uint>(0xFF00FF00), new Vector<uint>(0x000000FF), new Vector<uint>(0x00FF0000));
        for (var i = 0; i < vectors.Length; i++)
        {
            var pixel = vectors[i];
            vectors[i] = (pixel & kept) | (Vector.ShiftRightLogical(pixel, 16) & low) | (Vector.ShiftLeft(pixel, 16) & high);
        }

        for (var i = vectors.Length * Vector<uint>.Count; i < all.Length; i++)
        {
            var pixel = all[i];
            all[i] = (pixel & 0xFF00FF00) | ((pixel >> 16) & 0xFF) | ((pixel & 0xFF) << 16);
        }
    }
}

using System.Diagnostics.CodeAnalysis;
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

    /// <summary>Paints the picture on a cleared canvas, in pixels from the top left. It runs on several threads at once.</summary>
    internal Action<SKCanvas>? Painter { get; set; }

    internal bool IsStale { get; private set; } = true;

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
                picture = SKImage.FromPixelCopy(pixels!.Info, pixels.GetPixels());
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
        });
    }
}

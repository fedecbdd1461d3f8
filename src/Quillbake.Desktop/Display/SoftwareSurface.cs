using Quillbake.Platform.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillbake.Desktop.Display;

/// <summary>
/// Draws on the CPU, straight into the window's own pixels where Skia can draw in their format, else into pixels of its own
/// that each frame copies into the window's. Where the window's pixels are known to stay as they were drawn between frames,
/// only what changed is put on the screen and the next frame draws only over that.
/// </summary>
/// <param name="keepsPixels">Whether the display's window pixels are left alone between frames.</param>
internal sealed unsafe class SoftwareSurface(SDL_Window* window, bool keepsPixels) : IWindowSurface
{
    /// <summary>
    /// Marks the window's pixels that this draws on. SDL makes them anew, and may reuse the same memory, when the window
    /// changes its size or loses them; the new ones lack the mark.
    /// </summary>
    private static ReadOnlySpan<byte> Mark => "Quillbake.drawnOn\0"u8;

    /// <summary>The window's pixels that <see cref="surface"/> draws on; null when it draws on <see cref="ownPixels"/>.</summary>
    private SDL_Surface* target;

    /// <summary>The size of <see cref="target"/>, which SDL may free while events are handled, as it was drawn on.</summary>
    private SKSizeI targetSize;

    private SDL_Surface* ownPixels;
    private SKSurface? surface;

    /// <summary>Whether <see cref="Bands"/> has been let go, with the rest, for good.</summary>
    private bool isDisposed;

    /// <summary>Whether <see cref="target"/> bears the <see cref="Mark"/>.</summary>
    private bool isMarked;

    /// <summary>Whether the screen shows all that was drawn on <see cref="target"/>.</summary>
    private bool isShown;

    public string Name => "the CPU";

    public bool KeepsFrame { get; private set; }

    /// <summary>Paints the large boxes of the canvas on several cores, into the pixels that it draws on.</summary>
    public BandPlayback Bands { get; } = new(BandPlayback.CountFor(Environment.ProcessorCount));

    public SKCanvas GetCanvas(SKSizeI size)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is not null && new SKSizeI(pixels->w, pixels->h) == size && ColorTypeOf(pixels->format) is { } colorType)
        {
            if (surface is null || pixels != target || !SDL_HasProperty(SDL_GetSurfaceProperties(pixels), Mark))
            {
                Forget();
                var info = new SKImageInfo(size.Width, size.Height, colorType, SKAlphaType.Premul);
                surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
                Bands.Target(surface.Canvas, info, (nint)pixels->pixels, pixels->pitch);
                target = pixels;
                targetSize = size;
                isMarked = SDL_SetBooleanProperty(SDL_GetSurfaceProperties(pixels), Mark, true);
            }

            KeepsFrame = keepsPixels && isMarked && isShown;
            return surface.Canvas;
        }

        // The window's pixels are of a size that the window's no longer is, or of a format that Skia cannot draw in.
        if (surface is null || ownPixels is null || size != new SKSizeI(ownPixels->w, ownPixels->h))
        {
            Forget();
            var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            var format = info.ColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
            ownPixels = SDL_CreateSurface(size.Width, size.Height, format);
            surface = SKSurface.Create(info, ownPixels->pixels, ownPixels->pitch);
            Bands.Target(surface.Canvas, info, (nint)ownPixels->pixels, ownPixels->pitch);
        }

        KeepsFrame = false;
        return surface.Canvas;
    }

    public void Present(bool waitForDisplay, IReadOnlyList<SKRectI>? changed)
    {
        if (target is not null)
        {
            isShown = changed is null || !KeepsFrame ? SDL_UpdateWindowSurface(window) : Show(changed);
            return;
        }

        var pixels = SDL_GetWindowSurface(window);
        if (pixels is not null && ownPixels is not null)
        {
            SDL_BlitSurface(ownPixels, null, pixels, null);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        Forget();
        if (!isDisposed)
        {
            isDisposed = true;
            Bands.Dispose();
        }
    }

    /// <summary>Lets go of the canvas and of the pixels of its own, for new ones to be made.</summary>
    private void Forget()
    {
        Bands.Release();
        surface?.Dispose();
        SDL_DestroySurface(ownPixels);
        surface = null;
        ownPixels = null;
        target = null;
        (isMarked, isShown) = (false, false);
    }

    /// <summary>The kind of Skia's pixels that lie in memory as a window's pixels of a format do; null for none.</summary>
    private static SKColorType? ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 when BitConverter.IsLittleEndian => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 when BitConverter.IsLittleEndian => SKColorType.Rgba8888,
        _ => null,
    };

    private bool Show(IReadOnlyList<SKRectI> changed)
    {
        var bounds = SKRectI.Create(targetSize);
        Span<SDL_Rect> rects = changed.Count <= 64 ? stackalloc SDL_Rect[changed.Count] : new SDL_Rect[changed.Count];
        var count = 0;
        for (var i = 0; i < changed.Count; i++)
        {
            var shown = SKRectI.Intersect(changed[i], bounds);
            if (!shown.IsEmpty)
            {
                rects[count++] = new SDL_Rect { x = shown.Left, y = shown.Top, w = shown.Width, h = shown.Height };
            }
        }

        if (count == 0)
        {
            return true;
        }

        fixed (SDL_Rect* first = rects)
        {
            return SDL_UpdateWindowSurfaceRects(window, first, count);
        }
    }
}

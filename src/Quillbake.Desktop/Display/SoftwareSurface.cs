using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillbake.Desktop.Display;

/// <summary>Draws on the CPU and copies each frame into the window, whatever its pixel format.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public string Name => "the CPU";

    public bool KeepsFrame => false;

    public SKCanvas GetCanvas(SKSizeI size)
    {
        if (surface is null || size != new SKSizeI(pixels->w, pixels->h))
        {
            Dispose();
            var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            var format = info.ColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
            pixels = SDL_CreateSurface(size.Width, size.Height, format);
            surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present(bool waitForDisplay, IReadOnlyList<SKRectI>? changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && pixels is not null)
        {
            SDL_BlitSurface(pixels, null, target, null);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        surface = null;
        pixels = null;
    }
}

using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillbake.Desktop.Display;

/// <summary>
/// Puts rectangles of an X11 window's OpenGL back buffer on the screen and leaves the back buffer as it was, so that the
/// next frame needs to draw only what changed. A swap costs as much as copying the whole window, and leaves the back
/// buffer's content undefined.
/// </summary>
internal sealed unsafe class SubBufferCopier
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;
    private readonly delegate* unmanaged<GLName, int, void> bindFramebuffer;
    private readonly delegate* unmanaged<GLName, int, void> bindBuffer;
    private readonly delegate* unmanaged<GLName, int, void> setPacking;
    private readonly delegate* unmanaged<GLName, void> readBuffer;
    private readonly delegate* unmanaged<int, int, int, int, GLName, GLName, uint*, void> readPixels;

    private SubBufferCopier(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
        bindFramebuffer = (delegate* unmanaged<GLName, int, void>)SDL_GL_GetProcAddress("glBindFramebuffer");
        bindBuffer = (delegate* unmanaged<GLName, int, void>)SDL_GL_GetProcAddress("glBindBuffer");
        setPacking = (delegate* unmanaged<GLName, int, void>)SDL_GL_GetProcAddress("glPixelStorei");
        readBuffer = (delegate* unmanaged<GLName, void>)SDL_GL_GetProcAddress("glReadBuffer");
        readPixels = (delegate* unmanaged<int, int, int, int, GLName, GLName, uint*, void>)SDL_GL_GetProcAddress("glReadPixels");
    }

    /// <summary>Null unless the window is drawn through GLX on an X display that can copy parts of a back buffer.</summary>
    /// <remarks>Call it with the window's context current.</remarks>
    public static SubBufferCopier? Find(SDL_Window* window)
    {
        // The same names asked of EGL would give stubs that crash.
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
        {
            return null;
        }

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, -1);
        var drawable = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var query = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (display == 0 || screen < 0 || drawable <= 0 || query is null || copy is null)
        {
            return null;
        }

        var extensions = Marshal.PtrToStringUTF8(query(display, (int)screen)) ?? "";
        var copier = extensions.Split(' ').Contains(Extension) ? new SubBufferCopier(display, (nuint)drawable, copy) : null;
        return copier is { bindFramebuffer: not null, bindBuffer: not null, setPacking: not null, readBuffer: not null, readPixels: not null } ? copier : null;
    }

    /// <summary>
    /// Whether the back buffer is of a size. It takes the window's size when it is first drawn on after a swap or after the
    /// context is made current on it again, and keeps that size until then, however the window changes meanwhile.
    /// </summary>
    /// <remarks>It changes the context's state for reading pixels, which the caller is to tell its renderer.</remarks>
    public bool IsOfSize(SKSizeI size)
    {
        // Reading leaves the pixels that lie beyond the buffer as they were, which tells where it ends.
        var (blank, full) = (Corner(size, 0), Corner(size, uint.MaxValue));
        return blank.Inside == full.Inside && blank.Right == 0 && full.Right == uint.MaxValue && blank.Above == 0 && full.Above == uint.MaxValue;
    }

    /// <summary>The pixels at the top right corner of a size, just inside it, just to its right and just above it.</summary>
    private (uint Inside, uint Right, uint Above) Corner(SKSizeI size, uint fill)
    {
        var pixels = stackalloc uint[4] { fill, fill, fill, fill };
        bindFramebuffer(GLName.ReadFramebuffer, 0);
        bindBuffer(GLName.PixelPackBuffer, 0);
        readBuffer(GLName.Back);
        foreach (var offset in (ReadOnlySpan<GLName>)[GLName.PackRowLength, GLName.PackSkipRows, GLName.PackSkipPixels])
        {
            setPacking(offset, 0);
        }

        setPacking(GLName.PackAlignment, 4);
        readPixels(size.Width - 1, size.Height - 1, 2, 2, GLName.Rgba, GLName.UnsignedByte, pixels);
        return (pixels[0], pixels[1], pixels[2]);
    }

    /// <summary>Shows a rectangle of the back buffer, given in pixels from its top left.</summary>
    public void Show(SKRectI pixels, SKSizeI bufferSize)
    {
        pixels.Intersect(SKRectI.Create(bufferSize));
        if (!pixels.IsEmpty)
        {
            copy(display, drawable, pixels.Left, bufferSize.Height - pixels.Bottom, pixels.Width, pixels.Height);
        }
    }

    /// <summary>OpenGL's numbers for the names that reading a corner of the back buffer uses.</summary>
    private enum GLName
    {
        Back = 0x0405,
        PackRowLength = 0x0D02,
        PackSkipRows = 0x0D03,
        PackSkipPixels = 0x0D04,
        PackAlignment = 0x0D05,
        UnsignedByte = 0x1401,
        Rgba = 0x1908,
        PixelPackBuffer = 0x88EB,
        ReadFramebuffer = 0x8CA8,
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillbake.Desktop.Display;

/// <summary>
/// Draws through OpenGL, straight into the window's back buffer. Where the display can take parts of that buffer, and no
/// swap waits for the display, only what changed is put on the screen and the buffer keeps the frame for the next one.
/// </summary>
internal sealed unsafe class GLSurface : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>For layers, glyphs and the few pictures that the platform does not keep on the card itself.</summary>
    private const long TextureCacheBytes = 12L * 1024 * 1024;

    /// <summary>What that cache has not used for so long belongs to a window that has closed.</summary>
    private const long IdleMilliseconds = 2000;

    /// <summary>
    /// A quarter of Skia's own size for the pages of its glyph atlas. The atlas adds pages as text is drawn at more and more
    /// sizes and keeps each both on the card and in main memory, so over a long sitting the default lets it hold megabytes more.
    /// A glyph is drawn from the atlas as it was rasterised, so the pages' size does not change what it looks like.
    /// </summary>
    private const int GlyphAtlasBytes = 2 * 1024 * 1024;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private readonly SubBufferCopier? copier;
    private readonly delegate* unmanaged<void> flushDriver;
    private DrawingRehearsal? rehearsal;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private bool? waitsForDisplay;
    private bool isPacedByDisplay;

    /// <summary>Whether the back buffer is known to have the canvas's size, which copying parts of it needs.</summary>
    private bool isBufferChecked;

    private GLSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureCacheBytes);
        flushDriver = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        copier = SubBufferCopier.Find(window);
        rehearsal = DrawingRehearsal.Start(window, context);
    }

    public string Name => "OpenGL";

    public bool KeepsFrame { get; private set; }

    /// <summary>The driver's programs are still being built ahead on the hidden window; it ends at a later present.</summary>
    public bool IsBuildingAhead => rehearsal is not null;

    /// <summary>States the buffers that the window needs; call it before making the window.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the machine has no usable OpenGL.</summary>
    public static GLSurface? Create(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        if (CreateSkia() is { } skia)
        {
            return new GLSurface(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>Skia on the OpenGL context that is current on this thread, as the window's surface has it; null without one.</summary>
    public static GRContext? CreateSkia()
    {
        // GLX answers any name with a stub, and calling its stubs for the EGL functions crashes.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes });
    }

    /// <summary>Skia's surface on the back buffer of the context that is current on this thread.</summary>
    public static SKSurface CreateBackBuffer(GRContext skia, SKSizeI size)
    {
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public SKCanvas GetCanvas(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            surface = CreateBackBuffer(skia, size);
            surfaceSize = size;
            KeepsFrame = false;

            // Without swaps the back buffer keeps its size. A swap shows the last frame again, and has the buffer take the
            // window's size when it is next drawn on.
            if (isBufferChecked)
            {
                SDL_GL_SwapWindow(window);
            }

            isBufferChecked = false;
        }

        return surface.Canvas;
    }

    /// <summary>
    /// Skia hands its draws to the driver and leaves them there until the frame is put on the screen; a driver that fills
    /// pixels on the processor's cores starts filling only at a flush of its own, so it is asked for one here.
    /// </summary>
    public void Flush()
    {
        skia.Flush();
        if (flushDriver is not null)
        {
            flushDriver();
        }
    }

    public void Present(bool waitForDisplay, IReadOnlyList<SKRectI>? changed)
    {
        if (waitsForDisplay != waitForDisplay)
        {
            waitsForDisplay = waitForDisplay;
            isPacedByDisplay = SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0) && waitForDisplay;
        }

        skia.Flush();

        // Only a swap waits for the display; without a way to wait there is none to keep.
        if (copier is not null && surface is not null && !isPacedByDisplay && (isBufferChecked || CheckBuffer(copier)))
        {
            if (changed is null)
            {
                copier.Show(SKRectI.Create(surfaceSize), surfaceSize);
            }

            for (var i = 0; i < changed?.Count; i++)
            {
                copier.Show(changed[i], surfaceSize);
            }

            KeepsFrame = true;
        }
        else
        {
            SDL_GL_SwapWindow(window);
            (KeepsFrame, isBufferChecked) = (false, false);
        }

        skia.PurgeUnusedResources(IdleMilliseconds);
        if (rehearsal is { IsOver: true })
        {
            rehearsal.Dispose();
            rehearsal = null;
        }
    }

    public void Dispose()
    {
        rehearsal?.Dispose();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>The window may have changed its size again between the last event and the buffer's taking its size.</summary>
    private bool CheckBuffer(SubBufferCopier copier)
    {
        isBufferChecked = copier.IsOfSize(surfaceSize);
        skia.ResetContext();
        return isBufferChecked;
    }
}

using Quillbake.Platform;
using Quillbake.Platform.Launch;
using Quillbake.Platform.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillbake.Desktop.Display;

/// <summary>The resizable window that shows the game. It stays hidden until <see cref="Show"/>, so a failed start flashes nothing.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the desktop's height that the window opens at, which leaves room for its title bar.</summary>
    private const float OpeningShare = 0.94f;

    private const int SmallestFraction = 4;

    private static readonly SKColor BarColor = new(0x2B, 0x18, 0x14);

    private static readonly SKSamplingOptions PictureSampling = new(SKFilterMode.Linear);

    /// <summary>
    /// A figure's pose shows a frame late, so that the frame need not wait for its stage to be painted: with OpenGL the driver
    /// fills the frame while the stages paint, and on the CPU the bands are painted meanwhile.
    /// </summary>
    private readonly FrameCache frames;
    private readonly IWindowSurface surface;
    private readonly Action flush;
    private readonly SDL_Window* window;
    private readonly List<SKRectI> changed = [];
    private bool? keepsAwake;

    /// <summary>Whether the next present is to show the whole window, not only what changed.</summary>
    private bool showsAll = true;

    /// <summary>Whether the canvas holds something other than the game's last frame, which the next one has to paint over whole.</summary>
    private bool isFrameLost;

    /// <summary>The last picture given to <see cref="DrawPicture"/>, and the copy of it that the drawing context keeps.</summary>
    private (SKImage Given, SKImage Drawn)? picture;

    /// <exception cref="StartupException">There is no display, or it cannot be drawn on as asked.</exception>
    public GameWindow(string title, RendererKind renderer)
    {
        flush = FlushSurface;
        StartVideo(title);
        if (renderer != RendererKind.Software)
        {
            GLSurface.RequestBuffers();
            window = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is not null && GLSurface.Create(window) is { } gl)
            {
                surface = gl;
                frames = new() { ShowsStagesLate = true };
                return;
            }

            if (renderer == RendererKind.GL)
            {
                throw new StartupException($"The setting Renderer asks for OpenGL, which is not available ({SDL_GetError()}); try --Renderer software.");
            }

            SDL_DestroyWindow(window);
        }

        // X11 can take plain pixels; left alone, SDL would pass them through the very OpenGL that is being avoided. Those
        // pixels are the program's own memory, which nothing else draws on.
        var isX11 = SDL_GetCurrentVideoDriver() == "x11";
        if (isX11)
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        window = Create(title, 0);
        var cpu = window is not null ? new SoftwareSurface(window, keepsPixels: isX11) : throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        frames = new() { Bands = cpu.Bands, ShowsStagesLate = true };
        surface = cpu;
    }

    public string RendererName => surface.Name;

    /// <summary>Whether the drawing programs are still being built ahead, on another core, after the window was made.</summary>
    public bool IsBuildingAhead => surface is GLSurface { IsBuildingAhead: true };

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether the player is not looking at the window: it lacks the focus, or something covers it.</summary>
    public bool IsAside => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS;

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void Show(Texture? icon)
    {
        if (icon is not null)
        {
            SetIcon(icon);
        }

        SDL_SetWindowMinimumSize(window, Screen.Width / SmallestFraction, Screen.Height / SmallestFraction);
        SDL_ShowWindow(window);
    }

    /// <summary>Makes the window so many pixels large, whatever the display's density.</summary>
    public void Resize(int width, int height)
    {
        var density = SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)(width / density), (int)(height / density));
        SDL_SyncWindow(window);
    }

    /// <summary>The point of the game's screen at a place in the window, as mouse events give it.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window), PixelSize);

    public void Draw()
    {
        var size = PixelSize;
        var canvas = surface.GetCanvas(size);
        var keepsFrame = surface.KeepsFrame && !isFrameLost;
        isFrameLost = false;
        var view = Letterbox.Fit(size);
        if (!keepsFrame && view.Size != size)
        {
            canvas.Clear(BarColor);
        }

        frames.Draw(canvas, view, keepsFrame, flush);
        showsAll |= !keepsFrame;
        changed.AddRange(frames.Changed);
    }

    private void FlushSurface() => surface.Flush();

    /// <summary>
    /// Covers the whole window with one opaque picture, for the next <see cref="Present"/> to show whole: the least that a frame
    /// can cost here, against which the game's frames are measured.
    /// </summary>
    public void DrawPicture(SKImage picture)
    {
        var size = PixelSize;
        var canvas = surface.GetCanvas(size);
        canvas.DrawImage(Resident(canvas, picture), SKRect.Create(size), PictureSampling);
        (showsAll, isFrameLost) = (true, true);
    }

    /// <summary>
    /// The picture as the canvas keeps it. A graphics card copies a picture from memory each time it is drawn unless its
    /// cache still holds it, which it no longer does once the game's pictures have filled it; the least frame does not copy.
    /// On the CPU a picture in other pixels than the window's is converted pixel by pixel as it is drawn, which the game's
    /// own pictures never are, and which made the least frame there five times as long.
    /// </summary>
    private SKImage Resident(SKCanvas canvas, SKImage given)
    {
        if (picture?.Given != given)
        {
            LetPictureGo();
            var drawn = canvas.Context is GRContext card ? given.ToTextureImage(card, mipmapped: false, budgeted: false) ?? given : InPrintForm(given);
            picture = (given, drawn);
        }

        return picture.Value.Drawn;
    }

    /// <summary>The picture in the kind of pixels that the CPU keeps the game's own pictures in, so that drawing it converts none.</summary>
    private static SKImage InPrintForm(SKImage given)
    {
        if (given.ColorType == SKImageInfo.PlatformColorType)
        {
            return given;
        }

        var info = new SKImageInfo(given.Width, given.Height, SKImageInfo.PlatformColorType, given.AlphaType);
        using var pixels = new SKBitmap(info);
        return given.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes) ? SKImage.FromPixelCopy(info, pixels.GetPixels(), pixels.RowBytes) : given;
    }

    private void LetPictureGo()
    {
        if (picture is { } last && last.Drawn != last.Given)
        {
            last.Drawn.Dispose();
        }

        picture = null;
    }

    public void Present(bool waitForDisplay)
    {
        surface.Present(waitForDisplay, showsAll ? null : changed);
        changed.Clear();
        showsAll = false;
    }

    /// <summary>Notes the window's events that lose what it shows.</summary>
    public void Handle(in SDL_Event next)
    {
        if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESTORED)
        {
            showsAll = true;
        }
    }

    public void TakeText(bool isOn) => _ = isOn ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    public void KeepAwake(bool isOn)
    {
        if (isOn != keepsAwake)
        {
            keepsAwake = isOn;
            _ = isOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose()
    {
        LetPictureGo();
        frames.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new StartupException("Cannot open a window: there is no display. Is DISPLAY or WAYLAND_DISPLAY set?");
        }
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var size = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Letterbox.Fit(new SKSizeI(desktop.w, (int)(desktop.h * OpeningShare))).Size
            : new SKSize(Screen.Width / 2, Screen.Height / 2);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)size.Width, (int)size.Height, flags);
    }

    private void SetIcon(Texture icon)
    {
        using var bitmap = SKBitmap.Decode(icon.EncodePng(), new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var pixels = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }
}

using System.Runtime.InteropServices;
using Quillbake.Platform;
using Quillbake.Platform.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillbake.Desktop.Display;

/// <summary>
/// Runs the platform's <see cref="Rehearsal"/> on a thread of its own, with an OpenGL context of its own on a hidden window
/// made like the shown one, while the game loads and the home screen is up. A software driver builds the programs that it
/// meets there and keeps them on disk, so that the frame that opens a window finds them ready instead of building them.
/// </summary>
internal sealed unsafe class DrawingRehearsal : IDisposable
{
    /// <summary>Niceness of the rehearsing thread, so that it takes only cores that the game leaves idle.</summary>
    private const int Niceness = 10;

    private readonly SDL_Window* window;

    /// <summary>The context that every part draws on, each through Skia of its own.</summary>
    private readonly SDL_GLContextState* context;

    private readonly Thread thread;
    private volatile bool isCancelled;
    private volatile bool isOver;

    private DrawingRehearsal(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        thread = new Thread(Perform) { Name = "Drawing rehearsal", IsBackground = true };
        thread.Start();
    }

    /// <summary>Whether the thread has finished, and <see cref="Dispose"/> will not wait for it.</summary>
    public bool IsOver => isOver;

    /// <summary>Starts it; null if no second context can be made. The shown window's context stays current on this thread.</summary>
    public static DrawingRehearsal? Start(SDL_Window* shown, SDL_GLContextState* shownContext)
    {
        var window = SDL_CreateWindow("", Screen.Width, Screen.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
        {
            return null;
        }

        var context = SDL_GL_CreateContext(window);
        if (context is null || !SDL_GL_MakeCurrent(shown, shownContext))
        {
            if (context is not null)
            {
                SDL_GL_DestroyContext(context);
            }

            SDL_DestroyWindow(window);
            return null;
        }

        return new DrawingRehearsal(window, context);
    }

    /// <summary>Stops the rehearsal where it is and lets go of its window; call it on the thread that made it.</summary>
    public void Dispose()
    {
        isCancelled = true;
        thread.Join();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    private void Perform()
    {
        try
        {
            LowerPriority();
            if (SDL_GL_MakeCurrent(window, context))
            {
                foreach (var part in Rehearsal.Parts.TakeWhile(_ => !isCancelled))
                {
                    Rehearse(part);
                }
            }
        }
        catch (Exception failure)
        {
            // The game draws as well without it, only with slower first frames.
            Console.Error.WriteLine($"The drawing rehearsal failed: {failure.Message}");
        }
        finally
        {
            SDL_GL_MakeCurrent(window, null);
            isOver = true;
        }
    }

    /// <summary>
    /// Draws on the context that is current on this thread, through Skia of its own, which links drawing programs of its
    /// own, so that the driver meets each part's as it meets a new window's.
    /// </summary>
    private void Rehearse(Action<SKCanvas, GRContext, Func<bool>> perform)
    {
        using var skia = GLSurface.CreateSkia();
        using var surface = skia is null ? null : GLSurface.CreateBackBuffer(skia, new SKSizeI(Screen.Width, Screen.Height));
        if (surface is not null)
        {
            perform(surface.Canvas, skia!, () => isCancelled);
        }
    }

    private static void LowerPriority()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetPriority(ProcessKind, (uint)GetThreadId(), Niceness);
        }
    }

    private const int ProcessKind = 0;

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, uint who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();
}

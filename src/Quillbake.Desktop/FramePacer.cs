using static SDL.SDL3;

namespace Quillbake.Desktop;

/// <summary>Holds the loop to a frame rate. Where the display already does so, every frame is due and nothing sleeps.</summary>
internal sealed unsafe class FramePacer
{
    /// <summary>The frame rate of a window that the player is not looking at: it lacks the focus, or something covers it.</summary>
    public const int AsideFramesPerSecond = 10;

    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong NanosecondsPerMillisecond = 1_000_000;

    private ulong due;

    public void Wait(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // A late frame is not made up for by hurrying the next ones.
        due = Math.Max(now, due + (NanosecondsPerSecond / (ulong)framesPerSecond));
        SDL_DelayNS(due - now);
    }

    /// <summary>Sleeps until the next frame of a window set aside, or until an event brings the window back.</summary>
    /// <param name="framesPerSecond">The rate that the window keeps when it is in sight; the slower of the two holds.</param>
    /// <param name="isAside">Whether the window is still set aside, after the events that woke the wait.</param>
    public void WaitAside(int framesPerSecond, Func<bool> isAside)
    {
        var now = SDL_GetTicksNS();
        due = Math.Max(now, due + (NanosecondsPerSecond / (ulong)Math.Min(framesPerSecond, AsideFramesPerSecond)));
        var milliseconds = (int)Math.Ceiling((double)(due - now) / NanosecondsPerMillisecond);
        if (!SDL_WaitEventTimeout(null, milliseconds))
        {
            return;
        }

        now = SDL_GetTicksNS();
        if (!isAside())
        {
            due = now;
            return;
        }

        // Other events, such as the pointer passing over the window, wait for the frame, and are not let wake it again.
        SDL_DelayNS(due > now ? due - now : 0);
    }
}

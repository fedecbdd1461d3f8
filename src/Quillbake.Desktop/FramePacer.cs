using static SDL.SDL3;

namespace Quillbake.Desktop;

/// <summary>Holds the loop to a frame rate. Where the display already does so, every frame is due and nothing sleeps.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due;

    public void Wait(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // A late frame is not made up for by hurrying the next ones.
        due = Math.Max(now, due + (NanosecondsPerSecond / (ulong)framesPerSecond));
        SDL_DelayNS(due - now);
    }
}

using SDL;
using static SDL.SDL3;

namespace Quillbake.Desktop;

/// <summary>Tells a player who started the game from a file manager, and so has no terminal, why it did not start.</summary>
internal static unsafe class FailureBox
{
    /// <summary>Waits until the player closes the box. Without a display it shows nothing, and the terminal's line is all.</summary>
    public static void Show(string line)
    {
        if (!HasDisplay())
        {
            return;
        }

        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quillbake cannot start", line, null);
    }

    // On Linux the box would otherwise go looking for a display that is not there; Windows and macOS always have their desktop.
    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}

using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillbake.Desktop;

/// <summary>Makes Ctrl+C and a request to terminate close the game as its window's button does. A second signal ends it outright.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private int received;

    public QuitSignals() => registrations = [PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit)];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private unsafe void Quit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = Interlocked.Increment(ref received) == 1 && SDL_PushEvent(&quit);
    }
}

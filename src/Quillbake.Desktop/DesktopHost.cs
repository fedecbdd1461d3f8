/*
 * Opens the window, starts the engine with this host as its source of time, seed, folder and
 * settings, and drives the frame loop on the calling thread. Construction resolves the data folder
 * and makes the window, which stays hidden until Run has checked the bundles and launched the
 * game. Each pass of the loop hands events to the window and the input bridge, then steps the
 * engine, presents and waits. Run's own objects are let go when it returns; the window lives until
 * Dispose, so call that afterwards.
 */
using System.Diagnostics;
using Quillbake.Desktop.Display;
using Quillbake.Game;
using Quillbake.Game.Assets.Launch;
using Quillbake.Platform;
using Quillbake.Platform.Assets;
using Quillbake.Platform.Audio;
using Quillbake.Platform.Launch;
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Services;
using Quillbake.Platform.Services.Cards;
using SDL;
using static SDL.SDL3;

namespace Quillbake.Desktop;

/// <summary>Runs the game in a window, on the machine's own clocks, until the player closes it.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    /// <summary>
    /// Also names the default data folder, so a change here moves where saves are looked for.
    /// </summary>
    private const string Title = "Quillbake";

    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>The bundles are checked on other cores while the window and the save are opened.</summary>
    private readonly Task verifying = Task.Run(() => Installation.Verify(Bundle.PackagedFolder));

    private readonly GameWindow window;

    /// <exception cref="StartupException">There is no display, or no way to draw on it.</exception>
    public DesktopHost(LaunchSettings settings)
    {
        Settings = settings;
        // A relative setting is resolved against the working directory at the start, so a later
        // change of that directory does not move the folder.
        DataFolder = Path.GetFullPath(settings.DataDir.Length > 0 ? settings.DataDir : DefaultDataFolder);
        QuillbakeGame.MakeMaterials();
        window = new GameWindow(Title, settings.Renderer);
    }

    public double RealSeconds => clock.Elapsed.TotalSeconds;

    public DateTime Now => DateTime.Now;

    public int Seed { get; } = Random.Shared.Next();

    public string DataFolder { get; }

    public HostSettings Settings { get; }

    private static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    public bool OpenLink(string link) => SDL_OpenURL(link);

    /// <exception cref="StartupException">The save or the game's content cannot be opened.</exception>
    public void Run()
    {
        using var signals = new QuitSignals();
        using var engine = new Engine(this);
        using var sound = SoundDevice.Open(SoundMixer.Current);
        // Waits for the check to end before the launch, and rethrows its own exception rather than
        // an AggregateException.
        verifying.GetAwaiter().GetResult();
        QuillbakeGame.Launch();
        SaveNotices.Watch();
        window.Show(BuiltInResources.Load<Texture>("window_icon"));
        Console.WriteLine($"Drawing with {window.RendererName}; saving in {DataFolder}");

        var input = new InputBridge(window);
        var pacer = new FramePacer();
        Action draw = window.Draw;
        Func<bool> isAside = () => window.IsAside;
        while (!engine.IsQuitRequested)
        {
            for (SDL_Event next; SDL_PollEvent(&next);)
            {
                if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
                {
                    engine.Quit();
                }

                window.Handle(next);
                input.Handle(next);
            }

            engine.SetPaused(window.IsMinimized);
            sound?.SetPaused(engine.IsPaused);
            // A quit that arrives while paused must not wait for another event, so it falls
            // through to one last step and ends the loop.
            if (engine is { IsPaused: true, IsQuitRequested: false })
            {
                // Given null, this sleeps until an event comes but leaves it queued, for the poll
                // above to handle.
                SDL_WaitEvent(null);
                continue;
            }

            engine.Step(draw);
            input.FollowTextFocus();
            window.KeepAwake(Device.StaysAwake);
            window.Present(waitForDisplay: Device.RefreshesPerFrame > 0);
            engine.TendAfterPresent();
            if (window.IsAside)
            {
                pacer.WaitAside(Device.FrameRateLimit, isAside);
            }
            else
            {
                pacer.Wait(Device.FrameRateLimit);
            }
        }
    }

    public void Dispose() => window.Dispose();
}

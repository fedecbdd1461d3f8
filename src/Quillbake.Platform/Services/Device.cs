using Quillbake.Platform.Launch;
using Quillbake.Platform.Services.Adverts;
using Quillbake.Platform.Services.Analytics;
using Quillbake.Platform.Services.Notifications;

namespace Quillbake.Platform.Services;

/// <summary>
/// The services of the machine that the game runs on. Those a desktop lacks are local stand-ins, and each can be replaced
/// for as long as the current engine runs.
/// </summary>
public static class Device
{
    /// <summary>Whether the network is reachable; it starts as the <see cref="HostSettings.Network"/> setting says.</summary>
    public static bool IsOnline { get => Current.IsOnline; set => Current.IsOnline = value; }

    /// <summary>Keeps the screen saver away.</summary>
    public static bool StaysAwake { get => Current.StaysAwake; set => Current.StaysAwake = value; }

    /// <summary>The most frames a second that a window shows.</summary>
    public static int FrameRateLimit { get => Current.FrameRateLimit; set => Current.FrameRateLimit = Math.Max(1, value); }

    /// <summary>Refreshes of a 60 Hz display for each frame; 0 does not wait for the display.</summary>
    public static int RefreshesPerFrame { get => Current.RefreshesPerFrame; set => Current.RefreshesPerFrame = value; }

    /// <summary>Ready as soon as it is asked; it does not report rewards.</summary>
    public static IAdvertNetwork AdvertNetworkA { get => Current.AdvertNetworkA; set => Current.AdvertNetworkA = value; }

    /// <summary>Ready a frame after it is asked; it reports a reward for an advert watched to its end.</summary>
    public static IAdvertNetwork AdvertNetworkB { get => Current.AdvertNetworkB; set => Current.AdvertNetworkB = value; }

    public static IAnalyticsBackend AnalyticsBackend { get => Current.AnalyticsBackend; set => Current.AnalyticsBackend = value; }

    public static ISocialSdk Social { get => Current.Social; set => Current.Social = value; }

    public static IAttributionSdk Attribution { get => Current.Attribution; set => Current.Attribution = value; }

    public static INotifications Notifications { get => Current.Notifications; set => Current.Notifications = value; }

    /// <summary>The packages of the apps that can be named as a share's target; a desktop has none.</summary>
    public static ISet<string> InstalledApps => Current.InstalledApps;

    /// <summary>What was last handed to <see cref="Share"/>.</summary>
    public static ShareRequest? LastShare => Current.LastShare;

    private static State Current => Engine.Current.Local<State>();

    public static bool IsAppInstalled(string package) => InstalledApps.Contains(package);

    /// <summary>Hands a web or mail link to the system. False when it is empty, of another kind, or nothing opens it.</summary>
    public static bool OpenLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" && Engine.Current.Host.OpenLink(link);

    /// <summary>
    /// Opens the picture in the system's viewer, from where the player can send it on. The result, with the app that took
    /// it if that is known, comes on a later frame.
    /// </summary>
    public static void Share(ShareRequest request, Action<ShareResult, string?>? done = null)
    {
        Current.LastShare = request;
        var isShared = File.Exists(request.FilePath) && Engine.Current.Host.OpenLink(FileLink(request.FilePath));
        Engine.Current.Post(() => done?.Invoke(isShared ? ShareResult.Shared : ShareResult.NotShared, isShared ? request.TargetApp : null));
    }

    /// <summary>Escapes each name itself, because <see cref="Uri"/> takes a "%" in a folder's name for an escape.</summary>
    private static string FileLink(string path)
    {
        var names = Path.GetFullPath(path).Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        return "file:///" + string.Join('/', names.Select(name => Uri.EscapeDataString(name).Replace("%3A", ":")));
    }

    private sealed class State
    {
        public bool IsOnline { get; set; } = Engine.Current.Host.Settings.Network == NetworkMode.Online;

        public bool StaysAwake { get; set; }

        public int FrameRateLimit { get; set; } = 60;

        public int RefreshesPerFrame { get; set; } = 1;

        public IAdvertNetwork AdvertNetworkA { get; set; } = new HouseAdvertNetwork(startsAtOnce: true, reportsRewards: false);

        public IAdvertNetwork AdvertNetworkB { get; set; } = new HouseAdvertNetwork(startsAtOnce: false, reportsRewards: true);

        public IAnalyticsBackend AnalyticsBackend { get; set; } = new LocalAnalytics("backend");

        public ISocialSdk Social { get; set; } = new LocalAnalytics("social");

        public IAttributionSdk Attribution { get; set; } = new LocalAnalytics("attribution");

        public INotifications Notifications { get; set; } = new NotificationSchedule();

        public HashSet<string> InstalledApps { get; } = [];

        public ShareRequest? LastShare { get; set; }
    }
}

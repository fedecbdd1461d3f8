namespace Quillbake.Platform.Services.Adverts;

/// <summary>One advert: loaded once, shown once, then disposed. A disposed advert reports nothing more.</summary>
public interface IAdvert : IDisposable
{
    event Action? Loaded;

    /// <summary>Carries the network's reason.</summary>
    event Action<string>? LoadFailed;

    event Action? Opened;

    /// <summary>The network has counted the advert as seen.</summary>
    event Action? Impression;

    event Action? Clicked;

    /// <summary>Carries the network's reason; <see cref="Closed"/> does not follow.</summary>
    event Action<string>? ShowFailed;

    /// <summary>Comes before <see cref="Closed"/>, and only from networks that report rewards.</summary>
    event Action<AdvertReward>? Rewarded;

    event Action? Closed;

    /// <summary>The advert's screen was taken away without being closed.</summary>
    event Action? ScreenDestroyed;

    /// <summary>Whether it has loaded and can still be shown.</summary>
    bool IsValid { get; }

    /// <summary>The outcome is reported on a later frame.</summary>
    void Load();

    void Show();
}

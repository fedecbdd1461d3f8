/*
 * Lets a test decide how an advert ends: the constructor flag settles whether each created advert
 * loads, Show only records it in Shown, and nothing more happens until the test calls Report on
 * that advert.
 */
using Quillbake.Platform.Services.Adverts;

namespace Quillbake.Game.Tests.Scenarios;

/// <summary>An advert network whose adverts end as the test says.</summary>
internal sealed class ScriptedNetwork(bool hasAdverts) : IAdvertNetwork
{
    public bool IsInitialized => true;

    public AdvertRequestOptions Options { get; set; } = new(null, []);

    public Advert? Shown { get; private set; }

    public void Initialize(Action? done = null) => done?.Invoke();

    public IAdvert CreateAdvert(AdvertKind kind, string unitId) => new Advert(this, hasAdverts);

    internal sealed class Advert(ScriptedNetwork network, bool loads) : IAdvert
    {
        public event Action? Loaded;

        public event Action<string>? LoadFailed;

        /// <summary>
        /// Handlers for this event and the next two are accepted and dropped, because nothing here
        /// raises them.
        /// </summary>
        public event Action? Opened { add { } remove { } }

        public event Action? Impression { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        public event Action<string>? ShowFailed;

        public event Action<AdvertReward>? Rewarded;

        public event Action? Closed;

        public event Action? ScreenDestroyed;

        public bool IsValid => loads;

        public bool IsDisposed { get; private set; }

        /// <summary>
        /// The outcome is posted to the engine, and the event is read when the callback runs, so
        /// handlers added in the meantime are heard.
        /// </summary>
        public void Load() => Engine.Current.Post(loads ? () => Loaded?.Invoke() : () => LoadFailed?.Invoke("no fill"));

        public void Show() => network.Shown = this;

        public void Dispose() => IsDisposed = true;

        /// <summary>
        /// Any text but the three known words raises ShowFailed with that text as its message, so a
        /// misspelt word becomes a failed show.
        /// </summary>
        public void Report(string what) => (what switch
        {
            "closed" => Closed,
            "destroyed" => ScreenDestroyed,
            "rewarded" => () => Rewarded?.Invoke(new AdvertReward("coins", 1)),
            _ => () => ShowFailed?.Invoke(what),
        })?.Invoke();
    }
}

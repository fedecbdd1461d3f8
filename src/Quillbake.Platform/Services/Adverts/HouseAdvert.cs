/*
 * Plays one advert through the states of a network's: Load makes it valid, Show spends that and
 * opens a card, and the card's ending becomes the closing reports. Events go out through Report,
 * which posts them to the engine, so a caller hears nothing inside its own call.
 */
namespace Quillbake.Platform.Services.Adverts;

/// <summary>An advert of the <see cref="HouseAdvertNetwork"/>: it reports what the player does with an <see cref="AdvertCard"/>.</summary>
internal sealed class HouseAdvert(string unitId, bool reportsReward) : IAdvert
{
    private AdvertCard? card;
    private bool isDisposed;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Opened;

    public event Action? Impression;

    public event Action? Clicked;

    public event Action<string>? ShowFailed;

    public event Action<AdvertReward>? Rewarded;

    public event Action? Closed;

    public event Action? ScreenDestroyed;

    public bool IsValid { get; private set; }

    /// <summary>
    /// The check itself is posted too, so IsValid keeps its old value until then, and the network
    /// state that counts is the one at that later moment.
    /// </summary>
    public void Load() => Report(() =>
    {
        IsValid = Device.IsOnline && unitId.Length > 0;
        if (IsValid)
        {
            Loaded?.Invoke();
        }
        else
        {
            LoadFailed?.Invoke(Device.IsOnline ? "The advert unit has no identifier." : "The network is unreachable.");
        }
    });

    public void Show()
    {
        if (card is not null)
        {
            return;
        }

        if (!IsValid)
        {
            Report(() => ShowFailed?.Invoke("The advert is not loaded."));
            return;
        }

        // One load pays for one showing; another Show after the card has ended reports ShowFailed
        // unless Load has run again.
        IsValid = false;
        card = AdvertCard.Open(isRewarded: reportsReward);
        card.Clicked += () => Report(() => Clicked?.Invoke());
        card.Ended += OnCardEnded;
        Report(() => Opened?.Invoke());
        Report(() => Impression?.Invoke());
    }

    public void Dispose()
    {
        isDisposed = true;
        IsValid = false;
        // Ends the card as Destroyed, which comes back through OnCardEnded; with isDisposed
        // already set, its report is dropped.
        card?.Remove();
    }

    private void OnCardEnded(AdvertCard.Ending ending)
    {
        card = null;
        if (ending == AdvertCard.Ending.Watched && reportsReward)
        {
            // Posted ahead of Closed; a skipped card gets Closed alone.
            Report(() => Rewarded?.Invoke(new AdvertReward("reward", 1)));
        }

        Report(() => (ending == AdvertCard.Ending.Destroyed ? ScreenDestroyed : Closed)?.Invoke());
    }

    private void Report(Action report) => Engine.Current.Post(() =>
    {
        // Tested when the post runs, so reports still waiting at disposal are silenced as well.
        if (!isDisposed)
        {
            report();
        }
    });
}

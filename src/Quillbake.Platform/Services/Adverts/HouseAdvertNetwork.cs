namespace Quillbake.Platform.Services.Adverts;

/// <summary>The desktop's advert network: every unit is the game's own card, and nothing leaves the machine.</summary>
/// <param name="startsAtOnce">Whether it is ready within <see cref="Initialize"/> or on the next frame.</param>
/// <param name="reportsRewards">Whether a rewarded advert says that it was watched to its end.</param>
internal sealed class HouseAdvertNetwork(bool startsAtOnce, bool reportsRewards) : IAdvertNetwork
{
    public bool IsInitialized { get; private set; }

    public AdvertRequestOptions Options { get; set; } = new(null, []);

    public void Initialize(Action? done = null)
    {
        if (startsAtOnce)
        {
            Finish();
        }
        else
        {
            Engine.Current.Post(Finish);
        }

        void Finish()
        {
            IsInitialized = true;
            done?.Invoke();
        }
    }

    public IAdvert CreateAdvert(AdvertKind kind, string unitId) => new HouseAdvert(unitId, reportsRewards && kind == AdvertKind.Rewarded);
}

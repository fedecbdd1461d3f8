namespace Quillbake.Platform.Services.Adverts;

/// <summary>The house advert on screen: a countdown and a close button, above everything the game draws.</summary>
public sealed class AdvertCard : Component
{
    public const float Seconds = 5;

    private double endTime;
    private bool hasEnded;

    internal event Action? Clicked;

    internal event Action<Ending>? Ended;

    internal enum Ending
    {
        Watched,
        Skipped,
        Destroyed,
    }

    /// <summary>The card on screen, if any.</summary>
    public static AdvertCard? Showing => World.FindComponent<AdvertCard>() is { hasEnded: false } card ? card : null;

    public float SecondsLeft => (float)Math.Max(0, endTime - Time.Real);

    internal bool WarnsOfLostReward { get; private set; }

    /// <summary>What the close button does.</summary>
    public void Close() => End(SecondsLeft > 0 ? Ending.Skipped : Ending.Watched);

    internal static AdvertCard Open(bool warnsOfLostReward)
    {
        var node = Node.Create(nameof(AdvertCard));
        World.Keep(node);
        var card = node.Add<AdvertCard>();
        card.endTime = Time.Real + Seconds;
        card.WarnsOfLostReward = warnsOfLostReward;
        return card;
    }

    internal void Click() => Clicked?.Invoke();

    internal void Remove() => End(Ending.Destroyed);

    protected override void OnDestroyed() => End(Ending.Destroyed);

    private void End(Ending ending)
    {
        if (!hasEnded)
        {
            hasEnded = true;
            Node.Destroy();
            Ended?.Invoke(ending);
        }
    }
}

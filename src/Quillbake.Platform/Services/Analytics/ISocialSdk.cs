namespace Quillbake.Platform.Services.Analytics;

/// <summary>A social network's event log. Its callbacks arrive on the main thread.</summary>
public interface ISocialSdk : IAnalyticsSink
{
    bool IsInitialized { get; }

    /// <param name="done">Called on a later frame, whether or not it succeeded.</param>
    /// <param name="gameShownChanged">Told false when a screen of the network's own covers the game, and true afterwards.</param>
    void Initialize(Action done, Action<bool>? gameShownChanged = null);

    /// <summary>Records that the player has opened, or come back to, the game.</summary>
    void ReportActivation();
}

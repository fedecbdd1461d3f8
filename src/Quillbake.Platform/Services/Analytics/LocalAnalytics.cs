/*
 * Serves three analytics interfaces with one class; the sink name given to an instance marks its
 * lines in the shared journal. Start-up always succeeds, and events are written whether or not it
 * has run.
 */
namespace Quillbake.Platform.Services.Analytics;

/// <summary>Stands in for any of the analytics services by writing its events to the <see cref="AnalyticsJournal"/>.</summary>
internal sealed class LocalAnalytics(string sink) : IAnalyticsBackend, ISocialSdk, IAttributionSdk
{
    public bool IsInitialized { get; private set; }

    public string ReceiverName => "AttributionReceiver";

    public bool IsDebugLogging { get; set; }

    public string AppId { get; set; } = "";

    public void LogEvent(string name, string key, string value) => AnalyticsJournal.Current.Append(sink, name, key, value);

    /// <summary>
    /// Goes through Initialize, so passing the check also sets IsInitialized, and the answer comes
    /// from a posted call.
    /// </summary>
    public void CheckDependencies(Action<bool, string> done) => Initialize(() => done(true, "Available"));

    public void Initialize(Action done, Action<bool>? gameShownChanged = null) => Engine.Current.Post(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ReportActivation() => LogEvent("app_activated", "", "");

    public void Start(string developerKey, string receiverName) => IsInitialized = true;
}
